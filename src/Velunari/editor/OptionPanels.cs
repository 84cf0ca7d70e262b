using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The option panel of a category: only one is open at a time, built from the artwork when its
/// category is opened (the none option, the free pictures, then the owned bought ones) and
/// destroyed when another category's replaces it or it is closed.
/// </summary>
internal sealed class OptionPanels(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>Categories whose first option is a picture: there is no "wear nothing" for them.</summary>
    private static bool WithoutNoneOption(string key) => key is "piel" or "ojos" or "extra" or "animal";

    /// <summary>
    /// Opens the option panel of a category. Only one option panel exists at a time: another
    /// category's panel is destroyed and this one is built from the artwork; the open category's
    /// own panel is kept as it is.
    /// </summary>
    public void Open(string category)
    {
        refs.pposicion.SetActive(!ControlJuego.itemsNoP.Contains(category, StringComparison.Ordinal));
        var open = Engine.FindWithTag(EditorNames.OptionPanelTag);
        control.seDebeMostrarAD();

        var stays = false;
        if (open != null)
        {
            if (open.Name == EditorNames.OptionPanel("letras")) refs.panelLetras.SetActive(false);
            else if (open.Name == EditorNames.OptionPanel(category)) stays = true;
            else
            {
                // Hidden at once: it stays in the tree until the end of the frame, and nothing
                // in this frame may take it for the open panel.
                open.SetActive(false);
                Engine.Destroy(open);
            }
        }

        if (category == "letras")
        {
            refs.panelLetras.SetActive(true);
            return;
        }
        if (stays) return;

        var options = Engine.Find("PanelOpciones");
        if (options == null)
        {
            Engine.Log.Error($"ConstruirPanelCategoria: there is no shown \"PanelOpciones\"; the \"{category}\" panel was not built.");
            return;
        }
        var panel = Engine.Instantiate(refs.TemplatePanel, options);
        panel.Name = EditorNames.OptionPanel(category);
        var content = panel.FindInTree(EditorNames.OptionContentInTemplate);
        if (content != null) content.Name = EditorNames.OptionContent(category);
        Fill(category);
    }

    /// <summary>Fills the open panel: the none option, the free pictures in order, then the owned bought pictures in list order.</summary>
    public void Fill(string category)
    {
        var free = Engine.Resources.LoadAll(RutasArte.Libres(category));
        var content = Engine.Find(EditorNames.OptionContent(category));
        if (content == null)
        {
            Engine.Log.Error($"cargarElementosTema: there is no shown \"{EditorNames.OptionContent(category)}\" to fill.");
            return;
        }

        if (!WithoutNoneOption(category)) AddNoneOption(category, content);

        for (var n = 0; n < free.Count; n++) AddOption(category, n, false, free[n]);

        var owned = control.itemsCompra.Where(i => i.Categoria == category).ToList();
        if (owned.Count == 0) return;
        var bought = Engine.Resources.LoadAll(RutasArte.Compradas(category));
        foreach (var item in owned)
        {
            if (item.Indice < 0 || item.Indice >= bought.Count)
            {
                Engine.Log.Error($"cargarElementosTema: the owned item \"{item.Nombre}\" has no picture; it is not offered.");
                continue;
            }
            AddOption(category, item.Indice, true, bought[item.Indice]);
        }
    }

    private void AddNoneOption(string category, GameObject content)
    {
        var option = Engine.Instantiate(refs.templateElementoPanel, content);
        option.Name = EditorNames.NoneOption(category);
        var button = option.FindInTree("btnItem")!;
        button.Name = EditorNames.NoneOption(category);
        var image = button.GetComponent<Image>()!;
        var action = button.GetComponent<Button>()!;
        if (category == "fondo")
        {
            image.Sprite = Engine.Resources.Load(RutasArte.SubirFondo);
            action.AddListener(() => refs.uploader.PickImage(1080));
        }
        else
        {
            image.Sprite = Engine.Resources.Load(RutasArte.Mascara);
            action.AddListener(() => control.CambiarItem(category));
            NoneOptionMark.Poner(option, Engine.Resources.Load(Iconos.Ruta(Iconos.Cerrar)));
        }
    }

    /// <summary>Adds one option to the open panel: picture <paramref name="i"/> of the free or bought artwork.</summary>
    public void AddOption(string category, int i, bool bought, Sprite? picture)
    {
        var suffix = bought ? RutasArte.Compra : "";
        var content = Engine.Find(EditorNames.OptionContent(category));
        if (content == null) return;
        var option = Engine.Instantiate(refs.templateElementoPanel, content);
        option.Name = EditorNames.OptionCell(category, suffix, i);
        var button = option.FindInTree("btnItem")!;
        button.Name = EditorNames.OptionButton(category, suffix, i);
        button.GetComponent<Image>()!.Sprite = picture;
        var action = button.GetComponent<Button>()!;
        if (category is "animal" or "extra") action.AddListener(() => control.CrearDragables(category));
        else action.AddListener(() => control.CambiarItem(category + suffix));
    }

    /// <summary>
    /// Closes the open option panel (the text-sticker panel is only hidden, it keeps its choices);
    /// the position arrows go with it. False when no option panel is open.
    /// </summary>
    public bool Close()
    {
        var open = Engine.FindWithTag(EditorNames.OptionPanelTag);
        if (open == null) return false;
        if (open == refs.panelLetras) refs.panelLetras.SetActive(false);
        else
        {
            // Hidden at once, as a panel replaced by another category's is: nothing this frame takes it for open.
            open.SetActive(false);
            Engine.Destroy(open);
        }
        refs.pposicion.SetActive(false);
        return true;
    }
}

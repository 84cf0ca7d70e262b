using Velunari.Editor.Model;
using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Categories whose first option is a picture: there is no "wear nothing" for them.</summary>
    private static bool SinOpcionNinguna(string key) => key is "piel" or "ojos" or "extra" or "animal";

    /// <summary>
    /// Opens the option panel of a category. Only one option panel exists at a time: another
    /// category's panel is destroyed and this one is built from the artwork; the open category's
    /// own panel is kept as it is.
    /// </summary>
    public void ConstruirPanelCategoria(string categoria)
    {
        pposicion.SetActive(!itemsNoP.Contains(categoria, StringComparison.Ordinal));
        var abierto = Engine.FindWithTag(EditorNames.OptionPanelTag);
        seDebeMostrarAD();

        var seQueda = false;
        if (abierto != null)
        {
            if (abierto.Name == EditorNames.OptionPanel("letras")) panelLetras.SetActive(false);
            else if (abierto.Name == EditorNames.OptionPanel(categoria)) seQueda = true;
            else
            {
                // Hidden at once: it stays in the tree until the end of the frame, and nothing
                // in this frame may take it for the open panel.
                abierto.SetActive(false);
                Engine.Destroy(abierto);
            }
        }

        if (categoria == "letras")
        {
            panelLetras.SetActive(true);
            return;
        }
        if (seQueda) return;

        var opciones = Engine.Find("PanelOpciones");
        if (opciones == null)
        {
            Engine.Log.Error($"ConstruirPanelCategoria: there is no shown \"PanelOpciones\"; the \"{categoria}\" panel was not built.");
            return;
        }
        var panel = Engine.Instantiate(TemplatePanel, opciones);
        panel.Name = EditorNames.OptionPanel(categoria);
        var contenido = panel.FindInTree(EditorNames.OptionContentInTemplate);
        if (contenido != null) contenido.Name = EditorNames.OptionContent(categoria);
        cargarElementosTema(categoria);
    }

    /// <summary>Fills the open panel: the none option, the free pictures in order, then the owned bought pictures in list order.</summary>
    public void cargarElementosTema(string categoria)
    {
        var libres = Engine.Resources.LoadAll(RutasArte.Libres(categoria));
        var contenido = Engine.Find(EditorNames.OptionContent(categoria));
        if (contenido == null)
        {
            Engine.Log.Error($"cargarElementosTema: there is no shown \"{EditorNames.OptionContent(categoria)}\" to fill.");
            return;
        }

        if (!SinOpcionNinguna(categoria)) PonerOpcionNinguna(categoria, contenido);

        for (var n = 0; n < libres.Count; n++) ponerElementoTema(categoria, n, false, libres[n]);

        var propios = itemsCompra.Where(i => i.Categoria == categoria).ToList();
        if (propios.Count == 0) return;
        var compradas = Engine.Resources.LoadAll(RutasArte.Compradas(categoria));
        foreach (var item in propios)
        {
            if (item.Indice < 0 || item.Indice >= compradas.Count)
            {
                Engine.Log.Error($"cargarElementosTema: the owned item \"{item.Nombre}\" has no picture; it is not offered.");
                continue;
            }
            ponerElementoTema(categoria, item.Indice, true, compradas[item.Indice]);
        }
    }

    private void PonerOpcionNinguna(string categoria, GameObject contenido)
    {
        var opcion = Engine.Instantiate(templateElementoPanel, contenido);
        opcion.Name = EditorNames.NoneOption(categoria);
        var boton = opcion.FindInTree("btnItem")!;
        boton.Name = EditorNames.NoneOption(categoria);
        var imagen = boton.GetComponent<Image>()!;
        var accion = boton.GetComponent<Button>()!;
        if (categoria == "fondo")
        {
            imagen.Sprite = Engine.Resources.Load(RutasArte.SubirFondo);
            accion.AddListener(() => uploader.PickImage(1080));
        }
        else
        {
            imagen.Sprite = Engine.Resources.Load(RutasArte.Mascara);
            accion.AddListener(() => CambiarItem(categoria));
            NoneOptionMark.Poner(opcion, Engine.Resources.Load(Iconos.Ruta(Iconos.Cerrar)));
        }
    }

    /// <summary>Adds one option to the open panel: picture <paramref name="i"/> of the free or bought artwork.</summary>
    public void ponerElementoTema(string categoria, int i, bool compra, Sprite? sp)
    {
        var aux = compra ? RutasArte.Compra : "";
        var contenido = Engine.Find(EditorNames.OptionContent(categoria));
        if (contenido == null) return;
        var opcion = Engine.Instantiate(templateElementoPanel, contenido);
        opcion.Name = EditorNames.OptionCell(categoria, aux, i);
        var boton = opcion.FindInTree("btnItem")!;
        boton.Name = EditorNames.OptionButton(categoria, aux, i);
        boton.GetComponent<Image>()!.Sprite = sp;
        var accion = boton.GetComponent<Button>()!;
        if (categoria is "animal" or "extra") accion.AddListener(() => CrearDragables(categoria));
        else accion.AddListener(() => CambiarItem(categoria + aux));
    }

    /// <summary>
    /// Moves the open category's part one unit down (0), one unit up (1), or back to its start
    /// height (any other value); x and z stay.
    /// </summary>
    public void moverItem(int arriba)
    {
        var key = EditorNames.OpenKey(Engine);
        if (key == null || itemsNoP.Contains(key, StringComparison.Ordinal)) return;
        var parte = Parte(key);
        if (parte == null) return;
        var p = Modelo.Get(key, PartProperties.Place, parte.LocalPosition);
        var y = arriba switch
        {
            0 => p.Y - 1,
            1 => p.Y + 1,
            _ => pInicial.TryGetValue(key, out var inicio) ? inicio.Y : p.Y,
        };
        Modelo.Set(key, PartProperties.Place, p with { Y = y });
    }
}

using Velunari.Editor.Model;
using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// Shows the option panel of a category, highlights the control that opened it and un-highlights
/// the one before; carries the flip button's operation.
/// </summary>
public sealed class BotonPanelPartes : Behaviour
{
    public string? nombreBotonAnterior;
    public GameObject? panelAnterior;
    public GameObject btngirar = null!;
    public GameObject btnColor = null!;
    public GameObject btninfoColor = null!;
    public AudioSource? audioClick;

    private static BotonPanelPartes? _instance;

    public static BotonPanelPartes? Instance => SceneInstance.De(_instance);

    /// <summary>The colourable categories, tested by substring.</summary>
    public static string itemsColor = Categorias.Joined(Categorias.Coloreables);

    /// <summary>The child of a category button that marks it selected.</summary>
    public const string Resalte = "Resalte";

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
    }

    /// <summary>Shows the panel of a category, which must exist (built by ConstruirPanelCategoria or the text-sticker panel).</summary>
    public void MostrarPanel(string nombrePanel)
    {
        var control = Engine.Ui.Selected is { IsDestroyed: false } s ? s : null;
        if (control != null && EditorNames.IsCategoryButton(control.Name, nombrePanel))
        {
            audioClick?.Play();
            if (!btngirar.ActiveSelf) btngirar.SetActive(true);
        }
        if (panelAnterior is { IsDestroyed: false }) panelAnterior.SetActive(false);
        if (nombreBotonAnterior != null && nombreBotonAnterior != "btnConfirmar") cambiarImagen(false, nombreBotonAnterior);
        if (control != null && !control.Name.Contains("Comprar", StringComparison.Ordinal)
                            && !control.Name.Contains("Confirmar", StringComparison.Ordinal))
            cambiarImagen(true, control.Name);

        var panel = EncontrarObjetoInactivo.EncontrarObjeto(Engine.Find("PanelOpciones"), EditorNames.OptionPanel(nombrePanel));
        if (panel != null) panel.SetActive(true);
        else Engine.Log.Error($"MostrarPanel: there is no panel \"{EditorNames.OptionPanel(nombrePanel)}\" to show.");

        var coloreable = itemsColor.Contains(nombrePanel, StringComparison.Ordinal) || Categorias.ZoneColourable.Contains(nombrePanel);
        btnColor.SetActive(coloreable);
        // The colour hint goes and comes with the colour button.
        btninfoColor.SetActive(coloreable);

        if (control != null)
        {
            panelAnterior = panel;
            nombreBotonAnterior = control.Name.Contains("Comprar", StringComparison.Ordinal) ? null : control.Name;
        }
        else
        {
            panelAnterior = null;
            nombreBotonAnterior = null;
        }
    }

    /// <summary>Gives the control named <paramref name="name"/> the selected (true) or not-selected background.</summary>
    public void cambiarImagen(bool activo, string name)
    {
        var control = Engine.Find(name);
        if (control == null) return;
        if (control.GetComponent<Image>() is { } imagen)
            imagen.Sprite = Engine.Resources.Load(activo ? Iconos.FondoSeleccionado : Iconos.Ruta(Iconos.FondoCategoria));
        control.FindChild(Resalte)?.SetActive(activo);
    }

    /// <summary>The flip button: acts on the part of the open category.</summary>
    public void rotarObjetoActivo()
    {
        audioClick?.Play();
        var key = ControlJuego.ClaveAbierta(Engine);
        if (key == null) return;
        if (Engine.Find(key) == null || CharacterModel.Of(Engine) is not { } modelo) return;
        modelo.Change(key, p =>
        {
            if (key == Flips.Sostener) Flips.AlternarSostener(p.Part);
            else Flips.Alternar(p.Part);
        });
    }
}

using System.Globalization;
using Velunari.Data;
using Velunari.Shell;

namespace Velunari.Editor;

/// <summary>
/// Exact colours in the colour panel: the hex field that follows the picker, copying and pasting
/// the colour through the clipboard, and the user's own swatches kept in the stored settings.
/// A typed, pasted or swatch colour is handed to the picker, so it tints the part exactly as a
/// colour picked by hand does.
/// </summary>
public sealed class ExactColours : Behaviour
{
    public const int MaximoPropios = 16;

    public const string MensajeCopiado = "Copied {0}.";
    public const string MensajePortapapeles = "The clipboard holds no hex colour.";
    public const string MensajeLleno = "You can keep 16 colours: remove one first.";
    public const string MensajeRepetido = "{0} is already one of your colours.";
    public const string MensajeAgregado = "{0} added to your colours.";
    public const string MensajeNingunoElegido = "Pick one of your colours, then remove it.";
    public const string MensajeQuitado = "{0} removed.";
    public const string MensajeIlegible = "Your saved colours could not be read.";

    /// <summary>One place of the user's swatches: the control, its ring, the face showing its colour and the tooltip naming it.</summary>
    public sealed record SwatchSlot(Button Boton, Image Anillo, Image Cara, Tooltip Nombre);

    /// <summary>A ready-made swatch, ringed while its colour is the current one.</summary>
    public sealed record FixedSwatch(Image Anillo, Rgba Color);

    public ColorPicker Selector { get; set; } = null!;
    public InputField CampoHex { get; set; } = null!;
    public Text Mensaje { get; set; } = null!;
    public Text Cuenta { get; set; } = null!;
    /// <summary>The field's ring, stronger while the field takes typing.</summary>
    public Image AnilloCampo { get; set; } = null!;
    /// <summary>The soft mark behind the field's text while all of it is selected.</summary>
    public Image SeleccionCampo { get; set; } = null!;
    public List<SwatchSlot> Ranuras { get; } = new();
    public List<FixedSwatch> Fijas { get; } = new();

    /// <summary>The ring of a swatch of the current colour, and of any other.</summary>
    public static readonly Rgba AnilloElegido = Theme.AccentDeep;
    public static readonly Rgba AnilloLibre = Theme.Lilac.WithAlpha(0.5f);
    /// <summary>A free place is a faint hollow ring, so it never reads as a lilac swatch.</summary>
    private static readonly Rgba AnilloVacio = Theme.Lilac.WithAlpha(0.3f);

    public static readonly Rgba AnilloCampoLibre = Theme.Lilac.WithAlpha(0.55f);
    private static readonly Rgba Seleccion = Theme.Accent.WithAlpha(0.3f);

    private List<string> _propios = new();

    /// <summary>The colour the picker shows, as "#RRGGBB".</summary>
    public string HexActual => HexColour.Format(Selector.Value.ToRgb());

    /// <summary>The user's swatches as last read from the store, oldest first.</summary>
    public IReadOnlyList<string> Propios => _propios;

    /// <summary>Called as the panel opens: the stored swatches are read afresh and the last message goes.</summary>
    public void Abrir()
    {
        Mostrar(Selector.Value);
        LeerPropios();
    }

    protected override void Update()
    {
        var enfocado = CampoHex.IsFocused;
        var anillo = enfocado ? Theme.Accent : AnilloCampoLibre;
        if (AnilloCampo.Color != anillo) AnilloCampo.Color = anillo;
        var marca = enfocado && CampoHex.AllSelected ? Seleccion : Seleccion.WithAlpha(0);
        if (SeleccionCampo.Color != marca) SeleccionCampo.Color = marca;
    }

    /// <summary>The picker's colour, shown in the field and by the rings of the swatches; the last message goes with the old colour.</summary>
    public void Mostrar(Hsba valor)
    {
        var hex = HexColour.Format(valor.ToRgb());
        if (CampoHex.Text != hex) CampoHex.Text = hex;
        MarcarAnillos(hex);
        LimpiarAviso();
    }

    /// <summary>The message line empties, for instance as the user corrects the text it was about.</summary>
    public void LimpiarAviso() => Avisar("", error: false);

    /// <summary>Applies what the field holds; text that is no colour is kept for correcting and changes nothing.</summary>
    public void AplicarTexto()
    {
        if (!HexColour.TryParse(CampoHex.Text, out var color, out var error))
        {
            Avisar(error, error: true);
            return;
        }
        Elegir(color);
    }

    /// <summary>Whether the field holds something other than the colour shown: then applying means the typed colour.</summary>
    public bool HayTextoNuevo => CampoHex.Text != HexActual;

    public void Copiar()
    {
        var hex = HexActual;
        Engine.Backend.ClipboardText = hex;
        Avisar(Texto(MensajeCopiado, hex), error: false);
    }

    /// <summary>Takes a colour from the clipboard; anything else there changes nothing.</summary>
    public void Pegar()
    {
        if (!HexColour.TryParse(Engine.Backend.ClipboardText, out var color, out _))
        {
            Avisar(MensajePortapapeles, error: true);
            return;
        }
        Elegir(color);
    }

    /// <summary>Keeps the current colour as the user's newest swatch.</summary>
    public void AgregarPropio()
    {
        if (!LeerPropios()) return;
        var hex = HexActual;
        if (_propios.Contains(hex)) { Avisar(Texto(MensajeRepetido, hex), error: false); return; }
        if (_propios.Count >= MaximoPropios) { Avisar(MensajeLleno, error: true); return; }
        _propios.Add(hex);
        GuardarPropios();
        Avisar(Texto(MensajeAgregado, hex), error: false);
    }

    /// <summary>Removes the user's swatch of the current colour, the one ringed.</summary>
    public void QuitarPropio()
    {
        if (!LeerPropios()) return;
        var hex = HexActual;
        if (!_propios.Remove(hex)) { Avisar(MensajeNingunoElegido, error: true); return; }
        GuardarPropios();
        Avisar(Texto(MensajeQuitado, hex), error: false);
    }

    /// <summary>A tap on the user's swatch at that place.</summary>
    public void ElegirPropio(int indice)
    {
        if (indice < _propios.Count && HexColour.TryParse(_propios[indice], out var color, out _)) Elegir(color);
    }

    /// <summary>Through the picker, which reports it to the colour receiver like a colour picked by hand.</summary>
    private void Elegir(Rgba color) => Selector.Value = Hsba.FromRgb(color);

    /// <summary>
    /// Reads the swatches afresh. Entries that are no colour are dropped; a stored text that does
    /// not read at all is left as it is and the swatches stay closed, so nothing overwrites it.
    /// </summary>
    private bool LeerPropios()
    {
        var legibles = true;
        try
        {
            _propios = ManejadorDatos.Instance.obtenerColoresPropios()
                .Select(t => HexColour.TryParse(t, out var c, out _) ? HexColour.Format(c) : null)
                .OfType<string>().Distinct().Take(MaximoPropios).ToList();
        }
        catch (StoredDataException e)
        {
            Engine.Log.Error($"own colours: the stored swatches do not read ({e.Message}); they are left as they are.");
            _propios = new List<string>();
            legibles = false;
            Avisar(MensajeIlegible, error: true);
        }
        PintarRanuras();
        return legibles;
    }

    private void GuardarPropios()
    {
        ManejadorDatos.Instance.actualizarColoresPropios(_propios);
        PintarRanuras();
    }

    private void PintarRanuras()
    {
        for (var i = 0; i < Ranuras.Count; i++)
        {
            var lleno = i < _propios.Count;
            var ranura = Ranuras[i];
            ranura.Boton.Interactable = lleno;
            ranura.Cara.Color = lleno && HexColour.TryParse(_propios[i], out var c, out _) ? c : Theme.Paper;
            ranura.Nombre.Text = lleno ? _propios[i] : "";
        }
        Cuenta.Value = string.Create(CultureInfo.InvariantCulture, $"{_propios.Count}/{MaximoPropios}");
        MarcarAnillos(HexActual);
    }

    /// <summary>The swatch of the current colour is ringed; free places of the user's own are faint hollow rings.</summary>
    private void MarcarAnillos(string hex)
    {
        foreach (var fija in Fijas) fija.Anillo.Color = HexColour.Format(fija.Color) == hex ? AnilloElegido : AnilloLibre;
        for (var i = 0; i < Ranuras.Count; i++)
            Ranuras[i].Anillo.Color = i >= _propios.Count ? AnilloVacio : _propios[i] == hex ? AnilloElegido : AnilloLibre;
    }

    private void Avisar(string texto, bool error)
    {
        Mensaje.Value = texto;
        Mensaje.Color = error ? Theme.Warning : Theme.InkSoft;
    }

    private static string Texto(string formato, string hex) =>
        string.Format(CultureInfo.InvariantCulture, formato, hex);
}

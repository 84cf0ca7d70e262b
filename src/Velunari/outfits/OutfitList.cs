using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Outfits;

/// <summary>
/// Saved outfits: "Save outfit" keeps the clothes and accessories worn, with their colours, under
/// a name; "Outfits" lists them and puts one on the character, leaving face, hair and body as they
/// are. A put-on changes the screen in one frame, so undo takes it as one step.
/// </summary>
public sealed class OutfitList : Behaviour
{
    public const string TituloGuardar = "SAVE OUTFIT";
    public const string PedirNombre = "Name this outfit to wear it again on any character.";
    public const string SinNombre = "Give your outfit a name.";
    public const string TituloGuardado = "OUTFIT SAVED!";
    public const string Guardado = "\"{0}\" is in Outfits, in the menu.";
    public const string NoGuardado = "Your outfit could not be saved: {0}";
    public const string NoLeido = "Your outfits could not be read: {0}";
    public const string Vacio = "No outfits yet. Dress your character, then choose Save outfit in the menu.";
    public const string Instrucciones = "Put one on: face, hair and body stay as they are.";
    public const string Marcador = "Your outfit's name";

    /// <summary>The row a saved outfit gets: the builder draws it, this class fills the list with it.</summary>
    public delegate GameObject RowMaker(GameObject list, string name, IReadOnlyList<Elemento> parts, Action wear, Action delete);

    public ControlJuego Control { get; set; } = null!;
    /// <summary>The list's dialog, shown and hidden by this control, which stays active.</summary>
    public GameObject Panel { get; set; } = null!;
    public GameObject List { get; set; } = null!;
    public Text Body { get; set; } = null!;
    public RowMaker MakeRow { get; set; } = null!;

    private ManejadorDatos Datos => Control.manager;

    /// <summary>Asks for a name in the shared dialog, then keeps what is worn under it.</summary>
    public void AskName()
    {
        Control.AbrirConfirmacion(TituloGuardar, PedirNombre, true, Guardar);
        if (Control.inputNombre.GetComponent<InputField>()?.Placeholder?.GetComponent<Text>() is { } hint) hint.Value = Marcador;
    }

    private void Guardar()
    {
        var nombre = (Control.inputNombre.GetComponent<InputField>()?.Text ?? "").Trim();
        if (nombre.Length == 0)
        {
            Control.MostrarMensaje(Control.panelConfirmar, null, SinNombre);
            return;
        }
        var partes = OutfitParts.Keys.Select(Control.ParteCompleta).OfType<Elemento>()
            .Where(e => e.Nombre != Artwork.RutasArte.Mascara).ToList();
        try
        {
            Datos.GuardarConjunto(nombre, partes);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException)
        {
            Engine.Log.Error($"The outfit \"{nombre}\" was not saved: {e.Message}");
            Control.MostrarMensaje(Control.panelConfirmar, null, string.Format(NoGuardado, e.Message));
            return;
        }
        Control.panelConfirmar.SetActive(false);
        Control.MostrarMensaje(Control.panelConfirmacion, TituloGuardado, string.Format(Guardado, nombre));
    }

    /// <summary>Shows the list, built afresh from the store.</summary>
    public void Open()
    {
        Panel.SetActive(true);
        Fill();
    }

    public void Close()
    {
        Control.sonidoClick();
        Panel.SetActive(false);
        Control.ObjetosDrag.SetActive(true);
        Control.botones.SetActive(true);
    }

    protected override void Update()
    {
        if (Panel.ActiveSelf && Engine.Input.Keys.Contains(KeyPress.Escape)) Close();
    }

    /// <summary>Puts a saved outfit on: every outfit part it holds, and the others taken off.</summary>
    public void Wear(string nombre)
    {
        Control.sonidoClick();
        List<Elemento>? partes;
        try
        {
            partes = Datos.CargarConjunto(nombre);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException)
        {
            Engine.Log.Error($"The outfit \"{nombre}\" could not be read: {e.Message}");
            Body.Value = string.Format(NoLeido, e.Message);
            return;
        }
        if (partes == null) return;
        PutOn(Control, partes);
        Close();
    }

    /// <summary>Dresses the character in <paramref name="partes"/>: outfit parts only, the rest untouched.</summary>
    public static void PutOn(ControlJuego control, IReadOnlyList<Elemento> partes)
    {
        foreach (var key in OutfitParts.Keys)
            control.PonerParteCompleta(key, partes.FirstOrDefault(e => e.Categoria == key));
    }

    private void Delete(string nombre)
    {
        Control.sonidoClick();
        try
        {
            Datos.BorrarConjunto(nombre);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException)
        {
            Engine.Log.Error($"The outfit \"{nombre}\" was not deleted: {e.Message}");
        }
        Fill();
    }

    private void Fill()
    {
        foreach (var row in List.Children.ToList()) Engine.Destroy(row);
        List<string> nombres;
        try
        {
            nombres = Datos.ObtenerConjuntos();
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException)
        {
            Engine.Log.Error($"The saved outfits could not be read: {e.Message}");
            Body.Value = string.Format(NoLeido, e.Message);
            return;
        }
        var shown = 0;
        foreach (var nombre in nombres)
        {
            List<Elemento>? partes;
            try { partes = Datos.CargarConjunto(nombre); }
            catch (StoredDataException e)
            {
                Engine.Log.Error($"The outfit \"{nombre}\" could not be read; it is left out of the list: {e.Message}");
                continue;
            }
            if (partes == null) continue;
            var n = nombre;
            MakeRow(List, n, partes, () => Wear(n), () => Delete(n));
            shown++;
        }
        Body.Value = shown == 0 ? Vacio : Instrucciones;
    }
}

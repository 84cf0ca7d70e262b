using Velunari.Data;
using Velunari.Pictures;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Longest name a character can be given, in letters.</summary>
    public const int LargoMaximoNombre = 24;

    /// <summary>A record without a name (absent or empty) is asked for one before it is saved.</summary>
    private static bool SinNombre(Personaje p) => string.IsNullOrEmpty(p.Name);

    /// <summary>The save request: ask for a name, warn about a stored character of that name, or save at once.</summary>
    public void solicitarGuardado()
    {
        if (SinNombre(personaje))
            AbrirConfirmacion("ARE YOU SURE?", "give your character a name:", true, () => guardarPersonaje(false));
        else if (manager.Cargar(personaje.Name!) != null)
            AbrirConfirmacion("ALREADY EXISTS", "You will lose the existing character if you override.", false, () => guardarPersonaje(true));
        else
            guardarPersonaje(false);
    }

    /// <summary>
    /// Records the character on screen and writes it under its name, with its icon.
    /// <paramref name="overr"/>: a stored character of the same name may be overwritten.
    /// </summary>
    public void guardarPersonaje(bool overr)
    {
        AnotarCambios();
        var sinNombre = SinNombre(personaje);
        var campo = inputNombre.GetComponent<InputField>();
        // A name of only spaces is no name: it would list as a blank row and name a hidden-looking file.
        if (SinNombre(personaje) && !string.IsNullOrWhiteSpace(campo?.Text)) personaje.Name = campo.Text;
        if (SinNombre(personaje))
        {
            TextoConfirmacion("Empty names are not allowed");
            if (inputNombre.ActiveSelf) Engine.Ui.Tap(inputNombre);
            return;
        }
        var nombre = personaje.Name!;
        if (ManejadorDatos.EsNombreReservado(nombre))
        {
            RechazarNombre(nombre);
            return;
        }
        if (campo != null) campo.Text = "";
        if (manager.Cargar(nombre) != null && !overr)
        {
            cambioMenu("save");
            return;
        }
        // The pictures the record names (its own background, its icon) are stored with it, as one
        // change, once the icon is captured at the end of this frame.
        var archivos = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        uploader.archivosDelGuardado = archivos;
        try
        {
            construirPersonaje();
        }
        finally
        {
            uploader.archivosDelGuardado = null;
        }
        agregarObjetoDragrable();
        panelConfirmar.SetActive(false);
        var registro = Helper.Deserialize<Personaje>(Helper.Serialize(personaje));
        uploader.capturarImagen("icon", nombre, icono => GuardarConIcono(registro, nombre, icono, archivos));
        // The name the save gave is the record's from now on, stored or not: it is no edit to undo.
        AsentarGuardado(sinNombre ? nombre : null);
    }

    /// <summary>
    /// Stores the record, its roster entry, its icon and its own background as one change; the
    /// information panel says "CHARACTER SAVED!" only when that change was made.
    /// </summary>
    private (string, string) GuardarConIcono(Personaje registro, string nombre, byte[] icono, Dictionary<string, byte[]> archivos)
    {
        var todos = new Dictionary<string, byte[]>(archivos, StringComparer.Ordinal);
        // A name that cannot be a file name keeps its record without an icon, as the list shows.
        if (CharacterPictureFiles.Motivo(nombre, CharacterPictureFiles.Extension) == null) todos[nombre + CharacterPictureFiles.Extension] = icono;
        try
        {
            new RecordFiles(manager, Engine.Paths.DataFolder, Engine.Log).Save(registro, nombre, todos);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException or IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"guardarPersonaje: \"{nombre}\" was not saved; nothing was stored: {e.Message}");
            return (PictureTexts.FalloTitulo, PictureTexts.FalloGuardadoCuerpo + PictureTexts.Motivo(e));
        }
        return (PictureTexts.IconoTitulo, PictureTexts.IconoCuerpo);
    }

    /// <summary>
    /// A name the saved-data manager would refuse (<see cref="ReservedNameException"/>), caught
    /// before anything is recorded or captured: nothing is written, the record loses the name and
    /// the name dialog stays (or opens) with the reason, ready for another name.
    /// </summary>
    private void RechazarNombre(string nombre)
    {
        personaje.Name = null;
        AbrirConfirmacion("ARE YOU SURE?", $"\"{nombre}\" is a name the app keeps for its own data. Choose another name:", true,
            () => guardarPersonaje(false));
    }
}

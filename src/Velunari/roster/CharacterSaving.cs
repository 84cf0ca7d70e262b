using Velunari.Data;
using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// Saving the character on screen under its name: asking for a name, warning before a stored
/// character is overwritten, and storing the record with its icon and pictures as one change.
/// </summary>
internal sealed class CharacterSaving
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;
    private readonly MessageDialogs _dialogs;

    public CharacterSaving(ControlJuego control, EditorRefs refs, MessageDialogs dialogs)
    {
        _control = control;
        _refs = refs;
        _dialogs = dialogs;
    }

    private Engine Engine => _control.Engine;

    // Read afresh each time: loading and the history may replace the record or the manager.
    private Personaje Record => _control.Personaje;
    private ManejadorDatos Manager => _control.manager;

    /// <summary>A record without a name (absent or empty) is asked for one before it is saved.</summary>
    private static bool HasNoName(Personaje p) => string.IsNullOrEmpty(p.Name);

    /// <summary>The save request: ask for a name, warn about a stored character of that name, or save at once.</summary>
    public void Request()
    {
        if (HasNoName(Record))
            _dialogs.Confirm("ARE YOU SURE?", "give your character a name:", true, () => _control.guardarPersonaje(false));
        else if (Manager.Cargar(Record.Name!) != null)
            _dialogs.Confirm("ALREADY EXISTS", "You will lose the existing character if you override.", false, () => _control.guardarPersonaje(true));
        else
            _control.guardarPersonaje(false);
    }

    /// <summary>
    /// Records the character on screen and writes it under its name, with its icon.
    /// <paramref name="overwrite"/>: a stored character of the same name may be overwritten.
    /// </summary>
    public void Save(bool overwrite)
    {
        _control.AnotarCambios();
        var unnamed = HasNoName(Record);
        var input = _refs.inputNombre;
        var field = input.GetComponent<InputField>();
        // A name of only spaces is no name: it would list as a blank row and name a hidden-looking file.
        if (HasNoName(Record) && !string.IsNullOrWhiteSpace(field?.Text)) Record.Name = field.Text;
        if (HasNoName(Record))
        {
            _dialogs.ConfirmationBody("Empty names are not allowed");
            if (input.ActiveSelf) Engine.Ui.Tap(input);
            return;
        }
        var name = Record.Name!;
        if (ManejadorDatos.EsNombreReservado(name))
        {
            RefuseName(name);
            return;
        }
        if (field != null) field.Text = "";
        if (Manager.Cargar(name) != null && !overwrite)
        {
            _control.cambioMenu("save");
            return;
        }
        // The pictures the record names (its own background, its icon) are stored with it, as one
        // change, once the icon is captured at the end of this frame.
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var uploader = _refs.uploader;
        uploader.archivosDelGuardado = files;
        try
        {
            _control.construirPersonaje();
        }
        finally
        {
            uploader.archivosDelGuardado = null;
        }
        _control.agregarObjetoDragrable();
        _refs.panelConfirmar.SetActive(false);
        var record = Helper.Deserialize<Personaje>(Helper.Serialize(Record));
        uploader.capturarImagen("icon", name, icon => StoreWithIcon(record, name, icon, files));
        // The name the save gave is the record's from now on, stored or not: it is no edit to undo.
        _control.AsentarGuardado(unnamed ? name : null);
    }

    /// <summary>
    /// Stores the record, its roster entry, its icon and its own background as one change; the
    /// information panel says "CHARACTER SAVED!" only when that change was made.
    /// </summary>
    private (string, string) StoreWithIcon(Personaje record, string name, byte[] icon, Dictionary<string, byte[]> files)
    {
        var all = new Dictionary<string, byte[]>(files, StringComparer.Ordinal);
        // A name that cannot be a file name keeps its record without an icon, as the list shows.
        if (CharacterPictureFiles.Motivo(name, CharacterPictureFiles.Extension) == null) all[name + CharacterPictureFiles.Extension] = icon;
        try
        {
            new RecordFiles(Manager, Engine.Paths.DataFolder, Engine.Log).Save(record, name, all);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException or IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"guardarPersonaje: \"{name}\" was not saved; nothing was stored: {e.Message}");
            return (PictureTexts.FalloTitulo, PictureTexts.FalloGuardadoCuerpo + PictureTexts.Motivo(e));
        }
        return (PictureTexts.IconoTitulo, PictureTexts.IconoCuerpo);
    }

    /// <summary>
    /// A name the saved-data manager would refuse (<see cref="ReservedNameException"/>), caught
    /// before anything is recorded or captured: nothing is written, the record loses the name and
    /// the name dialog stays (or opens) with the reason, ready for another name.
    /// </summary>
    private void RefuseName(string name)
    {
        Record.Name = null;
        _dialogs.Confirm("ARE YOU SURE?", $"\"{name}\" is a name the app keeps for its own data. Choose another name:", true,
            () => _control.guardarPersonaje(false));
    }
}

using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Roster;

/// <summary>
/// A saved character to and from a character file: exporting a row of the load list into a
/// folder the user picks, and importing a file, asking first when its name is taken or unusable.
/// </summary>
internal sealed class CharacterTransfer
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;
    private readonly MessageDialogs _dialogs;
    private CharacterExchange? _files;

    public CharacterTransfer(ControlJuego control, EditorRefs refs, MessageDialogs dialogs)
    {
        _control = control;
        _refs = refs;
        _dialogs = dialogs;
    }

    private Engine Engine => _control.Engine;

    /// <summary>
    /// Character files of this install: the saved characters and the private data folder. Made on
    /// first use, once the editor's start-up has its saved-data manager.
    /// </summary>
    public CharacterExchange Files => _files ??= new CharacterExchange(_control.manager, Engine.Paths.DataFolder);

    /// <summary>A row's export: the user picks the folder, the gallery folder first.</summary>
    public void Export(string name)
    {
        _control.sonidoClick();
        _refs.uploader.selector.AbrirCarpeta($"Export \"{name}\" to this folder", StartFolder(), folder =>
        {
            if (folder != null) _control.ExportarA(name, folder);
            return null;
        });
    }

    /// <summary>The gallery folder, made when it is not there yet; the user's pictures when it cannot be.</summary>
    private string StartFolder()
    {
        try
        {
            return Directory.CreateDirectory(Engine.Paths.GalleryFolder).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return ImageFolder.UserPictures();
        }
    }

    /// <summary>Writes a saved character's file into a folder and says where it went, or why it did not.</summary>
    public void ExportTo(string name, string folder)
    {
        try
        {
            var path = Files.Exportar(name, folder);
            Engine.Log.Info($"\"{name}\" exported to {path}");
            _dialogs.Show(_refs.PanelInfo, "CHARACTER EXPORTED!", $"Saved as \"{Path.GetFileName(path)}\" in {folder}");
        }
        catch (CharacterFileException e)
        {
            Engine.Log.Error($"exporting \"{name}\" failed: {e.Message}");
            _dialogs.Show(_refs.PanelInfo, "CANNOT EXPORT", e.Message);
        }
    }

    /// <summary>The menu's "Import": a character file is chosen and read.</summary>
    public void OpenImport() =>
        _refs.uploader.selector.AbrirArchivos("Import a character", CharacterFile.Extension, "Velunari character file", StartFolder(), path =>
        {
            if (path != null) _control.importarPersonaje(path);
            return null;
        }, CharacterFileIcon.Leer);

    /// <summary>
    /// Reads a character file and adds its character, asking first when its name is taken or cannot
    /// be used here. A file that fails a check is refused with the reason and changes nothing.
    /// </summary>
    public void Import(string path)
    {
        CharacterPackage package;
        try
        {
            package = CharacterExchange.Abrir(path);
        }
        catch (CharacterFileException e)
        {
            Engine.Log.Error($"importing {path} refused: {e.Message}");
            _dialogs.Show(_refs.PanelInfo, "CANNOT IMPORT", e.Message);
            return;
        }
        var name = package.Personaje.Name!;
        bool taken;
        try
        {
            taken = Files.Existe(name);
        }
        catch (Exception e) when (e is StoredDataException or SettingsStoreException)
        {
            Engine.Log.Error($"importing {path}: the saved characters cannot be read: {e.Message}");
            _dialogs.Show(_refs.PanelInfo, "CANNOT IMPORT", $"The saved characters cannot be read: {e.Message}");
            return;
        }
        if (CharacterExchange.MotivoNombre(name) is { } reason)
            AskNewName(package, $"{reason} Give the character a new name:");
        else if (taken)
            _control.AbrirEleccion("ALREADY EXISTS", $"A character named \"{name}\" is saved already. Replace it, or keep both with a new name?",
                ("REPLACE", () => ImportAs(package, name)),
                ("NEW NAME", () => AskNewName(package, "give the imported character a new name:")));
        else
            ImportAs(package, name);
    }

    /// <summary>The name dialog, offering the first free name beside the file's own.</summary>
    private void AskNewName(CharacterPackage package, string body)
    {
        _refs.panelElegir.SetActive(false);
        _dialogs.Confirm("NEW NAME", body, true, () => ConfirmNewName(package));
        if (_refs.inputNombre.GetComponent<InputField>() is { } field) field.Text = Files.NombreLibre(package.Personaje.Name!);
    }

    private void ConfirmNewName(CharacterPackage package)
    {
        var name = _refs.inputNombre.GetComponent<InputField>()?.Text ?? "";
        if (CharacterExchange.MotivoNombre(name) is { } reason) _dialogs.ConfirmationBody(reason);
        else if (Files.Existe(name)) _dialogs.ConfirmationBody($"\"{name}\" is taken too; choose another name.");
        else ImportAs(package, name);
    }

    private void ImportAs(CharacterPackage package, string name)
    {
        _refs.panelElegir.SetActive(false);
        _refs.panelConfirmar.SetActive(false);
        try
        {
            Files.Importar(package, name);
        }
        catch (Exception e) when (e is CharacterFileException or StoredDataException or SettingsStoreException)
        {
            // The record and its roster entry are written together or not at all; at most the
            // pictures stay, which a later import of the same name replaces.
            Engine.Log.Error($"importing \"{name}\" failed: {e.Message}");
            _dialogs.Show(_refs.PanelInfo, "CANNOT IMPORT", e.Message);
            return;
        }
        Engine.Log.Info($"\"{name}\" imported");
        if (_refs.infoGuardar.ActiveSelf) _control.cargarPersonajes();
        _dialogs.Show(_refs.PanelInfo, "CHARACTER IMPORTED!", $"\"{name}\" is with your saved characters now.");
    }
}

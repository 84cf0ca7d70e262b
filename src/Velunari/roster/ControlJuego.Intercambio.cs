using Velunari.Data;
using Velunari.Roster;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private CharacterExchange? _intercambio;

    /// <summary>Character files of this install: the saved characters and the private data folder.</summary>
    internal CharacterExchange Intercambio => _intercambio ??= new CharacterExchange(manager, Engine.Paths.DataFolder);

    /// <summary>A row's export: the user picks the folder, the gallery folder first.</summary>
    public void exportarPersonaje(string nombre)
    {
        sonidoClick();
        uploader.selector.AbrirCarpeta($"Export \"{nombre}\" to this folder", CarpetaInicial(), carpeta =>
        {
            if (carpeta != null) ExportarA(nombre, carpeta);
            return null;
        });
    }

    /// <summary>The gallery folder, made when it is not there yet; the user's pictures when it cannot be.</summary>
    private string CarpetaInicial()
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
    public void ExportarA(string nombre, string carpeta)
    {
        try
        {
            var ruta = Intercambio.Exportar(nombre, carpeta);
            Engine.Log.Info($"\"{nombre}\" exported to {ruta}");
            MostrarMensaje(PanelInfo, "CHARACTER EXPORTED!", $"Saved as \"{Path.GetFileName(ruta)}\" in {carpeta}");
        }
        catch (CharacterFileException e)
        {
            Engine.Log.Error($"exporting \"{nombre}\" failed: {e.Message}");
            MostrarMensaje(PanelInfo, "CANNOT EXPORT", e.Message);
        }
    }

    /// <summary>The menu's "Import": a character file is chosen and read.</summary>
    public void abrirImportacion() =>
        uploader.selector.AbrirArchivos("Import a character", CharacterFile.Extension, "Velunari character file", CarpetaInicial(), ruta =>
        {
            if (ruta != null) importarPersonaje(ruta);
            return null;
        }, CharacterFileIcon.Leer);

    /// <summary>
    /// Reads a character file and adds its character, asking first when its name is taken or cannot
    /// be used here. A file that fails a check is refused with the reason and changes nothing.
    /// </summary>
    public void importarPersonaje(string ruta)
    {
        CharacterPackage paquete;
        try
        {
            paquete = CharacterExchange.Abrir(ruta);
        }
        catch (CharacterFileException e)
        {
            Engine.Log.Error($"importing {ruta} refused: {e.Message}");
            MostrarMensaje(PanelInfo, "CANNOT IMPORT", e.Message);
            return;
        }
        var nombre = paquete.Personaje.Name!;
        bool tomado;
        try
        {
            tomado = Intercambio.Existe(nombre);
        }
        catch (Exception e) when (e is StoredDataException or SettingsStoreException)
        {
            Engine.Log.Error($"importing {ruta}: the saved characters cannot be read: {e.Message}");
            MostrarMensaje(PanelInfo, "CANNOT IMPORT", $"The saved characters cannot be read: {e.Message}");
            return;
        }
        if (CharacterExchange.MotivoNombre(nombre) is { } motivo)
            PedirNombreNuevo(paquete, $"{motivo} Give the character a new name:");
        else if (tomado)
            AbrirEleccion("ALREADY EXISTS", $"A character named \"{nombre}\" is saved already. Replace it, or keep both with a new name?",
                ("REPLACE", () => ImportarComo(paquete, nombre)),
                ("NEW NAME", () => PedirNombreNuevo(paquete, "give the imported character a new name:")));
        else
            ImportarComo(paquete, nombre);
    }

    /// <summary>The name dialog, offering the first free name beside the file's own.</summary>
    private void PedirNombreNuevo(CharacterPackage paquete, string cuerpo)
    {
        panelElegir.SetActive(false);
        AbrirConfirmacion("NEW NAME", cuerpo, true, () => ConfirmarNombreNuevo(paquete));
        if (inputNombre.GetComponent<InputField>() is { } campo) campo.Text = Intercambio.NombreLibre(paquete.Personaje.Name!);
    }

    private void ConfirmarNombreNuevo(CharacterPackage paquete)
    {
        var nombre = inputNombre.GetComponent<InputField>()?.Text ?? "";
        if (CharacterExchange.MotivoNombre(nombre) is { } motivo) TextoConfirmacion(motivo);
        else if (Intercambio.Existe(nombre)) TextoConfirmacion($"\"{nombre}\" is taken too; choose another name.");
        else ImportarComo(paquete, nombre);
    }

    private void ImportarComo(CharacterPackage paquete, string nombre)
    {
        panelElegir.SetActive(false);
        panelConfirmar.SetActive(false);
        try
        {
            Intercambio.Importar(paquete, nombre);
        }
        catch (Exception e) when (e is CharacterFileException or StoredDataException or SettingsStoreException)
        {
            // The record and its roster entry are written together or not at all; at most the
            // pictures stay, which a later import of the same name replaces.
            Engine.Log.Error($"importing \"{nombre}\" failed: {e.Message}");
            MostrarMensaje(PanelInfo, "CANNOT IMPORT", e.Message);
            return;
        }
        Engine.Log.Info($"\"{nombre}\" imported");
        if (infoGuardar.ActiveSelf) cargarPersonajes();
        MostrarMensaje(PanelInfo, "CHARACTER IMPORTED!", $"\"{nombre}\" is with your saved characters now.");
    }

    /// <summary>Opens the two-answer dialog; each answer is its button's only action.</summary>
    public void AbrirEleccion(string titulo, string cuerpo, (string texto, Action accion) a, (string texto, Action accion) b)
    {
        MostrarMensaje(panelElegir, titulo, cuerpo);
        Respuesta("btnOpcionA", a);
        Respuesta("btnOpcionB", b);
    }

    private void Respuesta(string nombre, (string texto, Action accion) respuesta)
    {
        var boton = EncontrarObjetoInactivo.EncontrarObjeto(panelElegir, nombre);
        if (boton?.GetComponent<Button>() is not { } b)
        {
            Engine.Log.Error($"The choice dialog has no \"{nombre}\"; that answer cannot be given.");
            return;
        }
        if (boton.FindInTree("Text")?.GetComponent<Text>() is { } texto) texto.Value = respuesta.texto;
        b.RemoveAllListeners();
        b.AddListener(respuesta.accion);
    }
}

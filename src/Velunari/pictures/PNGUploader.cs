using Velunari.Ads;

namespace Velunari.Pictures;

/// <summary>
/// Pictures of the editor: the icon of a saved character, a picture for the gallery, a picture to
/// share, and backgrounds of the user's own picked from their pictures and kept with a character.
/// </summary>
public sealed partial class PNGUploader : Behaviour
{
    /// <summary>Seconds after an icon or gallery request before the interstitial ad is asked for.</summary>
    public const float EsperaAnuncio = 1.0f;

    // ---- scene references, assigned by the editor scene ----
    public GameObject botones = null!;
    public GameObject principal = null!;
    public GameObject infoGuardado = null!;
    public ShareSheet panelCompartir = null!;
    public ImagePicker selector = null!;
    /// <summary>Where the picture stands for the window's shape; a capture in a wide window follows it.</summary>
    internal ICapturePose? disposicion;

    /// <summary>
    /// Other controls over the picture, by name, hidden with the bar and the main panel: the
    /// camera button, the coin counter, the banner ad (a phone's banner is no part of the frame).
    /// </summary>
    public List<string> ocultarAlCapturar = new();

    /// <summary>The file name, without extension, of the picture being made.</summary>
    public string nombreArchivo = "";

    private readonly List<GameObject> _ocultados = new();

    /// <summary>The file the last picture went to, for the information panel; null when none was written.</summary>
    private string? _entregado;

    /// <summary>From a request until its picture is made: what the picture leaves out stays hidden meanwhile.</summary>
    public bool Capturando { get; private set; }

    /// <summary>The file the information panel names, which its folder button shows; null when it names none.</summary>
    public string? ArchivoMostrado { get; private set; }

    /// <summary>A capture in mode "icon" (a saved character's icon) or "capture" (a picture for the gallery).</summary>
    public void capturarImagen(string tipo, string nombre)
    {
        nombreArchivo = nombre;
        Capturando = true;
        Ocultar();
        StartTask(UploadPNG(tipo));
        Invoke(nameof(mostrarAds), EsperaAnuncio);
    }

    /// <summary>
    /// The icon capture of a save: at the end of the frame the icon's JPEG goes to
    /// <paramref name="alCapturar"/>, which stores the save with it and says what the information
    /// panel shows, so that the panel tells what really happened to the save.
    /// </summary>
    public void capturarImagen(string tipo, string nombre, Func<byte[], (string titulo, string cuerpo)> alCapturar)
    {
        ArgumentNullException.ThrowIfNull(alCapturar);
        nombreArchivo = nombre;
        Capturando = true;
        Ocultar();
        StartTask(UploadPNG(tipo, alCapturar));
        Invoke(nameof(mostrarAds), EsperaAnuncio);
    }

    /// <summary>
    /// While a save records the character: the picture files it writes (its own background), by
    /// file name, to be stored with the record instead of written at once.
    /// </summary>
    internal Dictionary<string, byte[]>? archivosDelGuardado;

    /// <summary>A capture of the whole window to share.</summary>
    public void enviarImagen()
    {
        nombreArchivo = SendMode.Archivo;
        Capturando = true;
        Ocultar();
        StartTask(UploadPNG(SendMode.Nombre));
    }

    /// <summary>Asks the display ads for the interstitial, which shows when one is loaded.</summary>
    public void mostrarAds()
    {
        if (AdDisplayControl.Instance is { } anuncios) anuncios.showInterstitial();
        else Engine.Log.Error(PictureTexts.AnuncioNoListo);
    }

    /// <summary>The action of the information panel's close button.</summary>
    public void cerrarInfoGuardado() => infoGuardado.SetActive(false);

    /// <summary>The information panel's folder button: the folder of the picture it names opens in the file manager.</summary>
    public void mostrarCarpetaInfo()
    {
        if (ArchivoMostrado is not { } archivo || Path.GetDirectoryName(archivo) is not { } carpeta) return;
        var opener = Engine.Service<ISystemOpener>();
        if (opener.TryOpen(carpeta, out var error)) return;
        Engine.Log.Error($"the folder {carpeta} could not be opened: {error}");
        Poner(TextoArchivo, $"The folder could not be opened: {error}");
    }

    /// <summary>The information panel's line under its message: the file the picture went to, and its folder button.</summary>
    private void MostrarArchivo(string? ruta)
    {
        ArchivoMostrado = ruta;
        Poner(TextoArchivo, ruta == null ? "" : $"Saved as \"{Path.GetFileName(ruta)}\" in {Path.GetDirectoryName(ruta)}");
        infoGuardado.FindInTree(BotonCarpeta)?.SetActive(ruta != null);
        // OK stands alone in the middle, or beside the folder button.
        if (infoGuardado.FindInTree("btnCerrarInfo") is { } ok) ok.LocalPosition = ok.LocalPosition with { X = ruta == null ? 0 : -190 };
    }

    public const string TextoArchivo = "texto3";
    public const string BotonCarpeta = "btnCarpetaInfo";

    private void Ocultar()
    {
        botones.SetActive(false);
        principal.SetActive(false);
        foreach (var nombre in ocultarAlCapturar)
        {
            if (Engine.Find(nombre) is not { } objeto) continue;
            objeto.SetActive(false);
            _ocultados.Add(objeto);
        }
    }

    /// <summary>Everything hidden for the picture comes back, the extra controls only if they were shown.</summary>
    private void Mostrar()
    {
        botones.SetActive(true);
        principal.SetActive(true);
        foreach (var objeto in _ocultados)
            if (!objeto.IsDestroyed) objeto.SetActive(true);
        _ocultados.Clear();
    }

    /// <summary>Is the picker, the share sheet or the picture's message open?</summary>
    public bool HayPanelAbierto => selector.Abierto || panelCompartir.GameObject.ActiveSelf || infoGuardado.ActiveSelf;

    /// <summary>Closes the top-most open picture panel (picker, share sheet, information); false when none is open.</summary>
    public bool CerrarPanelAbierto()
    {
        if (selector.Abierto) selector.Cancelar();
        else if (panelCompartir.GameObject.ActiveSelf) panelCompartir.Cerrar();
        else if (infoGuardado.ActiveSelf) cerrarInfoGuardado();
        else return false;
        return true;
    }

    /// <summary>
    /// The icon of a saved character, read from its icon file; null, with the reason in the log,
    /// when the file is missing, cannot be read or holds no picture, or the name cannot be a file
    /// name: the list then shows its placeholder.
    /// </summary>
    public Sprite? colocarIcono(string nombre)
    {
        var icono = LeerIcono(Engine.Paths.DataFolder, nombre, out var problema);
        if (problema != null) Engine.Log.Info("colocarIcono: " + problema);
        return icono;
    }

    /// <summary>
    /// A saved character's icon read from the data folder, scaled down as it is decoded; null with
    /// the reason when there is none to show. Touches nothing shared, so it may run on a worker.
    /// </summary>
    public static Sprite? LeerIcono(string carpetaDatos, string nombre, out string? problema)
    {
        problema = null;
        var ruta = CharacterPictureFiles.Ruta(carpetaDatos, nombre, CharacterPictureFiles.Extension, out var motivo);
        if (ruta == null)
        {
            problema = $"no icon is read for {motivo}.";
            return null;
        }
        try
        {
            // Scaled down as it is decoded: a list row shows it small, whatever size the file is.
            return PictureLoader.Load(RegularFile.ReadAll(ruta, PictureLimits.MaxFileBytes), LadoMaximoIcono, nombre + CharacterPictureFiles.Extension);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            problema = $"the icon of \"{nombre}\" cannot be read from {ruta}: {e.Message}";
            return null;
        }
    }

    /// <summary>The largest side of an icon as the load list holds it; icons are captured smaller than this.</summary>
    public const int LadoMaximoIcono = 512;

    private static class SendMode
    {
        public const string Nombre = "send";
        public const string Archivo = "sendFile";
    }
}

using System.Collections;
using Velunari.Data;

namespace Velunari.Pictures;

public sealed partial class PNGUploader
{
    public const int CalidadJpeg = 75;

    /// <summary>
    /// The quality of gallery and shared pictures, with colour kept at every pixel. Measured on a
    /// dressed character with stickers over a ready-made background at 1080 x 1920 (PSNR, and the
    /// error that 1 channel in 1000 exceeds): 4:2:0 at 75 gives 82 KiB, 39.7 dB, 27; at 95,
    /// 189 KiB, 43.3 dB, 19 (the halved colour fringes every outline whatever the quality);
    /// 4:4:4 at 85 gives 140 KiB, 44.6 dB, 15; at 90, 172 KiB, 46.3 dB, 11; at 95, 252 KiB,
    /// 49.0 dB, 7. At 90 no outline shows a fringe and a picture is smaller than 4:2:0 at 95.
    /// The icon, drawn small in the load list, stays at <see cref="CalidadJpeg"/>.
    /// </summary>
    public const int CalidadGaleria = 90;
    public const string Album = "Velunari";

    /// <summary>A rectangle of the window in pixels, origin at the bottom-left.</summary>
    public readonly record struct Rectangulo(int X, int Y, int Ancho, int Alto);

    /// <summary>
    /// The icon is the middle third of the window across, two thirds of the way up, one sixth of
    /// its height; every other mode takes the whole window. Every division truncates.
    /// </summary>
    public static Rectangulo RectanguloDe(string tipo, int ancho, int alto) =>
        tipo == "icon"
            ? new Rectangulo(ancho / 3, alto / 12 * 8, ancho / 3, alto / 6)
            : new Rectangulo(0, 0, ancho, alto);

    /// <summary>
    /// The capture, at the end of the frame in which the button bar and the main panel were
    /// hidden: the picture is drawn off screen at the canvas's own size, whatever the window's,
    /// encoded and delivered; then the panels come back with the information panel.
    /// </summary>
    public IEnumerator UploadPNG(string tipo) => UploadPNG(tipo, null);

    /// <param name="tipo">The capture's mode.</param>
    /// <param name="alCapturar">For a save's icon: takes the icon's JPEG, stores the save with it and
    /// returns what the information panel says; the icon is then not written here.</param>
    private IEnumerator UploadPNG(string tipo, Func<byte[], (string, string)>? alCapturar)
    {
        yield return WaitForEndOfFrame.Instance;

        (string titulo, string cuerpo) textos;
        _entregado = null;
        try
        {
            var dibujo = tipo == "icon" ? PictureFrames.Icon(Engine, disposicion) : PictureFrames.Gallery(Engine, disposicion);
            var calidad = tipo == "icon" ? CalidadJpeg : CalidadGaleria;
            var jpeg = FrameImage.EncodeJpeg(PictureFrames.Rgb(dibujo), dibujo.Width, dibujo.Height, calidad, fullColour: tipo != "icon");
            textos = alCapturar != null ? alCapturar(jpeg) : Entregar(tipo, jpeg);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException
                                      or NotSupportedException)
        {
            Engine.Log.Error($"UploadPNG(\"{tipo}\"): the picture \"{nombreArchivo}\" could not be made or saved: {e.Message}");
            // A save without its icon is no save: nothing was stored, and the panel says so.
            textos = alCapturar != null ? (PictureTexts.FalloTitulo, PictureTexts.FalloGuardadoCuerpo + PictureTexts.Motivo(e)) : Fallo(tipo, PictureTexts.Motivo(e));
        }
        finally
        {
            Capturando = false;
            Mostrar();
        }
        MostrarInfo(textos.titulo, textos.cuerpo);
        MostrarArchivo(tipo == "icon" ? null : _entregado);
        yield return null;
    }

    private (string, string) Entregar(string tipo, byte[] jpeg)
    {
        var archivo = nombreArchivo + CharacterPictureFiles.Extension;
        if (Engine.IsDevelopmentEnvironment)
        {
            _entregado = EscribirPrivado(nombreArchivo);
            return tipo == "icon" ? (PictureTexts.IconoTitulo, PictureTexts.IconoCuerpo) : (PictureTexts.GuardadaTitulo, PictureTexts.GuardadaCuerpo);
        }
        switch (tipo)
        {
            case "icon":
                EscribirPrivado(nombreArchivo);
                return (PictureTexts.IconoTitulo, PictureTexts.IconoCuerpo);
            case SendMode.Nombre:
                var ruta = EscribirPrivado(nombreArchivo) ?? throw new IOException($"\"{nombreArchivo}\" is not a usable file name");
                _entregado = ruta;
                panelCompartir.Abrir(new ShareRequest(PictureTexts.CompartirAsunto, PictureTexts.CompartirTexto, ruta, PictureTexts.CompartirTitulo));
                return (PictureTexts.GuardadaTitulo, PictureTexts.GuardadaCuerpo);
            default:
                if (!Permiso.IsGranted())
                {
                    Engine.Log.Info($"UploadPNG: no storage permission; \"{archivo}\" is not saved.");
                    return (PictureTexts.SinPermisoTitulo, PictureTexts.SinPermisoCarpeta(Galeria.Folder));
                }
                var guardada = Galeria.Save(jpeg, archivo);
                if (!guardada.Saved) return Fallo(tipo, PictureTexts.Motivo(guardada.Error ?? "the gallery did not take it"));
                Engine.Log.Info($"UploadPNG: saved {guardada.FileName} into the album {Album} ({Galeria.Folder}).");
                _entregado = Path.Combine(Galeria.Folder, guardada.FileName!);
                ContadorMasAllaDe(archivo, guardada);
                return (PictureTexts.GuardadaTitulo, PictureTexts.GuardadaCuerpo);
        }

        string? EscribirPrivado(string nombre)
        {
            var destino = CharacterPictureFiles.Ruta(Engine.Paths.DataFolder, nombre, CharacterPictureFiles.Extension, out var motivo);
            if (destino == null)
            {
                Engine.Log.Info($"UploadPNG: no picture file is written for {motivo}.");
                return null;
            }
            Directory.CreateDirectory(Engine.Paths.DataFolder);
            AtomicFile.WriteAllBytes(destino, jpeg);
            return destino;
        }
    }

    /// <summary>
    /// A picture saved under a later number than asked (the name was taken) moves the photo
    /// counter past that number, so the next picture does not step over the same files again.
    /// </summary>
    private void ContadorMasAllaDe(string pedido, GallerySave guardada)
    {
        if (guardada.FileName == pedido || guardada.Number is not { } usado) return;
        Engine.Log.Info($"UploadPNG: {pedido} was already in the gallery; the picture is {guardada.FileName}.");
        try
        {
            var manager = ManejadorDatos.Instance;
            if (manager.ObtenerIndiceFotos() <= usado) manager.aumentarIndiceFotos(usado + 1);
        }
        catch (StoredDataException e)
        {
            // The picture is saved all the same; the next one steps over the taken names again.
            Engine.Log.Error($"UploadPNG: the photo counter cannot be read ({e.Message}); it is left as it is.");
        }
    }

    private static (string, string) Fallo(string tipo, string motivo) =>
        tipo == "icon"
            ? (PictureTexts.IconoTitulo, PictureTexts.FalloIconoCuerpo + motivo)
            : (PictureTexts.FalloTitulo, PictureTexts.FalloCuerpo + motivo);

    private void MostrarInfo(string titulo, string cuerpo)
    {
        infoGuardado.SetActive(true);
        Poner("texto1", titulo);
        Poner("texto2", cuerpo);
    }

    private void Poner(string nombre, string valor)
    {
        var texto = infoGuardado.FindInTree(nombre)?.GetComponent<Text>();
        if (texto == null) Engine.Log.Error($"the information panel has no text \"{nombre}\" for \"{valor}\"");
        else texto.Value = valor;
    }

    private IStoragePermission Permiso => Engine.Service<IStoragePermission>();

    private IGallery Galeria => Engine.Service<IGallery>();
}

using System.Collections;
using System.Numerics;
using Velunari.Editor.Scene;
using Velunari.Data;

namespace Velunari.Pictures;

public sealed partial class PNGUploader
{
    public const int CalidadJpeg = 75;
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
    /// In a wide window the picture stands on the left, beside the controls, with the character
    /// larger: a picture is the picture's own rectangle, and the icon the same part of the
    /// character that a tall window's icon shows, in the same proportions.
    /// </summary>
    private Rectangulo EnVentanaAncha(OrientationLayout disposicion, string tipo, Vector2 ventana)
    {
        (Vector2 Min, Vector2 Max) mundo;
        if (tipo == "icon")
        {
            var lienzo = RectanguloDe(tipo, (int)OrientationLayout.PortraitCanvas.X, (int)OrientationLayout.PortraitCanvas.Y);
            mundo = disposicion.PortraitRegionToWorld(new Vector2(lienzo.X, lienzo.Y), new Vector2(lienzo.X + lienzo.Ancho, lienzo.Y + lienzo.Alto));
        }
        else mundo = disposicion.PictureWorld();
        var a = Engine.Camera.WorldToWindow(mundo.Min);
        var b = Engine.Camera.WorldToWindow(mundo.Max);
        var izquierda = (int)MathF.Round(Math.Clamp(MathF.Min(a.X, b.X), 0, ventana.X));
        var derecha = (int)MathF.Round(Math.Clamp(MathF.Max(a.X, b.X), 0, ventana.X));
        var arriba = (int)MathF.Round(Math.Clamp(MathF.Min(a.Y, b.Y), 0, ventana.Y));
        var abajo = (int)MathF.Round(Math.Clamp(MathF.Max(a.Y, b.Y), 0, ventana.Y));
        return new Rectangulo(izquierda, (int)ventana.Y - abajo, Math.Max(1, derecha - izquierda), Math.Max(1, abajo - arriba));
    }

    /// <summary>
    /// The capture: the frame in which the button bar and the main panel were hidden is read back
    /// at its end, encoded and delivered; then the panels come back with the information panel.
    /// </summary>
    public IEnumerator UploadPNG(string tipo) => UploadPNG(tipo, null);

    /// <param name="tipo">The capture's mode.</param>
    /// <param name="alCapturar">For a save's icon: takes the icon's JPEG, stores the save with it and
    /// returns what the information panel says; the icon is then not written here.</param>
    private IEnumerator UploadPNG(string tipo, Func<byte[], (string, string)>? alCapturar)
    {
        yield return WaitForEndOfFrame.Instance;

        (string titulo, string cuerpo) textos;
        try
        {
            var tamano = Engine.Backend.WindowSize;
            var r = disposicion is { IsLandscape: true } ancha
                ? EnVentanaAncha(ancha, tipo, tamano)
                : RectanguloDe(tipo, (int)tamano.X, (int)tamano.Y);
            var jpeg = FrameImage.EncodeJpeg(Engine.Backend.ReadPixels(r.X, r.Y, r.Ancho, r.Alto), r.Ancho, r.Alto, CalidadJpeg);
            textos = alCapturar != null ? alCapturar(jpeg) : Entregar(tipo, jpeg);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Engine.Log.Error($"UploadPNG(\"{tipo}\"): the picture \"{nombreArchivo}\" could not be made or saved: {e.Message}");
            // A save without its icon is no save: nothing was stored, and the panel says so.
            textos = alCapturar != null ? (TextosFoto.FalloTitulo, TextosFoto.FalloGuardadoCuerpo + e.Message) : Fallo(tipo, e.Message);
        }
        finally
        {
            Mostrar();
        }
        MostrarInfo(textos.titulo, textos.cuerpo);
        yield return null;
    }

    private (string, string) Entregar(string tipo, byte[] jpeg)
    {
        var archivo = nombreArchivo + ArchivosPersonaje.Extension;
        if (Engine.IsDevelopmentEnvironment)
        {
            EscribirPrivado(nombreArchivo);
            return tipo == "icon" ? (TextosFoto.IconoTitulo, TextosFoto.IconoCuerpo) : (TextosFoto.GuardadaTitulo, TextosFoto.GuardadaCuerpo);
        }
        switch (tipo)
        {
            case "icon":
                EscribirPrivado(nombreArchivo);
                return (TextosFoto.IconoTitulo, TextosFoto.IconoCuerpo);
            case ModoEnvio.Nombre:
                var ruta = EscribirPrivado(nombreArchivo) ?? throw new IOException($"\"{nombreArchivo}\" is not a usable file name");
                panelCompartir.Abrir(new ShareRequest(TextosFoto.CompartirAsunto, TextosFoto.CompartirTexto, ruta, TextosFoto.CompartirTitulo));
                return (TextosFoto.GuardadaTitulo, TextosFoto.GuardadaCuerpo);
            default:
                if (!Permiso.IsGranted())
                {
                    Engine.Log.Info($"UploadPNG: no storage permission; \"{archivo}\" is not saved.");
                    return (TextosFoto.SinPermisoTitulo, TextosFoto.SinPermisoCarpeta(Galeria.Folder));
                }
                var guardada = Galeria.Save(jpeg, archivo);
                if (!guardada.Saved) return Fallo(tipo, guardada.Error ?? "the gallery did not take it");
                Engine.Log.Info($"UploadPNG: saved {guardada.FileName} into the album {Album} ({Galeria.Folder}).");
                ContadorMasAllaDe(archivo, guardada);
                return (TextosFoto.GuardadaTitulo, TextosFoto.GuardadaCuerpo);
        }

        string? EscribirPrivado(string nombre)
        {
            var destino = ArchivosPersonaje.Ruta(Engine.Paths.DataFolder, nombre, ArchivosPersonaje.Extension, out var motivo);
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
            ? (TextosFoto.IconoTitulo, TextosFoto.FalloIconoCuerpo + motivo)
            : (TextosFoto.FalloTitulo, TextosFoto.FalloCuerpo + motivo);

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

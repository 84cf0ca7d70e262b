using System.Collections;
using System.Numerics;
using System.Text;
using Velunari.Ads;
using Velunari.Editor;

namespace Velunari.Pictures;

/// <summary>Pictures from and to the device: character icons, gallery pictures, sharing, own backgrounds.</summary>
public sealed class PNGUploader : Behaviour
{
    /// <summary>The icon region of the picture on the reference canvas: the character's head and shoulders.</summary>
    public static readonly (Vector2 Min, Vector2 Max) RegionIcono = (new Vector2(160, 970), new Vector2(920, 1730));

    public ControlJuego? control;
    public GameObject? botones;
    public GameObject? panelPrincipal;
    public GameObject? panelInfo;

    /// <summary>
    /// Captures the picture at the end of this frame: "icon" writes the character's icon
    /// <paramref name="nombre"/> + ".JPG" into the private data folder and says that the character
    /// was saved. Gallery pictures ("capture") are not stored yet.
    /// </summary>
    public void capturarImagen(string tipo, string nombre)
    {
        if (tipo != "icon")
        {
            Engine.Log.Info($"capturarImagen(\"{tipo}\", \"{nombre}\"): gallery pictures are not available yet.");
            return;
        }
        botones?.SetActive(false);
        panelPrincipal?.SetActive(false);
        StartTask(CapturarIcono(nombre));
        Invoke(nameof(mostrarAds), 1f);
    }

    private IEnumerator CapturarIcono(string nombre)
    {
        yield return WaitForEndOfFrame.Instance;
        try
        {
            var (x, y, w, h) = RegionEnVentana(RegionIcono.Min, RegionIcono.Max);
            var jpeg = FrameImage.EncodeJpeg(Engine.Backend.ReadPixels(x, y, w, h), w, h, 90);
            Directory.CreateDirectory(Engine.Paths.DataFolder);
            var ruta = RutaIcono(nombre);
            File.WriteAllBytes(ruta + ".part", jpeg);
            File.Move(ruta + ".part", ruta, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            Engine.Log.Error($"the icon of \"{nombre}\" could not be saved: {e.Message}");
        }
        botones?.SetActive(true);
        panelPrincipal?.SetActive(true);
        if (control != null && panelInfo != null)
            control.MostrarMensaje(panelInfo, "CHARACTER SAVED!", "Your character has been saved sucessfully");
    }

    /// <summary>The icon of character <paramref name="nombre"/>, or null when its file is missing or unreadable.</summary>
    public Sprite? colocarIcono(string nombre)
    {
        var ruta = RutaIcono(nombre);
        if (!File.Exists(ruta)) return null;
        try
        {
            return FrameImage.DecodeImage(File.ReadAllBytes(ruta), nombre + ".JPG");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Engine.Log.Info($"the icon of \"{nombre}\" cannot be read ({e.Message}); a placeholder is shown.");
            return null;
        }
    }

    /// <summary>Shares the whole picture. Sharing is not available yet.</summary>
    public void enviarImagen() => Engine.Log.Info("enviarImagen: sharing is not available yet.");

    /// <summary>
    /// The icon file of a character. A name is the user's own text: letters that a file name
    /// cannot hold, or that would lead out of the folder, are written as "%XX", so every name has
    /// a file of its own directly in the data folder.
    /// </summary>
    public string RutaIcono(string nombre) => Path.Combine(Engine.Paths.DataFolder, NombreArchivo(nombre) + ".JPG");

    internal static string NombreArchivo(string nombre)
    {
        var invalidos = Path.GetInvalidFileNameChars();
        var sb = new StringBuilder();
        foreach (var ch in nombre)
        {
            if (ch == '%' || ch == '/' || ch == '\\' || ch == ':' || char.IsControl(ch) || Array.IndexOf(invalidos, ch) >= 0)
                sb.Append('%').Append(((int)ch).ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
            else sb.Append(ch);
        }
        var s = sb.ToString();
        return s.Trim('.').Length == 0 ? s.Replace(".", "%2E", StringComparison.Ordinal) : s;
    }

    /// <summary>A canvas rectangle as whole window pixels counted from the bottom-left, kept inside the window.</summary>
    private (int x, int y, int w, int h) RegionEnVentana(Vector2 min, Vector2 max)
    {
        var a = Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(min));
        var b = Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(max));
        var size = Engine.Backend.WindowSize;
        int left = (int)MathF.Round(MathF.Max(0, MathF.Min(a.X, b.X)));
        int right = (int)MathF.Round(MathF.Min(size.X, MathF.Max(a.X, b.X)));
        int top = (int)MathF.Round(MathF.Max(0, MathF.Min(a.Y, b.Y)));
        int bottom = (int)MathF.Round(MathF.Min(size.Y, MathF.Max(a.Y, b.Y)));
        return (left, (int)size.Y - bottom, Math.Max(1, right - left), Math.Max(1, bottom - top));
    }

    /// <summary>Lets the user pick a gallery picture as the background, no larger than <paramref name="maxSize"/>.</summary>
    public void PickImage(int maxSize) =>
        Engine.Log.Info($"PickImage({maxSize}): picking a background from the gallery is not available yet.");

    /// <summary>Writes the background now shown as the own background of character <paramref name="nombre"/>.</summary>
    public void guardarFondoPersonaje(string? nombre) =>
        Engine.Log.Info($"guardarFondoPersonaje(\"{nombre}\"): own backgrounds are not stored yet.");

    /// <summary>The own background of character <paramref name="nombre"/>; none until own backgrounds are stored.</summary>
    public Sprite? cargarFondoPersonaje(string? nombre)
    {
        Engine.Log.Info($"cargarFondoPersonaje(\"{nombre}\"): own backgrounds are not stored yet.");
        return null;
    }

    /// <summary>Asks for the interstitial; a capture schedules this a second after it begins.</summary>
    public void mostrarAds() => AdDisplayControl.Instance?.showInterstitial();
}

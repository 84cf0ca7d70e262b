using Velunari.Editor.Model;
namespace Velunari.Pictures;

public sealed partial class PNGUploader
{
    /// <summary>The name of the picture "fondo" shows while it is a background of the user's own.</summary>
    public const string NombreFondo = "LoadedFondo";

    /// <summary>
    /// Opens the image picker; the picture picked, scaled down so no side exceeds
    /// <paramref name="maxSize"/>, becomes the background.
    /// </summary>
    public void PickImage(int maxSize)
    {
        selector.Abrir(PictureTexts.TituloSelector, ruta => AlElegirFondo(ruta, maxSize));
        // A desktop picker reads the user's files without asking.
        Engine.Log.Info("Permission result: Granted");
    }

    /// <summary>The pick's completion; false (and the reason on the picker) when the file cannot be shown.</summary>
    private string? AlElegirFondo(string? ruta, int maxSize)
    {
        Engine.Log.Info("Image path: " + ruta);
        if (ruta == null) return null;
        Sprite picked;
        try
        {
            picked = PictureLoader.Load(ruta, maxSize, NombreFondo);
        }
        catch (Exception e)
        {
            // Any failure of a picked file, of whatever kind, is said on the picker; nothing else changes.
            Engine.Log.Error("Couldn't load texture from " + ruta + $" ({e.Message})");
            return e is InvalidDataException or IOException or UnauthorizedAccessException
                ? e.Message
                : $"{Path.GetFileName(ruta)} could not be decoded ({e.Message})";
        }
        var fondo = ImagenFondo();
        if (fondo == null)
        {
            Engine.Log.Error("PickImage: there is no shown \"fondo\" to put the picture on.");
            return null;
        }
        picked.Name = NombreFondo;
        if (CharacterModel.Of(Engine) is { } modelo) modelo.Set("fondo", PartProperties.Picture, picked);
        else fondo.Sprite = picked;
        return null;
    }

    /// <summary>Writes the background now shown as the own background of character <paramref name="nombre"/>.</summary>
    public void guardarFondoPersonaje(string? nombre)
    {
        var ruta = CharacterPictureFiles.Ruta(Engine.Paths.DataFolder, nombre, CharacterPictureFiles.SufijoFondo, out var motivo);
        if (ruta == null)
        {
            Engine.Log.Info($"guardarFondoPersonaje: no background file is written for {motivo}.");
            return;
        }
        var mostrado = ImagenFondo()?.Sprite;
        if (mostrado == null)
        {
            Engine.Log.Error("guardarFondoPersonaje: \"fondo\" shows no picture to write.");
            return;
        }
        try
        {
            var bytes = PictureLoader.EncodeJpeg(duplicateTexture(mostrado), CalidadJpeg);
            if (archivosDelGuardado != null)
            {
                archivosDelGuardado[Path.GetFileName(ruta)] = bytes;
                return;
            }
            Directory.CreateDirectory(Engine.Paths.DataFolder);
            AtomicFile.WriteAllBytes(ruta, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Engine.Log.Error($"guardarFondoPersonaje: the background of \"{nombre}\" could not be written to {ruta}: {e.Message}");
        }
    }

    /// <summary>
    /// The own background of character <paramref name="nombre"/>, named <see cref="NombreFondo"/>;
    /// null, with the reason in the log, when its file is missing or cannot be read.
    /// </summary>
    public Sprite? cargarFondoPersonaje(string? nombre)
    {
        var ruta = CharacterPictureFiles.Ruta(Engine.Paths.DataFolder, nombre, CharacterPictureFiles.SufijoFondo, out var motivo);
        if (ruta == null)
        {
            Engine.Log.Error($"cargarFondoPersonaje: no background file is read for {motivo}.");
            return null;
        }
        try
        {
            var sprite = FrameImage.DecodeImage(RegularFile.ReadAll(ruta, PictureLimits.MaxFileBytes), NombreFondo);
            sprite.Name = NombreFondo;
            return sprite;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            Engine.Log.Error($"cargarFondoPersonaje: the background of \"{nombre}\" cannot be read from {ruta}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// A copy of a picture whose pixels can be read: on the desktop the pixels are kept in memory
    /// (or read from the picture's file), so this is a copy of them.
    /// </summary>
    public Sprite duplicateTexture(Sprite source)
    {
        var pixels = source.Pixels ?? (source.FilePath is { } path
            ? FrameImage.DecodeImage(File.ReadAllBytes(path), source.Name).Pixels!
            : throw new InvalidOperationException($"the picture '{source.Name}' has neither pixels nor a file"));
        return new Sprite(source.Name, source.Width, source.Height, (byte[])pixels.Clone());
    }

    /// <summary>Opens "sample.JPG" of the private data folder with the system's own program for it.</summary>
    public void shareScreen()
    {
        var ruta = Path.Combine(Engine.Paths.DataFolder, "sample" + CharacterPictureFiles.Extension);
        var opener = Engine.Service<ISystemOpener>();
        if (!opener.TryOpen(ruta, out var error))
            Engine.Log.Error($"shareScreen: {ruta} could not be opened: {error}");
    }

    private Image? ImagenFondo() => Engine.Find("fondo")?.GetComponent<Image>();
}

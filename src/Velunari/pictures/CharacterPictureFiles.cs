using System.Text;

namespace Velunari.Pictures;

/// <summary>
/// The picture files of the private data folder, named from a character's name or a fixed word.
/// A name is used as one part of a file name and never as a path: a name that would leave the
/// folder, name a folder step, not fit the file system or hold a character it refuses gets no
/// file at all.
/// </summary>
public static class CharacterPictureFiles
{
    public const string Extension = ".JPG";
    public const string SufijoFondo = "_LoadedFondo" + Extension;
    /// <summary>Bytes a file name may take on the common file systems.</summary>
    public const int LargoMaximo = 255;

    private static readonly char[] Rechazados =
        Path.GetInvalidFileNameChars().Concat(['/', '\\']).Distinct().ToArray();

    /// <summary>The path of <paramref name="nombre"/> + <paramref name="sufijo"/> in <paramref name="carpeta"/>, or null with the reason.</summary>
    public static string? Ruta(string carpeta, string? nombre, string sufijo, out string? motivo)
    {
        motivo = Motivo(nombre, sufijo);
        return motivo == null ? Path.Combine(carpeta, nombre + sufijo) : null;
    }

    /// <summary>Why a name cannot be a file-name part, or null when it can.</summary>
    public static string? Motivo(string? nombre, string sufijo)
    {
        if (string.IsNullOrEmpty(nombre)) return "the character has no name";
        if (nombre is "." or "..") return $"\"{nombre}\" names a folder step";
        if (nombre.IndexOfAny(Rechazados) >= 0 || nombre.Any(char.IsControl))
            return $"\"{Corto(nombre)}\" holds a path separator or a character file names cannot hold";
        if (Encoding.UTF8.GetByteCount(nombre + sufijo) > LargoMaximo)
            return $"\"{Corto(nombre)}\" is too long for a file name";
        return null;
    }

    /// <summary>The endings of a character's own picture files.</summary>
    public static IReadOnlyList<string> Sufijos { get; } = [Extension, SufijoFondo];

    /// <summary>
    /// Removes the picture files of <paramref name="nombre"/> (its icon, its own background) that no
    /// character of <paramref name="otros"/> also names: "A_LoadedFondo" has the icon file that is
    /// the background file of "A".
    /// </summary>
    public static void Borrar(string carpeta, string nombre, IEnumerable<string> otros, ILog log)
    {
        ArgumentNullException.ThrowIfNull(otros);
        ArgumentNullException.ThrowIfNull(log);
        var ajenos = otros.Where(o => o != nombre)
            .SelectMany(o => Sufijos.Select(s => Ruta(carpeta, o, s, out _)))
            .OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var sufijo in Sufijos)
        {
            if (Ruta(carpeta, nombre, sufijo, out _) is not { } ruta || ajenos.Contains(ruta) || !File.Exists(ruta)) continue;
            try
            {
                File.Delete(ruta);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"The picture {ruta} of the deleted character \"{Corto(nombre)}\" could not be removed: {e.Message}");
            }
        }
    }

    private static string Corto(string nombre) =>
        (nombre.Length > 40 ? nombre[..40] + "…" : nombre).Replace("\0", "\\0", StringComparison.Ordinal);
}

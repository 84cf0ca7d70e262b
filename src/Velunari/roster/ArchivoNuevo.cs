using System.Globalization;

namespace Velunari.Roster;

/// <summary>Files that appear whole or not at all: written to a temporary file in the same folder and renamed into place.</summary>
internal static class ArchivoNuevo
{
    private const int MaxIntentos = 10_000;

    /// <summary>Writes <paramref name="nombre"/> in <paramref name="carpeta"/>, or "stem1.ext", "stem2.ext"… when taken; returns the path written.</summary>
    public static string Escribir(string carpeta, string nombre, byte[] bytes)
    {
        Directory.CreateDirectory(carpeta);
        var extension = Path.GetExtension(nombre);
        var raiz = nombre[..^extension.Length];
        for (var n = 0; n < MaxIntentos; n++)
        {
            var ruta = Path.Combine(carpeta, n == 0 ? nombre : raiz + n.ToString(CultureInfo.InvariantCulture) + extension);
            if (Escribir(ruta, bytes, reemplazar: false)) return ruta;
        }
        throw new IOException($"the folder {carpeta} has no free name after {nombre}");
    }

    public static void Reemplazar(string ruta, byte[] bytes) => Escribir(ruta, bytes, reemplazar: true);

    private static bool Escribir(string ruta, byte[] bytes, bool reemplazar)
    {
        if (!reemplazar && File.Exists(ruta)) return false;
        var temporal = Path.Combine(Path.GetDirectoryName(ruta)!, $".{Path.GetFileName(ruta)}.{Guid.NewGuid():N}.part");
        try
        {
            File.WriteAllBytes(temporal, bytes);
            if (!reemplazar && File.Exists(ruta)) return false;
            File.Move(temporal, ruta, reemplazar);
            return true;
        }
        catch (IOException) when (!reemplazar && File.Exists(ruta))
        {
            return false;
        }
        finally
        {
            try { if (File.Exists(temporal)) File.Delete(temporal); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}

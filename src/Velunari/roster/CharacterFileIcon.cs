using System.IO.Compression;

namespace Velunari.Roster;

/// <summary>
/// The icon a character file carries, read alone for the import picker's grid: the record and the
/// background stay unread. A file too large, damaged, or whose icon is over the size any icon has,
/// shows no icon; the import itself still checks the whole file and says what is wrong.
/// </summary>
public static class CharacterFileIcon
{
    /// <summary>The icon's bytes, or null when the file has none.</summary>
    /// <exception cref="InvalidDataException">The file is no character file, or its icon cannot be taken.</exception>
    public static byte[]? Leer(string ruta)
    {
        var info = new FileInfo(ruta);
        if (info.Length > CharacterFile.MaxArchivo) throw new InvalidDataException($"{info.Name} is too large to be a character file");
        using var zip = ZipFile.OpenRead(ruta);
        if (zip.Entries.Count > CharacterFile.MaxEntradas) throw new InvalidDataException($"{info.Name} holds too many entries");
        var entrada = zip.Entries.FirstOrDefault(e => e.FullName.Equals(CharacterFile.EntradaIcono, StringComparison.OrdinalIgnoreCase));
        if (entrada == null) return null;
        if (entrada.Length > CharacterFile.MaxImagen) throw new InvalidDataException($"the icon of {info.Name} is too large");
        using var origen = entrada.Open();
        using var destino = new MemoryStream();
        var buffer = new byte[81920];
        int leidos;
        while ((leidos = origen.Read(buffer, 0, buffer.Length)) > 0)
        {
            // Whatever the header claims, no more than any icon can be is read.
            if (destino.Length + leidos > CharacterFile.MaxImagen) throw new InvalidDataException($"the icon of {info.Name} is too large");
            destino.Write(buffer, 0, leidos);
        }
        return destino.ToArray();
    }
}

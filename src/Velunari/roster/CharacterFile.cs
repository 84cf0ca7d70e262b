using System.IO.Compression;
using System.Text;
using Velunari.Data;

namespace Velunari.Roster;

/// <summary>
/// The character file ("name.velunari"): a zip holding the character's XML record and, when it has
/// them, its icon and its own background. Reading trusts nothing in the file: every entry must be a
/// plain file name and of a sane size, the record must read, and the pictures must be pictures of a
/// sane size, or the whole file is refused with a message saying why.
/// </summary>
public static class CharacterFile
{
    public const string Extension = ".velunari";
    public const string EntradaPersonaje = "personaje.xml";
    public const string EntradaIcono = "icono.jpg";
    public const string EntradaFondo = "fondo.jpg";
    /// <summary>The saved outfit the character wears, when it wears one.</summary>
    public const string EntradaConjunto = "conjunto.xml";

    /// <summary>Largest character file read at all.</summary>
    public const long MaxArchivo = 48L * 1024 * 1024;
    /// <summary>Entries a file may hold; ours hold three, later versions may add a few.</summary>
    public const int MaxEntradas = 16;
    public const int MaxRegistro = 1024 * 1024;
    public const int MaxImagen = 16 * 1024 * 1024;
    /// <summary>Longest side of a background picture.</summary>
    public const int MaxLadoImagen = 4096;
    /// <summary>Longest side of an icon: icons are a sixth of the window high, far below this.</summary>
    public const int MaxLadoIcono = 2048;
    /// <summary>Parts and stickers a record may hold: far more than the editor can make.</summary>
    public const int MaxElementos = 200;
    public const int MaxPegatinas = 2000;

    private static readonly HashSet<string> Conocidas = new(StringComparer.OrdinalIgnoreCase) { EntradaPersonaje, EntradaIcono, EntradaFondo, EntradaConjunto };

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Escribir(CharacterPackage paquete)
    {
        ArgumentNullException.ThrowIfNull(paquete);
        using var memoria = new MemoryStream();
        using (var zip = new ZipArchive(memoria, ZipArchiveMode.Create, leaveOpen: true))
        {
            Entrada(zip, EntradaPersonaje, Utf8.GetBytes(Helper.Serialize(paquete.Personaje)), CompressionLevel.Optimal);
            // JPEG does not shrink further; storing it saves the work.
            if (paquete.Icono != null) Entrada(zip, EntradaIcono, paquete.Icono, CompressionLevel.NoCompression);
            if (paquete.Fondo != null) Entrada(zip, EntradaFondo, paquete.Fondo, CompressionLevel.NoCompression);
            if (paquete.Conjunto != null) Entrada(zip, EntradaConjunto, Utf8.GetBytes(Helper.Serialize(paquete.Conjunto)), CompressionLevel.Optimal);
        }
        return memoria.ToArray();
    }

    private static void Entrada(ZipArchive zip, string nombre, byte[] bytes, CompressionLevel nivel)
    {
        using var destino = zip.CreateEntry(nombre, nivel).Open();
        destino.Write(bytes);
    }

    /// <summary>Reads a character file's bytes; <paramref name="archivo"/> names it in messages.</summary>
    /// <exception cref="CharacterFileException">The file is not a character file, is damaged, or holds something it may not.</exception>
    public static CharacterPackage Leer(byte[] bytes, string archivo)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (!EsZip(bytes)) throw Rechazo($"\"{archivo}\" is not a Velunari character file.");
        if (bytes.LongLength > MaxArchivo) throw Rechazo($"\"{archivo}\" is too large to be a Velunari character file.");

        var entradas = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        var vistas = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
            if (zip.Entries.Count > MaxEntradas)
                throw Rechazo($"\"{archivo}\" holds {zip.Entries.Count} entries, more than a character file ever has.");
            foreach (var entrada in zip.Entries)
            {
                var nombre = entrada.FullName;
                if (!EsNombrePlano(nombre))
                    throw Rechazo($"\"{archivo}\" holds an entry \"{Corto(nombre)}\" that is not a plain file name.");
                if (!vistas.Add(nombre))
                    throw Rechazo($"\"{archivo}\" holds the entry \"{nombre}\" twice.");
                // Entries of later versions are passed over unread: keeping them would cost memory for nothing.
                if (!Conocidas.Contains(nombre)) continue;
                var esRegistro = nombre.Equals(EntradaPersonaje, StringComparison.OrdinalIgnoreCase)
                                 || nombre.Equals(EntradaConjunto, StringComparison.OrdinalIgnoreCase);
                var limite = esRegistro ? MaxRegistro : MaxImagen;
                entradas[nombre] = LeerEntrada(entrada, limite, archivo);
            }
        }
        catch (Exception e) when (e is InvalidDataException or NotSupportedException or IOException)
        {
            // Damaged headers, a cut-off file, or a packing method no zip reader here knows.
            throw Rechazo($"\"{archivo}\" is damaged and cannot be read.", e);
        }

        if (!entradas.TryGetValue(EntradaPersonaje, out var registro))
            throw Rechazo($"\"{archivo}\" holds no character record.");
        var personaje = LeerRegistro(registro, archivo);
        var icono = Imagen(entradas, EntradaIcono, "icon", archivo, MaxLadoIcono);
        var fondo = Imagen(entradas, EntradaFondo, "background", archivo, MaxLadoImagen);
        return new CharacterPackage(personaje, icono, fondo) { Conjunto = Conjunto(entradas, archivo) };
    }

    /// <summary>A zip starts with a local file header, or with the end record when it is empty.</summary>
    private static bool EsZip(byte[] bytes) =>
        bytes.Length >= 4 && bytes[0] == 'P' && bytes[1] == 'K' && ((bytes[2] == 3 && bytes[3] == 4) || (bytes[2] == 5 && bytes[3] == 6));

    /// <summary>
    /// A name that can only ever mean a file beside the others: no folder part in either slash,
    /// no drive, no folder step, nothing a file name cannot hold.
    /// </summary>
    public static bool EsNombrePlano(string nombre) =>
        nombre.Length is > 0 and <= 255
        && nombre is not ("." or "..")
        && nombre.IndexOfAny(['/', '\\', ':']) < 0
        && nombre.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !nombre.Any(char.IsControl)
        && nombre.Trim() == nombre;

    /// <summary>Reads an entry but never more than its limit, whatever size its header claims.</summary>
    private static byte[] LeerEntrada(ZipArchiveEntry entrada, int limite, string archivo)
    {
        var demasiado = $"\"{archivo}\" holds an entry \"{entrada.FullName}\" larger than {limite / (1024 * 1024)} MB.";
        if (entrada.Length > limite) throw Rechazo(demasiado);
        using var origen = entrada.Open();
        using var destino = new MemoryStream();
        var buffer = new byte[81920];
        int leidos;
        while ((leidos = origen.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (destino.Length + leidos > limite) throw Rechazo(demasiado);
            destino.Write(buffer, 0, leidos);
        }
        return destino.ToArray();
    }

    private static Personaje LeerRegistro(byte[] registro, string archivo)
    {
        Personaje personaje;
        try
        {
            personaje = Helper.Deserialize<Personaje>(Utf8.GetString(registro));
        }
        catch (Exception e) when (e is StoredDataException or DecoderFallbackException)
        {
            throw Rechazo($"\"{archivo}\" holds a character record that cannot be read.", e);
        }
        if (string.IsNullOrWhiteSpace(personaje.Name))
            throw Rechazo($"The character in \"{archivo}\" has no name.");
        if (personaje.Elementos?.Count > MaxElementos || personaje.ObjetosD?.Count > MaxPegatinas)
            throw Rechazo($"The character in \"{archivo}\" holds more parts or stickers than a character can have.");
        return personaje;
    }

    /// <summary>The outfit the file carries: one that cannot be read is a reason to refuse the file, as it was written with it.</summary>
    private static Personaje? Conjunto(Dictionary<string, byte[]> entradas, string archivo)
    {
        if (!entradas.TryGetValue(EntradaConjunto, out var registro)) return null;
        Personaje conjunto;
        try
        {
            conjunto = Helper.Deserialize<Personaje>(Utf8.GetString(registro));
        }
        catch (Exception e) when (e is StoredDataException or DecoderFallbackException)
        {
            throw Rechazo($"\"{archivo}\" holds an outfit that cannot be read.", e);
        }
        if (string.IsNullOrWhiteSpace(conjunto.Name) || conjunto.Name.Any(char.IsControl) || conjunto.Elementos?.Count > MaxElementos)
            throw Rechazo($"\"{archivo}\" holds an outfit without a proper name or with more parts than an outfit has.");
        return conjunto;
    }

    private static byte[]? Imagen(Dictionary<string, byte[]> entradas, string entrada, string que, string archivo, int maxLado)
    {
        if (!entradas.TryGetValue(entrada, out var bytes)) return null;
        if (!FrameImage.TryReadSize(bytes, out var ancho, out var alto))
            throw Rechazo($"The {que} in \"{archivo}\" is not a picture.");
        if (ancho > maxLado || alto > maxLado || !PictureLimits.Allows(ancho, alto))
            throw Rechazo($"The {que} in \"{archivo}\" is {ancho} x {alto} pixels, larger than a character's pictures ever are.");
        return bytes;
    }

    private static CharacterFileException Rechazo(string mensaje, Exception? causa = null) => new(mensaje, causa);

    private static string Corto(string nombre)
    {
        var limpio = new string(nombre.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return limpio.Length > 60 ? limpio[..60] + "…" : limpio;
    }
}

using System.Globalization;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// Saved characters to and from character files: a file is made from the stored record and the
/// character's picture files, and a file read and checked whole is added to the roster with its
/// pictures in the private data folder. Nothing is written before a file has passed every check,
/// and nothing is ever written outside the private data folder and the folder exported to.
/// </summary>
public sealed class CharacterExchange
{
    /// <summary>A character's icon and own background in the private data folder: name + these endings.</summary>
    public const string SufijoIcono = CharacterPictureFiles.Extension;
    public const string SufijoFondo = CharacterPictureFiles.SufijoFondo;
    /// <summary>What the name of a background of the user's own contains.</summary>
    public const string FondoSubido = PNGUploader.NombreFondo;

    private readonly ManejadorDatos _manager;
    private readonly string _carpetaDatos;

    public CharacterExchange(ManejadorDatos manager, string carpetaDatos)
    {
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        _carpetaDatos = Path.GetFullPath(carpetaDatos ?? throw new ArgumentNullException(nameof(carpetaDatos)));
    }

    /// <summary>The character file of a saved character, made from what is stored.</summary>
    /// <exception cref="CharacterFileException">No character of that name is stored.</exception>
    public CharacterPackage Paquete(string nombre)
    {
        var personaje = _manager.Cargar(nombre)
                        ?? throw new CharacterFileException($"There is no saved character \"{nombre}\" to export.");
        personaje.Name = nombre;
        var icono = LeerSiHay(nombre, SufijoIcono);
        var fondo = TieneFondoPropio(personaje) ? LeerSiHay(nombre, SufijoFondo) : null;
        return new CharacterPackage(personaje, icono, fondo) { Conjunto = ConjuntoPuesto(personaje) };
    }

    /// <summary>
    /// Writes the character file of a saved character into <paramref name="carpeta"/> as name + ".velunari";
    /// a file already there is never replaced: the next free number is taken. Returns the path written.
    /// </summary>
    /// <exception cref="CharacterFileException">No such character, or the folder cannot be written.</exception>
    public string Exportar(string nombre, string carpeta)
    {
        var bytes = CharacterFile.Escribir(Paquete(nombre));
        var carpetaDestino = new FolderGallery(carpeta);
        var guardado = carpetaDestino.Save(bytes, NombreDeArchivo(nombre) + CharacterFile.Extension);
        if (!guardado.Saved)
            throw new CharacterFileException($"\"{nombre}\" could not be exported to {Path.GetFileName(Path.TrimEndingDirectorySeparator(carpeta))}: {PictureTexts.Motivo(guardado.Error ?? "")}");
        return Path.Combine(carpetaDestino.Folder, guardado.FileName!);
    }

    /// <summary>Reads and checks a character file; nothing is written.</summary>
    /// <exception cref="CharacterFileException">The file cannot be read or fails a check.</exception>
    public static CharacterPackage Abrir(string ruta)
    {
        var archivo = Path.GetFileName(ruta);
        byte[] bytes;
        try
        {
            if (!File.Exists(ruta) && !Directory.Exists(ruta)) throw new CharacterFileException($"There is no file \"{ruta}\".");
            // Only a plain file, and never more than a character file can hold: a FIFO or a device
            // under the name would otherwise hang the app or fill its memory.
            using var stream = RegularFile.OpenRead(ruta, $"\"{archivo}\"");
            if (stream.Length > CharacterFile.MaxArchivo)
                throw new CharacterFileException($"\"{archivo}\" is too large to be a Velunari character file.");
            bytes = RegularFile.ReadBounded(stream, CharacterFile.MaxArchivo, $"\"{archivo}\"");
        }
        catch (InvalidDataException e)
        {
            throw new CharacterFileException(e.Message + ".", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CharacterFileException($"\"{archivo}\" cannot be read: {e.Message}", e);
        }
        return CharacterFile.Leer(bytes, archivo);
    }

    /// <summary>Whether a character of that name is saved already (its record or its roster entry).</summary>
    public bool Existe(string nombre) =>
        _manager.Cargar(nombre) != null || _manager.ObtenerPersonajes().Contains(nombre, StringComparer.Ordinal);

    /// <summary>Why a character cannot be saved under <paramref name="nombre"/>, or null when it can.</summary>
    public static string? MotivoNombre(string? nombre)
    {
        if (string.IsNullOrWhiteSpace(nombre)) return "Empty names are not allowed";
        if (ManejadorDatos.EsNombreReservado(nombre)) return $"\"{nombre}\" is a name the app keeps for its own data.";
        if (nombre.Length > ControlJuego.LargoMaximoNombre)
            return $"\"{nombre[..Math.Min(nombre.Length, 40)]}…\" is longer than a character's name may be.";
        // Its icon and background are files named after it: a name that cannot be one would lose them.
        return CharacterPictureFiles.Motivo(nombre, SufijoFondo) is { } motivo ? $"{Mayuscula(motivo)}." : null;
    }

    /// <summary>
    /// The first of "name 2", "name 3" and on that no saved character has and that fits a name,
    /// the name cut short where it must.
    /// </summary>
    public string NombreLibre(string nombre)
    {
        var raiz = new string(nombre.Where(c => !char.IsControl(c) && c is not ('/' or '\\') && Array.IndexOf(Path.GetInvalidFileNameChars(), c) < 0).ToArray()).Trim();
        if (raiz.Length == 0 || raiz.All(c => c == '.')) raiz = "Character";
        for (var n = 2; ; n++)
        {
            var numero = " " + n.ToString(CultureInfo.InvariantCulture);
            var corta = raiz.Length + numero.Length > ControlJuego.LargoMaximoNombre
                ? raiz[..(ControlJuego.LargoMaximoNombre - numero.Length)].TrimEnd()
                : raiz;
            var candidato = corta + numero;
            if (MotivoNombre(candidato) == null && !Existe(candidato)) return candidato;
        }
    }

    /// <summary>
    /// Adds the character of a checked file under <paramref name="nombre"/>, replacing a saved one of
    /// that name: its pictures go to the private data folder first, then its record and roster entry.
    /// </summary>
    /// <exception cref="CharacterFileException">The name cannot be used, or a picture cannot be written.</exception>
    public void Importar(CharacterPackage paquete, string nombre)
    {
        ArgumentNullException.ThrowIfNull(paquete);
        if (MotivoNombre(nombre) is { } motivo) throw new CharacterFileException(motivo);
        var personaje = paquete.Personaje;
        personaje.Name = nombre;
        var archivos = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        if (paquete.Icono != null) archivos[Path.GetFileName(RutaEnDatos(nombre, SufijoIcono))] = paquete.Icono;
        if (paquete.Fondo != null && TieneFondoPropio(personaje))
            archivos[Path.GetFileName(RutaEnDatos(nombre, SufijoFondo))] = paquete.Fondo;
        try
        {
            // The record, its roster entry and its pictures come in together or not at all.
            new RecordFiles(_manager, _carpetaDatos, null) { Step = Paso }.Save(personaje, nombre, archivos);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CharacterFileException($"The pictures of \"{nombre}\" could not be written: {e.Message}", e);
        }
        if (paquete.Conjunto is { } conjunto) AgregarConjunto(conjunto);
    }

    /// <summary>The first saved outfit the character wears exactly: every part of it, and no other clothes or accessories.</summary>
    private Personaje? ConjuntoPuesto(Personaje personaje)
    {
        var puestas = (personaje.Elementos ?? [])
            .Where(e => Outfits.OutfitParts.Keys.Contains(e.Categoria) && e.Nombre != Artwork.RutasArte.Mascara)
            .ToDictionary(e => e.Categoria!, e => e.Nombre);
        foreach (var nombre in _manager.ObtenerConjuntos())
        {
            var partes = _manager.CargarConjunto(nombre);
            if (partes == null || partes.Count != puestas.Count) continue;
            if (partes.All(p => p.Categoria != null && puestas.TryGetValue(p.Categoria, out var n) && n == p.Nombre))
                return new Personaje { Name = nombre, Elementos = partes };
        }
        return null;
    }

    /// <summary>
    /// Keeps an outfit that came with a character file: under its own name when that name is free
    /// or already holds the same outfit, else under the name with the next free number.
    /// </summary>
    private void AgregarConjunto(Personaje conjunto)
    {
        var partes = (conjunto.Elementos ?? []).Where(e => Outfits.OutfitParts.Keys.Contains(e.Categoria)).ToList();
        var tomados = _manager.ObtenerConjuntos();
        var nombre = conjunto.Name!;
        for (var n = 2; tomados.Contains(nombre, StringComparer.Ordinal); n++)
        {
            if (_manager.CargarConjunto(nombre) is { } guardado && Helper.Serialize(new Personaje { Elementos = guardado })
                == Helper.Serialize(new Personaje { Elementos = partes })) return;
            nombre = $"{conjunto.Name} ({n.ToString(CultureInfo.InvariantCulture)})";
        }
        _manager.GuardarConjunto(nombre, partes);
    }

    /// <summary>A test's kill point inside an import (see <see cref="RecordFiles.Step"/>).</summary>
    public Action<string>? Paso { get; set; }

    public static bool TieneFondoPropio(Personaje p) =>
        p.Elementos?.Any(e => e.Categoria == "fondo" && e.Nombre?.Contains(FondoSubido, StringComparison.Ordinal) == true) == true;

    /// <summary>A path in the private data folder; one that would end up anywhere else is refused.</summary>
    private string RutaEnDatos(string nombre, string sufijo)
    {
        var ruta = Path.GetFullPath(Path.Combine(_carpetaDatos, nombre + sufijo));
        if (!string.Equals(Path.GetDirectoryName(ruta), _carpetaDatos, StringComparison.Ordinal))
            throw new CharacterFileException($"\"{nombre}\" cannot be a file name in the app's folder.");
        return ruta;
    }

    private byte[]? LeerSiHay(string nombre, string sufijo)
    {
        if (MotivoNombre(nombre) != null) return null;
        var ruta = RutaEnDatos(nombre, sufijo);
        try { return File.Exists(ruta) ? File.ReadAllBytes(ruta) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    private static string Mayuscula(string texto) => texto.Length == 0 ? texto : char.ToUpperInvariant(texto[0]) + texto[1..];

    /// <summary>A character's name as a file name: what a file name cannot hold becomes "_".</summary>
    public static string NombreDeArchivo(string nombre)
    {
        var rechazados = Path.GetInvalidFileNameChars().Concat(['/', '\\', ':']).ToHashSet();
        var limpio = new string(nombre.Select(c => rechazados.Contains(c) || char.IsControl(c) ? '_' : c).ToArray()).Trim();
        if (limpio.Length == 0 || limpio.All(c => c == '.')) limpio = "character";
        return limpio.Length > 200 ? limpio[..200] : limpio;
    }
}

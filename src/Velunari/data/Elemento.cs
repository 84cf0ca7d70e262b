using System.Numerics;

namespace Velunari.Data;

/// <summary>
/// One part worn by a character. A zero <see cref="Color"/> or zero <see cref="Posicion"/>
/// means nothing was recorded for it, so placing the record back leaves that alone.
/// </summary>
public sealed class Elemento
{
    /// <summary>Picture name ("ojos_3", "gorroCompra_1", "mascara", or a custom background's name).</summary>
    public string? Nombre { get; set; }
    public Color4 Color { get; set; }
    public string? Categoria { get; set; }
    /// <summary>Mirrored, or for "sostener" turned to its rotated step.</summary>
    public bool Rotado { get; set; }
    public Vector3 Posicion { get; set; }
    /// <summary>
    /// The colour of the picture's accent zone (a collar, a trim, a sole), when the user gave it
    /// one; null leaves the accent as drawn, and is not stored at all.
    /// </summary>
    public Color4? ColorAcento { get; set; }

    public Elemento() { }

    public Elemento(string? nombre) { Nombre = nombre; }

    public Elemento(string? nombre, Color4 color) { Nombre = nombre; Color = color; }

    public Elemento(string? nombre, string? categoria, bool rotado)
    {
        Nombre = nombre; Categoria = categoria; Rotado = rotado;
    }

    public Elemento(string? nombre, Color4 color, string? categoria, bool rotado, Vector3 posicion)
    {
        Nombre = nombre; Color = color; Categoria = categoria; Rotado = rotado; Posicion = posicion;
    }
}

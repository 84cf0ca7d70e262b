namespace Velunari.Data;

/// <summary>
/// A character: its bio, the parts it wears and the stickers placed on its picture.
/// A text or list left null is absent, which is stored differently from an empty one.
/// </summary>
public sealed class Personaje
{
    public string? Name { get; set; }
    public string? Edad { get; set; }
    public string? Gustos { get; set; }
    public string? Disgustos { get; set; }
    public string? Resumen { get; set; }
    /// <summary>Picture stickers and text stickers (<see cref="ObjetoDragableLetra"/>), in collection order.</summary>
    public List<ObjetoDragable>? ObjetosD { get; set; }
    /// <summary>One entry per recorded category, in category order.</summary>
    public List<Elemento>? Elementos { get; set; }

    public Personaje() { }

    public Personaje(string name) { Name = name; }
}

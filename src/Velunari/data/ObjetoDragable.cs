namespace Velunari.Data;

/// <summary>A picture sticker at a world position; also the base of a text sticker.</summary>
public class ObjetoDragable
{
    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>The sticker picture's name, or for a text sticker its scene object's name.</summary>
    public string? Name { get; set; }

    public ObjetoDragable() { }

    public ObjetoDragable(float x, float y, string? name) { X = x; Y = y; Name = name; }
}

namespace Velunari.Data;

/// <summary>A picture sticker at a world position; also the base of a text sticker.</summary>
public class ObjetoDragable
{
    /// <summary>The size a sticker has until the user scales it; a record at it keeps no <see cref="Escala"/>.</summary>
    public const float EscalaNormal = 1;

    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>The sticker picture's name, or for a text sticker its scene object's name.</summary>
    public string? Name { get; set; }
    /// <summary>How many times its made size the sticker is drawn; stored only when not 1.</summary>
    public float Escala { get; set; } = EscalaNormal;
    /// <summary>The sticker's turn in degrees, counter-clockwise; stored only when not 0.</summary>
    public float Giro { get; set; }

    public ObjetoDragable() { }

    public ObjetoDragable(float x, float y, string? name) { X = x; Y = y; Name = name; }
}

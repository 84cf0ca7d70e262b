namespace ArtGen.Review;

/// <summary>The character's part categories, back to front, as the editor stacks them.</summary>
public static class LayerOrder
{
    public static readonly string[] BackToFront =
    [
        "alas", "cabelloAtras", "colitas", "cola", "piel", "calcetines", "zapatos", "pantalones",
        "camiseta", "vestido", "sueter", "guantes", "collar", "cachetes", "boca", "nariz", "ojos",
        "cejas", "orejas", "cabelloFrente", "cuernos", "lentes", "gorro", "sostener",
    ];

    /// <summary>The held object is drawn centred on its own canvas and placed at the hand.</summary>
    public const string Held = "sostener";
}

namespace Velunari.Outfits;

/// <summary>What an outfit holds: clothes and accessories. Face, hair and body are never part of one.</summary>
public static class OutfitParts
{
    public static IReadOnlyList<string> Keys { get; } =
    [
        "camiseta", "pantalones", "sueter", "vestido", "gorro", "lentes", "collar", "zapatos",
        "calcetines", "sostener", "alas", "guantes",
    ];
}

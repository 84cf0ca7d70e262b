namespace Velunari.Editor;

/// <summary>What each category is called where the user reads it: the button's tooltip and the options panel's title.</summary>
public static class CategoryNames
{
    private static readonly Dictionary<string, string> Nombres = new(StringComparer.Ordinal)
    {
        ["piel"] = "Skin", ["boca"] = "Mouth", ["ojos"] = "Eyes", ["cejas"] = "Eyebrows",
        ["cachetes"] = "Cheeks", ["nariz"] = "Nose", ["orejas"] = "Ears", ["cuernos"] = "Horns",
        ["cabelloFrente"] = "Front hair", ["cabelloAtras"] = "Back hair", ["colitas"] = "Pigtails",
        ["camiseta"] = "Shirt", ["pantalones"] = "Trousers", ["sueter"] = "Sweater", ["vestido"] = "Dress",
        ["gorro"] = "Hat", ["lentes"] = "Glasses", ["collar"] = "Necklace", ["zapatos"] = "Shoes",
        ["calcetines"] = "Socks", ["cola"] = "Tail", ["sostener"] = "Held item", ["alas"] = "Wings",
        ["animal"] = "Animal stickers", ["fondo"] = "Background", ["guantes"] = "Gloves",
        ["extra"] = "Stickers", ["letras"] = "Text stickers",
    };

    /// <summary>The category's name; the key itself for one that has none.</summary>
    public static string De(string key) => Nombres.TryGetValue(key, out var nombre) ? nombre : key;
}

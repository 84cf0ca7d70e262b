namespace Velunari.Stickers;

/// <summary>
/// The choices of a new text sticker: the font and the size picked in the text-sticker panel's
/// two lists, by the selected index.
/// </summary>
public static class TextStickerStyle
{
    /// <summary>Where the fonts of text stickers are loaded from: the folder plus the font's name.</summary>
    public const string Carpeta = "fuentes/";

    /// <summary>The font's name for the index chosen in "Dropfont"; an unknown index gets "arial".</summary>
    public static string Fuente(int indice) => indice switch
    {
        0 or 2 => "pixel",
        _ => "arial",
    };

    /// <summary>The font size for the index chosen in "DropSize"; an unknown index gets 30.</summary>
    public static int Tamano(int indice) => indice switch
    {
        0 => 20,
        2 => 40,
        _ => 30,
    };
}

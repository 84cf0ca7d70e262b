using Velunari.Artwork;
using Velunari.Shell;

namespace Velunari.Editor.Scene;

/// <summary>
/// Where the editor's areas stand on the 1080 x 1920 reference canvas (y up from the bottom),
/// from the bottom: the main panel (category strip over the option grid), the button bar, the
/// character area, and a free strip at the top.
/// </summary>
internal static class EditorLayout
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Margin = 16;
    public const float InnerWidth = Width - 2 * Margin;

    // Main panel: 0 .. PanelTop. Options at the bottom of it, the category strip above them.
    public const float PanelTop = 590;
    public const float OptionsBottom = 8;
    public const float OptionsTop = 440;
    public const float StripBottom = 446;
    public const float StripHeight = 140;
    public const float CategoryButton = 116;
    public const float CategorySpacing = 12;
    public const float OptionCell = 188;
    public const float OptionSpacing = 14;

    // Button bar.
    public const float BarBottom = 600;
    public const float BarHeight = 150;
    public const int BarSlots = 9;
    public const float BarSlotWidth = InnerWidth / BarSlots;

    // Character area. One unit of a part's position is PartScale reference pixels, so a step of
    // the position arrows is a visible move.
    public const float CharacterBottom = 760;
    public const float CharacterTop = 1800;
    public const float PartWidth = 256;
    public const float PartHeight = 384;
    public const float PartScale = 2.7f;
    /// <summary>Part picture pixels per part unit (1024 x 1536 pictures on 256 x 384 units).</summary>
    public const float PicturePixelsPerUnit = 4;

    /// <summary>How far the interface slides down for the full picture: the arrows above the bar go off screen too.</summary>
    public const float SlideDistance = 1500;

    public static float BarSlotX(int slot) => BarSlotWidth * (slot + 0.5f);

    public static FontRef Font(Engine e) => Theme.Sans(e);

    public static Sprite? Icon(Engine e, int indice) => e.Resources.Load(Iconos.Ruta(indice));
}

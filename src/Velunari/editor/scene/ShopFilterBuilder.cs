using System.Numerics;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The shop's category filter "FiltroCategorias": a strip of chips above the items, scrolled
/// sideways by dragging or with the wheel. The chips themselves are made by the filter as the
/// counts change; this builder gives it their look.
/// </summary>
internal static class ShopFilterBuilder
{
    private const float ChipHeight = 72, TextSize = 32, Padding = 30;

    /// <param name="c">The scene being built.</param>
    /// <param name="items">The items tab.</param>
    /// <param name="above">How far above the tab's top edge the strip's top stands.</param>
    /// <param name="height">The strip's height.</param>
    public static ShopFilter Build(EditorSceneContext c, GameObject items, float above, float height)
    {
        var strip = Placed(items, "FiltroCategorias", 0.5f, 1, EditorLayout.InnerWidth, height, 0, above - height / 2);
        var scroll = ScrollView(strip, 0, horizontal: true);
        var measure = c.Engine.Backend.Text;
        GameObject Chip(GameObject parent, string name, string caption, Action onTap)
        {
            var width = MathF.Ceiling(measure.Measure(c.Font, TextSize, caption).X) + 2 * Padding + 8;
            var chip = Button(parent, name, 0, 0.5f, width, ChipHeight, 0, 0, caption, c.Font, Theme.Paper, Theme.InkSoft, onTap,
                radius: ChipHeight / 2, textSize: TextSize);
            chip.GameObject.Rect!.AnchoredPosition = Vector2.Zero;
            return chip.GameObject;
        }
        static void Mark(GameObject chip, bool chosen)
        {
            chip.GetComponent<Image>()!.Color = chosen ? Theme.Accent : Theme.Paper;
            if (chip.FindChild("Text")?.GetComponent<Text>() is { } text) text.Color = chosen ? Rgba.White : Theme.InkSoft;
        }
        return strip.AddComponent(new ShopFilter { control = c.Control, contenido = scroll.Content!, tira = scroll, crearChip = Chip, marcar = Mark });
    }
}

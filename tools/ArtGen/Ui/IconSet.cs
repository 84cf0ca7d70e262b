using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>The interface icons "botones_N", numbered as the interface refers to them.</summary>
public sealed class IconSet : IArtSet
{
    public const int Size = 256;
    public string Name => "botones";

    public static IReadOnlyList<Action<Glyph>> InOrder => [.. PartIcons.All, .. ActionIcons.All];

    public void Paint(ArtOutput output)
    {
        var icons = InOrder;
        for (var i = 0; i < icons.Count; i++)
        {
            var draw = icons[i];
            output.Draw($"Sprites/botones/botones_{i}", Size, Size, c => draw(new Glyph(c)));
        }
    }
}

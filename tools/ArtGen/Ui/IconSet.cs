using ArtGen.Core;
using Velunari.Artwork;

namespace ArtGen.Ui;

/// <summary>The interface icons "botones_N", numbered as the interface refers to them.</summary>
public sealed class IconSet : IArtSet
{
    public const int Size = 256;
    public string Name => "botones";

    /// <summary>Slots before the first action hold the category icons, in category order.</summary>
    public static IReadOnlyList<Action<Glyph>> InOrder => Enumerable.Range(0, Iconos.Total)
        .Select(slot => slot < Iconos.PrimeraAccion
            ? PartIcons.ByCategory[Categorias.Todas[slot]]
            : ActionIcons.BySlot.TryGetValue(slot, out var draw) ? draw
                : throw new InvalidOperationException($"no icon is drawn for slot {slot}"))
        .ToList();

    public void Paint(ArtOutput output)
    {
        var icons = InOrder;
        for (var i = 0; i < icons.Count; i++)
        {
            var draw = icons[i];
            output.Draw(Iconos.Ruta(i), Size, Size, c => draw(new Glyph(c)));
        }
    }
}

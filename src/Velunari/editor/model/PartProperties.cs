using System.Numerics;
using Velunari.Artwork;

namespace Velunari.Editor.Model;

/// <summary>
/// The editable properties every part has: its picture, its tint, the tint of its accent zone,
/// its place and its turn (flips included), in the order they are put back.
/// </summary>
public static class PartProperties
{
    /// <summary>
    /// The picture, the same when it has the same name; a background picked from the gallery
    /// only when it is the very same picture, since no name loads it again.
    /// </summary>
    public static readonly PartProperty<Sprite?> Picture = new("picture",
        p => p.Image?.Sprite,
        (p, v) => { if (p.Image != null) p.Image.Sprite = v; },
        (a, b) => ReferenceEquals(a, b) || (a != null && b != null && a.Name == b.Name && !IsOwnBackground(a)));

    public static readonly PartProperty<Rgba> Tint = new("tint",
        p => p.Image?.Color ?? Rgba.White,
        (p, v) => { if (p.Image != null) p.Image.Color = v; });

    public static readonly PartProperty<Rgba?> Accent = new("accent",
        p => p.Image?.AccentColor,
        (p, v) => { if (p.Image != null) p.Image.AccentColor = v; });

    public static readonly PartProperty<Vector3> Place = new("place",
        p => p.Part.LocalPosition,
        (p, v) => p.Part.LocalPosition = v);

    public static readonly PartProperty<Quaternion> Turn = new("turn",
        p => p.Part.LocalRotation,
        (p, v) => p.Part.LocalRotation = v);

    public static IReadOnlyList<PartProperty> All { get; } = [Picture, Tint, Accent, Place, Turn];

    /// <summary>The empty picture (or none): the part is not worn.</summary>
    public static bool ShowsNothing(Sprite? s) => s == null || s.Name == RutasArte.Mascara;

    /// <summary>A background the user picked from the gallery.</summary>
    public static bool IsOwnBackground(Sprite? s) => s?.Name.Contains(ControlJuego.FondoSubido, StringComparison.Ordinal) == true;
}

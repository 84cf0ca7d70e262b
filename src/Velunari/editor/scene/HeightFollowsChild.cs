using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Gives a card one height while a child of it is shown and another while it is hidden; a second
/// child (<see cref="Extra"/>), while shown, makes it taller still and moves the objects
/// <see cref="Below"/> it down by as much.
/// </summary>
internal sealed class HeightFollowsChild : Behaviour
{
    public GameObject? Child { get; set; }
    public float WithChild { get; set; }
    public float WithoutChild { get; set; }
    public GameObject? Extra { get; set; }
    public float ExtraHeight { get; set; }
    public GameObject[] Below { get; set; } = [];

    private float[]? _belowY;

    protected override void Update()
    {
        if (Child == null || GameObject.Rect is not { } rect) return;
        var extra = Extra is { ActiveSelf: true } ? ExtraHeight : 0;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, (Child.ActiveSelf ? WithChild : WithoutChild) + extra);
        _belowY ??= Below.Select(b => b.Rect?.AnchoredPosition.Y ?? 0).ToArray();
        for (var i = 0; i < Below.Length; i++)
            if (Below[i].Rect is { } r && r.AnchoredPosition.Y != _belowY[i] - extra)
                r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, _belowY[i] - extra);
    }
}

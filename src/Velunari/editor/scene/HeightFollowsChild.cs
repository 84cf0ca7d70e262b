using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>Gives a card one height while a child of it is shown and another while it is hidden.</summary>
internal sealed class HeightFollowsChild : Behaviour
{
    public GameObject? Child { get; set; }
    public float WithChild { get; set; }
    public float WithoutChild { get; set; }

    protected override void Update()
    {
        if (Child == null || GameObject.Rect is not { } rect) return;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, Child.ActiveSelf ? WithChild : WithoutChild);
    }
}

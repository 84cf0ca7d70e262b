using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>Gives a card one height while a child of it is shown and another while it is hidden.</summary>
internal sealed class AlturaSegunHijo : Behaviour
{
    public GameObject? Hijo { get; set; }
    public float ConHijo { get; set; }
    public float SinHijo { get; set; }

    protected override void Update()
    {
        if (Hijo == null || GameObject.Rect is not { } rect) return;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, Hijo.ActiveSelf ? ConHijo : SinHijo);
    }
}

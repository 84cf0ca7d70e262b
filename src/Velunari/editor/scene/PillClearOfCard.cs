using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// In a tall window the undo pill stands at the picture's left edge, under the bio card; a card
/// grown with a long bio would reach over it, so the pill steps down out of its way (never into
/// the button bar), and back up when the card is hidden or short again.
/// </summary>
internal sealed class PillClearOfCard : Behaviour
{
    public GameObject? card;
    public OrientationLayout? layout;
    private const float Gap = 16;
    private Vector3? _home;

    protected override void Update()
    {
        if (card == null || layout == null || GameObject.Rect is not { } rect) return;
        if (layout.IsLandscape)
        {
            _home = null; // the wide layout has its own place for the pill
            return;
        }
        _home ??= GameObject.LocalPosition;
        var at = _home.Value;
        if (card.ActiveInHierarchy && card.Rect != null)
        {
            var cardBottom = GameObject.Parent!.WorldToLocal(card.Rect.WorldCorners()[0]).Y;
            var half = rect.SizeDelta.Y / 2;
            var anchor = AnchorY();
            var lowest = GameObject.Parent!.Rect!.LocalBounds.max.Y + Gap;
            // Local y measured from the anchor: the pill's top goes just under the card's bottom, but no lower than allowed.
            var top = at.Y + anchor + half;
            if (top > cardBottom - Gap) at = at with { Y = MathF.Max(cardBottom - Gap - half, lowest + half) - anchor };
        }
        if (GameObject.LocalPosition != at) GameObject.LocalPosition = at;
    }

    /// <summary>The y of the pill's anchor in its parent's rectangle.</summary>
    private float AnchorY()
    {
        var parent = GameObject.Parent!.Rect!;
        var (min, max) = parent.LocalBounds;
        return min.Y + (max.Y - min.Y) * GameObject.Rect!.AnchorMin.Y;
    }
}

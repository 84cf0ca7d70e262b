using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// Arranges the active children of its object in rows of equal cells from the top-left, and
/// grows the object's height to fit them (so a scroll view's content always fits its options).
/// With <see cref="Horizontal"/> it lays one row left to right and grows the width instead.
/// </summary>
public sealed class GridLayout : Behaviour
{
    public Vector2 Cell { get; set; } = new(180, 180);
    public Vector2 Spacing { get; set; } = new(16, 16);
    public float Padding { get; set; } = 16;
    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>Lays out now; also runs every frame so new and removed children settle at once.</summary>
    public void Arrange()
    {
        var rect = GameObject.Rect;
        if (rect == null) return;
        // Runs every frame: walks the children in place rather than collecting them.
        var children = GameObject.Children;
        var count = 0;
        for (var k = 0; k < children.Count; k++) if (Laid(children[k])) count++;
        if (Horizontal)
        {
            for (int k = 0, i = 0; k < children.Count; k++)
                if (Laid(children[k])) Place(children[k], new Vector2(Padding + i++ * (Cell.X + Spacing.X), -Padding), new Vector2(0, 1));
            var width = Padding * 2 + count * Cell.X + Math.Max(0, count - 1) * Spacing.X;
            rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
            return;
        }
        var columns = Columns > 0 ? Columns
            : Math.Max(1, (int)((rect.Size.X - Padding * 2 + Spacing.X) / (Cell.X + Spacing.X)));
        var used = columns * Cell.X + (columns - 1) * Spacing.X;
        var left = (rect.Size.X - used) / 2;
        for (int k = 0, i = 0; k < children.Count; k++)
        {
            if (!Laid(children[k])) continue;
            int row = i / columns, col = i % columns;
            i++;
            Place(children[k], new Vector2(left + col * (Cell.X + Spacing.X), -Padding - row * (Cell.Y + Spacing.Y)), new Vector2(0, 1));
        }
        var rows = (count + columns - 1) / columns;
        var height = Padding * 2 + rows * Cell.Y + Math.Max(0, rows - 1) * Spacing.Y;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height - (rect.AnchorMax.Y - rect.AnchorMin.Y) * ParentHeight());
    }

    private static bool Laid(GameObject child) => child.ActiveSelf && !child.IsDestroyPending && child.Rect != null;

    private float ParentHeight() => GameObject.Parent?.Rect?.Size.Y ?? 0;

    private void Place(GameObject child, Vector2 topLeft, Vector2 anchor)
    {
        var r = child.Rect!;
        r.AnchorMin = r.AnchorMax = anchor;
        r.Pivot = new Vector2(0, 1);
        r.SizeDelta = Cell;
        r.AnchoredPosition = topLeft;
    }

    protected override void Awake() => Arrange();
    protected override void Update() => Arrange();
}

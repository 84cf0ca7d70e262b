using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// A grid of many items in a vertical scroll view that keeps only the rows on screen as objects:
/// cells are copied from a template once and handed from item to item as the content scrolls,
/// so a list of thousands scrolls as lightly as a list of ten. <see cref="Bind"/> fills a cell for
/// an item.
/// </summary>
public sealed class VirtualGrid : Behaviour
{
    private readonly List<GameObject> _cells = new();
    private readonly Dictionary<int, GameObject> _shown = new();
    private int _count;

    public ScrollRect Scroll { get; set; } = null!;
    public GameObject CellTemplate { get; set; } = null!;
    public Vector2 Cell { get; set; } = new(200, 200);
    public Vector2 Spacing { get; set; } = new(16, 16);
    public float Padding { get; set; } = 16;
    /// <summary>Fills a cell with item <c>index</c>.</summary>
    public Action<GameObject, int> Bind { get; set; } = (_, _) => { };
    /// <summary>A cell leaves the view (it is hidden until another item takes it).</summary>
    public Action<GameObject>? Release { get; set; }
    private readonly List<int> _leaving = new();

    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            foreach (var cell in _cells)
            {
                if (cell.ActiveSelf) Release?.Invoke(cell);
                cell.SetActive(false);
            }
            _shown.Clear();
            if (Scroll?.Content != null) Scroll.Content.LocalPosition = Vector3.Zero;
            Layout();
        }
    }

    /// <summary>The items on screen with their cells.</summary>
    public IReadOnlyDictionary<int, GameObject> Shown => _shown;

    public int Columns
    {
        get
        {
            var width = Scroll?.Content?.Rect?.Size.X ?? 0;
            return Math.Max(1, (int)((width - Padding * 2 + Spacing.X) / (Cell.X + Spacing.X)));
        }
    }

    /// <summary>Fills the on-screen cells again (their items changed).</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in _shown) Bind(cell, index);
    }

    protected override void Update() => Layout();

    /// <summary>Sizes the content for every row and puts cells on the rows in view.</summary>
    public void Layout()
    {
        var content = Scroll?.Content?.Rect;
        var view = (Scroll?.Viewport ?? Scroll?.GameObject)?.Rect;
        if (content == null || view == null) return;
        var columns = Columns;
        var rows = (_count + columns - 1) / columns;
        var rowHeight = Cell.Y + Spacing.Y;
        content.SizeDelta = new Vector2(content.SizeDelta.X, Padding * 2 + rows * Cell.Y + Math.Max(0, rows - 1) * Spacing.Y);
        Scroll!.Clamp();

        var offset = Math.Max(0, Scroll.Content!.LocalPosition.Y);
        var first = Math.Max(0, (int)((offset - Padding) / rowHeight));
        var last = Math.Min(rows - 1, (int)((offset + view.Size.Y - Padding) / rowHeight));
        var from = first * columns;
        var to = Math.Min(_count, (last + 1) * columns);

        // Without a query or a list a frame: a steady frame makes no garbage.
        _leaving.Clear();
        foreach (var index in _shown.Keys) if (index < from || index >= to) _leaving.Add(index);
        foreach (var index in _leaving)
        {
            var cell = _shown[index];
            cell.SetActive(false);
            Release?.Invoke(cell);
            _shown.Remove(index);
        }
        var used = (content.Size.X - (columns * Cell.X + (columns - 1) * Spacing.X)) / 2;
        for (var index = from; index < to; index++)
        {
            if (!_shown.TryGetValue(index, out var cell))
            {
                cell = FreeCell();
                _shown[index] = cell;
                cell.SetActive(true);
                Bind(cell, index);
            }
            var r = cell.Rect!;
            r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 1);
            r.SizeDelta = Cell;
            r.AnchoredPosition = new Vector2(used + index % columns * (Cell.X + Spacing.X), -Padding - index / columns * rowHeight);
        }
    }

    private GameObject FreeCell()
    {
        var free = _cells.FirstOrDefault(c => !_shown.ContainsValue(c));
        if (free != null) return free;
        var cell = Engine.Instantiate(CellTemplate, Scroll.Content);
        _cells.Add(cell);
        return cell;
    }
}

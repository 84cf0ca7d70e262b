namespace Velunari.Editor.Scene;

/// <summary>
/// The shop's page of slots in as many columns as the window's width holds: five in a tall
/// window, more in a wide one (fewer rows then), the page still holding the same slots in the
/// same order.
/// </summary>
internal sealed class ShopGridColumns : Behaviour
{
    public GameObject[] slots = [];
    public float slotWidth, slotHeight, gap, margin;
    public int fewest = 5;
    private int _columns;

    protected override void Awake() => LayOut();
    protected override void Update() => LayOut();

    /// <summary>The columns a canvas of <paramref name="width"/> reference pixels holds, at least <paramref name="fewest"/>.</summary>
    public static int ColumnsFor(float width, float slotWidth, float gap, float margin, int fewest) =>
        Math.Clamp((int)((width - 2 * margin + gap) / (slotWidth + gap)), fewest, Math.Max(fewest, Widest));

    /// <summary>Past this many columns a page would be two thin rows with the shop's height empty below.</summary>
    private const int Widest = 9;

    private void LayOut()
    {
        var columns = ColumnsFor(Engine.ReferenceSize.X, slotWidth, gap, margin, fewest);
        if (columns == _columns) return;
        _columns = columns;
        var gridWidth = columns * slotWidth + (columns - 1) * gap;
        for (var j = 0; j < slots.Length; j++)
        {
            int row = j / columns, col = j % columns;
            var x = -gridWidth / 2 + slotWidth / 2 + col * (slotWidth + gap);
            var y = -(slotHeight / 2 + row * (slotHeight + gap));
            slots[j].LocalPosition = new System.Numerics.Vector3(x, y, slots[j].LocalPosition.Z);
        }
    }
}

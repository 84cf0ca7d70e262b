/*
 * Checks that a virtual grid makes cells only for rows in view, by scrolling 500 items from top to
 * end and comparing shown indices, child count and bound data after a frame.
 */
using System.Numerics;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Tests.Platform;

public class VirtualGridTests
{
    [Fact]
    public void A_grid_of_500_items_keeps_only_the_rows_in_view_and_hands_cells_on_as_it_scrolls()
    {
        using var world = new TestWorld();
        var canvas = Canvas.Create("Canvas", 0, world.Engine);
        var view = Placed(canvas, "Vista", 0.5f, 0.5f, 1000, 1000);
        var scroll = ScrollView(view, 0);
        var template = GameObject.CreateTemplate("Celda", world.Engine);
        template.MakeRect();
        template.AddComponent<Button>();
        var bound = new Dictionary<GameObject, int>();
        var grid = view.AddComponent(new VirtualGrid
        {
            Scroll = scroll, CellTemplate = template, Cell = new Vector2(230, 230), Spacing = new Vector2(10, 10), Padding = 10,
            Bind = (cell, i) => bound[cell] = i,
        });
        world.Driver.Step();
        grid.Count = 500;
        world.Driver.Step();

        // Four cells of 230 with three gaps and two paddings of 10 take 970 of the 1000 width, so
        // a fifth doesn't fit.
        Assert.Equal(4, grid.Columns);
        Assert.Equal(Enumerable.Range(0, 20), grid.Shown.Keys.Order()); // five rows of 240 in 1000
        Assert.Equal(20, scroll.Content!.Children.Count);
        Assert.Equal(10 * 2 + 125 * 230 + 124 * 10, scroll.Content.Rect!.SizeDelta.Y);

        // At offset 24020 row 99, which ends at 24000, is just out and row 100 comes first, so
        // items 400 to 419 show.
        scroll.Drag(new Vector2(0, 240 * 100 + 20));
        world.Driver.Step();
        Assert.Equal(Enumerable.Range(400, 20), grid.Shown.Keys.Order());
        Assert.True(scroll.Content.Children.Count <= 24);
        Assert.All(grid.Shown, s => Assert.Equal(s.Key, bound[s.Value]));

        scroll.Drag(new Vector2(0, 1e6f)); // to the end, no further
        world.Driver.Step();
        Assert.Contains(499, grid.Shown.Keys);
    }
}

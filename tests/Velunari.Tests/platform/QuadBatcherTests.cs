using System.Numerics;
using Raylib_cs;

namespace Velunari.Tests.Platform;

/// <summary>
/// Held quads are drawn grouped by texture; a quad may move ahead of others only when it can share
/// no pixel with them, so what may overlap keeps its order.
/// </summary>
public class QuadBatcherTests
{
    private static QuadShape Box(float x, float y, float w, float h) =>
        QuadDrawer.Rectangle(x, y, x + w, y + h, Vector2.Zero, Vector2.One);

    private static List<(uint Texture, float X)> Drawn(QuadBatcher batcher)
    {
        var drawn = new List<(uint, float)>();
        batcher.Flush((uint texture, in QuadShape shape, Color _) => drawn.Add((texture, shape.Points[0].Position.X)));
        return drawn;
    }

    public static TheoryData<string, (uint Texture, float X, float Y)[], (uint, float)[]> Orders => new()
    {
        // Three cells side by side, each a background then its own picture: the backgrounds join.
        { "apart", [(1, 0, 0), (7, 0, 0), (1, 100, 0), (8, 100, 0), (1, 200, 0), (9, 200, 0)], [(1, 0), (1, 100), (1, 200), (7, 0), (8, 100), (9, 200)] },
        // A quad over one of another texture may not move ahead of it.
        { "over", [(1, 0, 0), (2, 20, 20), (1, 40, 40)], [(1, 0), (2, 20), (1, 40)] },
        // Touching edges count as sharing: a pixel's worth of room is kept.
        { "touching", [(1, 0, 0), (2, 50, 0), (1, 100.5f, 0)], [(1, 0), (2, 50), (1, 100.5f)] },
        // A quad passes groups it shares nothing with to join its texture's; one it may overlap stops it.
        { "across", [(1, 0, 0), (2, 0, 0), (1, 300, 300), (3, 300, 300), (1, 600, 600)], [(1, 0), (1, 300), (1, 600), (2, 0), (3, 300)] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Quads_are_grouped_by_texture_without_passing_one_they_may_overlap(string what, (uint Texture, float X, float Y)[] added, (uint, float)[] expected)
    {
        var batcher = new QuadBatcher();
        foreach (var (texture, x, y) in added) batcher.Add(texture, Box(x, y, 50, 50), Color.White);
        Assert.True(expected.SequenceEqual(Drawn(batcher)), what);
        Assert.True(batcher.IsEmpty);
    }

    [Fact]
    public void Among_many_random_quads_every_overlapping_pair_keeps_its_order_and_fewer_textures_change()
    {
        var random = new Random(11);
        var batcher = new QuadBatcher();
        var added = new List<(uint Texture, Vector2 Min, Vector2 Max)>();
        for (var i = 0; i < 600; i++)
        {
            var min = new Vector2(random.NextSingle() * 1000, random.NextSingle() * 1800);
            var max = min + new Vector2(4 + random.NextSingle() * 120, 4 + random.NextSingle() * 120);
            var texture = (uint)random.Next(1, 6);
            added.Add((texture, min, max));
            batcher.Add(texture, QuadDrawer.Rectangle(min.X, min.Y, max.X, max.Y, Vector2.Zero, Vector2.One), new Color((byte)(i % 256), (byte)(i / 256), (byte)0, (byte)255));
        }
        var order = new List<int>();
        var switches = 0;
        uint last = 0;
        batcher.Flush((uint texture, in QuadShape shape, Color color) =>
        {
            order.Add(color.R + color.G * 256);
            if (texture != last) switches++;
            last = texture;
        });

        Assert.Equal(Enumerable.Range(0, added.Count), order.Order());
        var at = new int[added.Count];
        for (var i = 0; i < order.Count; i++) at[order[i]] = i;
        for (var a = 0; a < added.Count; a++)
        for (var b = a + 1; b < added.Count; b++)
        {
            var (_, amin, amax) = added[a]; var (_, bmin, bmax) = added[b];
            var mayShare = amin.X <= bmax.X + 1 && bmin.X <= amax.X + 1 && amin.Y <= bmax.Y + 1 && bmin.Y <= amax.Y + 1;
            if (mayShare) Assert.True(at[a] < at[b], $"quad {b} overlaps {a} and was drawn before it");
        }
        var inOrder = 1 + added.Zip(added.Skip(1)).Count(p => p.First.Texture != p.Second.Texture);
        Assert.True(switches < inOrder * 0.9, $"{switches} texture changes, {inOrder} in the given order");
    }
}

using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Holds a frame's quads back and hands them to raylib grouped by texture, because each change of
/// texture is a draw call of its own, and with software GL each costs several microseconds. A quad
/// joins the latest group of its texture unless a group drawn after that one might share a pixel
/// with it; then it starts a group of its own at the end. Two quads that share no pixel can be
/// drawn in either order with the same result, and quads that may share one keep their order, so
/// every pixel is blended exactly as in the order the frame gave.
/// </summary>
/// <remarks>
/// "Might share a pixel" is judged by bounding boxes grown by a pixel each way, which also covers
/// multisampling (a sample lies within its pixel). Only a few groups back are looked at, so a
/// frame of many small pictures costs a bounded search per quad.
/// </remarks>
internal sealed class QuadBatcher
{
    private const int LookBack = 24;
    private const float Margin = 1;

    private struct Held
    {
        public QuadVertex A, B, C, D;
        public Color Color;
        public int Next;
    }

    private struct Group
    {
        public uint Texture;
        public float MinX, MinY, MaxX, MaxY;
        public int First, Last;
    }

    private Held[] _quads = new Held[256];
    private Group[] _groups = new Group[64];
    private int _quadCount, _groupCount;

    public bool IsEmpty => _quadCount == 0;

    /// <summary>Holds a four-point quad (upper-left, lower-left, lower-right, upper-right) to draw with this texture.</summary>
    public void Add(uint texture, in QuadShape shape, Color color)
    {
        var p = shape.Points;
        var minX = MathF.Min(MathF.Min(p[0].Position.X, p[1].Position.X), MathF.Min(p[2].Position.X, p[3].Position.X)) - Margin;
        var maxX = MathF.Max(MathF.Max(p[0].Position.X, p[1].Position.X), MathF.Max(p[2].Position.X, p[3].Position.X)) + Margin;
        var minY = MathF.Min(MathF.Min(p[0].Position.Y, p[1].Position.Y), MathF.Min(p[2].Position.Y, p[3].Position.Y)) - Margin;
        var maxY = MathF.Max(MathF.Max(p[0].Position.Y, p[1].Position.Y), MathF.Max(p[2].Position.Y, p[3].Position.Y)) + Margin;

        var into = -1;
        for (var g = _groupCount - 1; g >= 0 && g >= _groupCount - LookBack; g--)
        {
            ref var group = ref _groups[g];
            if (group.Texture == texture) { into = g; break; }
            if (group.MinX < maxX && minX < group.MaxX && group.MinY < maxY && minY < group.MaxY) break;
        }

        if (_quadCount == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        var index = _quadCount++;
        _quads[index] = new Held { A = p[0], B = p[1], C = p[2], D = p[3], Color = color, Next = -1 };
        if (into >= 0)
        {
            ref var group = ref _groups[into];
            _quads[group.Last].Next = index;
            group.Last = index;
            group.MinX = MathF.Min(group.MinX, minX); group.MaxX = MathF.Max(group.MaxX, maxX);
            group.MinY = MathF.Min(group.MinY, minY); group.MaxY = MathF.Max(group.MaxY, maxY);
            return;
        }
        if (_groupCount == _groups.Length) Array.Resize(ref _groups, _groups.Length * 2);
        _groups[_groupCount++] = new Group { Texture = texture, MinX = minX, MinY = minY, MaxX = maxX, MaxY = maxY, First = index, Last = index };
    }

    /// <summary>Where held quads go when they are drawn: raylib's batch, or a test's list.</summary>
    public delegate void Sink(uint texture, in QuadShape shape, Color color);

    /// <summary>Hands every held quad to <paramref name="draw"/>, group by group, and empties the batcher.</summary>
    public void Flush(Sink draw)
    {
        for (var g = 0; g < _groupCount; g++)
        {
            var texture = _groups[g].Texture;
            for (var i = _groups[g].First; i >= 0; i = _quads[i].Next)
            {
                ref var q = ref _quads[i];
                draw(texture, QuadShape.Quad(q.A, q.B, q.C, q.D), q.Color);
            }
        }
        Clear();
    }

    /// <summary>Forgets what is held (a frame that stopped halfway).</summary>
    public void Clear() => _quadCount = _groupCount = 0;
}

namespace Velunari.Tests.Artwork;

/// <summary>A picture's opaque shape as a coarse mask, and how much two shapes cover alike.</summary>
public sealed class Silhouette
{
    /// <summary>One mask cell stands for this many pixels a side: enough to see a fringe, cheap to compare.</summary>
    public const int Cell = 4;

    private readonly bool[] _cells;
    public int Width { get; }
    public int Height { get; }

    private Silhouette(bool[] cells, int width, int height)
    {
        _cells = cells;
        Width = width;
        Height = height;
    }

    /// <summary>The cells where the picture is mostly opaque.</summary>
    public static Silhouette Of(string file)
    {
        var (a, w, h) = AlphaEdge.Coverage(file);
        int cw = (w - 2) / Cell, ch = (h - 2) / Cell;
        var cells = new bool[cw * ch];
        for (var cy = 0; cy < ch; cy++)
        for (var cx = 0; cx < cw; cx++)
        {
            var sum = 0f;
            for (var y = 0; y < Cell; y++)
            for (var x = 0; x < Cell; x++)
                sum += a[(cy * Cell + y + 1) * w + cx * Cell + x + 1];
            cells[cy * cw + cx] = sum >= Cell * Cell / 2f;
        }
        return new Silhouette(cells, cw, ch);
    }

    /// <summary>Shared cells over cells in either (intersection over union): 1 for one shape, 0 for shapes apart.</summary>
    public float Likeness(Silhouette other)
    {
        if (other.Width != Width || other.Height != Height) return 0;
        int both = 0, either = 0;
        for (var i = 0; i < _cells.Length; i++)
        {
            if (_cells[i] && other._cells[i]) both++;
            if (_cells[i] || other._cells[i]) either++;
        }
        return either == 0 ? 1 : both / (float)either;
    }
}

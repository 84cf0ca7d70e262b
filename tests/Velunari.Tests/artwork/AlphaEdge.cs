using SkiaSharp;

namespace Velunari.Tests.Artwork;

/// <summary>
/// The edge of a picture's opaque shape, traced at half coverage with sub-pixel accuracy, and
/// how cleanly it runs. Anti-aliasing puts the half-coverage line where the vector outline was,
/// so a curve drawn as a polygon shows its corners here and a stepped or notched outline shows
/// its back-and-forth, even where the eye only catches them zoomed in.
/// </summary>
public static class AlphaEdge
{
    /// <summary>Edges shorter than this (specks, the inside of a tiny highlight) say nothing about the outline.</summary>
    private const int MinLength = 24;

    /// <summary>Half the chord, in pixels of edge, that gives the edge's heading at a point.</summary>
    private const int Chord = 2;

    /// <summary>The pixels of edge a turn is measured over.</summary>
    private const int Window = 4;

    /// <summary>The turn over <see cref="Window"/> pixels past which a step, notch or corner counts (about 13 degrees).</summary>
    private const float FaultTurn = 0.22f;

    /// <summary>
    /// A step or notch is shallow: a bump deeper than this is drawn on purpose (a braid's bead,
    /// a curl), and the outline is judged by how it turns, not by its shape.
    /// </summary>
    private const float NotchDepth = 2.5f;

    /// <summary>
    /// Past this much turn (40 degrees), at the corner itself or within ten pixels either side, a
    /// corner is drawn on purpose: a tip, the cusp between two bangs, a lock leaving the crown. A
    /// curve drawn as a polygon turns less at each of its corners.
    /// </summary>
    private const float DeliberateTurn = 0.7f;

    /// <summary>How far apart a turn and its undoing may be to make one wiggle: a step or notch a few pixels wide.</summary>
    private const int WiggleSpan = 9;

    public readonly record struct Smoothness(int Wiggles, int Corners, float EdgeLength)
    {
        /// <summary>Faults per thousand pixels of edge, so large and small parts compare.</summary>
        public float PerThousand => EdgeLength <= 0 ? 0 : (Wiggles + Corners) * 1000f / EdgeLength;
    }

    /// <summary>The alpha channel of a PNG as coverage in 0 to 1, with a clear border around it.</summary>
    public static (float[] a, int w, int h) Coverage(string file)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"cannot decode {file}");
        // Skia's size properties cross into native code: read them once, not per pixel.
        int bw = bitmap.Width, bh = bitmap.Height, stride = bitmap.RowBytes, bpp = bitmap.BytesPerPixel;
        int w = bw + 2, h = bh + 2;
        var a = new float[w * h];
        var pixels = bitmap.GetPixelSpan();
        var alpha = bitmap.ColorType switch
        {
            SKColorType.Rgba8888 or SKColorType.Bgra8888 => 3,
            SKColorType.Alpha8 => 0,
            _ => throw new InvalidDataException($"{file}: unexpected pixel format {bitmap.ColorType}"),
        };
        for (var y = 0; y < bh; y++)
        for (var x = 0; x < bw; x++)
            a[(y + 1) * w + x + 1] = pixels[y * stride + x * bpp + alpha] / 255f;
        return (a, w, h);
    }

    /// <summary>The closed half-coverage lines of a coverage grid (marching squares).</summary>
    public static List<List<(float x, float y)>> Contours(float[] a, int w, int h, float level = 0.5f)
    {
        // Edge ids: horizontal edge from (x, y) to (x+1, y) is 2*(y*w+x); vertical edge from (x, y) to (x, y+1) is 2*(y*w+x)+1.
        var links = new Dictionary<int, (int a, int b)>();
        void Link(int e1, int e2)
        {
            Add(e1, e2);
            Add(e2, e1);
        }
        void Add(int e, int other)
        {
            if (links.TryGetValue(e, out var l)) links[e] = (l.a, other);
            else links[e] = (other, -1);
        }
        for (var y = 0; y < h - 1; y++)
        for (var x = 0; x < w - 1; x++)
        {
            var i = y * w + x;
            float tl = a[i], tr = a[i + 1], bl = a[i + w], br = a[i + w + 1];
            var c = (tl >= level ? 8 : 0) | (tr >= level ? 4 : 0) | (br >= level ? 2 : 0) | (bl >= level ? 1 : 0);
            if (c is 0 or 15) continue;
            int top = 2 * i, left = 2 * i + 1, bottom = 2 * (i + w), right = 2 * (i + 1) + 1;
            switch (c)
            {
                case 1 or 14: Link(left, bottom); break;
                case 2 or 13: Link(bottom, right); break;
                case 3 or 12: Link(left, right); break;
                case 4 or 11: Link(top, right); break;
                case 6 or 9: Link(top, bottom); break;
                case 7 or 8: Link(left, top); break;
                case 5 or 10:
                    // A saddle: the cell's mean decides whether the two inside corners join.
                    var joined = (tl + tr + bl + br) / 4 >= level;
                    if ((c == 5) == joined) { Link(left, top); Link(bottom, right); }
                    else { Link(left, bottom); Link(top, right); }
                    break;
            }
        }

        (float x, float y) Point(int e)
        {
            var i = e >> 1;
            int x = i % w, y = i / w;
            var j = (e & 1) == 0 ? i + 1 : i + w;
            var t = (level - a[i]) / (a[j] - a[i]);
            return (e & 1) == 0 ? (x + t - 1, y - 1f) : (x - 1f, y + t - 1);
        }

        // Where the coverage hardly changes between the two pixels of a grid edge (an outline
        // running nearly along that edge), the crossing slides along the outline with every
        // rounding of the anti-aliasing; the crossings on the other edges place it well enough.
        bool Steady(int e)
        {
            var i = e >> 1;
            var j = (e & 1) == 0 ? i + 1 : i + w;
            return MathF.Abs(a[j] - a[i]) >= 0.3f;
        }

        var contours = new List<List<(float, float)>>();
        var seen = new HashSet<int>();
        foreach (var start in links.Keys)
        {
            if (!seen.Add(start)) continue;
            var line = new List<(float, float)> { Point(start) };
            int prev = start, cur = links[start].a;
            while (cur != start && cur >= 0 && seen.Add(cur))
            {
                if (Steady(cur)) line.Add(Point(cur));
                var (n1, n2) = links[cur];
                var next = n1 == prev ? n2 : n1;
                prev = cur;
                cur = next;
            }
            contours.Add(line);
        }
        return contours;
    }

    /// <summary>Counts the wiggles and polygon corners along every edge of the picture.</summary>
    public static Smoothness Measure(string file, List<(float x, float y, bool wiggle)>? at = null)
    {
        var (a, w, h) = Coverage(file);
        int wiggles = 0, corners = 0;
        float length = 0;
        foreach (var c in Contours(a, w, h))
        {
            var pts = Resample(c, 1f);
            if (pts.Count < MinLength) continue;
            length += pts.Count;
            var (wg, cr) = Faults(pts, at, (x, y) => Sample(a, w, h, x, y));
            wiggles += wg;
            corners += cr;
        }
        return new Smoothness(wiggles, corners, length);
    }

    /// <summary>Points every <paramref name="step"/> pixels along a closed line.</summary>
    public static List<(float x, float y)> Resample(List<(float x, float y)> line, float step)
    {
        var result = new List<(float, float)>();
        if (line.Count < 3) return result;
        var carry = 0f;
        for (var i = 0; i < line.Count; i++)
        {
            var (x0, y0) = line[i];
            var (x1, y1) = line[(i + 1) % line.Count];
            var d = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
            var s = carry;
            while (s < d)
            {
                var t = s / d;
                result.Add((x0 + (x1 - x0) * t, y0 + (y1 - y0) * t));
                s += step;
            }
            carry = s - d;
        }
        return result;
    }

    /// <summary>
    /// Wiggles: a sharp turn undone by an opposite one a few pixels on, the mark of a stair step
    /// or a notch. Corners: a sharp turn with straight edge on both sides, a curve drawn as a polygon.
    /// Deliberate points (a lock's tip, the cusp between two bangs) turn far more and are left alone.
    /// </summary>
    public static (int wiggles, int corners) Faults(List<(float x, float y)> pts, List<(float x, float y, bool wiggle)>? at = null,
        Func<float, float, float>? coverage = null)
    {
        var n = pts.Count;
        var heading = new float[n];
        for (var i = 0; i < n; i++)
        {
            // The chord over a few pixels: the anti-aliasing ripples the half-coverage line by a
            // tenth of a pixel, which from one pixel to the next would look like a turn.
            var (xa, ya) = pts[(i - Chord + n) % n];
            var (xb, yb) = pts[(i + Chord) % n];
            heading[i] = MathF.Atan2(yb - ya, xb - xa);
        }
        // One-pixel turns, each wrapped on its own: a thin stroke's round end turns half a circle
        // in a few pixels, and wrapping a sum would read that as a turn back.
        var step = new float[n];
        for (var i = 0; i < n; i++) step[i] = Wrap(heading[i] - heading[(i - 1 + n) % n]);
        var turn = new float[n];
        for (var i = 0; i < n; i++) turn[i] = Sum(step, i - Window / 2 + 1, i + Window / 2);

        int wiggles = 0, corners = 0;
        var skipTo = -1;
        for (var i = 0; i < n; i++)
        {
            var t = turn[i];
            if (i <= skipTo || MathF.Abs(t) < FaultTurn || !Peak(turn, i)) continue;
            if (coverage != null && !Crisp(coverage, pts[i], heading[i])) continue;
            var wiggle = false;
            for (var k = Window / 2 + 1; k <= WiggleSpan && !wiggle; k++)
            {
                var u = turn[(i + k) % n];
                // A step goes back to the way it was heading; a lock's tip beside its root does not.
                wiggle = MathF.Sign(u) == -MathF.Sign(t) && MathF.Abs(u) >= FaultTurn && Peak(turn, (i + k) % n)
                    && MathF.Abs(t + u) < 0.5f * MathF.Max(MathF.Abs(t), MathF.Abs(u))
                    && Depth(pts, i - Window, i + k + Window) <= NotchDepth;
                if (wiggle) skipTo = i + k;
            }
            if (wiggle)
            {
                wiggles++;
                at?.Add((pts[i].x, pts[i].y, true));
                continue;
            }
            // A deliberate point (a tip, the cusp between two locks) turns a lot in all; a smooth
            // curve turns as much beside the peak as at it; a polygon's corner turns at it alone.
            var deliberate = MathF.Abs(t) > DeliberateTurn || MathF.Abs(Sum(step, i - 10, i + 10)) > DeliberateTurn;
            var before = Sum(step, i - Window - 2, i - Window / 2 - 1);
            var after = Sum(step, i + Window / 2 + 1, i + Window + 2);
            if (!deliberate && MathF.Abs(before) < MathF.Abs(t) * 0.5f && MathF.Abs(after) < MathF.Abs(t) * 0.5f)
            {
                corners++;
                at?.Add((pts[i].x, pts[i].y, false));
                skipTo = i + Window;
            }
        }
        return (wiggles, corners);

        float Sum(float[] v, int from, int to)
        {
            var total = 0f;
            for (var k = from; k <= to; k++) total += v[((k % n) + n) % n];
            return total;
        }
    }

    /// <summary>
    /// Whether the edge here runs between clear and solid. A faint line or a fade has its half
    /// coverage wherever the anti-aliasing happens to round, which is no outline to judge.
    /// </summary>
    private static bool Crisp(Func<float, float, float> coverage, (float x, float y) p, float heading)
    {
        float nx = -MathF.Sin(heading), ny = MathF.Cos(heading);
        float lo = 1, hi = 0;
        foreach (var d in new[] { -3f, -2f, 2f, 3f })
        {
            var c = coverage(p.x + nx * d, p.y + ny * d);
            lo = MathF.Min(lo, c);
            hi = MathF.Max(hi, c);
        }
        return lo < 0.15f && hi > 0.85f;
    }

    /// <summary>Coverage between pixel centres, in picture pixels, of the bordered grid.</summary>
    public static float Sample(float[] a, int w, int h, float x, float y)
    {
        x += 1;
        y += 1;
        var x0 = Math.Clamp((int)MathF.Floor(x), 0, w - 2);
        var y0 = Math.Clamp((int)MathF.Floor(y), 0, h - 2);
        float fx = Math.Clamp(x - x0, 0, 1), fy = Math.Clamp(y - y0, 0, 1);
        var i = y0 * w + x0;
        var top = a[i] + (a[i + 1] - a[i]) * fx;
        var bottom = a[i + w] + (a[i + w + 1] - a[i + w]) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>How far the edge strays from the straight line between two of its points.</summary>
    private static float Depth(List<(float x, float y)> pts, int from, int to)
    {
        var n = pts.Count;
        var a = pts[((from % n) + n) % n];
        var b = pts[((to % n) + n) % n];
        float dx = b.x - a.x, dy = b.y - a.y;
        var len = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
        var deepest = 0f;
        for (var k = from + 1; k < to; k++)
        {
            var p = pts[((k % n) + n) % n];
            deepest = MathF.Max(deepest, MathF.Abs((p.x - a.x) * dy - (p.y - a.y) * dx) / len);
        }
        return deepest;
    }

    private static bool Peak(float[] turn, int i)
    {
        var n = turn.Length;
        var m = MathF.Abs(turn[i]);
        return m >= MathF.Abs(turn[(i - 1 + n) % n]) && m > MathF.Abs(turn[(i + 1) % n]);
    }

    private static float Wrap(float a)
    {
        while (a > MathF.PI) a -= 2 * MathF.PI;
        while (a < -MathF.PI) a += 2 * MathF.PI;
        return a;
    }
}

using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Flat panels with rounded corners and smooth edges whether or not the driver gives MSAA (a
/// virtual display does not, and a geometric rounded rectangle is then visibly jagged). The
/// corners come from one mipmapped quarter-disc texture, scaled to the radius. The rest of the
/// panel is solid: it is drawn with the plain white texture, which colours every pixel as the
/// disc's solid texel would but costs a software rasteriser a fraction of a filtered, mipmapped
/// lookup over what is most of the panel. The pieces do not overlap, so their order changes no
/// pixel; the solid ones go first, to share a batch with the flat quads drawn before.
/// </summary>
internal sealed class RoundedPanel : IDisposable
{
    private const int Side = 256;
    private Texture2D? _corner;

    public void Draw(RenderState state, float x, float y, float w, float h, float radius, Color premultiplied)
    {
        var r = Math.Min(radius, Math.Min(w, h) / 2);
        if (r <= 0 || w <= 0 || h <= 0) return;
        float x1 = x + w, y1 = y + h, xa = x + r, xb = x1 - r, ya = y + r, yb = y1 - r;

        // Between the corners: the top and bottom strips and the full-width middle band.
        var plain = Rlgl.GetTextureIdDefault();
        if (xb > xa)
        {
            Quad(state, plain, premultiplied, xa, y, xb, ya, Vector2.Zero, Vector2.One);
            Quad(state, plain, premultiplied, xa, yb, xb, y1, Vector2.Zero, Vector2.One);
        }
        if (yb > ya) Quad(state, plain, premultiplied, x, ya, x1, yb, Vector2.Zero, Vector2.One);
        // Corners: the texture is the upper-left one; the others flip it.
        var id = Texture().Id;
        Quad(state, id, premultiplied, x, y, xa, ya, new(0, 0), new(1, 1));
        Quad(state, id, premultiplied, xb, y, x1, ya, new(1, 0), new(0, 1));
        Quad(state, id, premultiplied, x, yb, xa, y1, new(0, 1), new(1, 0));
        Quad(state, id, premultiplied, xb, yb, x1, y1, new(1, 1), new(0, 0));
    }

    private static void Quad(RenderState state, uint id, Color c, float x0, float y0, float x1, float y1, Vector2 uv0, Vector2 uv1) =>
        state.Emit(id, QuadDrawer.Rectangle(x0, y0, x1, y1, uv0, uv1), c);

    private Texture2D Texture()
    {
        if (_corner is { } made) return made;
        // Coverage of a disc centred on the lower-right corner, a one-pixel ramp at its edge.
        var pixels = new byte[Side * Side * 4];
        for (var j = 0; j < Side; j++)
        for (var i = 0; i < Side; i++)
        {
            var dx = Side - (i + 0.5f); var dy = Side - (j + 0.5f);
            var coverage = Math.Clamp(Side - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
            var v = (byte)MathF.Round(coverage * 255);
            var k = (j * Side + i) * 4;
            pixels[k] = pixels[k + 1] = pixels[k + 2] = pixels[k + 3] = v; // white, premultiplied
        }
        _corner = GpuTexture.FromDecoded(DecodedPicture.FromPremultiplied(pixels, Side, Side, mipmaps: true))
                  ?? throw new InvalidOperationException("the GPU refused the rounded-corner texture");
        return _corner.Value;
    }

    public void Dispose()
    {
        if (_corner is { } t) Raylib.UnloadTexture(t);
        _corner = null;
    }
}

/*
 * Sends finished quad outlines to raylib's low-level batch as textured, single-coloured vertices.
 * A plain outline goes out as one quad, a fan as triangles around its first point, and both paths
 * write their points through the same helper.
 */
using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>Emits quads and fans straight into raylib's batch through rlgl.</summary>
internal static class QuadDrawer
{
    public static void Shape(uint textureId, in QuadShape shape, Color color)
    {
        // A fully clipped or unfilled shape has no points, and the quad path below would otherwise
        // read four regardless.
        if (shape.IsEmpty) return;
        if (!shape.IsFan)
        {
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            for (var i = 0; i < 4; i++) Vertex(shape.Points[i]);
            Rlgl.End();
            Rlgl.SetTexture(0);
            return;
        }
        // A fan of n points makes n - 2 triangles: seven points give 5, so 15 vertices. Room is
        // checked before Begin so the batch is not flushed partway through the fan.
        Rlgl.CheckRenderBatchLimit((shape.Count - 2) * 3);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < shape.Count; i++)
        {
            Vertex(shape.Points[0]); Vertex(shape.Points[i]); Vertex(shape.Points[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An axis-aligned rectangle with texture coordinates uv0 (upper-left) to uv1 (lower-right).</summary>
    public static QuadShape Rectangle(float x0, float y0, float x1, float y1, Vector2 uv0, Vector2 uv1) =>
        QuadShape.Quad(
            new QuadVertex(new Vector2(x0, y0), uv0),
            new QuadVertex(new Vector2(x0, y1), new Vector2(uv0.X, uv1.Y)),
            new QuadVertex(new Vector2(x1, y1), uv1),
            new QuadVertex(new Vector2(x1, y0), new Vector2(uv1.X, uv0.Y)));

    private static void Vertex(in QuadVertex v)
    {
        // rlgl attaches the current texture coordinate to a vertex when it is issued, so the
        // coordinate goes first.
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }
}

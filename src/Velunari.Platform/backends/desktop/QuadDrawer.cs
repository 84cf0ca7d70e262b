using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>Emits quads and fans straight into raylib's batch through rlgl.</summary>
internal static class QuadDrawer
{
    public static void Shape(uint textureId, QuadShape shape, Color color)
    {
        if (shape.IsEmpty) return;
        var p = shape.Points;
        if (!shape.IsFan)
        {
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            foreach (var v in p) Vertex(v);
            Rlgl.End();
            Rlgl.SetTexture(0);
            return;
        }
        Rlgl.CheckRenderBatchLimit((p.Length - 2) * 3);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < p.Length; i++)
        {
            Vertex(p[0]); Vertex(p[i]); Vertex(p[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A whole texture as an axis-aligned rectangle at a position, 1:1 when the size is the texture's.</summary>
    public static void Textured(uint textureId, Vector2 topLeft, Vector2 size, Color color)
    {
        var x0 = topLeft.X; var y0 = topLeft.Y; var x1 = x0 + size.X; var y1 = y0 + size.Y;
        Shape(textureId, new QuadShape(
        [
            new QuadVertex(new Vector2(x0, y0), new Vector2(0, 0)),
            new QuadVertex(new Vector2(x0, y1), new Vector2(0, 1)),
            new QuadVertex(new Vector2(x1, y1), new Vector2(1, 1)),
            new QuadVertex(new Vector2(x1, y0), new Vector2(1, 0)),
        ], false), color);
    }

    private static void Vertex(QuadVertex v)
    {
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }
}

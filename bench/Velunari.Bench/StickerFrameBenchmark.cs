using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Raylib_cs;
using Velunari.Data;

namespace Velunari.Bench;

/// <summary>
/// A steady editor frame with many stickers on the picture, in a real window (run under a display,
/// e.g. xvfb-run): the whole frame (contacts between the stickers and the trash can included)
/// against its floor, the same pictures drawn at the same places straight through raylib with
/// nothing else done. The ratio column is the app's frame over the floor's at each count.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 30, iterationCount: 200)]
public class StickerFrameBenchmark
{
    private EditorWorld _world = null!;
    private RaylibBackend _backend = null!;
    private readonly List<(uint Texture, QuadCorners Corners, Color Tint)> _floor = new();
    private readonly List<(string Text, int X, int Y, int Size, Color Color)> _floorText = new();

    [Params(10, 100, 500)]
    public int Stickers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { TargetFps = 0, VSync = false, Audio = false }, new MemoryLog());
        _world = new EditorWorld(backend: _backend);
        _world.Engine.Rest.Enabled = false;
        var random = new Random(3);
        var stickers = Enumerable.Range(0, Stickers)
            .Select(i => new ObjetoDragable(random.NextSingle() * 800 - 400, random.NextSingle() * 1200 - 600, "animal_" + (i % 8 + 1)))
            .ToList();
        _world.Control.colocarObjetoDragrable(stickers);
        for (var quiet = 0; quiet < 30;) { _world.Engine.RunFrame(); quiet = _backend.PicturesPending == 0 ? quiet + 1 : 0; }
        // The floor draws what the last frame drew, each picture from the texture the app uploaded.
        foreach (var command in _world.Engine.LastFrame!.Commands)
        {
            if (command is TextCommand text)
            {
                var box = text.Corners.Bounds();
                var (tr, tg, tb, ta) = text.Color.ToBytes();
                _floorText.Add((text.Text, (int)box.X, (int)box.Y, (int)text.SizePx, new Color(tr, tg, tb, ta)));
            }
            if (command is not QuadCommand quad) continue;
            var texture = Rlgl.GetTextureIdDefault();
            var corners = quad.Corners;
            if (quad.Sprite is { } sprite)
            {
                if (_backend.Textures.Get(sprite, 0, out var t, out var content, out _) != PictureState.Ready) continue;
                texture = t.Id;
                corners = content.Corners(corners);
            }
            var (r, g, b, a) = quad.Tint.ToBytes();
            _floor.Add((texture, corners, new Color(r, g, b, a)));
        }
    }

    [Benchmark]
    public void App() => _world.Engine.RunFrame();

    [Benchmark(Baseline = true)]
    public void Floor()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (texture, c, tint) in _floor)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            Vertex(c.UpperLeft, 0, 0); Vertex(c.LowerLeft, 0, 1); Vertex(c.LowerRight, 1, 1); Vertex(c.UpperRight, 1, 0);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        foreach (var (text, x, y, size, color) in _floorText) Raylib.DrawText(text, x, y, size, color);
        Raylib.EndDrawing();
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}

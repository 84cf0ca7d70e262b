using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The least a program must do to show what the app shows: a raylib window of the same size and
// flags, the same picture files loaded by raylib on the main thread and drawn as the same quads
// (text with raylib's own font), a plain frame loop. It replays a frame the app wrote with
// --dump-frame, and logs its frames in the app's --frame-log format, so the two compare line
// for line.
//
//   BareWindow --frame FILE [--switch-to FILE] [--frames N] [--frame-log FILE] [--uncapped] [--msaa on|off]
//
// --switch-to shows FILE's pictures after a few frames of the first, loading them all in one
// frame (what a program without background loading does when the next screen opens).
var ci = CultureInfo.InvariantCulture;
string? Option(string name) { var i = Array.IndexOf(args, name); return i >= 0 && i + 1 < args.Length ? args[i + 1] : null; }
var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
#pragma warning disable RS0030 // measured against the process's own start, as the app's frame log is
double SinceStart() => (DateTime.UtcNow - started).TotalMilliseconds;
#pragma warning restore RS0030

var uncapped = args.Contains("--uncapped");
var flags = ConfigFlags.ResizableWindow;
if (Option("--msaa") == "on") flags |= ConfigFlags.Msaa4xHint; // as the app: off unless asked for
if (!uncapped) flags |= ConfigFlags.VSyncHint;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(flags);
Raylib.InitWindow(540, 960, "bare");
Raylib.SetTargetFPS(uncapped ? 0 : 60);
var frames = int.Parse(Option("--frames") ?? "0", ci);
using var log = Option("--frame-log") is { } logPath ? new StreamWriter(logPath) { AutoFlush = true } : null;
log?.WriteLine("frame\tend_ms\tframe_ms\tscene\tpending\tdrawn\tallocated");

var textures = new Dictionary<string, Texture2D>();
var scene = Load(Option("--frame") ?? throw new ArgumentException("--frame FILE is needed"), "first");
var next = Option("--switch-to");
var watch = new Stopwatch();
for (var frame = 1; !Raylib.WindowShouldClose() && (frames == 0 || frame <= frames); frame++)
{
    watch.Restart();
    if (next != null && frame == 10) { scene = Load(next, "second"); next = null; }
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 18, 30, 255));
    foreach (var item in scene.Items) item();
    Raylib.EndDrawing();
    log?.WriteLine(string.Create(ci, $"{frame}\t{SinceStart():F1}\t{watch.Elapsed.TotalMilliseconds:F2}\t{scene.Name}\t0\t1\t0"));
}
foreach (var t in textures.Values) Raylib.UnloadTexture(t);
Raylib.CloseWindow();
return 0;

(string Name, List<Action> Items) Load(string path, string name)
{
    var items = new List<Action>();
    foreach (var line in File.ReadLines(path))
    {
        var p = line.Split(' ');
        float F(int i) => float.Parse(p[i], ci);
        Color C(int i) => new((byte)(F(i) * 255), (byte)(F(i + 1) * 255), (byte)(F(i + 2) * 255), (byte)(F(i + 3) * 255));
        switch (p[0])
        {
            case "Q":
            {
                var id = Rlgl.GetTextureIdDefault();
                if (p[1] != "-")
                {
                    if (!textures.TryGetValue(p[1], out var t))
                    {
                        t = Raylib.LoadTexture(p[1]);
                        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
                        textures[p[1]] = t;
                    }
                    id = t.Id;
                }
                var (c, x0, y0, x1, y1, x2, y2, x3, y3) = (C(10), F(2), F(3), F(4), F(5), F(6), F(7), F(8), F(9));
                items.Add(() =>
                {
                    Rlgl.SetTexture(id);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                    Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x3, y3);
                    Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x0, y0);
                    Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x1, y1);
                    Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(x2, y2);
                    Rlgl.End();
                    Rlgl.SetTexture(0);
                });
                break;
            }
            case "T":
            {
                var (x, y, size, c) = ((int)F(1), (int)F(2), (int)F(5), C(6));
                var text = string.Join(' ', p[10..]);
                items.Add(() => Raylib.DrawText(text, x, y, size, c));
                break;
            }
        }
    }
    return (name, items);
}

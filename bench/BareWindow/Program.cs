using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The least a program must do to show what the app shows, done the quick way: the picture files
// are decoded on worker threads while the window opens (with mipmaps for those drawn much smaller
// than their size, as the app makes them), uploaded on the main thread a few milliseconds a frame,
// and drawn as the same quads (text with raylib's own font); once nothing changes it waits for
// events instead of drawing. It replays a frame the app wrote with --dump-frame, and logs its
// frames in the app's --frame-log format (the end taken after the frame is presented, and the
// pictures a drawn frame still lacked), so the two compare line for line.
//
//   BareWindow --frame FILE [--switch-to FILE] [--frames N] [--until-complete] [--frame-log FILE] [--uncapped] [--msaa on|off]
//
// --switch-to shows FILE's pictures after a few frames of the first, loading them across frames
// the same way. --until-complete stops one frame after the first frame that lacks no picture.
var ci = CultureInfo.InvariantCulture;
string? Option(string name) { var i = Array.IndexOf(args, name); return i >= 0 && i + 1 < args.Length ? args[i + 1] : null; }
var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
#pragma warning disable RS0030 // measured against the process's own start, as the app's frame log is
double SinceStart() => (DateTime.UtcNow - started).TotalMilliseconds;
#pragma warning restore RS0030
const double uploadBudgetMs = 8;   // as the app's texture cache
const float mipmapBelowScale = 0.75f;
const int mipmapFrom = 256;
const int quietFramesBeforeRest = 10;

var decodes = new Dictionary<string, Task<Image>>();
var textures = new Dictionary<string, Texture2D>();
var firstPath = Option("--frame") ?? throw new ArgumentException("--frame FILE is needed");
var scene = Parse(firstPath, "first");
Decode(scene); // while the window opens

var uncapped = args.Contains("--uncapped");
var flags = ConfigFlags.ResizableWindow;
if (Option("--msaa") == "on") flags |= ConfigFlags.Msaa4xHint; // as the app: off unless asked for
if (!uncapped) flags |= ConfigFlags.VSyncHint;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(flags);
Raylib.InitWindow(540, 960, "bare");
Raylib.SetTargetFPS(uncapped ? 0 : 60);
var frames = int.Parse(Option("--frames") ?? "0", ci);
var untilComplete = args.Contains("--until-complete");
using var log = Option("--frame-log") is { } logPath ? new StreamWriter(logPath) { AutoFlush = true } : null;
log?.WriteLine("frame\tend_ms\tframe_ms\tscene\tpending\tdrawn\tallocated\tmissing");

var next = Option("--switch-to");
var watch = new Stopwatch();
var quiet = 0;
var resting = false;
var stopAt = -1;
for (var frame = 1; !Raylib.WindowShouldClose() && (frames == 0 || frame <= frames) && (stopAt < 0 || frame <= stopAt); frame++)
{
    watch.Restart();
    if (next != null && frame == 10)
    {
        scene = Parse(next, "second");
        Decode(scene);
        next = null;
    }
    var uploaded = Upload();
    var missing = 0;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 18, 30, 255));
    foreach (var item in scene.Items) missing += item() ? 0 : 1;
    Raylib.EndDrawing();
    log?.WriteLine(string.Create(ci, $"{frame}\t{SinceStart():F1}\t{watch.Elapsed.TotalMilliseconds:F2}\t{scene.Name}\t{decodes.Count}\t1\t0\t{missing}"));
    if (missing == 0 && untilComplete && stopAt < 0) stopAt = frame + 1;
    // Nothing arriving and nothing new: wait for the window's events instead of drawing the same again.
    quiet = missing == 0 && !uploaded && decodes.Count == 0 && next == null ? quiet + 1 : 0;
    if (!resting && !uncapped && quiet >= quietFramesBeforeRest) { Raylib.EnableEventWaiting(); resting = true; }
}
foreach (var t in textures.Values) Raylib.UnloadTexture(t);
Raylib.CloseWindow();
return 0;

void Decode((string Name, List<Func<bool>> Items, Dictionary<string, float> Scales) s)
{
    foreach (var (path, scale) in s.Scales)
    {
        if (textures.ContainsKey(path) || decodes.ContainsKey(path)) continue;
        decodes[path] = Task.Run(() =>
        {
            var image = Raylib.LoadImage(path);
            var drawn = scale / Math.Max(1, Math.Max(image.Width, image.Height));
            if (drawn < mipmapBelowScale && Math.Max(image.Width, image.Height) >= mipmapFrom) Raylib.ImageMipmaps(ref image);
            return image;
        });
    }
}

// Uploads finished decodes within the frame's budget; true when one went up.
bool Upload()
{
    if (decodes.Count == 0) return false;
    var clock = Stopwatch.StartNew();
    var any = false;
    foreach (var (path, task) in decodes.ToList())
    {
        if (!task.IsCompleted) continue;
        var image = task.GetAwaiter().GetResult(); // finished: this does not wait
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        textures[path] = texture;
        decodes.Remove(path);
        any = true;
        if (clock.Elapsed.TotalMilliseconds >= uploadBudgetMs) break;
    }
    return any;
}

(string Name, List<Func<bool>> Items, Dictionary<string, float> Scales) Parse(string path, string name)
{
    var items = new List<Func<bool>>();
    var scales = new Dictionary<string, float>(); // the largest side each picture is drawn at, in window pixels
    foreach (var line in File.ReadLines(path))
    {
        var p = line.Split(' ');
        float F(int i) => float.Parse(p[i], ci);
        Color C(int i) => new((byte)(F(i) * 255), (byte)(F(i + 1) * 255), (byte)(F(i + 2) * 255), (byte)(F(i + 3) * 255));
        switch (p[0])
        {
            case "Q":
            {
                var file = p[1] == "-" ? null : p[1];
                var (c, x0, y0, x1, y1, x2, y2, x3, y3) = (C(10), F(2), F(3), F(4), F(5), F(6), F(7), F(8), F(9));
                if (file != null)
                {
                    var side = Math.Max(Vector2.Distance(new(x0, y0), new(x1, y1)), Vector2.Distance(new(x0, y0), new(x3, y3)));
                    scales[file] = Math.Max(scales.GetValueOrDefault(file), side);
                }
                items.Add(() =>
                {
                    var id = Rlgl.GetTextureIdDefault();
                    if (file != null)
                    {
                        if (!textures.TryGetValue(file, out var t)) return false;
                        id = t.Id;
                    }
                    Rlgl.SetTexture(id);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                    Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x3, y3);
                    Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x0, y0);
                    Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x1, y1);
                    Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(x2, y2);
                    Rlgl.End();
                    Rlgl.SetTexture(0);
                    return true;
                });
                break;
            }
            case "T":
            {
                var (x, y, size, c) = ((int)F(1), (int)F(2), (int)F(5), C(6));
                var text = string.Join(' ', p[10..]);
                items.Add(() => { Raylib.DrawText(text, x, y, size, c); return true; });
                break;
            }
        }
    }
    return (name, items, scales);
}

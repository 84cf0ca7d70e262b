using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The least a program must do to show what the app shows, done the quick way: the picture files
// are decoded on worker threads while the window opens (cropped to their drawing when most of the
// picture is empty, and with mipmaps for those drawn much smaller than their size, as the app
// makes them), uploaded on the main thread (all at once before the first screen shows, a few
// milliseconds a frame after it), and drawn as the same
// quads (text with raylib's own font), leaving out what a picture covering the whole window
// hides; once nothing changes it waits for events instead of drawing. It replays a frame the app wrote with --dump-frame, and logs its
// frames in the app's --frame-log format (the end taken after the frame is presented, and the
// pictures a drawn frame still lacked), so the two compare line for line. Its first screen, like the
// app's, shows only once it is complete.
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

var decodes = new Dictionary<string, Task<Decoded>>();
var textures = new Dictionary<string, (Texture2D Texture, Vector4 Content, bool Opaque)>();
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
// As the app, the first screen shows only complete: until every picture it draws is up nothing is
// presented, what is decoded is uploaded at once (with nothing on screen there is no frame to keep
// smooth), and between turns the loop sleeps until the next decode finishes.
watch.Restart();
while (!Raylib.WindowShouldClose())
{
    Upload(double.PositiveInfinity);
    var lacking = Missing(scene.Items);
    if (lacking == 0) break;
    log?.WriteLine(string.Create(ci, $"0\t{SinceStart():F1}\t{watch.Elapsed.TotalMilliseconds:F2}\t{scene.Name}\t{decodes.Count}\t0\t0\t{lacking}"));
    Raylib.PollInputEvents();
    var working = decodes.Values.Where(t => !t.IsCompleted).ToArray();
    if (working.Length > 0) Task.WaitAny(working, 2);
    watch.Restart();
}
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
    var uploaded = Upload(uploadBudgetMs);
    var missing = 0;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 18, 30, 255));
    var items = scene.Items;
    for (var i = FirstVisible(items); i < items.Count; i++) missing += Draw(items[i]) ? 0 : 1;
    Raylib.EndDrawing();
    log?.WriteLine(string.Create(ci, $"{frame}\t{SinceStart():F1}\t{watch.Elapsed.TotalMilliseconds:F2}\t{scene.Name}\t{decodes.Count}\t1\t0\t{missing}"));
    if (missing == 0 && untilComplete && stopAt < 0) stopAt = frame + 1;
    // Nothing arriving and nothing new: wait for the window's events instead of drawing the same again.
    quiet = missing == 0 && !uploaded && decodes.Count == 0 && next == null ? quiet + 1 : 0;
    if (!resting && !uncapped && frames == 0 && !untilComplete && quiet >= quietFramesBeforeRest) { Raylib.EnableEventWaiting(); resting = true; }
}
foreach (var t in textures.Values) Raylib.UnloadTexture(t.Texture);
Raylib.CloseWindow();
return 0;

void Decode((string Name, List<Item> Items, Dictionary<string, float> Scales) s)
{
    foreach (var (path, scale) in s.Scales)
    {
        if (textures.ContainsKey(path) || decodes.ContainsKey(path)) continue;
        decodes[path] = Task.Run(() =>
        {
            var image = Raylib.LoadImage(path);
            var (fullW, fullH) = (image.Width, image.Height);
            var opaque = Opaque(image);
            // As the app: a drawing on a mostly empty canvas is kept cropped to it (with a small margin).
            var content = new Vector4(0, 0, 1, 1);
            var border = Raylib.GetImageAlphaBorder(image, 0);
            if (!opaque && border.Width * border.Height < 0.8f * fullW * fullH && border.Width > 0 && border.Height > 0)
            {
                var x = Math.Max(0, (int)border.X - 4); var y = Math.Max(0, (int)border.Y - 4);
                var w = Math.Min(fullW, (int)(border.X + border.Width) + 4) - x; var h = Math.Min(fullH, (int)(border.Y + border.Height) + 4) - y;
                Raylib.ImageCrop(ref image, new Rectangle(x, y, w, h));
                content = new Vector4(x / (float)fullW, 1 - (y + h) / (float)fullH, (x + w) / (float)fullW, 1 - y / (float)fullH);
            }
            var drawn = scale / Math.Max(1, Math.Max(fullW, fullH));
            if (drawn < mipmapBelowScale && Math.Max(image.Width, image.Height) >= mipmapFrom) Raylib.ImageMipmaps(ref image);
            return new Decoded(image, content, opaque);
        });
    }
}

// Uploads finished decodes within the budget; true when one went up.
bool Upload(double budgetMs)
{
    if (decodes.Count == 0) return false;
    var clock = Stopwatch.StartNew();
    var any = false;
    foreach (var (path, task) in decodes.ToList())
    {
        if (!task.IsCompleted) continue;
        var decoded = task.GetAwaiter().GetResult(); // finished: this does not wait
        var texture = Raylib.LoadTextureFromImage(decoded.Image);
        Raylib.UnloadImage(decoded.Image);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[path] = (texture, decoded.Content, decoded.Opaque);
        decodes.Remove(path);
        any = true;
        if (clock.Elapsed.TotalMilliseconds >= budgetMs) break;
    }
    return any;
}

static unsafe bool Opaque(Image image)
{
    if (image.Format == PixelFormat.UncompressedR8G8B8) return true;
    if (image.Format != PixelFormat.UncompressedR8G8B8A8) return false;
    var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
    for (var i = 3; i < bytes.Length; i += 4) if (bytes[i] != 255) return false;
    return true;
}

(string Name, List<Item> Items, Dictionary<string, float> Scales) Parse(string path, string name)
{
    var items = new List<Item>();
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
                var (ll, lr, ur, ul) = (new Vector2(F(2), F(3)), new Vector2(F(4), F(5)), new Vector2(F(6), F(7)), new Vector2(F(8), F(9)));
                if (file != null) scales[file] = Math.Max(scales.GetValueOrDefault(file), Math.Max(Vector2.Distance(ll, lr), Vector2.Distance(ll, ul)));
                items.Add(new Item(file, ll, lr, ur, ul, C(10), null, 0));
                break;
            }
            case "T":
                items.Add(new Item(null, new Vector2(F(1), F(2)), default, default, default, C(6), string.Join(' ', p[10..]), (int)F(5)));
                break;
        }
    }
    return (name, items, scales);
}

// The last picture that covers the whole window opaquely: nothing before it can show (as the app skips it).
int FirstVisible(List<Item> items)
{
    var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    for (var i = items.Count - 1; i >= 0; i--)
    {
        var it = items[i];
        if (it.Text != null || it.File == null || it.Tint.A < 255 || !textures.TryGetValue(it.File, out var t) || !t.Opaque) continue;
        var min = Vector2.Min(Vector2.Min(it.LL, it.LR), Vector2.Min(it.UR, it.UL));
        var max = Vector2.Max(Vector2.Max(it.LL, it.LR), Vector2.Max(it.UR, it.UL));
        if (min.X <= 0 && min.Y <= 0 && max.X >= w && max.Y >= h) return i;
    }
    return 0;
}

// The pictures a frame of these items would lack now.
int Missing(List<Item> items)
{
    var lacking = 0;
    for (var i = FirstVisible(items); i < items.Count; i++)
        if (items[i].File is { } file && !textures.ContainsKey(file)) lacking++;
    return lacking;
}

// Draws one item; false when its picture has not arrived yet.
bool Draw(Item it)
{
    if (it.Text != null)
    {
        Raylib.DrawText(it.Text, (int)it.LL.X, (int)it.LL.Y, it.Size, it.Tint);
        return true;
    }
    var id = Rlgl.GetTextureIdDefault();
    var (ll, lr, ur, ul) = (it.LL, it.LR, it.UR, it.UL);
    if (it.File != null)
    {
        if (!textures.TryGetValue(it.File, out var t)) return false;
        id = t.Texture.Id;
        var c = t.Content;
        Vector2 At(float s, float u) => it.LL + (it.LR - it.LL) * s + (it.UL - it.LL) * u;
        (ll, lr, ur, ul) = (At(c.X, c.Y), At(c.Z, c.Y), At(c.Z, c.W), At(c.X, c.W));
    }
    Rlgl.SetTexture(id);
    Rlgl.Begin(DrawMode.Quads);
    Rlgl.Color4ub(it.Tint.R, it.Tint.G, it.Tint.B, it.Tint.A);
    Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(ul.X, ul.Y);
    Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(ll.X, ll.Y);
    Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(lr.X, lr.Y);
    Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(ur.X, ur.Y);
    Rlgl.End();
    Rlgl.SetTexture(0);
    return true;
}

internal sealed record Decoded(Image Image, Vector4 Content, bool Opaque);

internal sealed record Item(string? File, Vector2 LL, Vector2 LR, Vector2 UR, Vector2 UL, Color Tint, string? Text, int Size);

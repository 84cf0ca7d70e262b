namespace Velunari.Tests.Platform.Desktop;

/// <summary>Pictures made of flat blocks, so a sampled point has one known colour whatever the filtering.</summary>
internal static class TestPictures
{
    /// <summary>An 8 x 8 picture: red upper-left, green upper-right, blue lower-left, white lower-right quarter.</summary>
    public static Sprite Quarters(string name = "quarters")
    {
        var px = new byte[8 * 8 * 4];
        for (var y = 0; y < 8; y++)
        for (var x = 0; x < 8; x++)
        {
            var (r, g, b) = (x < 4, y < 4) switch // y counts rows from the top
            {
                (true, true) => (255, 0, 0),
                (false, true) => (0, 255, 0),
                (true, false) => (0, 0, 255),
                _ => (255, 255, 255),
            };
            var i = (y * 8 + x) * 4;
            px[i] = (byte)r; px[i + 1] = (byte)g; px[i + 2] = (byte)b; px[i + 3] = 255;
        }
        return new Sprite(name, 8, 8, px);
    }

    public static Sprite Flat(string name, int w, int h, byte r, byte g, byte b, byte a = 255)
    {
        var px = new byte[w * h * 4];
        for (var i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a; }
        return new Sprite(name, w, h, px);
    }

    /// <summary>An Arial-like face from the usual places, or a failure saying which package brings one.</summary>
    public static string SystemSansFont()
    {
        string[] names = ["LiberationSans-Regular.ttf", "Arial.ttf", "arial.ttf", "NimbusSans-Regular.otf", "DejaVuSans.ttf"];
        string[] roots = ["/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];
        foreach (var name in names)
        foreach (var root in roots.Where(r => !string.IsNullOrEmpty(r) && Directory.Exists(r)))
        {
            var found = Directory.EnumerateFiles(root, name, SearchOption.AllDirectories).FirstOrDefault();
            if (found != null) return found;
        }
        throw new InvalidOperationException("no Arial-like font on this machine: install fonts-liberation or fonts-dejavu-core");
    }
}

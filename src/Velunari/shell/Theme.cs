namespace Velunari.Shell;

/// <summary>The app's look in one place: colours, fonts and sizes shared by every scene.</summary>
public static class Theme
{
    public static readonly Rgba Ink = Rgba.Hex("#3A272E");
    public static readonly Rgba InkSoft = Rgba.Hex("#6E5A66");
    public static readonly Rgba Paper = Rgba.Hex("#FFF8FC");
    public static readonly Rgba Card = Rgba.Hex("#FFFFFFF2");
    public static readonly Rgba Accent = Rgba.Hex("#FF8FB8");
    public static readonly Rgba AccentDeep = Rgba.Hex("#E05C92");
    public static readonly Rgba Lilac = Rgba.Hex("#B9A4F5");
    public static readonly Rgba Mint = Rgba.Hex("#8EDDC4");
    public static readonly Rgba Sky = Rgba.Hex("#9CCBFF");
    public static readonly Rgba Lemon = Rgba.Hex("#FFE38A");
    public static readonly Rgba Backdrop = Rgba.Hex("#F6E9FF");
    /// <summary>Messages about input that was refused.</summary>
    public static readonly Rgba Warning = Rgba.Hex("#C8325A");
    public static readonly Rgba Shade = new(0.16f, 0.1f, 0.2f, 0.45f);
    public static readonly Rgba Letterbox = Rgba.Hex("#E6DAF3");
    /// <summary>Behind the selected text of a field: clearly marked, the text still easy to read.</summary>
    public static readonly Rgba TextSelection = Accent.WithAlpha(0.5f);

    public const float Radius = 36;

    public static FontRef Sans(Engine e) => e.Resources.LoadFont(VelunariApp.SansFont);
    public static FontRef Pixel(Engine e) => e.Resources.LoadFont(VelunariApp.PixelFont);
}

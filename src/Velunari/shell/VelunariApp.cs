using System.Numerics;

namespace Velunari.Shell;

/// <summary>Who the app is to the engine: its folders, its log, its canvas and its fonts.</summary>
public static class VelunariApp
{
    public static readonly AppIdentity Identity = new("Velunari", "VELUNARI_HOME", "velunari.log");

    /// <summary>The portrait canvas every scene is laid out on, in reference pixels.</summary>
    public static readonly Vector2 ReferenceCanvas = new(1080, 1920);

    /// <summary>
    /// The smallest window, a third of the canvas: the editor's smallest labels still read and its
    /// buttons are still comfortable targets; below it they become a blur of specks.
    /// </summary>
    public const int SmallestWindowWidth = 360, SmallestWindowHeight = 640;

    public const string SansFont = "fuentes/arial";
    /// <summary>The backend's built-in pixel face.</summary>
    public const string PixelFont = "fuentes/pixel";

    /// <summary>The services the app runs on: <paramref name="basis"/> with the app's own house ads.</summary>
    public static EngineServices Services(EngineServices basis) => basis with { Ads = Ads.AdServiceBridge.Crear };

    /// <summary>The app's artwork, sounds and fonts under a resource folder.</summary>
    public static FileResources Resources(string root, ILog? log = null) =>
        new(root, log, builtInFonts: new HashSet<string> { PixelFont });
}

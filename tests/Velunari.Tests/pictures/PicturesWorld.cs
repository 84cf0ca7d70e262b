using Velunari.Data;
using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Tests.Pictures;

/// <summary>The editor with its picture component at hand, in a window of a chosen size.</summary>
public sealed class PicturesWorld : IDisposable
{
    public EditorWorld World { get; }

    public PicturesWorld(int width = 1080, int height = 1920)
    {
        World = new EditorWorld(w => w.Driver.Backend.WindowSize = new System.Numerics.Vector2(width, height));
    }

    public TestDriver Driver => World.Driver;
    public Engine Engine => World.Engine;
    public MemoryLog Log => World.Log;
    public ControlJuego Control => World.Control;
    public PNGUploader Uploader => World.Control.uploader;
    public string DataFolder => Engine.Paths.DataFolder;
    public string GalleryFolder => Engine.Paths.GalleryFolder;

    public void Run(Action<PNGUploader> operation)
    {
        Engine.MakeCurrent();
        operation(Uploader);
    }

    /// <summary>The information panel's title and body.</summary>
    public (string title, string body) Info()
    {
        var panel = Uploader.infoGuardado;
        return (panel.FindInTree("texto1")!.GetComponent<Text>()!.Value, panel.FindInTree("texto2")!.GetComponent<Text>()!.Value);
    }

    public string[] Files(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray() : [];

    /// <summary>How many times the interstitial was asked for (shown, or not loaded yet).</summary>
    public int AdRequests => Log.AllLines.Count(l => l is "Showing interstitial ad." or "Interstitial ad is not ready yet.");

    public int Counter => new ManejadorDatos(World.Store, EditorWorld.Resources, Log).ObtenerIndiceFotos();

    public void Dispose() => World.Dispose();
}

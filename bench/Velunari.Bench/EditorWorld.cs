/*
 * Starts an Engine on the given backend with settings in memory and a home folder of its own,
 * loads the editor scene and runs one frame before looking up its ControlJuego. Benchmarks then
 * drive Engine and Control, and call Dispose at the end.
 */
using Velunari.Editor;
using Velunari.Scenes;
using Velunari.Shell;


namespace Velunari.Bench;

/// <summary>The editor scene over the real artwork, headless or in a real window.</summary>
internal sealed class EditorWorld : IDisposable
{
    public Engine Engine { get; }
    public ControlJuego Control { get; }
    private readonly string _home;

    public EditorWorld(IBackend backend)
    {
        _home = Path.Combine(Path.GetTempPath(), "velunari-bench-" + Guid.NewGuid().ToString("N"));
        var log = new MemoryLog();
        var resources = VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources"), log);
        Engine = new Engine(backend, log, resources, new MemorySettingsStore(), new AppPaths(_home), VelunariApp.ReferenceCanvas);
        Text.DefaultFont = resources.LoadFont(VelunariApp.SansFont);
        SceneNames.RegisterAll(Engine);
        Engine.Scenes.LoadNow(SceneNames.Editor);
        Engine.RunFrame();
        Control = Engine.Find("ControlJuego")?.GetComponent<ControlJuego>()
                  ?? throw new InvalidOperationException("the editor scene has no ControlJuego");
    }

    public void Dispose()
    {
        Engine.Dispose();
        // The engine is disposed before its folder goes. A missing folder also raises an
        // IOException, so a failed delete never fails the benchmark.
        try { Directory.Delete(_home, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

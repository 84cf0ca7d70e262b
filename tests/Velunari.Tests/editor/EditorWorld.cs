using Velunari.Platform;

namespace Velunari.Tests.Editor;

/// <summary>
/// The editor scene on a headless engine over the real artwork of the test output and settings in
/// memory, started up (its first frame has run). Drives it through its controls by name.
/// </summary>
public sealed class EditorWorld : IDisposable
{
    /// <summary>The artwork is read once for all tests: only headers are read and every answer is cached.</summary>
    private static readonly Lazy<FileResources> Art = new(() =>
    {
        var root = Path.Combine(AppContext.BaseDirectory, "Resources");
        if (!File.Exists(Path.Combine(root, "Sprites", "piel", "piel_0.png")))
            throw new InvalidOperationException($"The artwork is missing from {root}; build the app with its artwork first.");
        return new FileResources(root);
    });

    private readonly string _home = Path.Combine(Path.GetTempPath(), "velunari-editor-" + Guid.NewGuid().ToString("N"));

    public TestDriver Driver { get; }
    public MemorySettingsStore Store { get; } = new();
    public Engine Engine => Driver.Engine;
    public MemoryLog Log => Driver.Log;
    public static IResources Resources => Art.Value;

    /// <param name="beforeStart">Runs on the built scene before its start-up (to seed the store or break the scene).</param>
    public EditorWorld(Action<EditorWorld>? beforeStart = null)
    {
        Driver = new TestDriver(Art.Value, Store, new AppPaths(_home));
        SceneNames.RegisterAll(Engine);
        Engine.Scenes.LoadNow(SceneNames.Editor);
        beforeStart?.Invoke(this);
        Driver.Step();
    }

    public ControlJuego Control => Engine.FindComponent<ControlJuego>()!;

    /// <summary>A part (or any object) by name, shown or hidden.</summary>
    public GameObject Object(string name) =>
        Driver.FindAny(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public Image Image(string name) => Object(name).GetComponent<Image>()!;

    /// <summary>The name of the picture a part shows, "none" when it shows no picture.</summary>
    public string Picture(string key) => Image(key).Sprite?.Name ?? "none";

    public EditorWorld Open(string key)
    {
        Driver.Tap("Btn" + key);
        return this;
    }

    public EditorWorld Tap(string name)
    {
        Driver.Tap(name);
        return this;
    }

    /// <summary>Runs an operation of the controller directly, outside a frame, as the engine would.</summary>
    public void Run(Action<ControlJuego> operation)
    {
        Engine.MakeCurrent();
        operation(Control);
    }

    /// <summary>The options of the open panel, in order, by the names of their buttons.</summary>
    public List<string> Options(string key) =>
        Object("PANEL" + key).Children.Where(o => !o.IsDestroyPending).Select(o => o.FindInTree("btnItem")?.Name ?? o.Children[0].Name).ToList();

    public void Dispose()
    {
        Driver.Dispose();
        try { Directory.Delete(_home, true); } catch (DirectoryNotFoundException) { }
    }
}

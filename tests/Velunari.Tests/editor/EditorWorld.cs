using Velunari.Editor;
using Velunari.Data;
using Velunari.Scenes;
using Velunari.Shell;


namespace Velunari.Tests.Editor;

/// <summary>
/// Editor tests share the controller's class-wide start positions, so they run one at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class EditorCollection
{
    public const string Name = "Editor scene";
}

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
        return VelunariApp.Resources(root);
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
        Driver = new TestDriver(Art.Value, Store, new AppPaths(_home), VelunariApp.ReferenceCanvas);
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

    /// <summary>
    /// Taps the control of that name. A none option's cell and its button share their name, so the
    /// one that is a control is taken.
    /// </summary>
    public EditorWorld Tap(string name)
    {
        var control = Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.GetComponent<Selectable>() != null)
                      ?? throw new InvalidOperationException($"no shown control named '{name}'");
        Engine.Ui.QueueTap(control);
        Driver.Step();
        return this;
    }

    /// <summary>The button of the option at a place in the open panel.</summary>
    public GameObject OptionButton(string key, int index) => Object("PANEL" + key).Children[index].Children[0];

    /// <summary>Runs an operation of the controller directly, outside a frame, as the engine would.</summary>
    public void Run(Action<ControlJuego> operation)
    {
        Engine.MakeCurrent();
        operation(Control);
    }

    /// <summary>The options of the open panel, in order, by the names of their buttons.</summary>
    public List<string> Options(string key) =>
        Object("PANEL" + key).Children.Select(o => o.Children[0].Name).ToList();

    /// <summary>Marks catalogue items owned in the store; call it before start-up.</summary>
    public void Own(params string[] names)
    {
        var manager = new ManejadorDatos(Store, Resources, Log);
        manager.obtenerItemsCompra();
        foreach (var name in names) manager.actualizarItemCompra(name, true);
    }

    public Text TextOf(string name) => Object(name).GetComponentInChildren<Text>(includeInactive: true)!;

    public Animator CanvasAnimator => Object("Canvas").GetComponent<Animator>()!;

    public void Dispose()
    {
        Driver.Dispose();
        try { Directory.Delete(_home, true); } catch (DirectoryNotFoundException) { }
    }
}

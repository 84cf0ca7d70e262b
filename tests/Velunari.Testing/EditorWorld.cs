using Velunari.Editor;
using Velunari.Data;
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Testing;

/// <summary>
/// The editor scene over the real artwork of the build output and settings in memory, started up
/// (its first frame has run): headless, driven through its controls by name, or on a given
/// backend (a real window) for benchmarks.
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

    private readonly TempFolder _home = new();
    private readonly TestDriver? _driver;

    /// <summary>The headless driver; a world on a real backend is driven through its engine.</summary>
    public TestDriver Driver => _driver ?? throw new InvalidOperationException("this editor runs on a real backend: drive it through its engine");
    public MemorySettingsStore Store { get; }

    /// <summary>The app's folder of this world (icons go to its "data").</summary>
    public string Home => _home.Path;
    public Engine Engine { get; }
    public MemoryLog Log { get; }
    public static IResources Resources => Art.Value;

    /// <param name="beforeStart">Runs on the built scene before its start-up (to seed the store or break the scene).</param>
    /// <param name="backend">A real backend to draw on; headless when null.</param>
    /// <param name="store">The stored settings of an earlier world, to start the app again over them.</param>
    /// <param name="settings">Another kind of store to run on instead of <see cref="Store"/>.</param>
    public EditorWorld(Action<EditorWorld>? beforeStart = null, IBackend? backend = null, MemorySettingsStore? store = null,
        ISettingsStore? settings = null)
    {
        Store = store ?? new MemorySettingsStore();
        var paths = new AppPaths(_home.Path);
        if (backend == null)
        {
            _driver = new TestDriver(Art.Value, settings ?? Store, paths, VelunariApp.ReferenceCanvas);
            Engine = _driver.Engine;
            Log = _driver.Log;
        }
        else
        {
            Log = new MemoryLog();
            Engine = new Engine(backend, Log, Art.Value, settings ?? Store, paths, VelunariApp.ReferenceCanvas,
                VelunariApp.Services(EngineServices.ForTests(paths)));
            Text.DefaultFont = Art.Value.LoadFont(VelunariApp.SansFont);
        }
        SceneNames.RegisterAll(Engine);
        Engine.Scenes.LoadNow(SceneNames.Editor);
        beforeStart?.Invoke(this);
        Engine.MakeCurrent();
        Engine.RunFrame();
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
        Driver.Tap(EditorNames.CategoryButton(key));
        return this;
    }

    /// <summary>
    /// Taps the control of that name as the mouse would, through the pointer's hit test (see
    /// <see cref="TestDriver.Tap(GameObject)"/>). A none option's cell and its button share their
    /// name, so the one that is a control is taken.
    /// </summary>
    public EditorWorld Tap(string name)
    {
        Driver.Tap(ControlNamed(name));
        return this;
    }

    /// <summary>Activates the control of that name directly, whatever covers it (see <see cref="TestDriver.Activate(GameObject)"/>).</summary>
    public EditorWorld Activate(string name)
    {
        Driver.Activate(ControlNamed(name));
        return this;
    }

    private GameObject ControlNamed(string name) =>
        Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.GetComponent<Selectable>() != null)
        ?? throw new InvalidOperationException($"no shown control named '{name}'");

    /// <summary>The button of the option at a place in the open panel.</summary>
    public GameObject OptionButton(string key, int index) => Object(EditorNames.OptionContent(key)).Children[index].Children[0];

    /// <summary>Runs an operation of the controller directly, outside a frame, as the engine would.</summary>
    public void Run(Action<ControlJuego> operation)
    {
        Engine.MakeCurrent();
        operation(Control);
    }

    /// <summary>The options of the open panel, in order, by the names of their buttons.</summary>
    public List<string> Options(string key) =>
        Object(EditorNames.OptionContent(key)).Children.Select(o => o.Children[0].Name).ToList();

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
        Engine.Dispose();
        _home.Dispose();
    }
}

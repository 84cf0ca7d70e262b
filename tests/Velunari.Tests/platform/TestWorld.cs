using System.Numerics;
namespace Velunari.Tests.Platform;

/// <summary>A headless engine with an empty resource folder and settings in memory, in its own temp home.</summary>
public sealed class TestWorld : IDisposable
{
    public TestDriver Driver { get; }
    public Engine Engine => Driver.Engine;
    public MemoryLog Log => Driver.Log;
    private readonly TempFolder _home = new();
    /// <summary>The portrait canvas the engine's own tests lay out on.</summary>
    public static readonly Vector2 Canvas = new(1080, 1920);

    public TestWorld()
    {
        Driver = new TestDriver(new NoResources(), new MemorySettingsStore(), new AppPaths(_home.Path), Canvas);
    }

    public void Dispose()
    {
        Driver.Dispose();
        _home.Dispose();
    }

    internal sealed class NoResources : IResources
    {
        public Sprite? Load(string path) => null;
        public IReadOnlyList<Sprite> LoadAll(string path) => Array.Empty<Sprite>();
        public FontRef LoadFont(string path) => new("pixel", null);
        public SoundClip? LoadSound(string path) => null;
    }
}

/// <summary>Writes down every hook call, to check the order of a frame's phases.</summary>
public sealed class Recorder : Behaviour
{
    public List<string> Calls { get; } = new();
    public Action? OnUpdate;
    protected override void Awake() => Calls.Add("awake");
    protected override void Start() => Calls.Add("start");
    protected override void Update() { Calls.Add("update"); OnUpdate?.Invoke(); }
    protected override void OnContactBegin(BoxCollider2D other) => Calls.Add("contact:" + other.Name);
    public void Later() => Calls.Add("later");
}

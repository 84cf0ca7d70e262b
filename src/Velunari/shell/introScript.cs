using Velunari.Scenes;
using System.Runtime.CompilerServices;

namespace Velunari.Shell;

/// <summary>
/// The intro controller "introController": shows the logo for a second at the first start of a
/// run, asks once for the gallery permission, then starts the music. It outlives scene changes
/// and carries the music, which the start menu and the editor menu switch.
/// </summary>
public sealed class introScript : Behaviour
{
    /// <summary>One intro controller per engine, so several engines in one process (tests) never share it.</summary>
    private static readonly ConditionalWeakTable<Engine, introScript> Instances = new();

    /// <summary>The live intro controller of this run, or null.</summary>
    public static introScript? Instance =>
        Engine.Current is { } e && Instances.TryGetValue(e, out var intro) && !intro.GameObject.IsDestroyed ? intro : null;

    /// <summary>The background music.</summary>
    public AudioSource? ad;

    /// <summary>True from the first intro controller's creation until the logo is taken down.</summary>
    public bool fjoin;

    /// <summary>Is the music playing, or about to start at the end of the logo?</summary>
    public bool SuenaMusica => ad?.IsPlaying == true || (fjoin && !Engine.IsDevelopmentEnvironment);

    protected override void Awake()
    {
        if (Instance is { } other && other != this)
        {
            // A start scene loaded again brings its own controller; the first one stays.
            Destroy(GameObject);
            return;
        }
        Instances.AddOrUpdate(Engine, this);
        Engine.DontDestroyOnLoad(GameObject);
        fjoin = true;
    }

    protected override void Start()
    {
        if (!fjoin)
        {
            Find("LogoPanel")?.SetActive(false);
            return;
        }
        // The answer is not awaited: a gallery capture checks the permission again when it needs it.
        if (Engine.Service<IStoragePermission>() is var permiso && !permiso.IsGranted()) permiso.Request();
        Invoke(nameof(endAnimation), 1f);
    }

    /// <summary>Takes the logo down and starts the music, except inside the development set-up.</summary>
    public void endAnimation()
    {
        if (!Engine.IsDevelopmentEnvironment)
        {
            Find("LogoPanel")?.SetActive(false);
            ad?.Play();
        }
        fjoin = false;
    }

    /// <summary>Back to the start scene (the app goes on).</summary>
    public void closeApp() => Engine.Scenes.Load(SceneNames.Start);
}

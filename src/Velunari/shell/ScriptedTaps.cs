using Velunari.Platform;

namespace Velunari;

/// <summary>
/// Taps controls by name, one every few frames, as a user would: for screenshots and demos. An
/// entry "@Scene" waits until that scene is up with all its pictures shown, "@quit" ends the app
/// and "@wait" lets a second go by.
/// </summary>
public sealed class ScriptedTaps : Behaviour
{
    private Queue<string> _names = new();
    private int _wait = 3;
    private Action<string>? _tapped;
    private double? _waitUntil;

    public static void Attach(Engine engine, IEnumerable<string> names, Action<string>? tapped = null)
    {
        var holder = new GameObject("ScriptedTaps", null, engine);
        engine.DontDestroyOnLoad(holder);
        holder.AddComponent(new ScriptedTaps { _names = new Queue<string>(names), _tapped = tapped });
    }

    protected override void Update()
    {
        if (_names.Count == 0 || --_wait > 0) return;
        _wait = 3;
        if (_names.Peek() == "@quit") { Engine.Quit(); return; }
        if (_names.Peek() == "@wait")
        {
            _waitUntil ??= Engine.Time.Time + 1;
            if (Engine.Time.Time < _waitUntil) { _wait = 1; return; }
            _waitUntil = null;
            _names.Dequeue();
            return;
        }
        if (_names.Peek() is ['@', .. var scene])
        {
            if (Engine.Scenes.ActiveScene != scene || Engine.Backend.PicturesPending > 0) { _wait = 1; return; }
            _names.Dequeue();
            _tapped?.Invoke("@" + scene);
            return;
        }
        var name = _names.Dequeue();
        if (Engine.Find(name) is { } target && target.GetComponent<Selectable>() != null)
        {
            Engine.Ui.QueueTap(target);
            _tapped?.Invoke(name);
        }
        else
            Engine.Log.Error($"scripted tap: no active control named '{name}'");
    }
}

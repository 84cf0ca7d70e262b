namespace Velunari.Shell;

/// <summary>
/// Taps controls by name, one every few frames, as a user would: for screenshots and demos.
/// A step "wait:N" waits N frames instead (for a delayed panel or a playing ad); "@Scene" waits
/// until that scene is up with all its pictures shown, "@wait" lets a second go by and "@quit"
/// ends the app.
/// </summary>
public sealed class ScriptedTaps : Behaviour
{
    private Queue<string> _names = new();
    private int _wait = 3;
    private Action<string>? _tapped;
    private double? _waitUntil;

    /// <param name="engine">The engine to tap in.</param>
    /// <param name="names">The controls' names and the waits, in order.</param>
    /// <param name="tapped">Told each step as it is carried out (a measuring log notes them).</param>
    public static void Attach(Engine engine, IEnumerable<string> names, Action<string>? tapped = null)
    {
        var holder = new GameObject("ScriptedTaps", null, engine);
        engine.DontDestroyOnLoad(holder);
        holder.AddComponent(new ScriptedTaps { _names = new Queue<string>(names), _tapped = tapped });
    }

    protected override void Update()
    {
        if (_names.Count == 0) return;
        // A script's steps come a few frames apart: frames keep coming while it runs, resting or not.
        Engine.Rest.LookAt(Time.Time);
        if (--_wait > 0) return;
        _wait = 3;
        if (_names.Peek().StartsWith('@') && !Waited(_names.Peek())) { _wait = 1; return; }
        var name = _names.Dequeue();
        if (name.StartsWith('@'))
        {
            _tapped?.Invoke(name);
            if (name == "@quit") Engine.Quit();
            return;
        }
        if (name.StartsWith("wait:", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var frames))
        {
            _wait = Math.Max(1, frames);
            return;
        }
        Tap(name);
    }

    // Apart from Update, which runs every frame (measured runs count its bytes): the lambda's capture
    // of the name would be made on every call.
    private void Tap(string name)
    {
        // An option's cell and its button may share a name: the one that is a control is tapped.
        if (Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.GetComponent<Selectable>() != null) is { } target)
        {
            Engine.Ui.QueueTap(target);
            _tapped?.Invoke(name);
        }
        else
            Engine.Log.Error($"scripted tap: no active control named '{name}'");
    }

    /// <summary>Whether an "@" step's wait is over.</summary>
    private bool Waited(string step)
    {
        switch (step)
        {
            case "@quit": return true;
            case "@wait":
                _waitUntil ??= Engine.Time.Time + 1;
                if (Engine.Time.Time < _waitUntil) return false;
                _waitUntil = null;
                return true;
            default:
                return Engine.Scenes.ActiveScene == step[1..] && Engine.Backend.PicturesPending == 0;
        }
    }
}

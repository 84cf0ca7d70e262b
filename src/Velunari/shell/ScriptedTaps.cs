namespace Velunari.Shell;

/// <summary>
/// Taps controls by name, one every few frames, as a user would: for screenshots and demos.
/// A step "wait:N" waits N frames instead (for a delayed panel or a playing ad).
/// </summary>
public sealed class ScriptedTaps : Behaviour
{
    private Queue<string> _names = new();
    private int _wait = 3;

    public static void Attach(Engine engine, IEnumerable<string> names)
    {
        var holder = new GameObject("ScriptedTaps", null, engine);
        engine.DontDestroyOnLoad(holder);
        holder.AddComponent(new ScriptedTaps { _names = new Queue<string>(names) });
    }

    protected override void Update()
    {
        if (_names.Count == 0 || --_wait > 0) return;
        _wait = 3;
        var name = _names.Dequeue();
        if (name.StartsWith("wait:", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var frames))
        {
            _wait = Math.Max(1, frames);
            return;
        }
        // An option's cell and its button may share a name: the one that is a control is tapped.
        if (Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.GetComponent<Selectable>() != null) is { } target)
            Engine.Ui.QueueTap(target);
        else
            Engine.Log.Error($"scripted tap: no active control named '{name}'");
    }
}

namespace Velunari.Platform.Ui;

/// <summary>
/// Plays short tweens by named trigger ("isHide", "isShow", "cerrar", "pop"). A new trigger
/// replaces the tween that is playing, which first jumps to its end so nothing is left halfway.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, Func<Tween>> _triggers = new();
    private Tween? _playing;

    private HashSet<string> _closing = new(StringComparer.Ordinal);

    /// <param name="trigger">The trigger's name.</param>
    /// <param name="make">Makes the tween the trigger plays.</param>
    /// <param name="closes">
    /// The trigger plays the object out before it is hidden: from the trigger until the object is
    /// shown again it and everything under it take no pointer (see <see cref="GameObject.IsClosing"/>),
    /// so the controls under it answer at once.
    /// </param>
    public void Define(string trigger, Func<Tween> make, bool closes = false)
    {
        _triggers[trigger] = make;
        if (closes) _closing.Add(trigger); else _closing.Remove(trigger);
    }
    public bool Has(string trigger) => _triggers.ContainsKey(trigger);
    public bool IsPlaying => _playing != null;
    public string? LastTrigger { get; private set; }

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        GameObject.IsClosing = _closing.Contains(trigger);
        if (!_triggers.TryGetValue(trigger, out var make))
        {
            Engine.Log.Error($"animator on '{Name}' has no trigger '{trigger}'");
            return;
        }
        Finish();
        _playing = make();
        _playing.Elapsed = 0;
        if (_playing.Duration <= 0) Finish();
    }

    internal void Advance(float dt)
    {
        if (_playing == null || !GameObject.ActiveInHierarchy) return;
        _playing.Elapsed += dt;
        var t = Math.Clamp(_playing.Elapsed / _playing.Duration, 0, 1);
        _playing.Apply(_playing.Ease(t));
        if (t >= 1) Finish();
    }

    private void Finish()
    {
        var tween = _playing;
        if (tween == null) return;
        _playing = null;
        tween.Apply(tween.Ease(1));
        tween.Completed?.Invoke();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _triggers = new Dictionary<string, Func<Tween>>(_triggers);
        _closing = new HashSet<string>(_closing, StringComparer.Ordinal);
        _playing = null;
    }
}

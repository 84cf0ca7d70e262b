namespace Velunari.Platform.Ui;

/// <summary>
/// Runs its tap listeners when pressed and released on it. With <see cref="RepeatWhileHeld"/> it
/// fires on the press and then repeatedly while held, for controls such as nudge arrows.
/// </summary>
public sealed class Button : Selectable
{
    private List<Action> _listeners = new();
    public bool RepeatWhileHeld { get; set; }
    public float RepeatDelay { get; set; } = 0.35f;
    public float RepeatInterval { get; set; } = 0.05f;
    private float _nextRepeat;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveAllListeners() => _listeners.Clear();
    public int ListenerCount => _listeners.Count;

    /// <summary>Runs every listener; one that throws is logged and the others still run.</summary>
    public void Click()
    {
        foreach (var l in _listeners.ToList())
            Engine.Guard(GameObject, "tap listener", l);
    }

    internal override void PointerDown()
    {
        base.PointerDown();
        if (RepeatWhileHeld && Interactable) { Click(); _nextRepeat = RepeatDelay; }
    }

    internal override void Activate()
    {
        if (Interactable && !RepeatWhileHeld) Click();
    }

    internal override void Held(float seconds)
    {
        if (!RepeatWhileHeld || !Interactable) return;
        while (seconds >= _nextRepeat) { Click(); _nextRepeat += RepeatInterval; }
    }

    protected internal override void OnCloned(CloneMap map) => _listeners = new List<Action>(_listeners);
}

namespace Velunari.Platform.Ui;

/// <summary>
/// Sets a trigger on its object's animator each time the object is shown after it was hidden,
/// however it was shown, and when it is shown again while it plays out its closing: a panel that
/// faded out, or was fading, comes back whole.
/// </summary>
public sealed class ShowTrigger : Behaviour
{
    public string Trigger { get; set; } = "isOpen";
    private long _lastFrame = long.MinValue;
    private int _timesShown;

    protected override void Update()
    {
        var frame = Time.FrameCount;
        // Not called in the frame before: the object was hidden (or is new); or it was shown again
        // while still up but closing.
        if (_lastFrame < frame - 1 || _timesShown != GameObject.TimesShown) GetComponent<Animator>()?.SetTrigger(Trigger);
        _lastFrame = frame;
        _timesShown = GameObject.TimesShown;
    }
}

namespace Velunari.Platform.Ui;

/// <summary>
/// Sets a trigger on its object's animator each time the object is shown after it was hidden,
/// however it was shown: a panel that faded out on closing comes back whole.
/// </summary>
public sealed class ShowTrigger : Behaviour
{
    public string Trigger { get; set; } = "isOpen";
    private long _lastFrame = long.MinValue;

    protected override void Update()
    {
        var frame = Time.FrameCount;
        // Not called in the frame before: the object was hidden (or is new).
        if (_lastFrame < frame - 1) GetComponent<Animator>()?.SetTrigger(Trigger);
        _lastFrame = frame;
    }
}

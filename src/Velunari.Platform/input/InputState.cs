using System.Numerics;

namespace Velunari.Platform.Input;

/// <summary>
/// This frame's input: the mouse (or a real touch) as one touch with phases, typed text and
/// editing keys. Positions are screen pixels with the origin at the bottom-left.
/// </summary>
public sealed class InputState
{
    private bool _wasDown;
    private Vector2 _last;

    public int TouchCount { get; private set; }
    public Touch FirstTouch { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public float Wheel { get; private set; }
    /// <summary>A Shift key is held this frame.</summary>
    public bool Shift { get; private set; }
    /// <summary>A Ctrl key (Cmd on a Mac) is held this frame.</summary>
    public bool Control { get; private set; }
    /// <summary>The middle mouse button is held this frame.</summary>
    public bool MiddleDown { get; private set; }
    /// <summary>The space bar is held this frame.</summary>
    public bool SpaceHeld { get; private set; }
    public string TextTyped { get; private set; } = "";
    public IReadOnlyList<KeyPress> Keys { get; private set; } = Array.Empty<KeyPress>();
    /// <summary>Files dropped onto the window this frame, in the order the system gave them.</summary>
    public IReadOnlyList<string> DroppedFiles { get; private set; } = Array.Empty<string>();

    public Touch GetTouch(int index) =>
        index == 0 && TouchCount > 0 ? FirstTouch : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Update(RawInput raw, float windowHeight)
    {
        var pos = new Vector2(raw.PointerPosition.X, windowHeight - raw.PointerPosition.Y);
        PointerPosition = pos;
        Wheel = raw.Wheel;
        Shift = raw.Shift;
        Control = raw.Control;
        MiddleDown = raw.MiddleDown;
        SpaceHeld = raw.SpaceHeld;
        TextTyped = raw.Text;
        Keys = raw.Keys.ToArray();
        DroppedFiles = raw.DroppedFiles.Count == 0 ? Array.Empty<string>() : raw.DroppedFiles.ToArray();
        var delta = pos - _last;
        if (raw.PointerCancelled && _wasDown)
        {
            TouchCount = 1; FirstTouch = new Touch(pos, TouchPhase.Canceled, delta); _wasDown = false;
        }
        else if (raw.PointerDown && !_wasDown)
        {
            TouchCount = 1; FirstTouch = new Touch(pos, TouchPhase.Began, Vector2.Zero); _wasDown = true;
        }
        else if (raw.PointerDown)
        {
            TouchCount = 1;
            FirstTouch = new Touch(pos, delta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary, delta);
        }
        else if (_wasDown)
        {
            TouchCount = 1; FirstTouch = new Touch(pos, TouchPhase.Ended, delta); _wasDown = false;
        }
        else TouchCount = 0;
        _last = pos;
    }
}

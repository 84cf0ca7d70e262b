using System.Numerics;

namespace Velunari.Platform.Input;

/// <summary>
/// Keys as the app hears them. <see cref="Paste"/>, <see cref="Copy"/>, <see cref="Cut"/>,
/// <see cref="SelectAll"/>, <see cref="Undo"/> and <see cref="Redo"/> are the system's shortcuts
/// (Ctrl+V, Ctrl+C, Ctrl+X, Ctrl+A, Ctrl+Z, Ctrl+Shift+Z or Ctrl+Y; Cmd on a Mac; Shift+Insert,
/// Ctrl+Insert and Shift+Delete too), reported as one press each. The Select keys are the caret
/// keys with Shift held.
/// </summary>
public enum KeyPress
{
    Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste, Tab, Up, Down, Undo, Redo,
    Copy, Cut, SelectAll, SelectLeft, SelectRight, SelectHome, SelectEnd,
}

/// <summary>One frame of input as the backend saw it; window pixels, origin top-left.</summary>
public sealed class RawInput
{
    public bool PointerDown { get; set; }
    public Vector2 PointerPosition { get; set; }
    public bool PointerCancelled { get; set; }
    /// <summary>The pointer is somewhere else than at the frame before.</summary>
    public bool Moved { get; set; }
    /// <summary>Wheel notches this frame; positive scrolls the content up (towards its start).</summary>
    public float Wheel { get; set; }
    /// <summary>A Shift key is held (the wheel then turns instead of scaling, where the app says so).</summary>
    public bool Shift { get; set; }
    /// <summary>A Ctrl key (Cmd on a Mac) is held: the wheel then zooms, where the app says so.</summary>
    public bool Control { get; set; }
    /// <summary>The middle mouse button is held.</summary>
    public bool MiddleDown { get; set; }
    /// <summary>The space bar is held.</summary>
    public bool SpaceHeld { get; set; }
    public string Text { get; set; } = "";
    public List<KeyPress> Keys { get; } = new();
    /// <summary>Paths of files dropped onto the window this frame.</summary>
    public List<string> DroppedFiles { get; } = new();

    /// <summary>Back to a frame with nothing in it, for a backend that fills one instance every frame.</summary>
    internal void Reset()
    {
        PointerDown = PointerCancelled = Moved = Shift = Control = MiddleDown = SpaceHeld = false;
        PointerPosition = default;
        Wheel = 0;
        Text = "";
        Keys.Clear();
        DroppedFiles.Clear();
    }
}

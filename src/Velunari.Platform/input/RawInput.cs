using System.Numerics;

namespace Velunari.Platform.Input;

/// <summary>
/// Keys as the app hears them. <see cref="Paste"/>, <see cref="Undo"/> and <see cref="Redo"/> are
/// the system's shortcuts (Ctrl+V, Ctrl+Z, Ctrl+Shift+Z or Ctrl+Y; Cmd on a Mac), reported as one
/// press each.
/// </summary>
public enum KeyPress { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste, Tab, Up, Down, Undo, Redo }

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
    public string Text { get; set; } = "";
    public List<KeyPress> Keys { get; } = new();
    /// <summary>Paths of files dropped onto the window this frame.</summary>
    public List<string> DroppedFiles { get; } = new();
}

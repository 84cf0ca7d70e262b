using System.Numerics;

namespace Velunari.Platform.Input;

public enum KeyPress { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste, Tab, Up, Down }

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
    public string Text { get; set; } = "";
    public List<KeyPress> Keys { get; } = new();
    /// <summary>Paths of files dropped onto the window this frame.</summary>
    public List<string> DroppedFiles { get; } = new();
}

namespace Velunari.Platform.Ui;

/// <summary>A control the pointer can press; the last one pressed is the selected control.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;
    /// <summary>The graphic that darkens while pressed (the object's own image by default).</summary>
    public Graphic? TargetGraphic { get; set; }
    public static readonly Rgba PressedTint = new(0.82f, 0.8f, 0.88f, 1);
    public static readonly Rgba HoverTint = new(0.94f, 0.93f, 0.97f, 1);
    public static readonly Rgba DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    public bool IsPressed { get; internal set; }
    /// <summary>The mouse is over the control (desktop only; touch has no hover).</summary>
    public bool IsHovered { get; internal set; }
    /// <summary>Darken the target graphic while pressed.</summary>
    public bool TintOnPress { get; set; } = true;

    internal Graphic? Target => TargetGraphic ?? GetComponent<Graphic>();

    internal virtual void PointerDown() { IsPressed = true; RefreshTint(); }
    internal virtual void PointerUp() { IsPressed = false; RefreshTint(); }
    /// <summary>Press and release on the control.</summary>
    internal abstract void Activate();
    /// <summary>Called every frame while the pointer holds the control.</summary>
    internal virtual void Held(float seconds) { }
    /// <summary>Where the pointer is while it presses the control (world units): on the press and on every move.</summary>
    internal virtual void PointerAt(System.Numerics.Vector2 world) { }

    internal void RefreshTint()
    {
        if (TintOnPress && Target is { } g)
            g.StateTint = !Interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : Rgba.White;
    }
}

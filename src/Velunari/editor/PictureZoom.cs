using System.Numerics;

namespace Velunari.Editor;

/// <summary>
/// Zoom and pan of the picture for detail work: Ctrl and the wheel zoom about the pointer, a drag
/// with the middle button or with the space bar held pans, and the reset button (shown while
/// zoomed) puts the view back. Only the view moves: the picture's objects keep their places, so
/// what is saved is unchanged, and pictures taken of it leave the view out.
/// </summary>
public sealed class PictureZoom : Behaviour
{
    public const float MaxScale = 4f;
    /// <summary>How much one wheel notch zooms.</summary>
    public const float NotchFactor = 1.2f;

    /// <summary>What the view moves: the background, the character and the stickers, together.</summary>
    public IReadOnlyList<GameObject> Targets { get; set; } = [];
    /// <summary>The area the zoomed picture always covers, so the view never shows beyond its edges; a child of <see cref="Canvas"/>.</summary>
    public GameObject Frame { get; set; } = null!;
    /// <summary>The space the view is reckoned in; targets elsewhere get it translated into their parent's space.</summary>
    public GameObject Canvas { get; set; } = null!;
    public GameObject ResetButton { get; set; } = null!;
    public ControlJuego? Control { get; set; }

    public float Scale { get; private set; } = 1f;
    public Vector2 Offset { get; private set; }

    private Vector2? _panFrom;
    private Vector2 _windowSize;

    protected override void Start()
    {
        _windowSize = Engine.Backend.WindowSize;
        ResetButton.SetActive(false);
    }

    protected override void Update()
    {
        if (Engine.Backend.WindowSize != _windowSize)
        {
            // The layout places the picture anew for the new shape; a view of the old one would be off.
            _windowSize = Engine.Backend.WindowSize;
            Reset();
            return;
        }
        var input = Engine.Input;
        var zooming = input.Control && input.Wheel != 0;
        var leftHeld = input.TouchCount > 0 && input.FirstTouch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        var panning = Scale > 1f && (input.MiddleDown || (input.SpaceHeld && leftHeld));
        // Most frames carry neither: they cost nothing here.
        if (!zooming && !panning)
        {
            _panFrom = null;
            return;
        }
        if (Control != null && Control.HayPanelAbierto()) return;
        var pointer = CanvasPoint(input.PointerPosition);
        if (zooming && OverPicture(input.PointerPosition)) ZoomAt(pointer, MathF.Pow(NotchFactor, input.Wheel));
        if (!panning || (!input.MiddleDown && Typing()))
        {
            _panFrom = null;
            return;
        }
        if (_panFrom is { } from) PanBy(pointer - from);
        _panFrom = pointer;
    }

    /// <summary>Zooms by <paramref name="factor"/> keeping the picture point under <paramref name="canvas"/> in place.</summary>
    public void ZoomAt(Vector2 canvas, float factor)
    {
        var scale = Math.Clamp(Scale * factor, 1f, MaxScale);
        var applied = scale / Scale;
        Offset = applied * (Offset - canvas) + canvas;
        Scale = scale;
        Apply();
    }

    public void PanBy(Vector2 canvas)
    {
        Offset += canvas;
        Apply();
    }

    public void Reset()
    {
        Scale = 1f;
        Offset = Vector2.Zero;
        Apply();
    }

    private void Apply()
    {
        Offset = Clamped(Offset);
        var zoomed = Scale > 1f;
        if (!zoomed) Offset = Vector2.Zero;
        var view = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);
        using (Engine.WithoutViews())
        {
            Matrix3x2.Invert(Canvas.WorldMatrix, out var fromWorld);
            foreach (var target in Targets)
            {
                if (!zoomed || target.Parent is not { } parent)
                {
                    target.View = null;
                    continue;
                }
                // The canvas's view seen from the target's parent: into the canvas, the view, and back.
                var toCanvas = parent.WorldMatrix * fromWorld;
                Matrix3x2.Invert(toCanvas, out var back);
                target.View = toCanvas * view * back;
            }
        }
        ResetButton.SetActive(zoomed);
    }

    /// <summary>Keeps the zoomed frame over the whole of its unzoomed area.</summary>
    private Vector2 Clamped(Vector2 offset)
    {
        Vector2 min, max;
        using (Engine.WithoutViews())
        {
            var (wmin, wmax) = Engine.WorldBounds(Frame);
            (min, max) = (Canvas.WorldToLocal(wmin), Canvas.WorldToLocal(wmax));
        }
        var low = max - Scale * max;
        var high = min - Scale * min;
        return Vector2.Clamp(offset, Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private Vector2 CanvasPoint(Vector2 screen)
    {
        var world = Engine.Camera.ScreenToWorldPoint(screen);
        return Canvas.WorldToLocal(new Vector2(world.X, world.Y));
    }

    /// <summary>The pointer is over the picture itself (the character, a sticker or nothing), not over a control.</summary>
    private bool OverPicture(Vector2 screen)
    {
        var window = new Vector2(screen.X, Engine.Backend.WindowSize.Y - screen.Y);
        var hit = Engine.Ui.HitTest(window);
        for (var o = hit; o != null; o = o.Parent)
            if (Targets.Contains(o)) return true;
        return hit == null;
    }

    private bool Typing() => Engine.Ui.Selected?.GetComponent<InputField>() is { } field && field.GameObject.ActiveInHierarchy;
}

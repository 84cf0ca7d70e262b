/*
 * Converts between HSB and RGB and runs a picker built from plain images. Create assembles the
 * object tree, and EventSystem sends presses and drags to a PickerSurface, which turns the pointer
 * into fractions of its rectangle and calls PickSquare or PickHue. Both go through the Value
 * setter, which clamps, redraws through Refresh, and tells the shown listeners before the change
 * listeners. The picker holds its colour as HSB, so the hue survives a drag to grey or black,
 * which RGB could not carry.
 */
using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>Hue, saturation, brightness and alpha, each 0 to 1.</summary>
public readonly record struct Hsba(float H, float S, float B, float A = 1f)
{
    /// <summary>The standard HSB (HSV) to RGB conversion; hue 0 to 1 covers the full circle.</summary>
    public Rgba ToRgb()
    {
        // Wraps the hue and scales it to six sectors, so -0.25 acts as 0.75 and 1 as 0. At H 0.5
        // with S and B at 1, h is 3 and f is 0, which gives (0, 1, 1), cyan.
        var h = (H % 1f + 1f) % 1f * 6f;
        var i = (int)MathF.Floor(h) % 6;
        var f = h - MathF.Floor(h);
        float v = B, p = B * (1 - S), q = B * (1 - f * S), t = B * (1 - (1 - f) * S);
        var (r, g, b) = i switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            _ => (v, p, q),
        };
        return new Rgba(Math.Clamp(r, 0, 1), Math.Clamp(g, 0, 1), Math.Clamp(b, 0, 1), A);
    }

    public static Hsba FromRgb(Rgba c)
    {
        var max = Math.Max(c.R, Math.Max(c.G, c.B));
        var min = Math.Min(c.R, Math.Min(c.G, c.B));
        var d = max - min;
        float h = 0;
        if (d > 0)
        {
            // Goes negative when blue exceeds green, so 6 is added before the last remainder: (1,
            // 0, 0.5) gives -0.5, then 5.5, and a hue of about 0.917.
            if (max == c.R) h = ((c.G - c.B) / d % 6 + 6) % 6;
            else if (max == c.G) h = (c.B - c.R) / d + 2;
            else h = (c.R - c.G) / d + 4;
            h /= 6;
        }
        // Black has a max of 0, which would otherwise be a division by zero.
        return new Hsba(h, max == 0 ? 0 : d / max, max, c.A);
    }
}

/// <summary>
/// A colour picker: a saturation/brightness square for the current hue, a hue strip beside it and
/// a preview swatch. Every change of the chosen colour is reported to the listeners added with <see cref="AddListener"/>.
/// Build one with <see cref="Create"/>; the gradients are pictures it makes itself.
/// </summary>
public sealed class ColorPicker : Component
{
    private Hsba _value = new(0, 0, 1, 1);
    private List<Action<Hsba>> _changed = new();
    private List<Action<Hsba>> _shown = new();
    internal Image? HueLayer;
    internal Image? Preview;
    internal GameObject? SquareMarker;
    internal GameObject? HueMarker;

    public Hsba Value
    {
        get => _value;
        set
        {
            // Hue is clamped, not wrapped: 1 stays 1, so the marker can rest at the strip's bottom
            // although the colour is the same red as at 0.
            _value = value with { H = Math.Clamp(value.H, 0, 1), S = Math.Clamp(value.S, 0, 1), B = Math.Clamp(value.B, 0, 1) };
            Refresh();
            // Runs even when the same colour is assigned. The list is copied so a listener may add
            // another, and each call reads _value afresh, so if one listener sets Value the later
            // ones get the newer colour.
            foreach (var l in _changed.ToList()) Engine.Guard(GameObject, "colour listener", () => l(_value));
        }
    }

    public void AddListener(Action<Hsba> l) => _changed.Add(l);

    /// <summary>Told of every colour the picker comes to show, reported or set without notice, before the change listeners.</summary>
    public void AddShownListener(Action<Hsba> l) => _shown.Add(l);

    /// <summary>Shows a colour without reporting it.</summary>
    public void SetWithoutNotify(Hsba value) { _value = value; Refresh(); }

    private void Refresh()
    {
        if (HueLayer != null) HueLayer.Color = new Hsba(_value.H, 1, 1).ToRgb();
        if (Preview != null) Preview.Color = _value.ToRgb();
        // Offsets are zero at the middle: on a square 200 wide, S of 0.75 gives x = 50. The hue
        // marker uses 0.5 - H because hue 0 is the strip's top row.
        if (SquareMarker?.Parent?.Rect is { } sq)
        {
            var size = sq.Size;
            SquareMarker.LocalPosition = new Vector3((_value.S - 0.5f) * size.X, (_value.B - 0.5f) * size.Y, 0);
        }
        if (HueMarker?.Parent?.Rect is { } strip)
            HueMarker.LocalPosition = new Vector3(0, (0.5f - _value.H) * strip.Size.Y, 0);
        foreach (var l in _shown.ToList()) Engine.Guard(GameObject, "colour shown listener", () => l(_value));
    }

    internal void PickSquare(float s, float b) => Value = _value with { S = s, B = b };
    internal void PickHue(float h) => Value = _value with { H = h };

    /// <summary>Builds a picker of the given size (square + strip + preview) under a parent.</summary>
    public static ColorPicker Create(GameObject parent, string name, float width, float height)
    {
        var root = new GameObject(name, parent);
        root.MakeRect().At(0.5f, 0.5f, width, height);
        var picker = root.AddComponent<ColorPicker>();
        var gap = width * 0.04f;
        var strip = width * 0.12f;
        var previewH = height * 0.16f;
        // The smaller of the room beside the strip and the room above the preview, so the square
        // fits both ways: 400 by 500 gives min(336, 404) = 336.
        var squareSide = Math.Min(width - strip - gap, height - previewH - gap);

        var square = new GameObject("SV", root);
        square.MakeRect().At(0, 1, squareSide, squareSide).WithPivot(0, 1);
        picker.HueLayer = square.AddComponent(new Image { Color = new Rgba(1, 0, 0), CornerRadius = 0 });
        square.AddComponent(new PickerSurface { Picker = picker, Kind = PickerSurface.Area.Square, TintOnPress = false });
        // White fades out to the right over the flat hue, then black fades in downwards over both,
        // so a new hue needs only a new HueLayer colour. Black must come second, or the left edge
        // would stay white down to the bottom.
        Layer(square, "White", Gradient(64, horizontal: true, from: new Rgba(1, 1, 1, 1), to: new Rgba(1, 1, 1, 0)));
        Layer(square, "Black", Gradient(64, horizontal: false, from: new Rgba(0, 0, 0, 0), to: new Rgba(0, 0, 0, 1)));
        picker.SquareMarker = Marker(square, "Marker", squareSide * 0.09f);

        var hue = new GameObject("Hue", root);
        hue.MakeRect().At(1, 1, strip, squareSide).WithPivot(1, 1);
        hue.AddComponent(new Image { Sprite = HueStrip(), CornerRadius = 0 });
        hue.AddComponent(new PickerSurface { Picker = picker, Kind = PickerSurface.Area.Hue, TintOnPress = false });
        picker.HueMarker = new GameObject("Marker", hue);
        picker.HueMarker.MakeRect().At(0.5f, 0.5f, strip * 1.2f, Math.Max(8, squareSide * 0.025f));
        picker.HueMarker.AddComponent(new Image { Color = Rgba.White, CornerRadius = 4, RaycastTarget = false });

        var preview = new GameObject("Preview", root);
        preview.MakeRect().At(0, 0, width, previewH).WithPivot(0, 0);
        picker.Preview = preview.AddComponent(new Image { Color = Rgba.White, CornerRadius = previewH * 0.3f, RaycastTarget = false });
        // Applies the starting white; a shown listener added after Create is not told of it.
        picker.Refresh();
        return picker;
    }

    private static void Layer(GameObject parent, string name, Sprite sprite)
    {
        var go = new GameObject(name, parent);
        go.MakeRect().Fill();
        go.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
    }

    private static GameObject Marker(GameObject parent, string name, float size)
    {
        var ring = new GameObject(name, parent);
        ring.MakeRect().At(0.5f, 0.5f, size, size);
        ring.AddComponent(new Image { Color = Rgba.White, CornerRadius = size / 2, RaycastTarget = false });
        var dot = new GameObject("Inner", ring);
        dot.MakeRect().Fill(size * 0.2f, size * 0.2f, size * 0.2f, size * 0.2f);
        dot.AddComponent(new Image { Color = new Rgba(0.2f, 0.15f, 0.2f), CornerRadius = size * 0.3f, RaycastTarget = false });
        return ring;
    }

    /// <summary>
    /// One pixel thick, since Image stretches it over the rectangle, so pixel i starts at byte i *
    /// 4 in both directions. n must be at least 2, because t divides by n - 1.
    /// </summary>
    private static Sprite Gradient(int n, bool horizontal, Rgba from, Rgba to)
    {
        int w = horizontal ? n : 1, h = horizontal ? 1 : n;
        var px = new byte[w * h * 4];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)(n - 1);
            // Rows run top to bottom: a vertical gradient's first row is its top.
            var c = new Rgba(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t,
                from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
            var (r, g, b, a) = c.ToBytes();
            var o = i * 4;
            px[o] = r; px[o + 1] = g; px[o + 2] = b; px[o + 3] = a;
        }
        return new Sprite("gradient", w, h, px);
    }

    private static Sprite HueStrip()
    {
        const int n = 180;
        var px = new byte[n * 4];
        for (var i = 0; i < n; i++)
        {
            var (r, g, b, _) = new Hsba(i / (float)(n - 1), 1, 1).ToRgb().ToBytes();
            px[i * 4] = r; px[i * 4 + 1] = g; px[i * 4 + 2] = b; px[i * 4 + 3] = 255;
        }
        return new Sprite("hue", 1, n, px);
    }

    /// <summary>
    /// Gives the copy its own lists with the same listeners, so one added later to either picker
    /// does not reach the other.
    /// </summary>
    protected internal override void OnCloned(CloneMap map)
    {
        _changed = new List<Action<Hsba>>(_changed);
        _shown = new List<Action<Hsba>>(_shown);
    }
}

/// <summary>The pressable areas of a colour picker: a press or drag picks the colour under the pointer.</summary>
public sealed class PickerSurface : Selectable
{
    public enum Area { Square, Hue }
    public ColorPicker? Picker { get; set; }
    public Area Kind { get; set; }

    /// <summary>
    /// Nothing is left to do on release, as PointerAt has already picked the colour. A tap through
    /// EventSystem.Tap therefore changes no colour.
    /// </summary>
    internal override void Activate() { }

    internal override void PointerAt(Vector2 world)
    {
        if (Picker == null || GameObject.Rect == null) return;
        var local = GameObject.WorldToLocal(world);
        var (min, max) = GameObject.Rect.LocalBounds;
        // Clamping keeps a drag that leaves the area on its edge. v grows upwards but hue grows
        // downwards, so a pointer a quarter of the way down has v 0.75 and picks hue 0.25.
        var u = Math.Clamp((local.X - min.X) / (max.X - min.X), 0, 1);
        var v = Math.Clamp((local.Y - min.Y) / (max.Y - min.Y), 0, 1);
        if (Kind == Area.Square) Picker.PickSquare(u, v);
        else Picker.PickHue(1 - v);
    }
}

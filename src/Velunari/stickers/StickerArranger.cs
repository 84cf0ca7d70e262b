using Velunari.Editor.Model;
using System.Numerics;
using Velunari.Editor;

namespace Velunari.Stickers;

/// <summary>
/// Arranging the stickers on the picture. A press on a sticker selects it: a frame with four
/// corner handles and the front and back buttons follow it. Dragging a corner scales and turns the
/// sticker about its centre; the wheel over the picture scales it and Shift with the wheel turns
/// it; a press anywhere else lets go of it. A double press on a text sticker opens its text for
/// editing in place. The keys (Delete, Escape, Enter) come through the editor's shortcuts.
/// </summary>
public sealed class StickerArranger : Behaviour
{
    /// <summary>How much one wheel notch scales, and how many degrees Shift with one notch turns.</summary>
    public const float WheelScale = 1.1f, WheelTurn = 15;
    /// <summary>Seconds within which a second press on the same text sticker opens it for editing.</summary>
    public const float DoublePress = 0.45f;
    /// <summary>Reference pixels the front and back buttons stand off the sticker's top.</summary>
    public const float ButtonGap = 58;
    /// <summary>Reference pixels the frame stands off the sticker's own box.</summary>
    public const float FramePadding = 10;

    public GameObject? layer;
    /// <summary>The four corner handles, in the order of the sticker's corners (lower-left first, anticlockwise).</summary>
    public GameObject[] handles = [];
    /// <summary>The frame's four edges, each running from one corner to the next.</summary>
    public GameObject[] edges = [];
    /// <summary>The row holding the front and back buttons.</summary>
    public GameObject? buttons;
    /// <summary>The field a text sticker's text is edited in, over the sticker.</summary>
    public InputField? editField;

    private GameObject? _selected;
    private GameObject? _editing;
    private int _grip = -1;
    private Vector2 _gripFrom;
    private float _scaleFrom, _turnFrom;
    private GameObject? _lastPressed;
    private double _lastPressAt = double.NegativeInfinity;
    private readonly Vector2[] _corners = new Vector2[4];
    private long _endedAt = -1;

    /// <summary>The selected sticker, or null.</summary>
    public GameObject? Selected => _selected is { } s && IsLive(s) ? s : null;

    /// <summary>The text sticker whose text is being edited, or null.</summary>
    public GameObject? Editing => _editing;

    protected override void Awake()
    {
        editField?.AddChangedListener(TextChanged);
        editField?.AddEndEditListener(_ => EndTextEdit());
    }

    public void Select(GameObject? sticker)
    {
        if (sticker != _editing) EndTextEdit();
        _selected = sticker != null && IsLive(sticker) ? sticker : null;
        _grip = -1;
        Follow();
    }

    /// <summary>Lets go of the selected sticker; true when there was one.</summary>
    public bool Deselect()
    {
        var had = Selected != null;
        Select(null);
        return had;
    }

    public bool BringToFront()
    {
        if (Selected is not { } s || s.Parent is not { } l || l.Children[^1] == s) return false;
        s.SetAsLastSibling();
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
        return true;
    }

    public bool SendToBack()
    {
        if (Selected is not { } s || s.Parent is not { } l || l.Children[0] == s) return false;
        s.SetSiblingIndex(0);
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
        return true;
    }

    /// <summary>Takes the selected sticker off the picture; true when there was one.</summary>
    public bool RemoveSelected()
    {
        if (Selected is not { } s) return false;
        EndTextEdit();
        // Hidden at once, so it is neither drawn nor recorded in the frame before it goes.
        s.SetActive(false);
        Engine.Destroy(s);
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
        Select(null);
        return true;
    }

    /// <summary>Opens the selected text sticker's text for editing; false when a picture sticker (or none) is selected.</summary>
    public bool BeginTextEdit()
    {
        if (Selected is not { } s || TextOf(s) is not { } text || editField == null) return false;
        // The Enter that ended an edit is not also the one that opens the next.
        if (_endedAt == Time.FrameCount) return false;
        _editing = s;
        editField.Text = text.Value;
        editField.GameObject.SetActive(true);
        // Tapped, as a click would: the caret goes to the end of the text.
        Engine.Ui.Tap(editField.GameObject);
        Follow();
        return true;
    }

    public void EndTextEdit()
    {
        if (_editing == null) return;
        _editing = null;
        _endedAt = Time.FrameCount;
        if (editField == null) return;
        editField.GameObject.SetActive(false);
        if (Engine.Ui.Selected == editField.GameObject) Engine.Ui.Selected = null;
    }

    private void TextChanged(string value)
    {
        if (_editing is not { } s || !IsLive(s) || TextOf(s) is not { } text || text.Value == value) return;
        text.Value = value;
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
    }

    protected override void Update()
    {
        if (_selected != null && !IsLive(_selected)) Select(null);
        if (_editing != null && (editField == null || Engine.Ui.Selected != editField.GameObject)) EndTextEdit();
        var input = Engine.Input;
        if (input.TouchCount > 0)
        {
            var touch = input.FirstTouch;
            var p3 = Engine.Camera.ScreenToWorldPoint(touch.Position);
            var p = new Vector2(p3.X, p3.Y);
            switch (touch.Phase)
            {
                case TouchPhase.Began: Pressed(p); break;
                case TouchPhase.Moved or TouchPhase.Stationary: if (_grip >= 0) Grip(p); break;
                case TouchPhase.Ended or TouchPhase.Canceled: _grip = -1; break;
            }
        }
        if (input.Wheel != 0 && Selected is { } s && OverPicture(input.PointerPosition))
        {
            var pose = StickerPose.Of(s);
            if (input.Shift) pose.Turn += WheelTurn * input.Wheel;
            else pose.Scale *= MathF.Pow(WheelScale, input.Wheel);
        }
        Follow();
    }

    private void Pressed(Vector2 p)
    {
        var pressed = Engine.Ui.Selected;
        var grip = pressed == null ? -1 : Array.IndexOf(handles, pressed);
        if (grip >= 0 && Selected is { } s)
        {
            StartGrip(grip, s, p);
            return;
        }
        // The frame's own buttons and the edit field act on the selection; they keep it.
        if (pressed != null && IsMine(pressed)) return;
        var sticker = StickerAt(pressed, p);
        if (sticker != null && sticker == _lastPressed && TextOf(sticker) != null && Time.Time - _lastPressAt <= DoublePress)
        {
            Select(sticker);
            BeginTextEdit();
            _lastPressed = null;
            return;
        }
        _lastPressed = sticker;
        _lastPressAt = Time.Time;
        // The text sticker panel's choices act on the selected text: using them keeps it selected.
        if (sticker == null && pressed != null && InTextPanel(pressed)) return;
        Select(sticker);
    }

    /// <summary>The sticker a press went to: a text sticker is a control of its own, a picture sticker is found by its box.</summary>
    private GameObject? StickerAt(GameObject? pressed, Vector2 p)
    {
        if (pressed != null)
            return pressed.GetComponent<DragButton>() != null && IsLive(pressed) ? pressed : null;
        var hit = Engine.Physics.OverlapPoint(p);
        return hit?.GetComponent<DragScript>() != null && IsLive(hit.GameObject) ? hit.GameObject : null;
    }

    private void StartGrip(int grip, GameObject sticker, Vector2 p)
    {
        var pose = StickerPose.Of(sticker);
        _grip = grip;
        _gripFrom = p - Centre(sticker);
        _scaleFrom = pose.Scale;
        _turnFrom = pose.Turn;
    }

    /// <summary>The corner follows the pointer: the distance from the centre scales, the angle about it turns.</summary>
    private void Grip(Vector2 p)
    {
        if (Selected is not { } s) { _grip = -1; return; }
        var now = p - Centre(s);
        if (now.LengthSquared() < 1e-6f || _gripFrom.LengthSquared() < 1e-6f) return;
        var pose = StickerPose.Of(s);
        pose.Scale = _scaleFrom * now.Length() / _gripFrom.Length();
        var turned = MathF.Atan2(now.Y, now.X) - MathF.Atan2(_gripFrom.Y, _gripFrom.X);
        pose.Turn = _turnFrom + turned * 180f / MathF.PI;
    }

    private bool OverPicture(Vector2 screen)
    {
        if (layer?.Rect == null || !layer.ActiveInHierarchy) return false;
        var w = Engine.Camera.ScreenToWorldPoint(screen);
        var local = layer.WorldToLocal(new Vector2(w.X, w.Y));
        var (min, max) = layer.Rect.LocalBounds;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Puts the frame, the handles, the buttons and the edit field where the selected sticker is now.</summary>
    private void Follow()
    {
        var s = Selected;
        var shown = s != null && s.ActiveInHierarchy;
        foreach (var h in handles) h.SetActive(shown);
        foreach (var e in edges) e.SetActive(shown);
        buttons?.SetActive(shown && _editing == null);
        if (!shown || s!.Rect == null) return;

        FrameCorners(s);
        for (var i = 0; i < handles.Length && i < 4; i++) handles[i].WorldPosition = new Vector3(_corners[i], 0);
        var perPixel = RectTransform.WorldUnitsPerPixel;
        for (var i = 0; i < edges.Length && i < 4; i++)
        {
            var a = _corners[i];
            var b = _corners[(i + 1) % 4];
            var edge = edges[i];
            edge.WorldPosition = new Vector3((a + b) / 2, 0);
            var along = b - a;
            edge.Rect!.SizeDelta = new Vector2(along.Length() / perPixel, edge.Rect.SizeDelta.Y);
            edge.LocalRotation = GameObject.RotationZ(MathF.Atan2(along.Y, along.X) * 180f / MathF.PI);
        }
        // Plain loops: this runs every frame while a sticker is selected, and makes no garbage.
        float top = float.MinValue, bottom = float.MaxValue, left = float.MaxValue, right = float.MinValue;
        foreach (var c in _corners)
        {
            top = MathF.Max(top, c.Y); bottom = MathF.Min(bottom, c.Y);
            left = MathF.Min(left, c.X); right = MathF.Max(right, c.X);
        }
        var centre = Centre(s);
        if (buttons?.Rect is { } row)
        {
            var above = new Vector2(centre.X, top + (ButtonGap + row.SizeDelta.Y / 2) * perPixel);
            var below = new Vector2(centre.X, bottom - (ButtonGap + row.SizeDelta.Y / 2) * perPixel);
            var layerTop = LayerTop();
            buttons.WorldPosition = new Vector3(layerTop is { } t && above.Y + row.SizeDelta.Y / 2 * perPixel > t ? below : above, 0);
        }
        if (_editing != null && editField?.GameObject.Rect is { } field)
        {
            field.SizeDelta = new Vector2(MathF.Max(420, (right - left) / perPixel), field.SizeDelta.Y);
            editField.GameObject.WorldPosition = new Vector3(centre, 0);
        }
    }

    private float? LayerTop()
    {
        if (layer?.Rect == null) return null;
        var (_, max) = layer.Rect.LocalBounds;
        return Vector2.Transform(max, layer.WorldMatrix).Y;
    }

    /// <summary>The sticker's box, a little wider, at its scale and turn, in world units.</summary>
    private void FrameCorners(GameObject s)
    {
        var (min, max) = s.Rect!.LocalBounds;
        var pad = new Vector2(FramePadding) / MathF.Max(0.01f, s.LocalScale.X);
        if (s.GetComponent<BoxCollider2D>() is { Size: var box } && box != Vector2.Zero)
        {
            // A picture sticker's artwork has a clear margin: the frame hugs the drawing, as the grip does.
            var mid = (min + max) / 2;
            (min, max) = (mid - box / 2, mid + box / 2);
        }
        min -= pad;
        max += pad;
        var m = s.WorldMatrix;
        _corners[0] = Vector2.Transform(min, m);
        _corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        _corners[2] = Vector2.Transform(max, m);
        _corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }

    private static Vector2 Centre(GameObject s)
    {
        var w = s.WorldPosition;
        return new Vector2(w.X, w.Y);
    }

    private bool IsMine(GameObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == GameObject) return true;
        return false;
    }

    private static bool InTextPanel(GameObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.Name == EditorNames.OptionPanel("letras")) return true;
        return false;
    }

    internal static Text? TextOf(GameObject sticker) =>
        sticker.GetComponent<DragButton>() == null ? null : sticker.GetComponentInChildren<Text>(includeInactive: true);

    private static bool IsLive(GameObject o) =>
        !o.IsDestroyed && !o.IsDestroyPending && o.ActiveSelf && o.Tag == ControlJuego.TagPegatina;
}

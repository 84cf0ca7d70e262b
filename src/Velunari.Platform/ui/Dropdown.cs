/*
 * Keeps a chosen index into a list of texts and shows the list as a temporary root canvas. A tap
 * reaches Activate, which opens or closes that canvas; an option's button sets Value, which
 * updates the caption and tells the listeners, and then closes it. Code that edits Options in
 * place must call RefreshCaption or set Value to update the caption.
 */
using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// A list of text options with one chosen. A tap opens the list over everything else; a tap on an
/// option chooses it, a tap elsewhere closes the list.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int _value;
    private List<Action<int>> _listeners = new();
    private GameObject? _popup;

    public List<string> Options { get; set; } = new();
    public Text? Caption { get; set; }
    public FontRef? Font { get; set; }
    public float OptionHeight { get; set; } = 96;
    public Rgba ListColor { get; set; } = new(1, 1, 1, 0.98f);
    public Rgba OptionTextColor { get; set; } = Rgba.Hex("#3A272E");

    public int Value
    {
        get => _value;
        set
        {
            // With three options, 5 becomes 2; an empty list gives 0. The caption is redrawn even
            // if the index is unchanged, as its text may differ, but listeners hear only of a
            // change.
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            var changed = v != _value;
            _value = v;
            RefreshCaption();
            if (changed)
                foreach (var l in _listeners.ToList()) Engine.Guard(GameObject, "dropdown listener", () => l(v));
        }
    }

    public bool IsOpen => _popup is { IsDestroyed: false };

    public void AddListener(Action<int> l) => _listeners.Add(l);

    public void RefreshCaption()
    {
        if (Caption != null) Caption.Value = _value < Options.Count ? Options[_value] : "";
    }

    internal override void Activate()
    {
        // Checked here because EventSystem.Tap calls Activate without looking at Interactable.
        if (!Interactable) return;
        if (IsOpen) Close(); else Open();
    }

    public void Open()
    {
        Close();
        var canvas = Canvas.Create(GameObject.Name + "_list", sortingOrder: 1000, Engine);
        _popup = canvas;
        // A full-screen catcher closes the list on a tap outside it.
        var catcher = new GameObject("Blocker", canvas);
        catcher.MakeRect().Fill();
        // Drawn before the list, so HitTest, which searches from the last drawn area back, finds
        // the options first.
        catcher.AddComponent(new Image { Color = new Rgba(0, 0, 0, 0.15f) });
        catcher.AddComponent<Button>().AddListener(Close);

        var corners = GameObject.Rect!.WorldCorners();
        var bottomLeft = Engine.Camera.WorldToCanvas(corners[0]);
        var width = Vector2.Distance(corners[0], corners[1]) / RectTransform.WorldUnitsPerPixel;
        var list = new GameObject("List", canvas);
        var height = OptionHeight * Options.Count;
        // The list hangs from the control's bottom edge but is raised to keep 20 pixels below it:
        // five options of 96 need 480, so a bottom edge at 300 becomes a top of 500.
        var top = Math.Max(bottomLeft.Y, height + 20);
        list.MakeRect().At(0, 0, width, height).WithPivot(0, 1).AnchoredPosition = new Vector2(bottomLeft.X, top);
        list.AddComponent(new Image { Color = ListColor, CornerRadius = 18 });
        for (var i = 0; i < Options.Count; i++)
        {
            // The lambda needs its own copy; i is shared by the whole loop and would end at
            // Options.Count.
            var index = i;
            var item = new GameObject("Item " + i + ": " + Options[i], list);
            item.MakeRect().At(0.5f, 1, width - 16, OptionHeight - 8, 0, -OptionHeight * (i + 0.5f));
            item.AddComponent(new Image { Color = i == _value ? new Rgba(0.93f, 0.88f, 1f) : new Rgba(1, 1, 1, 0), CornerRadius = 14 });
            item.AddComponent<Button>().AddListener(() => { Value = index; Close(); });
            var label = new GameObject("Label", item);
            label.MakeRect().Fill(24, 0, 24, 0);
            label.AddComponent(new Text { Value = Options[i], FontSize = OptionHeight * 0.42f, Color = OptionTextColor, Alignment = TextAlign.Left, Font = Font ?? Caption?.Font ?? Text.DefaultFont });
        }
    }

    public void Close()
    {
        if (_popup != null) Engine.Destroy(_popup);
        // Cleared at once so IsOpen turns false without waiting for the object to go.
        _popup = null;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _listeners = new List<Action<int>>(_listeners);
        Options = new List<string>(Options);
        // An open list belongs to the source; keeping it would let the copy's Close destroy it.
        _popup = null;
    }
}

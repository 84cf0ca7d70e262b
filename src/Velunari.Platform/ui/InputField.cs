using System.Globalization;
using System.Text;

namespace Velunari.Platform.Ui;

/// <summary>
/// A one-line (or wrapped) text entry. It edits while it is the selected control: Unicode typing,
/// backspace and delete, caret keys, a selection (Shift with a caret key, select-all, a drag of the
/// mouse) that typing, pasting, backspace or delete replace, and the clipboard's copy, cut and
/// paste. A press places the caret where it lands. The caret is a position in text elements, so a
/// character made of several code units is never split.
/// </summary>
public sealed class InputField : Selectable
{
    private string _text = "";
    private List<Action<string>> _changed = new();
    private List<Action<string>> _ended = new();
    private int _anchor;
    private long _editedFrame = -1;
    private bool _keepPressSelection;

    /// <summary>The text child showing the value.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shown while the value is empty.</summary>
    public GameObject? Placeholder { get; set; }
    public int CharacterLimit { get; set; }
    public bool MultiLine { get; set; }
    /// <summary>Caret position, counted in text elements; the end of the selection that moves.</summary>
    public int Caret { get; private set; }
    /// <summary>A press on the field selects its whole value, so what is typed or pasted next replaces it.</summary>
    public bool SelectAllOnFocus { get; set; }
    /// <summary>The selection runs from here to <see cref="Caret"/>; empty when they meet.</summary>
    public int SelectionAnchor => _anchor;
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public bool HasSelection => _anchor != Caret;
    /// <summary>The whole (non-empty) value is selected.</summary>
    public bool AllSelected => HasSelection && SelectionStart == 0 && SelectionEnd == Length(_text);
    public string SelectedText => string.Concat(Elements(_text).Skip(SelectionStart).Take(SelectionEnd - SelectionStart));

    public string Text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? "");
            if (v == _text) { Refresh(); return; }
            _text = v;
            var length = Length(_text);
            Caret = Math.Min(Caret, length);
            _anchor = Math.Min(_anchor, length);
            Refresh();
            foreach (var l in _changed.ToList()) Engine.Guard(GameObject, "input listener", () => l(_text));
        }
    }

    public bool IsFocused => Engine.Ui.Selected == GameObject;

    public void AddChangedListener(Action<string> l) => _changed.Add(l);
    public void AddEndEditListener(Action<string> l) => _ended.Add(l);

    /// <summary>Selects the elements from <paramref name="anchor"/> to <paramref name="caret"/>, each kept within the value.</summary>
    public void Select(int anchor, int caret)
    {
        var length = Length(_text);
        _anchor = Math.Clamp(anchor, 0, length);
        Caret = Math.Clamp(caret, 0, length);
    }

    public void SelectAll() => Select(0, Length(_text));

    /// <summary>A tap focuses the field, unless it ends a press, which has placed the caret or selected already.</summary>
    internal override void Activate()
    {
        if (_releasedFrame != Engine.Time.FrameCount) Focus();
    }

    private long _releasedFrame = -1;

    internal override void PointerUp()
    {
        base.PointerUp();
        _releasedFrame = Engine.Time.FrameCount;
    }

    internal override void PointerDown()
    {
        base.PointerDown();
        // A field that was already being edited takes the press as a place for the caret.
        var wasEditing = _editedFrame >= Engine.Time.FrameCount - 1 && _editedFrame >= 0;
        Focus();
        _keepPressSelection = !wasEditing && SelectAllOnFocus && _text.Length > 0;
        _pressCaret = null;
    }

    private int? _pressCaret;

    /// <summary>The press puts the caret under the pointer; moving it while held selects from there.</summary>
    internal override void PointerAt(System.Numerics.Vector2 world)
    {
        if (CaretAtWorld(world) is not { } at) return;
        if (_pressCaret is not { } from)
        {
            _pressCaret = at;
            if (!_keepPressSelection) Select(at, at);
            return;
        }
        if (at == Caret && (HasSelection || at == from)) return;
        _keepPressSelection = false;
        Select(from, at);
    }

    private int? CaretAtWorld(System.Numerics.Vector2 world)
    {
        if (TextComponent is not { GameObject.Rect: { } rect } text) return null;
        var local = text.GameObject.WorldToLocal(world);
        var (min, max) = rect.LocalBounds;
        return Layout().CaretAt(new System.Numerics.Vector2(local.X - min.X, max.Y - local.Y));
    }

    /// <summary>How the value lies in the text's rectangle now.</summary>
    internal FieldLayout Layout()
    {
        var text = TextComponent ?? new Text { Value = _text };
        var key = (text.Value, text.Font, text.FontSize, text.Wrap, text.Alignment, text.GameObject?.Rect?.Size ?? System.Numerics.Vector2.Zero);
        if (_layout == null || _layoutKey != key)
        {
            _layout = new FieldLayout(text, Engine.Backend.Text, key.Item6);
            _layoutKey = key;
        }
        return _layout;
    }

    private FieldLayout? _layout;
    private (string, FontRef, float, bool, TextAlign, System.Numerics.Vector2) _layoutKey;

    private void Focus()
    {
        Caret = Length(_text);
        _anchor = SelectAllOnFocus && _text.Length > 0 ? 0 : Caret;
    }

    /// <summary>
    /// Applies this frame's typing and editing keys in order; a paste reads <paramref name="clipboard"/>
    /// when it comes (after a cut before it), and what a copy or cut takes goes to <paramref name="copy"/>.
    /// </summary>
    internal void Edit(string typed, IReadOnlyList<KeyPress> keys, Func<string?> clipboard, Action<string> copy)
    {
        _editedFrame = Engine.Time.FrameCount;
        if (!Interactable) return;
        foreach (var key in keys)
        {
            var length = Length(_text);
            switch (key)
            {
                case KeyPress.Backspace or KeyPress.Delete when HasSelection:
                    DeleteSelection(); break;
                case KeyPress.Backspace when Caret > 0:
                    Caret--; _anchor = Caret; Remove(Caret); break;
                case KeyPress.Delete when Caret < length:
                    Remove(Caret); break;
                case KeyPress.Left: Collapse(HasSelection ? SelectionStart : Math.Max(0, Caret - 1)); break;
                case KeyPress.Right: Collapse(HasSelection ? SelectionEnd : Math.Min(length, Caret + 1)); break;
                case KeyPress.Home: Collapse(0); break;
                case KeyPress.End: Collapse(length); break;
                case KeyPress.SelectLeft: Caret = Math.Max(0, Caret - 1); break;
                case KeyPress.SelectRight: Caret = Math.Min(length, Caret + 1); break;
                case KeyPress.SelectHome: Caret = 0; break;
                case KeyPress.SelectEnd: Caret = length; break;
                case KeyPress.SelectAll: SelectAll(); break;
                case KeyPress.Copy when HasSelection: copy(SelectedText); break;
                case KeyPress.Cut when HasSelection:
                    copy(SelectedText); DeleteSelection(); break;
                case KeyPress.Paste when clipboard() is { } pasted:
                    DeleteSelection();
                    Insert(MultiLine ? pasted : pasted.Replace("\r", "").Replace("\n", " ")); break;
                case KeyPress.Enter when MultiLine: DeleteSelection(); Insert("\n"); break;
                case KeyPress.Enter:
                    foreach (var l in _ended.ToList()) Engine.Guard(GameObject, "end-edit listener", () => l(_text));
                    break;
            }
        }
        if (!string.IsNullOrEmpty(typed))
        {
            DeleteSelection();
            Insert(Clean(typed));
        }
    }

    private void Collapse(int at) => Select(at, at);

    /// <summary>Removes the selected elements; the caret stays where they were.</summary>
    private void DeleteSelection()
    {
        if (!HasSelection) return;
        var (start, end) = (SelectionStart, SelectionEnd);
        var elements = Elements(_text);
        elements.RemoveRange(start, end - start);
        Collapse(start);
        Text = string.Concat(elements);
    }

    /// <summary>Inserts at the caret, as much as the limit allows.</summary>
    public void Insert(string s)
    {
        var elements = Elements(_text);
        var adding = Elements(s);
        if (CharacterLimit > 0) adding = adding.Take(Math.Max(0, CharacterLimit - elements.Count)).ToList();
        if (adding.Count == 0) return;
        elements.InsertRange(Caret, adding);
        Caret += adding.Count;
        _anchor = Caret;
        Text = string.Concat(elements);
    }

    private void Remove(int index)
    {
        var elements = Elements(_text);
        elements.RemoveAt(index);
        Text = string.Concat(elements);
    }

    private string Limit(string v)
    {
        if (CharacterLimit <= 0) return v;
        var e = Elements(v);
        return e.Count <= CharacterLimit ? v : string.Concat(e.Take(CharacterLimit));
    }

    private static string Clean(string typed)
    {
        var sb = new StringBuilder();
        foreach (var ch in typed)
            if (!char.IsControl(ch)) sb.Append(ch);
        return sb.ToString();
    }

    private static List<string> Elements(string s)
    {
        var list = new List<string>();
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) list.Add((string)e.Current);
        return list;
    }

    private static int Length(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The text before the caret, for placing the caret bar.</summary>
    public string TextBeforeCaret => string.Concat(Elements(_text).Take(Caret));

    internal void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = _text;
        Placeholder?.SetActive(_text.Length == 0);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _changed = new List<Action<string>>(_changed);
        _ended = new List<Action<string>>(_ended);
    }
}

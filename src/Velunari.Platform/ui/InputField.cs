using System.Globalization;
using System.Text;

namespace Velunari.Platform.Ui;

/// <summary>
/// A one-line (or wrapped) text entry. It edits while it is the selected control: Unicode typing,
/// backspace and delete, caret keys, paste. The caret is a position in text elements, so a
/// character made of several code units is never split.
/// </summary>
public sealed class InputField : Selectable
{
    private string _text = "";
    private List<Action<string>> _changed = new();
    private List<Action<string>> _ended = new();

    /// <summary>The text child showing the value.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shown while the value is empty.</summary>
    public GameObject? Placeholder { get; set; }
    public int CharacterLimit { get; set; }
    public bool MultiLine { get; set; }
    /// <summary>Caret position, counted in text elements.</summary>
    public int Caret { get; private set; }
    /// <summary>A press on the field selects its whole value, so what is typed or pasted next replaces it.</summary>
    public bool SelectAllOnFocus { get; set; }
    /// <summary>The whole value is selected: typing or pasting replaces it, backspace or delete clears it, a caret key ends the selection.</summary>
    public bool AllSelected { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? "");
            if (v == _text) { Refresh(); return; }
            _text = v;
            Caret = Math.Min(Caret, Length(_text));
            Refresh();
            foreach (var l in _changed.ToList()) Engine.Guard(GameObject, "input listener", () => l(_text));
        }
    }

    public bool IsFocused => Engine.Ui.Selected == GameObject;

    public void AddChangedListener(Action<string> l) => _changed.Add(l);
    public void AddEndEditListener(Action<string> l) => _ended.Add(l);

    internal override void Activate() => Focus();

    internal override void PointerDown()
    {
        base.PointerDown();
        Focus();
    }

    private void Focus()
    {
        Caret = Length(_text);
        AllSelected = SelectAllOnFocus && _text.Length > 0;
    }

    /// <summary>Applies this frame's typing and editing keys.</summary>
    internal void Edit(string typed, IReadOnlyList<KeyPress> keys, string? clipboard)
    {
        if (!Interactable) return;
        foreach (var key in keys)
        {
            if (AllSelected && EditSelection(key, clipboard)) continue;
            switch (key)
            {
                case KeyPress.Backspace when Caret > 0:
                    Caret--; Remove(Caret); break;
                case KeyPress.Delete when Caret < Length(_text):
                    Remove(Caret); break;
                case KeyPress.Left: Caret = Math.Max(0, Caret - 1); break;
                case KeyPress.Right: Caret = Math.Min(Length(_text), Caret + 1); break;
                case KeyPress.Home: Caret = 0; break;
                case KeyPress.End: Caret = Length(_text); break;
                case KeyPress.Paste when clipboard != null:
                    Insert(MultiLine ? clipboard : clipboard.Replace("\r", "").Replace("\n", " ")); break;
                case KeyPress.Enter when MultiLine: Insert("\n"); break;
                case KeyPress.Enter:
                    foreach (var l in _ended.ToList()) Engine.Guard(GameObject, "end-edit listener", () => l(_text));
                    break;
            }
        }
        if (!string.IsNullOrEmpty(typed))
        {
            if (AllSelected) ReplaceSelection();
            Insert(Clean(typed));
        }
    }

    /// <summary>A key while the whole value is selected; false when the key acts as it does without a selection.</summary>
    private bool EditSelection(KeyPress key, string? clipboard)
    {
        switch (key)
        {
            case KeyPress.Backspace or KeyPress.Delete:
                ReplaceSelection();
                return true;
            case KeyPress.Paste when clipboard != null:
                ReplaceSelection();
                return false;
            case KeyPress.Left or KeyPress.Home:
                AllSelected = false; Caret = 0;
                return true;
            case KeyPress.Right or KeyPress.End:
                AllSelected = false;
                return true;
            default:
                return false;
        }
    }

    private void ReplaceSelection()
    {
        AllSelected = false;
        Caret = 0;
        Text = "";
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

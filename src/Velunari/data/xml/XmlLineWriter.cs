using System.Text;

namespace Velunari.Data.Xml;

/// <summary>
/// Writes the stored XML layout: the declaration, then one element per line, two spaces of
/// indentation per level, "\n" line breaks, " />" for an element without content and no line
/// break after the root's end.
/// </summary>
internal sealed class XmlLineWriter
{
    /// <summary>The two namespace declarations every root except an integer's carries, in this order.</summary>
    public const string NamespaceDeclarations =
        " xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    public const string NilAttribute = " xsi:nil=\"true\"";

    private readonly StringBuilder _text = new("<?xml version=\"1.0\" encoding=\"utf-16\"?>");
    private int _depth;
    // A start tag stays open until its first child shows whether it closes as "<x>" or "<x />".
    private bool _startPending;

    public void Start(string name, string attributes = "")
    {
        NewLine();
        _text.Append('<').Append(name).Append(attributes);
        _startPending = true;
        _depth++;
    }

    /// <summary>Closes the element; one that got no children becomes a single empty-element tag.</summary>
    public void End(string name)
    {
        _depth--;
        if (_startPending)
        {
            _text.Append(" />");
            _startPending = false;
            return;
        }
        NewLine();
        _text.Append("</").Append(name).Append('>');
    }

    public void Empty(string name, string attributes = "")
    {
        NewLine();
        _text.Append('<').Append(name).Append(attributes).Append(" />");
    }

    /// <summary>An absent text writes nothing; an empty one an empty element.</summary>
    public void Text(string name, string? value)
    {
        if (value is null) return;
        if (value.Length == 0) { Empty(name); return; }
        NewLine();
        _text.Append('<').Append(name).Append('>');
        StoredText.AppendEscaped(_text, value);
        _text.Append("</").Append(name).Append('>');
    }

    public void Float(string name, float value) => Value(name, XmlNumber.Float(value));

    public void Int(string name, int value) => Value(name, XmlNumber.Int(value));

    public void Bool(string name, bool value) => Value(name, XmlNumber.Bool(value));

    /// <summary>
    /// A list: nothing when absent, else an element holding one child per entry (an empty element
    /// when there are none); a null entry is an empty child marked xsi:nil.
    /// </summary>
    public void List<T>(string name, IReadOnlyList<T?>? items, string itemName, Action<T> writeItem, string attributes = "")
        where T : class
    {
        if (items is null) return;
        Start(name, attributes);
        foreach (var item in items)
        {
            if (item is null) Empty(itemName, NilAttribute);
            else writeItem(item);
        }
        End(name);
    }

    public override string ToString() => _text.ToString();

    private void Value(string name, string value)
    {
        NewLine();
        _text.Append('<').Append(name).Append('>').Append(value).Append("</").Append(name).Append('>');
    }

    /// <summary>Every element starts on its own line; a pending start tag is closed first.</summary>
    private void NewLine()
    {
        if (_startPending)
        {
            _text.Append('>');
            _startPending = false;
        }
        _text.Append('\n').Append(' ', 2 * _depth);
    }
}

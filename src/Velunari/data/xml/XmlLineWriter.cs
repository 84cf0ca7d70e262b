using System.Text;

namespace Velunari;

/// <summary>
/// Writes the stored XML layout: the declaration, then one element per line, two spaces of
/// indentation per level, "\n" line breaks, " />" for elements without content and no line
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

    public void Start(string name, string attributes = "")
    {
        NewLine();
        _text.Append('<').Append(name).Append(attributes).Append('>');
        _depth++;
    }

    public void End(string name)
    {
        _depth--;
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

    /// <summary>A list element: nothing when absent, an empty element when empty, else one child per entry.</summary>
    public void List<T>(string name, IReadOnlyList<T>? items, string itemName, Action<T> writeItem) where T : class
    {
        if (items is null) return;
        if (items.Count == 0) { Empty(name); return; }
        Start(name);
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

    private void NewLine() => _text.Append('\n').Append(' ', 2 * _depth);
}

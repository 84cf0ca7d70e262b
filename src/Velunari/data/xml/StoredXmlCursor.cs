using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Velunari.Data.Xml;

/// <summary>
/// Walks stored XML text element by element. Lists are read one entry at a time, each entry as
/// a small tree that is dropped once read, so that neither time nor memory grows faster than the
/// text. The reader is a conformant XML 1.0 one: line ends are normalised to "\n", characters XML
/// does not allow are refused (also as references such as "&amp;#0;"), DTDs are refused outright
/// and nothing outside the text is ever resolved.
/// </summary>
internal sealed class StoredXmlCursor : IDisposable
{
    /// <summary>
    /// Far beyond anything the app writes (a catalogue of every bought picture is some 100,000
    /// characters, a character a few thousand): a text past it is refused before it is parsed.
    /// </summary>
    public const int MaxCharacters = 16 * 1024 * 1024;

    /// <summary>The app's records nest five levels deep at most.</summary>
    public const int MaxDepth = 32;

    /// <summary>
    /// The app writes at most three attributes on an element (two namespace declarations and a
    /// type). A tree of the element is built attribute by attribute, and each one added is checked
    /// against those before it, so an element of many thousands would take time growing with their
    /// square: past this many, the text is refused before any is read.
    /// </summary>
    public const int MaxAttributes = 1024;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        CheckCharacters = true,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = false,
        MaxCharactersFromEntities = 0,
        ConformanceLevel = ConformanceLevel.Document,
    };

    private const string SchemaInstance = "http://www.w3.org/2001/XMLSchema-instance";

    private readonly XmlReader _reader;
    private readonly string _root;
    private bool _consumed;

    private StoredXmlCursor(string text, string expectedRoot)
    {
        _root = expectedRoot;
        _reader = XmlReader.Create(new StringReader(text), Settings);
    }

    /// <summary>
    /// Reads a whole stored text: <paramref name="read"/> gets the cursor on the root element,
    /// and whatever follows the root is still checked to be well-formed.
    /// </summary>
    /// <exception cref="StoredDataException">The text is empty, too large or too deep, not
    /// well-formed, declares a DTD, has another root element, or <paramref name="read"/> fails.</exception>
    public static T Read<T>(string? text, string expectedRoot, Func<StoredXmlCursor, T> read)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new StoredDataException($"The stored text is empty; expected an XML <{expectedRoot}> element.");
        if (text.Length > MaxCharacters)
            throw new StoredDataException(string.Create(CultureInfo.InvariantCulture,
                $"The stored text is {text.Length:N0} characters long, more than the {MaxCharacters:N0} a stored value may have; it is not read."));

        using var cursor = new StoredXmlCursor(text, expectedRoot);
        try
        {
            return cursor.ReadDocument(read);
        }
        catch (XmlException e) when (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
        {
            throw new StoredDataException($"The stored text declares a DTD, which is refused: {e.Message}", e);
        }
        catch (XmlException e)
        {
            throw new StoredDataException($"The stored text is not well-formed XML: {e.Message}", e);
        }
    }

    /// <summary>The local name of the element the cursor is on.</summary>
    public string Name => _reader.LocalName;

    /// <summary>True when the element is in no namespace; elements in one are someone else's.</summary>
    public bool IsOwn => _reader.NamespaceURI.Length == 0;

    /// <summary>An attribute of the element the cursor is on, or null.</summary>
    public string? Attribute(XName name) => _reader.GetAttribute(name.LocalName, name.NamespaceName);

    /// <summary>
    /// Calls <paramref name="onChild"/> with the cursor on each child element in turn. A child the
    /// callback neither reads nor walks is skipped; text between the children is ignored.
    /// </summary>
    public void ForEachChild(Action onChild)
    {
        _consumed = true;
        if (_reader.IsEmptyElement) { _reader.Read(); return; }
        var depth = _reader.Depth;
        _reader.Read();
        while (!(_reader.NodeType == XmlNodeType.EndElement && _reader.Depth == depth))
        {
            if (_reader.NodeType != XmlNodeType.Element)
            {
                if (!_reader.Read()) return;
                continue;
            }
            CheckDepth();
            _consumed = false;
            onChild();
            if (!_consumed) Skip();
        }
        _reader.Read();
    }

    /// <summary>The element the cursor is on as a tree, moving past it. Its depth is checked as it grows.</summary>
    public XElement ReadElement()
    {
        _consumed = true;
        var open = new Stack<XElement>();
        XElement? element = null;
        do
        {
            switch (_reader.NodeType)
            {
                case XmlNodeType.Element:
                    CheckDepth();
                    var node = new XElement(XName.Get(_reader.LocalName, _reader.NamespaceURI));
                    var empty = _reader.IsEmptyElement;
                    // Only the schema-instance attributes (a sticker's type, a nil entry) mean anything to a
                    // record; the rest are skipped, and never make the tree check each against the others.
                    while (_reader.MoveToNextAttribute())
                        if (_reader.NamespaceURI == SchemaInstance)
                            node.Add(new XAttribute(XName.Get(_reader.LocalName, _reader.NamespaceURI), _reader.Value));
                    _reader.MoveToElement();
                    if (open.Count > 0) open.Peek().Add(node);
                    else element = node;
                    if (!empty) open.Push(node);
                    break;
                case XmlNodeType.EndElement:
                    open.Pop();
                    break;
                case XmlNodeType.Text:
                case XmlNodeType.CDATA:
                case XmlNodeType.Whitespace:
                case XmlNodeType.SignificantWhitespace:
                    open.Peek().Add(new XText(_reader.Value));
                    break;
            }
            _reader.Read();
        } while (open.Count > 0);
        return element!;
    }

    public void Dispose() => _reader.Dispose();

    private T ReadDocument<T>(Func<StoredXmlCursor, T> read)
    {
        _reader.MoveToContent();
        if (_reader.NodeType != XmlNodeType.Element)
            throw new XmlException("there is no root element");
        var name = XName.Get(_reader.LocalName, _reader.NamespaceURI);
        if (name != XName.Get(_root))
        {
            // A text that is not even well-formed is reported as such, whatever its root.
            Skip();
            ReadToEnd();
            throw new StoredDataException($"The stored text holds an XML <{name}> element where <{_root}> was expected.");
        }
        CheckDepth();
        var value = read(this);
        if (!_consumed) Skip();
        ReadToEnd();
        return value;
    }

    private void Skip()
    {
        _consumed = true;
        if (_reader.IsEmptyElement) { _reader.Read(); return; }
        var depth = _reader.Depth;
        while (_reader.Read() && !(_reader.NodeType == XmlNodeType.EndElement && _reader.Depth == depth))
        {
            if (_reader.NodeType == XmlNodeType.Element) CheckDepth();
        }
        _reader.Read();
    }

    private void ReadToEnd()
    {
        while (_reader.Read()) { }
    }

    private void CheckDepth()
    {
        if (_reader.Depth >= MaxDepth)
            throw new StoredDataException($"The stored <{_root}> text nests elements more than {MaxDepth} levels deep; it is not read.");
        if (_reader.AttributeCount > MaxAttributes)
            throw new StoredDataException(string.Create(CultureInfo.InvariantCulture,
                $"The stored <{_root}> text has an element <{_reader.LocalName}> with {_reader.AttributeCount:N0} attributes, more than the {MaxAttributes:N0} an element may have; it is not read."));
    }
}

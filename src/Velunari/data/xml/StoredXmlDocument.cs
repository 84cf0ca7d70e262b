using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Velunari.Data.Xml;

/// <summary>Parses stored XML text and checks its root element.</summary>
internal static class StoredXmlDocument
{
    /// <summary>
    /// Far beyond anything the app writes (a catalogue of every bought picture is some 100,000
    /// characters, a character a few thousand): a text past it is refused before it is parsed.
    /// </summary>
    public const int MaxCharacters = 16 * 1024 * 1024;

    /// <summary>The app's records nest five levels deep at most.</summary>
    public const int MaxDepth = 32;

    /// <summary>
    /// A conformant XML 1.0 reader: line ends are normalised to "\n", characters XML does not
    /// allow are refused (also as references such as "&amp;#0;"), DTDs are refused outright and
    /// nothing outside the text is ever resolved. The tree is built here, one node per reader
    /// step, so that depth is checked as it grows and the work stays linear in the text.
    /// </summary>
    public static XElement LoadRoot(string? text, string expectedRoot)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new StoredDataException($"The stored text is empty; expected an XML <{expectedRoot}> element.");
        if (text.Length > MaxCharacters)
            throw new StoredDataException(string.Create(CultureInfo.InvariantCulture,
                $"The stored text is {text.Length:N0} characters long, more than the {MaxCharacters:N0} a stored value may have; it is not read."));

        XElement root;
        try
        {
            root = Parse(text, expectedRoot);
        }
        catch (XmlException e) when (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
        {
            throw new StoredDataException($"The stored text declares a DTD, which is refused: {e.Message}", e);
        }
        catch (XmlException e)
        {
            throw new StoredDataException($"The stored text is not well-formed XML: {e.Message}", e);
        }

        if (root.Name != XName.Get(expectedRoot))
            throw new StoredDataException($"The stored text holds an XML <{root.Name}> element where <{expectedRoot}> was expected.");
        return root;
    }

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

    private static XElement Parse(string text, string expectedRoot)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        XElement? root = null;
        var open = new Stack<XElement>();
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (reader.Depth >= MaxDepth)
                        throw new StoredDataException($"The stored <{expectedRoot}> text nests elements more than {MaxDepth} levels deep; it is not read.");
                    var element = new XElement(XName.Get(reader.LocalName, reader.NamespaceURI));
                    var empty = reader.IsEmptyElement;
                    while (reader.MoveToNextAttribute())
                        element.Add(new XAttribute(XName.Get(reader.LocalName, reader.NamespaceURI), reader.Value));
                    if (open.Count > 0) open.Peek().Add(element);
                    else root = element;
                    if (!empty) open.Push(element);
                    break;
                case XmlNodeType.EndElement:
                    open.Pop();
                    break;
                case XmlNodeType.Text:
                case XmlNodeType.CDATA:
                case XmlNodeType.Whitespace:
                case XmlNodeType.SignificantWhitespace:
                    // Text between the elements of a record means nothing; inside a value it is the value.
                    if (open.Count > 0) open.Peek().Add(new XText(reader.Value));
                    break;
            }
        }
        return root!;
    }
}

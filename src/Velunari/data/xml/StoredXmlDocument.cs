using System.Xml;
using System.Xml.Linq;

namespace Velunari.Data.Xml;

/// <summary>Parses stored XML text and checks its root element.</summary>
internal static class StoredXmlDocument
{
    /// <summary>
    /// DTDs are refused outright and nothing outside the text is ever resolved. The legacy reader
    /// is used with normalisation off because that is the only way to keep a carriage return
    /// typed into a text: the standard reader turns every "\r" and "\r\n" into "\n".
    /// </summary>
    public static XElement LoadRoot(string? text, string expectedRoot)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new StoredDataException($"The stored text is empty; expected an XML <{expectedRoot}> element.");

        XDocument document;
        try
        {
            using var reader = new XmlTextReader(new StringReader(text))
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                Normalization = false,
                WhitespaceHandling = WhitespaceHandling.All,
            };
            document = XDocument.Load(reader);
        }
        catch (XmlException e) when (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
        {
            throw new StoredDataException($"The stored text declares a DTD, which is refused: {e.Message}", e);
        }
        catch (XmlException e)
        {
            throw new StoredDataException($"The stored text is not well-formed XML: {e.Message}", e);
        }

        var root = document.Root!;
        if (root.Name != XName.Get(expectedRoot))
            throw new StoredDataException($"The stored text holds an XML <{root.Name}> element where <{expectedRoot}> was expected.");
        return root;
    }
}

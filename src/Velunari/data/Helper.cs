using Velunari.Data.Xml;

namespace Velunari.Data;

/// <summary>
/// The XML text form of the four stored kinds: a <see cref="Personaje"/>, the item catalogue,
/// a list of texts (the roster) and a 32-bit integer (the photo counter). Each call stands alone.
/// </summary>
public static class Helper
{
    public static string Serialize(Personaje value) =>
        StoredXmlWriter.Personaje(value ?? throw new ArgumentNullException(nameof(value)));

    public static string Serialize(IReadOnlyList<ItemIndividual> value) =>
        StoredXmlWriter.Items(value ?? throw new ArgumentNullException(nameof(value)));

    public static string Serialize(IReadOnlyList<string> value) =>
        StoredXmlWriter.Strings(value ?? throw new ArgumentNullException(nameof(value)));

    public static string Serialize(int value) => StoredXmlWriter.Int(value);

    /// <summary>
    /// Reads a <see cref="Personaje"/>, <c>List&lt;ItemIndividual&gt;</c>, <c>List&lt;string&gt;</c> or <c>int</c>.
    /// </summary>
    /// <exception cref="StoredDataException">The text is empty, not well-formed, declares a DTD,
    /// has another root element, holds a number that does not read, or is far larger or deeper
    /// than any stored value.</exception>
    public static T Deserialize<T>(string text) => Deserialize<T>(text, null);

    /// <inheritdoc cref="Deserialize{T}(string)"/>
    /// <param name="text">The stored XML text.</param>
    /// <param name="log">Where entries that are read past (empty list entries) are reported.</param>
    public static T Deserialize<T>(string text, ILog? log)
    {
        object value = typeof(T) switch
        {
            var t when t == typeof(Personaje) => StoredXmlReader.Personaje(text, log),
            var t when t == typeof(List<ItemIndividual>) => StoredXmlReader.Items(text, log),
            var t when t == typeof(List<string>) => StoredXmlReader.Strings(text, log),
            var t when t == typeof(int) => StoredXmlReader.Int(text),
            _ => throw new NotSupportedException($"{typeof(T)} is not one of the stored kinds."),
        };
        return (T)value;
    }
}

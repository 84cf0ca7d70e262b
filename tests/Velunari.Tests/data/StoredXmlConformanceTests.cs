/*
 * Pins how Helper turns stored XML text into objects and back, working on strings alone without a
 * settings file. The tests cover characters and line ends, the limits on depth, attributes and
 * size, and entries marked nil. Refused text must raise StoredDataException, and the message is
 * checked too, so that a refusal for some other reason does not pass.
 */
using Velunari.Data;
using System.Text;

namespace Velunari.Tests.Data;

/// <summary>The stored XML is read as XML 1.0 says, within limits no stored value comes near.</summary>
public class StoredXmlConformanceTests
{
    /// <summary>
    /// The first three cases are character references and the last holds the raw character; writing
    /// a forbidden character as a reference must not let it in.
    /// </summary>
    [Theory]
    [InlineData("&#0;")]
    [InlineData("&#1;")]
    [InlineData("&#xFFFE;")]
    [InlineData("a\u0001b")]
    public void Characters_xml_does_not_allow_are_refused_also_as_references(string content)
    {
        var error = Assert.Throws<StoredDataException>(() => Helper.Deserialize<List<string>>($"<ArrayOfString><string>{content}</string></ArrayOfString>"));
        Assert.Contains("not well-formed", error.Message);
    }

    /// <summary>
    /// XML turns a literal CR LF or a lone CR into one LF before parsing, but a reference is
    /// resolved afterwards and stays, so &amp;#xD;&amp;#xA; still gives CR LF.
    /// </summary>
    [Fact]
    public void Literal_line_ends_read_as_line_feeds_and_a_carriage_return_reference_as_itself()
    {
        var read = Helper.Deserialize<Personaje>("<Personaje>\r\n  <Name>two\r\nlines\rand &#xD;&#xA;kept</Name>\r\n</Personaje>");

        Assert.Equal("two\nlines\nand \r\nkept", read.Name);
    }

    /// <summary>
    /// A raw carriage return would read back as a line feed, as the test above shows, so the writer
    /// must use &amp;#xD; to keep the text unchanged.
    /// </summary>
    [Fact]
    public void A_carriage_return_is_written_as_a_reference_so_the_text_round_trips_and_no_raw_one_is_stored()
    {
        var text = Helper.Serialize(new List<string> { "a\r\nb\rc" });

        Assert.Contains("<string>a&#xD;\nb&#xD;c</string>", text);
        Assert.DoesNotContain('\r', text);
        Assert.Equal("a\r\nb\rc", Assert.Single(Helper.Deserialize<List<string>>(text)));
    }

    [Fact]
    public void A_record_written_before_still_reads_with_its_line_ends_as_line_feeds()
    {
        // As the earlier writer stored a bio typed with Windows line ends, and a character it escaped.
        const string stored = "<?xml version=\"1.0\" encoding=\"utf-16\"?>\n<Personaje xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\">\n" +
                              "  <Name>Aiko</Name>\n  <Resumen>line one\r\nline two \uE0000007</Resumen>\n</Personaje>";

        var read = Helper.Deserialize<Personaje>(stored);

        Assert.Equal("line one\nline two \u0007", read.Resumen);
    }

    /// <summary>
    /// The case of 40 lies just past the limit of 32. The case of 100,000 would endanger a reader
    /// that recurses once per level, since .NET cannot catch a stack overflow.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(100_000)]
    public void Nesting_past_the_limit_is_refused_with_a_clear_error(int depth)
    {
        var text = new StringBuilder("<Personaje><Name>");
        for (var i = 0; i < depth; i++) text.Append("<b>");
        // Each tag is closed again, so the text is well-formed and depth is the only reason to
        // refuse it.
        for (var i = 0; i < depth; i++) text.Append("</b>");
        text.Append("</Name></Personaje>");

        var error = Assert.Throws<StoredDataException>(() => Helper.Deserialize<Personaje>(text.ToString()));
        Assert.Contains("more than 32 levels deep", error.Message);
    }

    /// <summary>Where the many attributes stand, and whether the text is read or refused.</summary>
    [Theory]
    [InlineData("string", 1024, true)]
    [InlineData("string", 1025, false)]
    [InlineData("root", 100_000, false)]
    [InlineData("skipped", 100_000, false)]
    public void Elements_with_many_attributes_are_read_up_to_the_limit_and_refused_past_it(string where, int attributes, bool read)
    {
        // The names are numbered because XML forbids repeating an attribute on one element, which
        // would cause a different refusal.
        var many = string.Concat(Enumerable.Range(0, attributes).Select(i => $" a{i}=\"{i}\""));
        var text = where switch
        {
            "root" => $"<ArrayOfString{many}><string>Aiko</string></ArrayOfString>",
            "skipped" => $"<ArrayOfString><unknown{many}/><string>Aiko</string></ArrayOfString>",
            _ => $"<ArrayOfString><string{many}>Aiko</string></ArrayOfString>",
        };

        if (read)
        {
            Assert.Equal(["Aiko"], Helper.Deserialize<List<string>>(text));
            return;
        }
        // The limit also holds on the root and on an unknown element that would otherwise be
        // skipped.
        var error = Assert.Throws<StoredDataException>(() => Helper.Deserialize<List<string>>(text));
        Assert.Contains($"attributes, more than the 1,024 an element may have", error.Message);
    }

    [Fact]
    public void A_text_past_the_size_limit_is_refused_before_it_is_parsed()
    {
        // The spaces alone reach the limit of 16,777,216 and the two tags add 31 characters. The
        // text is otherwise well-formed, so only its size can be at fault.
        var huge = "<ArrayOfString>" + new string(' ', 16 * 1024 * 1024) + "</ArrayOfString>";

        var error = Assert.Throws<StoredDataException>(() => Helper.Deserialize<List<string>>(huge));
        Assert.Contains("more than the 16,777,216 a stored value may have", error.Message);
    }

    [Fact]
    public void Entries_marked_nil_are_skipped_and_reported()
    {
        const string text = """
            <ArrayOfItemIndividual xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <ItemIndividual><Nombre>gorroCompra_0</Nombre></ItemIndividual>
              <ItemIndividual xsi:nil="true" />
              <ItemIndividual><Nombre>gorroCompra_1</Nombre></ItemIndividual>
            </ArrayOfItemIndividual>
            """;
        var log = new MemoryLog();

        var items = Helper.Deserialize<List<ItemIndividual>>(text, log);

        Assert.Equal(new[] { "gorroCompra_0", "gorroCompra_1" }, items.Select(i => i.Nombre));
        Assert.Contains("xsi:nil", Assert.Single(log.ErrorLines));
        // Positions count from one, so the nil entry between the two items is number 2.
        Assert.Contains("position 2", log.ErrorLines[0]);
        // Both spellings of the flag, "1" and "true", are accepted, and a list whose only entry is
        // nil comes back empty rather than null.
        var p = Helper.Deserialize<Personaje>("<Personaje xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"><ObjetosD><ObjetoDragable xsi:nil=\"1\"/></ObjetosD><Elementos><Elemento xsi:nil=\"true\"/></Elementos></Personaje>");
        Assert.Empty(p.ObjetosD!);
        Assert.Empty(p.Elementos!);
    }
}

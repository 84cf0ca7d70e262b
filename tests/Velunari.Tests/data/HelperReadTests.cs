/*
 * Covers Helper.Deserialize: what it restores, what it tolerates and what it refuses. Round-trip
 * tests serialize a record, read it back and compare, so they rely on both directions agreeing.
 * Hand-written XML then covers input the writer would not produce, such as reordered, unknown or
 * missing elements. The last tests feed in unusable texts and expect a StoredDataException whose
 * message gives the reason.
 */
using System.Xml.Linq;
using Velunari.Data;

namespace Velunari.Tests.Data;

public class HelperReadTests
{
    [Fact]
    public void Written_character_reads_back_value_for_value()
    {
        var original = SampleRecords.Aiko();

        var read = Helper.Deserialize<Personaje>(Helper.Serialize(original));

        SampleRecords.AssertSame(original, read);
        // The type checks confirm that xsi:type chooses the class, so a plain sticker does not
        // come back as a lettered one or the reverse.
        Assert.IsType<ObjetoDragable>(read.ObjetosD![0]);
        Assert.IsType<ObjetoDragableLetra>(read.ObjetosD[1]);
    }

    /// <summary>
    /// Null and empty are different states and both must survive saving; reading a missing element
    /// as an empty text or list would merge them.
    /// </summary>
    [Fact]
    public void Absent_texts_and_lists_stay_absent_and_empty_ones_stay_empty()
    {
        var unset = Helper.Deserialize<Personaje>(Helper.Serialize(new Personaje("Ren")));
        Assert.Equal("Ren", unset.Name);
        Assert.Null(unset.Edad);
        Assert.Null(unset.Gustos);
        Assert.Null(unset.Disgustos);
        Assert.Null(unset.Resumen);
        Assert.Null(unset.ObjetosD);
        Assert.Null(unset.Elementos);

        var blank = new Personaje("Ren") { Edad = "", Gustos = "", Disgustos = "", Resumen = "", ObjetosD = new(), Elementos = new() };
        SampleRecords.AssertSame(blank, Helper.Deserialize<Personaje>(Helper.Serialize(blank)));
    }

    [Fact]
    public void Elements_in_another_order_and_unknown_elements_and_attributes_read_the_same_record()
    {
        // The Name inside the unknown Futuro element must not be taken for the character's own, so
        // skipping an unknown element has to skip its whole content.
        const string text = """
            <Personaje extra="1" xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <Elementos>
                <Elemento>
                  <Posicion><z> 3 </z><x>1.5</x><w>9</w></Posicion>
                  <Rotado> 1 </Rotado>
                  <Categoria>cola</Categoria>
                  <Brillo>7</Brillo>
                  <Color><a>1</a><r>0.25</r></Color>
                  <Nombre>cola_2</Nombre>
                </Elemento>
              </Elementos>
              <Futuro><Name>not mine</Name></Futuro>
              <ObjetosD>
                <ObjetoDragable xsi:type="ObjetoDragableLetra">
                  <Tamano>12</Tamano>
                  <Texto>hola</Texto>
                  <Y>-2E+01</Y>
                  <Name>textoDrag4</Name>
                </ObjetoDragable>
                <Otro />
                <ObjetoDragable xsi:type="Desconocido"><X>4</X><Texto>ignored</Texto></ObjetoDragable>
              </ObjetosD>
              <Resumen>r</Resumen>
              <Name>Mika</Name>
            </Personaje>
            """;

        var p = Helper.Deserialize<Personaje>(text);

        // Missing numbers read as 0, so the sticker without X gets 0, and the colour with only a
        // and r gets 0 for g and b. Padded numbers and booleans are trimmed, so " 1 " becomes
        // true. An unknown xsi:type falls back to the plain sticker, which keeps X = 4 and drops
        // its Texto, while the Otro element adds no entry.
        var expected = new Personaje("Mika")
        {
            Resumen = "r",
            ObjetosD = new() { new ObjetoDragableLetra(0, -20f, "textoDrag4", null, "hola", 12), new ObjetoDragable(4, 0, null) },
            Elementos = new() { new Elemento("cola_2", new Color4(0.25f, 0, 0, 1), "cola", true, new System.Numerics.Vector3(1.5f, 0, 3)) },
        };
        SampleRecords.AssertSame(expected, p);
    }

    /// <summary>
    /// Several rows hold characters that XML 1.0 cannot carry, such as U+0001, U+FFFE or a lone
    /// surrogate, so they need an escape of their own. Rows with U+E000 check that a text
    /// containing that character literally is not mistaken for such an escape. Carriage returns
    /// matter because an XML parser turns a literal one into a line feed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a < b > c & d \"quoted\" 'single'")]
    [InlineData("&amp; is already an entity, ]]> ends CDATA")]
    [InlineData("  leading and trailing spaces  ")]
    [InlineData("   ")]
    [InlineData("tab\tline\nreturn\r\nalone\rend")]
    [InlineData("ñandú 漢字 😀")]
    [InlineData("control \u0001\u0008\u000B\u000C\u001F\u0000 chars")]
    [InlineData("private marker \uE000 and \uE0000041 literally")]
    [InlineData("not characters \uFFFE\uFFFF, lone \uD800 and \uDC00 halves")]
    public void Any_text_round_trips_and_the_stored_text_stays_well_formed(string value)
    {
        // The same value goes into the character's name and the sticker's name, font and text, so
        // each of these fields has to escape it.
        var original = new Personaje(value) { ObjetosD = new() { new ObjetoDragableLetra(0, 0, value, value, value, 1) } };

        var text = Helper.Serialize(original);

        XDocument.Parse(text); // any standard reader accepts it
        SampleRecords.AssertSame(original, Helper.Deserialize<Personaje>(text));
        // The second entry shows that an awkward or empty first value neither swallows its
        // neighbour nor drops out of the list.
        Assert.Equal(new List<string> { value, "x" }, Helper.Deserialize<List<string>>(Helper.Serialize(new List<string> { value, "x" })));
    }

    [Fact]
    public void Lists_and_counter_read_back_and_accept_a_text_without_declaration()
    {
        var items = new List<ItemIndividual> { new(0, "gorroCompra_0", "gorro", 100, false), new(1, "gorroCompra_1", "gorro", 100, true) };
        var read = Helper.Deserialize<List<ItemIndividual>>(Helper.Serialize(items));
        // Fields are compared one by one because item equality looks at the name alone.
        Assert.Equal(
            items.Select(i => (i.Indice, i.Nombre, i.Categoria, i.Precio, i.Disponible)),
            read.Select(i => (i.Indice, i.Nombre, i.Categoria, i.Precio, i.Disponible)));

        Assert.Empty(Helper.Deserialize<List<string>>(Helper.Serialize(new List<string>())));
        Assert.Equal(3, Helper.Deserialize<int>(Helper.Serialize(3)));
        // Surrounding spaces and a missing declaration are both accepted for a counter.
        Assert.Equal(-7, Helper.Deserialize<int>("<int> -7 </int>"));
        Assert.Equal(new List<string> { "a" }, Helper.Deserialize<List<string>>("<ArrayOfString><string>a</string></ArrayOfString>"));
    }

    /// <summary>
    /// Each row gives a text, a read that fixes the target type, and a fragment the error message
    /// must contain. The root must match the type in both name and namespace, so an int element in
    /// urn:other is refused. A document with a DTD is refused for having one, whether its entities
    /// are external or internal. Values are strict: 2147483648 is one above int.MaxValue, 1,5 uses
    /// a comma, and yes is not a boolean.
    /// </summary>
    public static TheoryData<string, Func<string, object>, string> RefusedTexts => new()
    {
        { "", t => Helper.Deserialize<Personaje>(t), "empty" },
        { "  \n ", t => Helper.Deserialize<List<string>>(t), "empty" },
        { "<Personaje><Name>a</Personaje>", t => Helper.Deserialize<Personaje>(t), "not well-formed" },
        { "Aiko", t => Helper.Deserialize<Personaje>(t), "not well-formed" },
        { "<int>1</int><int>2</int>", t => Helper.Deserialize<int>(t), "not well-formed" },
        { Helper.Serialize(new Personaje("Aiko")), t => Helper.Deserialize<List<string>>(t), "<Personaje> element where <ArrayOfString>" },
        { Helper.Serialize(new List<string>()), t => Helper.Deserialize<List<ItemIndividual>>(t), "<ArrayOfString> element where <ArrayOfItemIndividual>" },
        { "<x:int xmlns:x=\"urn:other\">1</x:int>", t => Helper.Deserialize<int>(t), "where <int>" },
        { "<!DOCTYPE Personaje [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><Personaje><Name>&e;</Name></Personaje>", t => Helper.Deserialize<Personaje>(t), "DTD" },
        { "<!DOCTYPE int [<!ENTITY a \"1\"><!ENTITY b \"&a;&a;&a;\">]><int>&b;</int>", t => Helper.Deserialize<int>(t), "DTD" },
        { "<int>tres</int>", t => Helper.Deserialize<int>(t), "<int> holds \"tres\"" },
        { "<int>2147483648</int>", t => Helper.Deserialize<int>(t), "<int> holds" },
        { "<Personaje><ObjetosD><ObjetoDragable><X>1,5</X></ObjetoDragable></ObjetosD></Personaje>", t => Helper.Deserialize<Personaje>(t), "<X> holds \"1,5\"" },
        { "<ArrayOfItemIndividual><ItemIndividual><Disponible>yes</Disponible></ItemIndividual></ArrayOfItemIndividual>", t => Helper.Deserialize<List<ItemIndividual>>(t), "<Disponible> holds" },
    };

    [Theory]
    [MemberData(nameof(RefusedTexts))]
    public void Refused_texts_fail_with_a_message_that_says_why(string text, Func<string, object> read, string because)
    {
        // Parser and conversion errors must surface as this one exception type, so callers have a
        // single failure to handle.
        var error = Assert.Throws<StoredDataException>(() => read(text));
        Assert.Contains(because, error.Message);
    }
}

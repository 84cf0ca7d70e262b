/*
 * Pins the exact XML that Helper.Serialize writes for characters, name lists, counters and
 * catalogues. Expected texts are assembled line by line and compared whole, so a change in
 * indentation, element order, escaping or number format fails a test. The float cases also read
 * the text back to show that no bits are lost. Data already stored has this form, so a deliberate
 * change here needs a reader that still accepts the old one.
 */
using Velunari.Data;

namespace Velunari.Tests.Data;

/// <summary>The written text, character for character.</summary>
public class HelperLayoutTests
{
    /// <summary>
    /// The declaration says utf-16 because the result is a .NET string, whatever encoding the store
    /// uses later.
    /// </summary>
    private const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-16\"?>";
    /// <summary>
    /// Object and list roots carry both namespace declarations, in this order, even when no xsi
    /// attribute follows; a bare int root carries neither.
    /// </summary>
    private const string Ns = "xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    /// <summary>
    /// Lines are joined with a plain \n and without a final one, so the written text must not
    /// depend on the platform's line ending.
    /// </summary>
    private static string Lines(params string[] lines) => string.Join("\n", lines);

    /// <summary>
    /// An empty text becomes an empty element, as with Edad, while an absent one writes no element,
    /// as with Disgustos and Resumen. Only the derived sticker gets an xsi:type, and its own fields
    /// follow the inherited X, Y and Name. Quotes stay literal in element text, but &amp; and &lt;
    /// and &gt; are escaped. Negative zero keeps its sign, and the infinities use the XML Schema
    /// spelling INF.
    /// </summary>
    [Fact]
    public void Character_with_both_sticker_kinds_empty_and_absent_texts_and_special_floats()
    {
        var expected = Lines(
            Declaration,
            $"<Personaje {Ns}>",
            "  <Name>Aiko</Name>",
            "  <Edad />",
            "  <Gustos>té &amp; &lt;pasteles&gt; \"dulces\"</Gustos>",
            "  <ObjetosD>",
            "    <ObjetoDragable>",
            "      <X>1</X>",
            "      <Y>-120.5</Y>",
            "      <Name>animal_3</Name>",
            "    </ObjetoDragable>",
            "    <ObjetoDragable xsi:type=\"ObjetoDragableLetra\">",
            "      <X>0.5</X>",
            "      <Y>1E-05</Y>",
            "      <Name>textoDrag1</Name>",
            "      <TipoLetra>arial</TipoLetra>",
            "      <Texto />",
            "      <Tamano>24</Tamano>",
            "    </ObjetoDragable>",
            "  </ObjetosD>",
            "  <Elementos>",
            "    <Elemento>",
            "      <Nombre>piel_0</Nombre>",
            "      <Color>",
            "        <r>1</r>",
            "        <g>0.882352948</g>",
            "        <b>0.5</b>",
            "        <a>1</a>",
            "      </Color>",
            "      <Categoria>piel</Categoria>",
            "      <Rotado>false</Rotado>",
            "      <Posicion>",
            "        <x>0</x>",
            "        <y>-120.5</y>",
            "        <z>0</z>",
            "      </Posicion>",
            "    </Elemento>",
            "    <Elemento>",
            "      <Nombre>sostenerCompra_2</Nombre>",
            "      <Color>",
            "        <r>0</r>",
            "        <g>0</g>",
            "        <b>0</b>",
            "        <a>0</a>",
            "      </Color>",
            "      <Categoria>sostener</Categoria>",
            "      <Rotado>true</Rotado>",
            "      <Posicion>",
            "        <x>0</x>",
            "        <y>0</y>",
            "        <z>0</z>",
            "      </Posicion>",
            "    </Elemento>",
            "    <Elemento>",
            "      <Nombre>ojos_1</Nombre>",
            "      <Color>",
            "        <r>NaN</r>",
            "        <g>INF</g>",
            "        <b>-INF</b>",
            "        <a>0</a>",
            "      </Color>",
            "      <Categoria>ojos</Categoria>",
            "      <Rotado>true</Rotado>",
            "      <Posicion>",
            "        <x>-0</x>",
            "        <y>3.40282347E+38</y>",
            "        <z>1.401298E-45</z>",
            "      </Posicion>",
            "    </Elemento>",
            "  </Elementos>",
            "</Personaje>");

        Assert.Equal(expected, Helper.Serialize(SampleRecords.Aiko()));
    }

    [Fact]
    public void Character_without_anything_is_one_empty_root_and_empty_lists_are_empty_elements()
    {
        // With no fields set the root closes itself, unlike the record below, whose lists exist
        // but hold nothing.
        Assert.Equal(Lines(Declaration, $"<Personaje {Ns} />"), Helper.Serialize(new Personaje()));

        // An empty list must leave an element behind, because that is what lets a reader tell it
        // from a list that was never set.
        var bare = new Personaje("Ren") { ObjetosD = new(), Elementos = new() };
        Assert.Equal(
            Lines(Declaration, $"<Personaje {Ns}>", "  <Name>Ren</Name>", "  <ObjetosD />", "  <Elementos />", "</Personaje>"),
            Helper.Serialize(bare));
    }

    [Fact]
    public void Roster_counter_and_catalogue_forms()
    {
        Assert.Equal(
            Lines(Declaration, $"<ArrayOfString {Ns}>", "  <string>Aiko</string>", "  <string>Ren</string>", "</ArrayOfString>"),
            Helper.Serialize(new List<string> { "Aiko", "Ren" }));
        Assert.Equal(Lines(Declaration, $"<ArrayOfString {Ns} />"), Helper.Serialize(new List<string>()));
        // A counter is a bare int element, and the smallest value checks that the sign and full
        // range are written.
        Assert.Equal(Lines(Declaration, "<int>3</int>"), Helper.Serialize(3));
        Assert.Equal(Lines(Declaration, "<int>-2147483648</int>"), Helper.Serialize(int.MinValue));
        Assert.Equal(
            Lines(
                Declaration,
                $"<ArrayOfItemIndividual {Ns}>",
                "  <ItemIndividual>",
                "    <Indice>3</Indice>",
                "    <Nombre>vestidoCompra_3</Nombre>",
                "    <Categoria>vestido</Categoria>",
                "    <Precio>100</Precio>",
                "    <Disponible>true</Disponible>",
                "  </ItemIndividual>",
                "</ArrayOfItemIndividual>"),
            Helper.Serialize(new List<ItemIndividual> { new(3, "vestidoCompra_3", "vestido", 100, true) }));
    }

    /// <summary>
    /// Seven digits are tried first: 0.1 reads back from them and stays short. For 123456789f,
    /// seven digits give 1.234568E+08, which is a different float, so nine are used and the stored
    /// value 123456792 appears. Exponent form starts at 1E+07 upwards and at 1E-05 downwards, while
    /// 1234567 and 0.0001 stay plain.
    /// </summary>
    [Theory]
    [InlineData(1f, "1")]
    [InlineData(0.5f, "0.5")]
    [InlineData(0.882352948f, "0.882352948")]
    [InlineData(-120.5f, "-120.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(1234567f, "1234567")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(123456789f, "123456792")]
    [InlineData(3.14159274f, "3.14159274")]
    [InlineData(float.PositiveInfinity, "INF")]
    [InlineData(float.NegativeInfinity, "-INF")]
    [InlineData(float.NaN, "NaN")]
    public void Floats_use_seven_digits_when_they_read_back_else_nine_and_read_back_bit_equal(float value, string written)
    {
        var text = Helper.Serialize(new Personaje { ObjetosD = new() { new ObjetoDragable(value, 0, null) } });

        // The line breaks and the six spaces tie the match to a whole X line, so 1 cannot pass by
        // matching the start of 1234567.
        Assert.Contains($"\n      <X>{written}</X>\n", text);
        // Comparing bits rather than values matters for NaN, which is not equal to itself under
        // the == operator.
        SampleRecords.AssertBits(value, Helper.Deserialize<Personaje>(text).ObjetosD![0].X);
    }
}

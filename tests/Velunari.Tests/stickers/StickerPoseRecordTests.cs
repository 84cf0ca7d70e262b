/*
 * Checks the record side of arranged stickers, without an editor. The sample from Arranged goes
 * through Helper's text form, through the store, and through an exported character file, and must
 * come back equal each time. The exact text is checked as well, because records without the newer
 * fields must still load and be written unchanged.
 */
using Velunari.Data;
using Velunari.Roster;
using Velunari.Tests.Data;
using Velunari.Tests.Roster;

namespace Velunari.Tests.Stickers;

/// <summary>A sticker's scale, turn and text colour in the stored text: present only when set, and carried everywhere the record goes.</summary>
public class StickerPoseRecordTests
{
    /// <summary>
    /// Builds a new record on each call, so the expected value never shares objects with the one
    /// that was saved. The three stickers cover a changed scale and turn, nothing changed, and a
    /// text with turn and colour but the default scale.
    /// </summary>
    private static Personaje Arranged() => new("Aiko")
    {
        ObjetosD =
        [
            new ObjetoDragable(1, 2, "animal_3") { Escala = 1.75f, Giro = -32.5f },
            new ObjetoDragable(0.5f, -1, "extra_0"),
            new ObjetoDragableLetra(-2, 3, "textoDrag1", "serif", "hi ★", 30) { Giro = 90, Color = new Color4(0.2f, 0.4f, 1, 1) },
        ],
        Elementos = [],
    };

    [Fact]
    public void Only_a_changed_scale_turn_or_colour_is_written_after_the_fields_a_sticker_always_had()
    {
        var text = Helper.Serialize(Arranged());

        // Fixes the order of the elements as well as their presence: the newer ones follow the
        // older ones. The text sticker has no Escala because its scale was left at the default.
        Assert.Contains(string.Join("\n",
            "    <ObjetoDragable>",
            "      <X>1</X>",
            "      <Y>2</Y>",
            "      <Name>animal_3</Name>",
            "      <Escala>1.75</Escala>",
            "      <Giro>-32.5</Giro>",
            "    </ObjetoDragable>",
            "    <ObjetoDragable>",
            "      <X>0.5</X>",
            "      <Y>-1</Y>",
            "      <Name>extra_0</Name>",
            "    </ObjetoDragable>",
            "    <ObjetoDragable xsi:type=\"ObjetoDragableLetra\">",
            "      <X>-2</X>",
            "      <Y>3</Y>",
            "      <Name>textoDrag1</Name>",
            "      <TipoLetra>serif</TipoLetra>",
            "      <Texto>hi ★</Texto>",
            "      <Tamano>30</Tamano>",
            "      <Giro>90</Giro>",
            "      <Color>",
            "        <r>0.2</r>",
            "        <g>0.4</g>",
            "        <b>1</b>",
            "        <a>1</a>",
            "      </Color>",
            "    </ObjetoDragable>"), text);
        SampleRecords.AssertSame(Arranged(), Helper.Deserialize<Personaje>(text));
    }

    [Fact]
    public void A_sticker_left_as_made_is_written_as_before_and_an_older_record_reads_at_the_defaults()
    {
        // Scale and turn are assigned here, but to their defaults. The value decides what is
        // written, not the assignment.
        var plain = new Personaje { ObjetosD = [new ObjetoDragable(1, 2, "animal_3") { Escala = 1, Giro = 0 }, new ObjetoDragableLetra(0, 0, "textoDrag1", "arial", "x", 20)] };
        var text = Helper.Serialize(plain);
        Assert.DoesNotContain("Escala", text);
        Assert.DoesNotContain("Giro", text);
        Assert.DoesNotContain("<Color>", text);

        var older = Helper.Deserialize<Personaje>(text);
        // Elements missing from the text read as scale 1 and turn 0, and a missing colour as null.
        Assert.Equal((1f, 0f), (older.ObjetosD![0].Escala, older.ObjetosD[0].Giro));
        Assert.Null(Assert.IsType<ObjetoDragableLetra>(older.ObjetosD[1]).Color);
        // Loading and saving a plain record gives the same text, so merely opening it adds no
        // fields.
        Assert.Equal(text, Helper.Serialize(older));
    }

    [Fact]
    public void An_arranged_character_comes_back_the_same_from_the_store_and_from_a_character_file()
    {
        using var home = new CharacterFileWorld();
        // A second world with its own store, so the character can reach it only through the
        // exported file.
        using var friend = new CharacterFileWorld();
        home.Save(Arranged(), icon: null, background: null);
        SampleRecords.AssertSame(Arranged(), home.Datos.Cargar("Aiko")!);

        var file = home.Intercambio.Exportar("Aiko", home.ExportFolder);
        friend.Intercambio.Importar(CharacterExchange.Abrir(file), "Aiko");

        SampleRecords.AssertSame(Arranged(), friend.Datos.Cargar("Aiko")!);
    }
}

/*
 * Covers colouring through ColourZones, which applies a colour to the chosen zone of the open
 * part: its main colour, its accent, or all the linked hair at once. Colours are mostly applied by
 * calling Apply directly instead of dragging on the picker. The saving tests build the record with
 * construirPersonaje, pass it through XML and load it into a second EditorWorld, so nothing can
 * survive merely by staying in the scene.
 */
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

/// <summary>Colouring clothes and accessories: the colour button, MAIN and ACCENT, linked hair, and what the record keeps.</summary>
[Collection(EditorCollection.Name)]
public class ColourZoneTests
{
    /// <summary>
    /// Gives one test case for each key, so a category added to AllColourable is tested without
    /// more code.
    /// </summary>
    public static TheoryData<string> EveryColourable() => new(Categorias.AllColourable);

    private static readonly Rgba Blue = Rgba.Hex("#3A7BD5");

    /// <summary>Wears the category's first picture with an accent zone, or its first picture when none has one.</summary>
    private static string WearPictureOf(EditorWorld w, string key, bool withAccent)
    {
        w.Open(key);
        var options = w.Options(key).Where(n => !n.EndsWith("_none", StringComparison.Ordinal)).ToList();
        // Without withAccent the condition holds for any name and the first picture is taken; with
        // it, the picture must have an AccentZone, and callers that need one check the worn
        // sprite, because the fallback has none.
        var pick = options.FirstOrDefault(n => !withAccent || EditorWorld.Resources.Load(RutasArte.EnCategoria(key, n))?.AccentZone != null)
                   ?? options[0];
        w.Tap(pick);
        return pick;
    }

    [Theory]
    [MemberData(nameof(EveryColourable))]
    public void Every_colourable_part_shows_the_colour_button_takes_a_colour_and_keeps_it_through_save_and_load(string key)
    {
        using var w = new EditorWorld();
        var worn = WearPictureOf(w, key, withAccent: false);
        Assert.True(w.Object("btnColor").ActiveSelf, $"{key} shows no colour button");

        w.Tap("btnColor");
        w.Run(_ => w.Object("infoColor").GetComponent<ColourZones>()!.Apply(Blue));
        Assert.Equal(Blue, w.Image(key).Color);

        w.Run(c => c.construirPersonaje());
        // Goes through text and back, so a colour that isn't serialized is lost here and fails
        // below.
        var stored = Helper.Deserialize<Personaje>(Helper.Serialize(w.Control.Personaje));
        using var again = new EditorWorld();
        again.Run(c => c.colocarPersonaje(stored));
        Assert.Equal(worn, again.Picture(key));
        Assert.Equal(Blue, again.Image(key).Color);
    }

    [Fact]
    public void An_accent_is_coloured_apart_from_the_main_colour_and_round_trips_through_the_record()
    {
        using var w = new EditorWorld();
        WearPictureOf(w, "camiseta", withAccent: true);
        Assert.NotNull(w.Image("camiseta").Sprite!.AccentZone);
        w.Tap("btnColor");
        var zones = w.Object("infoColor").GetComponent<ColourZones>()!;
        Assert.True(w.Object("btnZonaAcento").ActiveSelf);

        // No zone has been tapped yet, so this goes to the main colour; after btnZonaAcento the
        // same call changes only the accent.
        w.Run(_ => zones.Apply(Blue));
        w.Tap("btnZonaAcento");
        var gold = Rgba.Hex("#F0C020");
        w.Run(_ => zones.Apply(gold));

        Assert.Equal(Blue, w.Image("camiseta").Color);
        Assert.Equal(gold, w.Image("camiseta").AccentColor);
        // The picker follows the zone it changes.
        var exact = w.Object("infoColor").GetComponent<ExactColours>()!;
        w.Tap("btnZonaPrincipal");
        // Switching zones must load that zone's colour into the picker, blue for the main one and
        // gold for the accent, without changing either.
        Assert.Equal(HexColour.Format(Blue), exact.HexActual);
        w.Tap("btnZonaAcento");
        Assert.Equal(HexColour.Format(gold), exact.HexActual);

        w.Run(c => c.construirPersonaje());
        var xml = Helper.Serialize(w.Control.Personaje);
        Assert.Contains("<ColorAcento>", xml);
        using var again = new EditorWorld();
        again.Run(c => c.colocarPersonaje(Helper.Deserialize<Personaje>(xml)));
        Assert.Equal(gold, again.Image("camiseta").AccentColor);
        Assert.Equal(Blue, again.Image("camiseta").Color);
    }

    [Fact]
    public void A_picture_without_an_accent_zone_offers_no_accent_and_hair_offers_link_instead()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        // The front hair worn at the start has no accent zone, and as a hair category it shows the
        // link button in that place.
        Assert.False(w.Object("btnZonaAcento").ActiveSelf);
        Assert.True(w.Object("btnPeloUnido").ActiveSelf);

        w.Open("piel");
        w.Driver.Step();
        Assert.False(w.Object("btnPeloUnido").ActiveSelf);
        // Skin has neither an accent nor linked hair, so with only one zone to colour, even the
        // main zone's button is hidden.
        Assert.False(w.Object("btnZonaPrincipal").ActiveSelf);
    }

    [Fact]
    public void Linked_hair_colours_front_back_pigtails_and_brows_together_and_is_off_at_first()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        var zones = w.Object("infoColor").GetComponent<ColourZones>()!;
        Assert.False(zones.HairLinked);
        w.Run(_ => zones.Apply(Blue));
        Assert.Equal(Blue, w.Image("cabelloFrente").Color);
        // Taken before the link is switched on, to show that the front hair is coloured alone by
        // default.
        Assert.NotEqual(Blue, w.Image("cabelloAtras").Color);

        w.Tap("btnPeloUnido");
        var pink = Rgba.Hex("#FF8FB8");
        w.Run(_ => zones.Apply(pink));
        // One Apply with the front hair open must reach each category in LinkedHair, while the
        // skin stays as it was.
        foreach (var key in ColourZones.LinkedHair) Assert.Equal(pink, w.Image(key).Color);
        Assert.NotEqual(pink, w.Image("piel").Color);
    }

    [Fact]
    public void A_record_without_accents_is_written_exactly_as_before()
    {
        var record = new Personaje
        {
            Name = "Mimi",
            Elementos = [new Elemento("camiseta_1", new Color4(1, 1, 1, 1), "camiseta", false, new System.Numerics.Vector3(1, 2, 0))],
        };
        // Posicion is followed directly by the closing tag: an accent that isn't set writes no
        // element at all, not an empty one.
        const string expected =
            "<Elemento><Nombre>camiseta_1</Nombre><Color><r>1</r><g>1</g><b>1</b><a>1</a></Color><Categoria>camiseta</Categoria>" +
            "<Rotado>false</Rotado><Posicion><x>1</x><y>2</y><z>0</z></Posicion></Elemento>";
        Assert.Contains(expected, Squeeze(Helper.Serialize(record)));
        record.Elementos[0].ColorAcento = new Color4(0.5f, 0.25f, 0, 1);
        // A set accent comes last, after Posicion, and leaves the elements before it in their
        // order. Halves and quarters are exact in a float, so the text is 0.5 and 0.25 without
        // rounding.
        Assert.Contains("</Posicion><ColorAcento><r>0.5</r><g>0.25</g><b>0</b><a>1</a></ColorAcento></Elemento>", Squeeze(Helper.Serialize(record)));
    }

    /// <summary>
    /// Strips line breaks and indentation so that the expected text can be written as one run;
    /// spaces inside a line are kept.
    /// </summary>
    private static string Squeeze(string xml) =>
        string.Concat(xml.Split('\n').Select(l => l.Trim()));
}

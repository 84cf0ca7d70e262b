/*
 * Covers putting pictures on character parts, through option taps and through ponerItem. Tapping
 * an option applies the rule that a dress and separates exclude each other, whereas ponerItem sets
 * the named part and leaves the others alone. The picture "mascara" marks an emptied part, which
 * differs from "none", the helper's word for a part without a sprite.
 */
namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class DressingTests
{
    /// <summary>From a dress worn over shirt and trousers, one option tap; what dress, shirt and trousers show after it.</summary>
    [Theory]
    [InlineData("vestido", "vestido_2", "vestido_2", "mascara", "mascara")]
    [InlineData("vestido", "vestidoCompra_0", "vestidoCompra_0", "mascara", "mascara")]
    [InlineData("camiseta", "camiseta_3", "mascara", "camiseta_3", "pantalones_0")]
    [InlineData("pantalones", "pantalones_4", "mascara", "camiseta_0", "pantalones_4")]
    [InlineData("vestido", "vestido_none", "mascara", "camiseta_0", "pantalones_0")]
    [InlineData("camiseta", "camiseta_none", "vestido_1", "mascara", "pantalones_0")]
    [InlineData("sueter", "sueter_2", "vestido_1", "camiseta_0", "pantalones_0")]
    public void A_dress_and_separates_keep_apart(string key, string option, string vestido, string camiseta, string pantalones)
    {
        // Ownership is seeded before start-up so that the bought dress is among the options to
        // tap.
        using var w = new EditorWorld(x => x.Own("vestidoCompra_0"));
        // ponerItem lets all three be worn together, a state the taps then resolve. Tapping
        // camiseta_3 takes off the dress but keeps the trousers; camiseta_none empties the shirt
        // and leaves the dress on.
        w.Run(c =>
        {
            c.ponerItem("vestido", "vestido_1");
            c.ponerItem("camiseta", "camiseta_0");
            c.ponerItem("pantalones", "pantalones_0");
        });

        w.Open(key).Tap(option);

        Assert.Equal(vestido, w.Picture("vestido"));
        Assert.Equal(camiseta, w.Picture("camiseta"));
        Assert.Equal(pantalones, w.Picture("pantalones"));
        if (key == "sueter") Assert.Equal("sueter_2", w.Picture("sueter"));
    }

    [Fact]
    public void Pointer_taps_on_a_category_and_an_option_reach_them_through_the_character_and_the_panels()
    {
        using var w = new EditorWorld();
        // These taps go by screen position, so an object lying over the button or option would
        // catch them and fail the test.
        w.Driver.TapAt(w.Driver.CenterOf("Btnboca"));
        w.Driver.TapAt(w.Driver.CenterOf("boca_3"));

        Assert.Equal("boca_3", w.Picture("boca"));
        Assert.Equal("fondo_3", w.Image("Btnboca").Sprite!.Name);
    }

    /// <summary>
    /// A bought picture shows here without being owned, so ponerItem does not check ownership. The
    /// name nariz_99 has the right form but no picture, which clears the sprite.
    /// </summary>
    [Theory]
    [InlineData("ojos", "ojos_3", "ojos_3")]
    [InlineData("cabelloFrente", "cabelloFrenteCompra_11", "cabelloFrenteCompra_11")]
    [InlineData("gorro", "mascara", "mascara")]
    [InlineData("nariz", "nariz_99", "none")]
    public void A_picture_name_shows_that_picture_or_nothing_when_there_is_none(string key, string name, string shown)
    {
        using var w = new EditorWorld();
        w.Run(c => c.ponerItem(key, name));
        Assert.Equal(shown, w.Picture(key));
    }

    /// <summary>
    /// A malformed number, another part's picture, an empty name and null are all refused: boca
    /// keeps its starting picture, boca_14, and the error names the method and the part.
    /// </summary>
    [Theory]
    [InlineData("boca_x")]
    [InlineData("ojos_3")]
    [InlineData("")]
    [InlineData(null)]
    public void A_name_that_is_no_picture_of_the_part_is_logged_and_the_part_stays(string? name)
    {
        using var w = new EditorWorld();
        w.Run(c => c.ponerItem("boca", name));
        Assert.Equal("boca_14", w.Picture("boca"));
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("ponerItem") && l.Contains("\"boca\""));
    }
}

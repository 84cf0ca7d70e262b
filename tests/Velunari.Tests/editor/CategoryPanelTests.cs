/*
 * Drives the strip of category buttons and the option panel each one opens, by tapping controls by
 * name in a headless editor scene. Opening a category destroys the option panel before it and
 * builds a new one, except that a tap on the open category keeps its panel and that the text
 * sticker panel is only hidden. Because options are listed when a panel is built, several tests
 * close and reopen a category to see a change. Category taps also feed currentNum, which decides
 * when an interstitial is asked for.
 */
using Velunari.Artwork;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class CategoryPanelTests
{
    [Fact]
    public void A_second_tap_keeps_the_open_panel_and_still_counts_an_action()
    {
        using var w = new EditorWorld();
        w.Open("boca");
        var panel = w.Object("ScrollRectOpcionesboca");
        var options = w.Options("boca");

        w.Open("boca");
        w.Driver.Step();

        // The same object must still be there, not an equal rebuilt one; a rebuild would show up
        // here even if the options matched.
        Assert.Same(panel, w.Object("ScrollRectOpcionesboca"));
        Assert.False(panel.IsDestroyed);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(options, w.Options("boca"));
        // Both taps on boca count, 1 + 1 = 2, although the second one opened nothing new.
        Assert.Equal(2, w.Control.currentNum);

        w.Open("ojos");
        w.Driver.Step();
        Assert.True(panel.IsDestroyed);
        // With the old panel gone only one object carries the tag, which matters because
        // FindWithTag returns a single object.
        Assert.Single(w.Engine.FindAllWithTag("pnlElemento"));
    }

    [Fact]
    public void Text_stickers_replace_the_option_panel_and_any_category_brings_an_option_panel_back()
    {
        using var w = new EditorWorld();
        w.Open("piel");
        var piel = w.Object("ScrollRectOpcionespiel");

        w.Open("letras");
        w.Driver.Step();
        var letras = w.Object("ScrollRectOpcionesletras");
        Assert.True(piel.IsDestroyed);
        Assert.True(letras.ActiveSelf);
        // The sticker panel carries the outer tag pnlElemento but nothing is tagged panel, so code
        // looking for option content gets null while the stickers are open.
        Assert.Same(letras, w.Engine.FindWithTag("pnlElemento"));
        Assert.Null(w.Engine.FindWithTag("panel"));

        w.Open("boca");
        // Unlike an option panel, which is destroyed, the sticker panel is switched off and lives
        // on.
        Assert.False(letras.ActiveSelf);
        Assert.False(letras.IsDestroyed);
        Assert.Equal("PANELboca", w.Engine.FindWithTag("panel")!.Name);
        Assert.Equal(3, w.Control.currentNum);
    }

    [Theory]
    [InlineData("piel", "piel_0", "piel_0", false)]
    [InlineData("ojos", "ojos_0", "ojos_0", false)]
    [InlineData("animal", "animal_0", "animal_0", false)]
    [InlineData("fondo", "fondo_none", "subirFondo", true)]
    [InlineData("boca", "boca_none", "mascara", true)]
    [InlineData("sostener", "sostener_none", "mascara", true)]
    public void A_panel_starts_with_its_none_option_or_picture_0_then_every_free_picture(string key, string first, string picture, bool hasNone)
    {
        using var w = new EditorWorld();
        w.Open(key);

        var options = w.Options(key);
        var free = EditorWorld.Resources.LoadAll(RutasArte.Libres(key));
        Assert.Equal(first, options[0]);
        // The none option shows the blank picture mascara, but for fondo the first place shows
        // subirFondo, although its button is still named fondo_none.
        Assert.Equal(picture, w.OptionButton(key, 0).GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(free.Count + (hasNone ? 1 : 0), options.Count);
        // Free pictures must be numbered from 0 without gaps and listed in numeric order: with a
        // none option and 3 pictures, the names after the skipped first one are key_0, key_1 and
        // key_2.
        Assert.Equal(Enumerable.Range(0, free.Count).Select(n => key + "_" + n), options.Skip(hasNone ? 1 : 0));
        // The button sits in a cell whose name is the button's name with panel in front; the check
        // needs at least four free pictures in each category tried.
        Assert.Equal("panel" + key + "_3", w.Object(key + "_3").Parent!.Name);
    }

    [Fact]
    public void Owned_bought_pictures_follow_the_free_ones_in_the_order_they_were_owned()
    {
        // Ownership is written to the store before the first frame, so the controller finds it at
        // start-up. The shirt is there to show that another category's purchase stays out of the
        // hat panel.
        using var w = new EditorWorld(x => x.Own("gorroCompra_3", "gorroCompra_1", "camisetaCompra_2"));
        var freeCount = EditorWorld.Resources.LoadAll(RutasArte.Libres("gorro")).Count;

        w.Open("gorro");
        // gorroCompra_3 was marked first yet comes second, so at start-up the order isn't that of
        // the Own calls. The skip passes the none option and the free pictures.
        Assert.Equal(["gorroCompra_1", "gorroCompra_3"], w.Options("gorro").Skip(1 + freeCount));

        // Bought while the panel is open: offered from the next time the panel is built.
        var bought = w.Control.itemNoComprados.First(i => i.Nombre == "gorroCompra_0");
        // Moves the item between the controller's two lists by hand, standing for a purchase
        // without going through the shop.
        w.Control.itemNoComprados.Remove(bought);
        w.Control.itemsCompra.Add(bought);
        w.Open("gorro");
        Assert.DoesNotContain("gorroCompra_0", w.Options("gorro"));
        // Going by way of boca destroys the hat panel, so the second tap builds it anew from
        // itemsCompra, where the new item was added last.
        w.Open("boca").Open("gorro");
        Assert.Equal(["gorroCompra_1", "gorroCompra_3", "gorroCompra_0"], w.Options("gorro").Skip(1 + freeCount));

        w.Tap("gorroCompra_3");
        Assert.Equal("gorroCompra_3", w.Picture("gorro"));
    }

    [Fact]
    public void The_tapped_category_button_is_highlighted_and_the_one_before_is_not()
    {
        using var w = new EditorWorld();
        Assert.False(w.Object("btngirar").ActiveSelf);

        w.Open("boca");
        // The open category's button takes the picture fondo_3 as its background and goes back to
        // botones_53 when another one is opened.
        Assert.Equal("fondo_3", w.Image("Btnboca").Sprite!.Name);
        Assert.True(w.Object("Btnboca").FindChild(BotonPanelPartes.Resalte)!.ActiveSelf);
        Assert.True(w.Object("btngirar").ActiveSelf);

        w.Open("ojos");
        Assert.Equal("botones_53", w.Image("Btnboca").Sprite!.Name);
        Assert.False(w.Object("Btnboca").FindChild(BotonPanelPartes.Resalte)!.ActiveSelf);
        Assert.Equal("fondo_3", w.Image("Btnojos").Sprite!.Name);
    }

    [Theory]
    [InlineData("cabelloFrente", true)]
    [InlineData("cabelloAtras", true)]
    [InlineData("piel", true)]
    [InlineData("cola", true)]
    [InlineData("boca", false)]
    [InlineData("camiseta", true)]
    [InlineData("nariz", false)]
    [InlineData("fondo", false)]
    [InlineData("letras", false)]
    public void The_colour_button_is_offered_only_for_colourable_categories(string key, bool colourable)
    {
        using var w = new EditorWorld();
        w.Open(key);
        Assert.Equal(colourable, w.Object("btnColor").ActiveSelf);
        Assert.Equal(colourable, w.Object("btninfoColor").ActiveSelf);
    }

    [Fact]
    public void Every_fifteenth_category_tap_asks_for_an_interstitial_and_the_count_starts_again()
    {
        using var w = new EditorWorld();
        // Taps 1 to 14 alternate between two categories and must stay silent; nariz is the
        // fifteenth.
        for (var i = 0; i < 14; i++) w.Open(i % 2 == 0 ? "boca" : "ojos");
        Assert.DoesNotContain(w.Log.InfoLines, l => l == "Showing interstitial ad.");

        w.Open("nariz");
        Assert.Single(w.Log.InfoLines, l => l == "Showing interstitial ad.");
        // The counter returns to 0 rather than 1, so the next request comes after fifteen more
        // taps.
        Assert.Equal(0, w.Control.currentNum);
    }

    [Fact]
    public void A_category_button_shows_its_icon_and_opens_its_category()
    {
        using var w = new EditorWorld();
        // The strip's children must stand in the order of Categorias.Todas, since the button is
        // picked by the category's index there.
        var built = w.Object("PanelPartes").Children[Categorias.Todas.ToList().IndexOf("gorro")];

        Assert.Equal("Btngorro", built.Name);
        Assert.Equal("botones_15", built.FindChild("Image")!.GetComponent<Image>()!.Sprite!.Name);
        w.Driver.Tap(built);
        Assert.NotNull(w.Engine.Find("PANELgorro"));
    }
}

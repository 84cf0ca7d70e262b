/*
 * Checks the two tools on an option panel: btnDadoCategoria draws another option for the open
 * category, and btnCandado locks or unlocks it. Locks are held by the CategoryTools component and
 * respected by generadorRandom, which draws the whole character. The tests seed the controller's
 * Random so that draws repeat from run to run, then compare the pictures and tints the parts show.
 */
using Velunari.Artwork;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

/// <summary>The dice of an option panel and the locks that keep a category through RANDOM.</summary>
[Collection(EditorCollection.Name)]
public class CategoryToolsTests
{
    [Theory]
    [InlineData("camiseta")]
    [InlineData("ojos")]
    [InlineData("fondo")]
    public void The_dice_always_puts_on_another_option_of_the_open_panel(string key)
    {
        using var w = new EditorWorld();
        w.Run(c => c.Random = new System.Random(11));
        w.Open(key);
        var offered = w.Options(key).ToHashSet();
        var worn = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            // Read before each tap, since the rule is about the option worn just then: a draw may
            // return to an earlier option but not repeat the current one.
            var before = w.Picture(key);
            w.Tap("btnDadoCategoria");
            var now = w.Picture(key);
            Assert.NotEqual(before, now);
            // A part wearing none shows the picture mascara, which is no option's name, so it's
            // accepted only where the panel offers the none option.
            Assert.True(offered.Contains(now) || now == RutasArte.Mascara && offered.Contains(key + "_none"), $"{now} is not an option of {key}");
            worn.Add(now);
        }
        // Twelve draws must give at least four different options; two options taken in turn would
        // pass the check inside the loop but fail here.
        Assert.True(worn.Distinct().Count() > 3, "the dice keeps drawing the same few options");
        // The background must never be drawn as none, even though its panel offers that option;
        // for the other keys the empty list leaves nothing to check.
        Assert.DoesNotContain(RutasArte.Mascara, key == "fondo" ? worn : []);
    }

    [Fact]
    public void The_dice_keeps_a_dress_apart_from_shirt_and_trousers()
    {
        using var w = new EditorWorld();
        w.Open("camiseta").Tap("camiseta_1");
        w.Run(c => c.Random = new System.Random(2));
        w.Open("vestido");
        // Draws until a real dress is on, because a draw of none wouldn't force the shirt off and
        // the last check would prove nothing.
        do w.Tap("btnDadoCategoria"); while (w.Picture("vestido") == RutasArte.Mascara);
        Assert.Equal(RutasArte.Mascara, w.Picture("camiseta"));
    }

    [Fact]
    public void Locked_categories_keep_their_picture_and_tint_through_random_and_the_rest_draws_as_without_locks()
    {
        // Pairs each category's picture with its tint; tuples compare by value, so two worlds can
        // be compared key by key.
        static Dictionary<string, (string, Rgba)> Look(EditorWorld w) =>
            Categorias.Todas.Where(k => k is not ("letras" or "animal" or "extra"))
                .ToDictionary(k => k, k => (w.Picture(k), w.Image(k).Color));

        using var free = new EditorWorld();
        free.Run(c => { c.Random = new System.Random(4); c.generadorRandom(); });
        var unlocked = Look(free);

        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("cabelloFrente_6").Tap("btnCandado");
        w.Open("gorro").Tap("gorro_3").Tap("btnCandado");
        var tools = w.Control.Engine.FindComponent<CategoryTools>()!;
        Assert.Equal(["cabelloFrente", "gorro"], tools.Locked.Order());
        var kept = Look(w);
        // The same seed as in the world without locks. The unlocked categories can only match if a
        // locked one still uses up its random numbers; skipping them would shift the draws of
        // those after it.
        w.Run(c => { c.Random = new System.Random(4); c.generadorRandom(); });

        var after = Look(w);
        foreach (var key in after.Keys)
            Assert.Equal(key is "cabelloFrente" or "gorro" ? kept[key] : unlocked[key], after[key]);

        // The button acts on the open category, so the hat is opened first; the second tap
        // releases its lock and leaves the hair's alone.
        w.Open("gorro").Tap("btnCandado");
        Assert.Equal(["cabelloFrente"], tools.Locked);
    }

    [Fact]
    public void A_locked_worn_dress_keeps_shirt_and_trousers_off_through_random()
    {
        using var w = new EditorWorld();
        w.Open("vestido").Tap("vestido_2").Tap("btnCandado");
        // One draw could leave the shirt and trousers off by chance, so several seeds are tried on
        // the same character, each starting from the last result.
        for (var seed = 0; seed < 6; seed++)
        {
            w.Run(c => { c.Random = new System.Random(seed); c.generadorRandom(); });
            Assert.Equal("vestido_2", w.Picture("vestido"));
            Assert.Equal(RutasArte.Mascara, w.Picture("camiseta"));
            Assert.Equal(RutasArte.Mascara, w.Picture("pantalones"));
        }
    }

    [Fact]
    public void The_lock_shows_its_state_on_each_panel_and_sticker_panels_have_no_tools()
    {
        using var w = new EditorWorld();
        w.Open("gorro").Tap("btnCandado");
        w.Open("boca");
        w.Driver.Step();
        // The expected names are read through Iconos, so the test holds when an icon's picture is
        // renamed.
        var open = EditorWorld.Resources.Load(Iconos.Ruta(Iconos.CandadoAbierto))!.Name;
        var closed = EditorWorld.Resources.Load(Iconos.Ruta(Iconos.Candado))!.Name;
        Assert.Equal(open, w.Object("btnCandado").FindChild("Icon")!.GetComponent<Image>()!.Sprite!.Name);
        w.Open("gorro");
        w.Driver.Step();
        Assert.Equal(closed, w.Object("btnCandado").FindChild("Icon")!.GetComponent<Image>()!.Sprite!.Name);

        w.Open("animal");
        w.Driver.Step();
        Assert.Null(w.Engine.Find("btnDadoCategoria"));
    }
}

/*
 * Drives the shop's chest in an editor world whose clock the tests set by hand. The moment stored
 * under StoreKeys.Cofre, compared with that clock, decides the price: during the day after it an
 * opening costs 30 coins, while a missing, expired, future or unreadable moment makes it free. The
 * prize is an item from itemNoComprados, or coins by MonedasDelCofre once that list is empty.
 * Tests prepare the moment, the coins or the list, tap cofre1, step past the one-second delay and
 * read the panels, store and log.
 */
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

[Collection(EditorCollection.Name)]
public class ChestTests
{
    private static string Text(EditorWorld w, string name) => w.Object(name).GetComponent<Text>()!.Value;

    /// <summary>Taps the chest in the shop and waits for the prize, which comes a second later.</summary>
    private static void OpenChest(EditorWorld w)
    {
        // Copes with the state an earlier opening leaves: the shop may already be showing and the
        // prize panel may still be open. That lets a test call this twice in a row.
        if (!w.Object("tienda").ActiveSelf) w.Tap("btnTienda");
        if (w.Object("panelCofre").ActiveSelf) w.Tap("btnCerrarCofre");
        w.Tap("cofre1");
        w.Driver.StepSeconds(1.05);
    }

    /// <summary>
    /// Writes the moment as a decimal tick count, the form the chest itself stores. Call it from
    /// the world's set-up callback, so the value is there when the editor starts.
    /// </summary>
    private static void StoreChestOpenedAt(EditorWorld w, DateTime when) =>
        w.Store.SetString(StoreKeys.Cofre, when.Ticks.ToString());

    [Fact]
    public void The_first_opening_is_free_offers_another_for_an_ad_and_starts_a_day_long_wait()
    {
        using var w = new EditorWorld();
        Assert.Equal("00", Text(w, "price"));
        Assert.Equal(ChestScript.TextoGratis, Text(w, "chestTimer"));
        var forSale = w.Control.itemNoComprados.Count;

        w.Tap("btnTienda").Tap("cofre1");
        Assert.Equal("isPressed", w.Object("cofre1").GetComponent<Animator>()!.LastTrigger);
        Assert.False(w.Object("panelCofre").ActiveSelf); // the prize comes a second later
        w.Driver.StepSeconds(1.05);

        Assert.True(w.Object("panelCofre").ActiveSelf);
        Assert.True(w.Object("adButton").ActiveSelf);
        Assert.Equal("watch an ad to get another FREE  chance!", Text(w, "textoAdd"));
        Assert.Equal("Congratulations!", w.PanelText("panelCofre", "texto1"));
        // The world starts with 100 coins when a test sets none, so 100 here means the opening
        // took nothing.
        Assert.Equal(100, w.StoredCoins());
        Assert.Contains("you paid0", w.Log.InfoLines);
        Assert.Equal(forSale - 1, w.Control.itemNoComprados.Count);
        // Stepping frames does not move this clock, only Advance does. That is why the stored
        // moment still equals Now after 1.05 seconds of frames, and why one second of Advance
        // below gives exactly 23H59m59s.
        Assert.Equal(w.Driver.Clock.Now.Ticks.ToString(), w.Store.GetString(StoreKeys.Cofre));

        w.Driver.Clock.Advance(TimeSpan.FromSeconds(1));
        w.Driver.Step();
        Assert.Equal("30", Text(w, "price"));
        Assert.Equal("23H59m59s", Text(w, "chestTimer"));
    }

    [Fact]
    public void An_opening_during_the_wait_costs_30_and_offers_no_ad()
    {
        using var w = EconomyWorld.WithCoins(100);
        OpenChest(w);
        // The first call was free and started the wait, so this one is paid: 100 - 30 = 70.
        OpenChest(w);
        Assert.Equal(70, w.StoredCoins());
        Assert.False(w.Object("adButton").ActiveSelf);
        Assert.Equal("", Text(w, "textoAdd"));
        Assert.True(w.Object("panelCofre").ActiveSelf);
    }

    /// <summary>However the prize panel is left, the chest is shut again the next time the shop shows it.</summary>
    [Theory]
    [InlineData("btnCerrarCofre")]
    [InlineData("btnPonerPremio")]
    public void The_chest_shuts_again_when_its_prize_panel_is_left(string leaveBy)
    {
        using var w = new EditorWorld();
        var chest = w.Image("cofre1");
        var closed = chest.Sprite!.Name;
        // Leaving a single hat for sale fixes the prize as something wearable, so btnPonerPremio
        // is there to be tapped in the second case.
        w.Control.itemNoComprados = [w.Control.itemNoComprados.First(i => i.Categoria == "gorro")];
        OpenChest(w);
        Assert.NotEqual(closed, chest.Sprite!.Name);

        w.Tap(leaveBy);
        w.Driver.StepSeconds(1);
        // Putting the prize on also closes the shop, while btnCerrarCofre leaves it open, so the
        // shop button is tapped only when needed.
        if (!w.Object("tienda").ActiveSelf) w.Tap("btnTienda");
        w.Driver.StepSeconds(0.5);
        Assert.Equal(closed, chest.Sprite!.Name);
        Assert.Equal(System.Numerics.Vector3.One, w.Object("cofre1").LocalScale);
    }

    [Fact]
    public void Too_few_coins_for_a_paid_opening_say_sorry_and_draw_nothing()
    {
        // 29 is one coin below the price of 30, and an opening one hour ago leaves 24 - 1 = 23
        // hours of waiting, so this opening has to be paid for.
        using var w = EconomyWorld.WithCoins(29, x => StoreChestOpenedAt(x, x.Driver.Clock.Now.AddHours(-1)));
        var forSale = w.Control.itemNoComprados.Count;
        Assert.Equal("23H00m00s", Text(w, "chestTimer"));
        OpenChest(w);

        Assert.True(w.Object("panelConfirmacion").ActiveSelf);
        Assert.Equal("SORRY!", w.PanelText("panelConfirmacion", "texto1"));
        Assert.Equal("You don't have enough coins to buy this.", w.PanelText("panelConfirmacion", "texto2"));
        Assert.Equal("isClose", w.Object("cofre1").GetComponent<Animator>()!.LastTrigger);
        w.Driver.StepSeconds(0.5);
        Assert.True(w.Object("cofre1").ActiveInHierarchy);
        Assert.Equal("cofre", w.Image("cofre1").Sprite?.Name);
        Assert.Contains("you dont have enough", w.Log.InfoLines);
        Assert.False(w.Object("panelCofre").ActiveSelf);
        Assert.Equal(29, w.StoredCoins());
        Assert.Equal(forSale, w.Control.itemNoComprados.Count);
    }

    [Fact]
    public void The_last_item_for_sale_is_the_prize_and_it_stays_on_the_shop_page_on_show_until_reloaded()
    {
        using var w = new EditorWorld(x => x.OwnAllBut(1));
        var last = w.Control.itemNoComprados.Single();
        // Visiting the items tab first draws a page with the last item on it. The chest then wins
        // that item without redrawing the page, which is the stale panel tapped further down.
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("btnPestañacofre");
        OpenChest(w);

        Assert.Equal("you unlock a new item!", w.PanelText("panelCofre", "texto2"));
        Assert.Equal(last.Nombre, w.Image("ImageChest").Sprite!.Name);
        Assert.Empty(w.Control.itemNoComprados);
        // A fresh ManejadorDatos reads from the store, so this checks what was saved and not only
        // the lists in memory.
        Assert.True(new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsCompra().All(i => i.Disponible));

        w.Tap("btnCerrarCofre").Tap("btnPestañaitems");
        Assert.True(w.Object("panelItem0").ActiveSelf);
        // The panel still shows the item, but the sale list is now empty, so the tap must end in a
        // log line and open no dialog.
        w.Tap("panelItem0");
        Assert.Contains("the item does not exist", w.Log.InfoLines);
        Assert.False(w.Object("panelConfirmar").ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2026)]
    public void With_everything_owned_the_chest_pays_coins_by_its_table(int seed)
    {
        using var w = new EditorWorld(x => x.OwnAllBut(0));
        // Two generators with the same seed give the same first number, so the expected prize can
        // be worked out here from an equal draw. Next(1, 100) yields 1 to 99, as the upper bound
        // is excluded.
        w.Control.generadorPremio = () => new System.Random(seed);
        var coins = ControlJuego.MonedasDelCofre(new System.Random(seed).Next(1, 100));
        OpenChest(w);

        Assert.Equal($"You won {coins} Coins!", w.PanelText("panelCofre", "texto2"));
        Assert.Equal(100 + coins, w.StoredCoins());
        Assert.Equal("+" + coins, w.Object("coinsAnimacion").GetComponent<Text>()!.Value);
        Assert.Same(DicGrafico.Instance!.moneda, w.Image("ImageChest").Sprite);
    }

    /// <summary>
    /// Both ends of each band are tested: 1 and 50 pay 10, 51 and 70 pay 15, 71 and 95 pay 30, 96
    /// and 99 pay 40. Moving a limit by one breaks a row.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(50, 10)]
    [InlineData(51, 15)]
    [InlineData(70, 15)]
    [InlineData(71, 30)]
    [InlineData(95, 30)]
    [InlineData(96, 40)]
    [InlineData(99, 40)]
    public void The_coin_table_pays_by_the_draw(int draw, int coins) => Assert.Equal(coins, ControlJuego.MonedasDelCofre(draw));

    [Fact]
    public void A_clock_set_back_before_the_last_opening_makes_the_chest_free()
    {
        // The last opening lies two days ahead of the clock. Plain subtraction would give a wait
        // of 48 + 24 = 72 hours, so a future moment has to count as no wait at all.
        using var w = new EditorWorld(x => StoreChestOpenedAt(x, x.Driver.Clock.Now.AddDays(2)));
        Assert.Equal("00", Text(w, "price"));
        Assert.Equal(ChestScript.TextoGratis, Text(w, "chestTimer"));
    }

    [Fact]
    public void The_chest_turns_free_in_the_first_frame_its_wait_has_run_out()
    {
        using var w = new EditorWorld(x => StoreChestOpenedAt(x, x.Driver.Clock.Now));
        Assert.Equal("24H00m00s", Text(w, "chestTimer"));
        // At exactly 24 hours the remaining time is zero and the countdown still shows it. The
        // chest becomes free only once the wait has been passed, here one second later.
        w.Driver.Clock.Advance(TimeSpan.FromHours(24));
        w.Driver.Step();
        Assert.Equal("0H00m00s", Text(w, "chestTimer"));
        w.Driver.Clock.Advance(TimeSpan.FromSeconds(1));
        w.Driver.Step();
        Assert.Equal("00", Text(w, "price"));
        Assert.Equal(ChestScript.TextoGratis, Text(w, "chestTimer"));
    }

    /// <summary>
    /// Hours are not padded and do not roll over into days, so 86400 seconds read 24H. Fractions
    /// are cut and not rounded: 59.9 gives 59 seconds, not a full minute.
    /// </summary>
    [Theory]
    [InlineData(5 * 3600 + 7 * 60 + 9, "5H07m09s")]
    [InlineData(59.9f, "0H00m59s")]
    [InlineData(86400, "24H00m00s")]
    [InlineData(36000 + 600 + 1, "10H10m01s")]
    public void The_countdown_reads_hours_and_two_digit_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, DailyWait.Cuenta(seconds));

    [Fact]
    public void A_stored_moment_that_is_not_a_tick_count_is_logged_and_its_wait_is_over()
    {
        using var w = new EditorWorld(x => x.Store.SetString(StoreKeys.Cofre, "yesterday"));
        // The error line must name both the key and the unreadable value, so that the bad entry
        // can be found in the store.
        Assert.Contains(w.Log.ErrorLines, l => l.Contains(StoreKeys.Cofre) && l.Contains("yesterday"));
        Assert.Equal("00", Text(w, "price"));
    }
}

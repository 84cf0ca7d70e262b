/*
 * Makes the settings store fail at a chosen moment and compares the stored values, the lists and
 * the counter before and after. World layers a FaultyStore over a plain memory store: setting Fail
 * turns the fault on, and null turns it off again. Each test first reaches the shop or takes its
 * snapshot, then sets the fault and performs one action that has to save.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Platform.Ads;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>
/// The store refuses writes (a full disk): a purchase, a payout and a chest opening each change
/// nothing, say why, and the counter keeps showing the stored balance, also after the disk is freed.
/// </summary>
[Collection(EditorCollection.Name)]
public sealed class WalletFailureTests
{
    /// <summary>
    /// Returns the world together with its faulty store so a test can switch the fault while the
    /// editor runs. The caller must dispose the world.
    /// </summary>
    private static (EditorWorld w, FaultyStore store) World(int coins)
    {
        var memory = new MemorySettingsStore();
        var store = new FaultyStore(memory);
        var w = new EditorWorld(x =>
        {
            // The starting balance goes straight into the memory store beneath the faulty one.
            memory.SetInt(StoreKeys.Monedas, coins);
            x.Engine.SetService(DesktopSettings.From(new Dictionary<string, object> { [LocalAdSettings.RewardedSeconds] = 1 }));
        }, store: memory, settings: store);
        return (w, store);
    }

    /// <summary>
    /// Snapshots each key with its value. Sorting by ordinal key makes two snapshots comparable as
    /// lists, whatever order the store returns its keys in.
    /// </summary>
    private static List<(string, string)> Stored(EditorWorld w) =>
        w.Store.Keys.Order(StringComparer.Ordinal).Select(k => (k, w.Store.GetString(k))).ToList();

    [Fact]
    public void A_purchase_on_a_full_disk_takes_nothing_and_a_later_payout_stores_the_true_balance()
    {
        var (w, store) = World(1000);
        // The tuple has been taken apart already, so this extra variable is what disposes the
        // world at the end of the test.
        using var _ = w;
        var item = w.Control.itemNoComprados[0];
        w.Tap("btnTienda").Tap("btnPestañaitems");
        // Taken after the shop is open, so that only what the purchase writes could make a
        // difference.
        var before = Stored(w);

        store.Fail = SettingsStoreFault.DiskFull;
        w.Tap("panelItem0").Tap("btnConfirmar");

        Assert.Equal("The purchase could not be saved, no coins were taken: The disk holding settings.db is full.", w.PanelText("panelConfirmar", "texto2"));
        Assert.Equal("1000", w.Counter());
        // The wallet's own figure must also be untouched. Had it kept a lowered balance in memory,
        // the payout below would store that balance plus 80 instead of 1000 + 80.
        Assert.Equal(1000, w.Wallet().dineroDelJugador);
        Assert.Equal(before, Stored(w));
        Assert.Contains(item, w.Control.itemNoComprados);

        // The disk is freed and an ad is watched: the payout adds to what is stored, 1000.
        store.Fail = null;
        w.Tap("btnCancelar");
        w.Tap("btnPestañacofre").Tap("btnVerAnuncio");
        w.Driver.StepSeconds(1.2);
        Assert.Equal(1080, w.StoredCoins());
        Assert.Equal("1080", w.Counter());
        Assert.Equal(1, w.Store.GetInt(StoreKeys.Anuncios));
        // Reads the catalogue again: the later successful save must not carry the failed purchase
        // along with it.
        Assert.DoesNotContain(new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsCompra(), i => i.Nombre == item.Nombre && i.Disponible);
    }

    [Fact]
    public void A_payout_on_a_full_disk_pays_nothing_counts_nothing_and_says_so()
    {
        var (w, store) = World(100);
        using var _ = w;
        w.Tap("btnTienda").Tap("btnPestañacofre");
        // Stores a count while writes still work, so the 0 checked below is a stored value and not
        // a missing key.
        w.Store.SetInt(StoreKeys.Anuncios, 0);
        store.Fail = SettingsStoreFault.DiskFull;
        w.Tap("btnVerAnuncio");
        // Goes past the end of the one-second video, so the payout has been tried and refused.
        w.Driver.StepSeconds(1.2);

        Assert.Equal("100", w.Counter());
        Assert.Equal(100, w.StoredCoins());
        Assert.Equal(0, w.Store.GetInt(StoreKeys.Anuncios));
        Assert.Equal(("NOT SAVED", "The reward could not be saved: The disk holding settings.db is full."),
            (w.PanelText("panelConfirmacion", "texto1"), w.PanelText("panelConfirmacion", "texto2")));
    }

    [Fact]
    public void A_chest_opening_on_a_full_disk_gives_nothing_starts_no_wait_and_stays_free()
    {
        var (w, store) = World(100);
        using var _ = w;
        var forSale = w.Control.itemNoComprados.Count;
        // Snapshotted before the shop is opened, so neither opening it nor the refused chest may
        // alter the store.
        var before = Stored(w);
        store.Fail = SettingsStoreFault.DiskFull;
        w.Tap("btnTienda").Tap("cofre1");
        w.Driver.StepSeconds(1.05);

        Assert.Equal("NOT OPENED", w.PanelText("panelConfirmacion", "texto1"));
        Assert.StartsWith("The chest could not be saved, no coins were taken: ", w.PanelText("panelConfirmacion", "texto2"));
        Assert.False(w.Object("panelCofre").ActiveSelf);
        Assert.Equal(forSale, w.Control.itemNoComprados.Count);
        Assert.Equal(before, Stored(w));
        // The price stays at 0; an opening that succeeds raises it to ChestScript.PrecioEspera for
        // the length of the wait.
        Assert.Equal(0, ChestScript.Instance!.precioReal);
        Assert.Equal("100", w.Counter());
    }
}

/*
 * Checks that the wallet's balance, the on-screen counter and the stored coins agree after
 * payments and gains in a running editor scene. Each test builds a world and reads the results
 * back through it; wallet calls go through Run, which makes that world's engine current first. The
 * class joins the editor collection, so its tests do not overlap with editor tests that use the
 * same class-wide state.
 */
using Velunari.Economy;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

[Collection(EditorCollection.Name)]
public class WalletTests
{
    [Fact]
    public void A_fresh_store_starts_with_100_coins_shown_and_stored()
    {
        using var w = new EditorWorld();
        Assert.Equal("100", w.Counter());
        Assert.Equal(100, w.StoredCoins());
        Assert.Equal(100, w.Wallet().dineroDelJugador);
    }

    /// <summary>
    /// Paying the exact balance passes (50 - 50 = 0) and one coin more is refused with 50 kept. A
    /// negative amount adds: 0 - (-30) = 30.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true, 0, "you paid50")]
    [InlineData(50, 51, false, 50, "You dont have enough coins to complete this transaction")]
    [InlineData(50, 0, true, 50, "you paid0")]
    [InlineData(0, -30, true, 30, "you paid-30")]
    public void Paying_changes_the_balance_counter_and_store_together_or_not_at_all(int balance, int amount, bool paid, int after, string line)
    {
        using var w = EconomyWorld.WithCoins(balance);
        w.Run(_ => Assert.Equal(paid, w.Wallet().RemoveCurrency(amount)));

        Assert.Equal(after, w.Wallet().dineroDelJugador);
        Assert.Equal(after.ToString(), w.Counter());
        Assert.Equal(after, w.StoredCoins());
        Assert.Equal(line, w.Log.InfoLines[^1]);
        Assert.False(w.Object("coinsAnimacion").ActiveSelf); // paying never shows the gain pop-up
    }

    [Fact]
    public void Two_gains_in_a_row_show_the_second_amount_trigger_the_pop_up_twice_and_add_up()
    {
        using var w = EconomyWorld.WithCoins(10);
        var popup = w.Object("coinsAnimacion");
        var triggers = 0;
        w.Run(_ =>
        {
            // No frame runs between the two gains: the balance sums to 10 + 80 + 15 = 105, while
            // the pop-up text holds the latest gain.
            w.Wallet().AddCurrency(80);
            if (popup.GetComponent<Animator>()!.LastTrigger == "aparecer") triggers++;
            w.Wallet().AddCurrency(15);
            if (popup.GetComponent<Animator>()!.LastTrigger == "aparecer") triggers++;
        });

        Assert.Equal(2, triggers);
        Assert.Equal("+15", popup.GetComponent<Text>()!.Value);
        Assert.True(popup.ActiveSelf);
        Assert.Equal("105", w.Counter());
        Assert.Equal(105, w.StoredCoins());
        w.Driver.StepSeconds(2);
        Assert.False(popup.ActiveSelf); // the pop-up goes once it has risen
    }

    [Fact]
    public void A_second_wallet_in_the_scene_removes_itself_and_the_first_stays_in_use()
    {
        using var w = new EditorWorld();
        var first = w.Wallet();
        w.Run(_ =>
        {
            var extra = new GameObject("OtroMonedero");
            extra.AddComponent(new CurrencyController { textoMonedas = first.textoMonedas, coinsAnimacion = first.coinsAnimacion });
        });
        // Frames run before the lookup, so the check does not rely on the removal happening inside
        // AddComponent.
        w.Driver.Step(2);

        Assert.Null(w.Driver.FindAny("OtroMonedero"));
        Assert.Same(first, CurrencyController.Instance);
    }
}

/*
 * Opens the purchase dialog in an editor world with a chosen number of coins and reads its card
 * before and after the confirm tap. The theory places a dress costing 100 at the head of the sale
 * list, so the first shop panel is known, and then follows either the purchase or the refusal. The
 * other test measures where the card lies, then uses the same dialog to ask for a name and checks
 * that the card is gone.
 */
using Velunari.Editor;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>The buy dialog shows what is bought, for how much, and what is missing, before anything is confirmed.</summary>
[Collection(EditorCollection.Name)]
public class BuyDialogTests
{
    private static string Card(EditorWorld w, string part) => w.Object(part).GetComponentInChildren<Text>(includeInactive: true)!.Value;

    /// <summary>
    /// The price is 100 in all rows: 100 coins just suffice, 60 leave 100 - 60 = 40 missing, and 99
    /// tests the singular "coin".
    /// </summary>
    [Theory]
    [InlineData(1000, "")]
    [InlineData(100, "")]
    [InlineData(60, "You need 40 more coins")]
    [InlineData(99, "You need 1 more coin")]
    [InlineData(0, "You need 100 more coins")]
    public void The_dialog_shows_the_items_picture_category_and_price_and_any_coins_missing(int coins, string missing)
    {
        using var w = EconomyWorld.WithCoins(coins);
        var item = w.Control.itemNoComprados.First(i => i.Precio == 100 && i.Categoria == "vestido");
        // The shop page follows the order of this list, so the item goes to index 0 and page 0 is
        // drawn again. Without the redraw panelItem0 could still show another item.
        w.Control.itemNoComprados.Remove(item);
        w.Control.itemNoComprados.Insert(0, item);
        w.Run(c => c.cargarPagina(0));
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0");

        Assert.Equal(ControlJuego.TituloCompra, w.PanelText("panelConfirmar", "texto1"));
        Assert.True(w.Object("FichaCompra").ActiveInHierarchy);
        Assert.Equal(item.Nombre, w.Image("ImagenCompra").Sprite?.Name);
        Assert.Equal("Dress", w.TextOf("CategoriaCompra").Value);
        Assert.Equal("100", Card(w, "PrecioCompra"));
        Assert.NotNull(w.Object("PrecioCompra").FindChild("Moneda")!.GetComponent<Image>()!.Sprite);
        Assert.Equal(missing.Length > 0, w.Object("FaltanMonedas").ActiveSelf);
        Assert.Equal(missing, w.TextOf("FaltanMonedas").Value);
        Assert.Equal(coins, w.StoredCoins()); // nothing is paid by asking

        w.Tap("btnConfirmar");
        // With enough coins the dialog closes and 100 are taken, so a balance of exactly 100 ends
        // at 0. Otherwise the dialog stays open with the refusal in texto2 and the balance is
        // untouched.
        if (missing.Length == 0)
        {
            Assert.False(w.Object("panelConfirmar").ActiveSelf);
            Assert.Equal(coins - 100, w.StoredCoins());
        }
        else
        {
            Assert.Equal("You don't have enough coins to buy this item.", w.PanelText("panelConfirmar", "texto2"));
            Assert.True(w.Object("FichaCompra").ActiveInHierarchy);
            Assert.Equal(coins, w.StoredCoins());
        }
    }

    [Fact]
    public void The_card_grows_the_dialog_without_covering_its_texts_and_leaves_with_the_purchase()
    {
        using var w = EconomyWorld.WithCoins(50);
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0");
        w.Driver.Step(20);
        var card = w.Object("FichaCompra");
        // Y grows upwards, so a bottom edge is the centre minus half the height and a top edge the
        // centre plus half. The card clears the message when its bottom is at or above the top of
        // texto2.
        var bottomOfCard = w.Driver.CenterOf("FichaCompra").Y - card.Rect!.SizeDelta.Y / 2;
        var topOfBody = w.Driver.CenterOf("texto2").Y + w.Object("texto2").Rect!.SizeDelta.Y / 2;
        Assert.True(bottomOfCard >= topOfBody, $"the card ends at {bottomOfCard}, the message starts at {topOfBody}");
        Assert.True(w.Driver.CenterOf("FichaCompra").Y < w.Driver.CenterOf("texto1").Y);

        // The same dialog asked for a name next: no item card in it, and its usual height.
        w.Tap("btnCancelar");
        w.Driver.StepSeconds(1);
        w.Run(c => c.AbrirConfirmacion("SAVE", "Name your character", pedirNombre: true, () => { }));
        w.Driver.Step();
        Assert.False(w.Object("FichaCompra").ActiveSelf);
        Assert.Equal(570, w.Object("panelConfirmar").FindChild("Tarjeta")!.Rect!.SizeDelta.Y);
    }
}

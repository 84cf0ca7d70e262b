/*
 * Buys the first item for sale with mouse clicks in a real window, then follows it to the options
 * of its category in the editor. Stored and displayed balances are both compared with the item's
 * price.
 */
using Velunari.Editor;
using Velunari.Data;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Economy;

/// <summary>The shop in the real window, used with the mouse through the X server.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class ShopRealInputTests(RealWindow window)
{
    [Fact]
    public void Clicking_an_item_in_the_shop_buys_it_and_it_is_then_among_its_categorys_options()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(x => x.Store.SetInt(StoreKeys.Monedas, 1000), new BorrowedBackend(window.Backend));
        var mouse = new XServerInput(w.Engine, "Velunari tests");
        // Lets twenty frames pass so the window has drawn its controls before the first click.
        mouse.Frames(20);

        // Taken before buying, because the purchase removes it from the list.
        var item = w.Control.itemNoComprados[0];
        mouse.Click("btnTienda");
        mouse.Click("btnPestañaitems");
        mouse.Click("panelItem0");
        Assert.True(w.Engine.Find("panelConfirmar") != null, "the buy dialog did not open");
        mouse.Click("btnConfirmar");
        mouse.Click("btnCerrarTienda");
        mouse.Click(EditorNames.CategoryButton(item.Categoria!));

        // Each option carries its item's name on its first child.
        var options = w.Engine.Find(EditorNames.OptionContent(item.Categoria!))!.Children.Select(o => o.Children[0].Name).ToList();
        Assert.Contains(item.Nombre!, options);
        Assert.Equal(1000 - item.Precio, w.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal((1000 - item.Precio).ToString(), w.Engine.Find("textoMonedas")!.GetComponent<Text>()!.Value);
    }
}

using Velunari.Ads;
using Velunari.Platform;
using Velunari.Tests.Editor;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Economy;

/// <summary>The shop in the real window, used with the mouse through the X server.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class ShopRealInputTests(RealWindow window)
{
    [Fact]
    public void Clicking_an_item_in_the_shop_buys_it_and_it_is_then_among_its_categorys_options()
    {
        var home = Path.Combine(Path.GetTempPath(), "velunari-shop-" + Guid.NewGuid().ToString("N"));
        var store = new MemorySettingsStore();
        store.SetInt(ClavesDatos.Monedas, 1000);
        try
        {
            using var engine = new Engine(new BorrowedBackend(window.Backend), window.Log, EditorWorld.Resources, store, new AppPaths(home));
            engine.SetService<IClock>(new ManualClock());
            engine.SetService(new DesktopSettings());
            ServicioAnuncios.Registrar(engine);
            window.Backend.SetWindowSize(540, 960);
            SceneNames.RegisterAll(engine);
            engine.Scenes.LoadNow(SceneNames.Editor);
            var mouse = new XServerInput(engine, "Velunari tests");
            mouse.Frames(20);

            var control = engine.FindComponent<ControlJuego>()!;
            var item = control.itemNoComprados[0];
            mouse.Click("btnTienda");
            mouse.Click("btnPestañaitems");
            mouse.Click("panelItem0");
            Assert.True(engine.Find("panelConfirmar") != null, "the buy dialog did not open");
            mouse.Click("btnConfirmar");
            mouse.Click("btnCerrarTienda");
            mouse.Click("Btn" + item.Categoria);

            var options = engine.Find("PANEL" + item.Categoria)!.Children.Select(o => o.Children[0].Name).ToList();
            Assert.Contains(item.Nombre!, options);
            Assert.Equal(1000 - item.Precio, store.GetInt(ClavesDatos.Monedas));
            Assert.Equal((1000 - item.Precio).ToString(), engine.Find("textoMonedas")!.GetComponent<Text>()!.Value);
        }
        finally
        {
            try { Directory.Delete(home, true); } catch (DirectoryNotFoundException) { }
        }
    }
}

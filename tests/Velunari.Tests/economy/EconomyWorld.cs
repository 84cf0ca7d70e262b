using Velunari.Data;
using Velunari.Economy;

namespace Velunari.Tests.Economy;

/// <summary>Short forms for the coins, shop and chest of an editor world.</summary>
internal static class EconomyWorld
{
    public static CurrencyController Wallet(this EditorWorld w) => w.Engine.FindComponent<CurrencyController>()!;

    public static int StoredCoins(this EditorWorld w) => w.Store.GetInt(StoreKeys.Monedas);

    public static string Counter(this EditorWorld w) => w.Object("textoMonedas").GetComponent<Text>()!.Value;

    /// <summary>A world whose store holds <paramref name="coins"/> before start-up, with settings of the ad service.</summary>
    public static EditorWorld WithCoins(int coins, Action<EditorWorld>? more = null, params (string key, object value)[] settings) =>
        new(x =>
        {
            x.Store.SetInt(StoreKeys.Monedas, coins);
            if (settings.Length > 0) x.Engine.SetService(DesktopSettings.From(settings.ToDictionary(s => s.key, s => s.value)));
            more?.Invoke(x);
        });

    /// <summary>The text of a panel's own "texto1" or "texto2".</summary>
    public static string PanelText(this EditorWorld w, string panel, string text) =>
        w.Object(panel).FindInTree(text)!.GetComponent<Text>()!.Value;

    /// <summary>Owns every catalogue item but <paramref name="leftForSale"/> of them (the last ones in catalogue order).</summary>
    public static void OwnAllBut(this EditorWorld w, int leftForSale)
    {
        var names = new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsCompra().Select(i => i.Nombre!).ToList();
        w.Own(names.Take(names.Count - leftForSale).ToArray());
    }
}

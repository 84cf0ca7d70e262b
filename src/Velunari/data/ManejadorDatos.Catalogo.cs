using System.Globalization;
using Velunari.Artwork;

namespace Velunari.Data;

/// <summary>The catalogue of coin-bought items under "itemsCompra": built once, then only updated.</summary>
public sealed partial class ManejadorDatos
{
    /// <summary>The stored catalogue; on the first call it is built from the bought artwork and stored.</summary>
    public List<ItemIndividual> obtenerItemsCompra() => Store.Transaction(() =>
    {
        // A stored catalogue is returned as it is, never extended from newer artwork: the owned
        // flags in it are the user's purchases.
        if (Store.HasKey(StoreKeys.ItemsCompra))
            return Leer<List<ItemIndividual>>(StoreKeys.ItemsCompra);

        var catalogo = new List<ItemIndividual>();
        foreach (var key in Categorias.Todas)
        {
            var pictures = Resources.LoadAll(RutasArte.Compradas(key));
            var isCabelloFrente = key == "cabelloFrente";
            if (isCabelloFrente) Log?.Info(pictures.Count.ToString(CultureInfo.InvariantCulture));
            for (var i = 0; i < pictures.Count; i++)
            {
                catalogo.Add(new ItemIndividual(i, key + "Compra_" + i.ToString(CultureInfo.InvariantCulture), key, Precio(key), false));
                if (isCabelloFrente) Log?.Info("CabelloFrenteCompra" + i.ToString(CultureInfo.InvariantCulture));
            }
        }
        Store.SetString(StoreKeys.ItemsCompra, Helper.Serialize(catalogo));
        return catalogo;
    });

    /// <summary>Sets the owned flag of the catalogue item named <paramref name="id"/> and stores the catalogue.</summary>
    public void actualizarItemCompra(string id, bool comprar) => Store.Transaction(() =>
    {
        var catalogo = obtenerItemsCompra();
        var item = catalogo.FirstOrDefault(i => string.Equals(i.Nombre, id, StringComparison.Ordinal));
        if (item is null)
        {
            // Every caller passes a catalogue name; one that is not there changes nothing.
            Log?.Error($"actualizarItemCompra: the catalogue has no item named \"{id}\"; nothing changed.");
            return;
        }
        item.Disponible = comprar;
        Store.SetString(StoreKeys.ItemsCompra, Helper.Serialize(catalogo));
    });

    /// <summary>Hair is the dearer artwork.</summary>
    private static int Precio(string key) => key is "cabelloFrente" or "cabelloAtras" ? 300 : 100;
}

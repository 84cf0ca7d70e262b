namespace Velunari.Data;

/// <summary>
/// Changes of the balance together with what they pay for, each one transaction: a purchase takes
/// the coins and marks the item owned, a watched ad pays and is counted, a chest opening charges,
/// starts its wait and gives its prize, all or nothing. Each reads the stored balance, not a copy
/// in memory, so a write that failed earlier can never be stored later by another change.
/// </summary>
public sealed partial class ManejadorDatos
{
    /// <summary>A test's kill point: called inside the transaction, between its writes, with the step's name.</summary>
    public Action<string>? Paso { get; set; }

    /// <summary>
    /// Adds <paramref name="cantidad"/> (negative: takes it) to the stored balance; null, with
    /// nothing written, when the balance would fall below zero. Returns the new balance.
    /// </summary>
    public int? sumarMondeas(int cantidad) => Store.Transaction(() =>
    {
        var nuevo = MonedasGuardadas() + (long)cantidad;
        if (nuevo < 0) return (int?)null;
        Store.SetInt(StoreKeys.Monedas, (int)Math.Min(nuevo, int.MaxValue));
        return (int)Math.Min(nuevo, int.MaxValue);
    });

    /// <summary>
    /// Buys the catalogue item named <paramref name="id"/>: pays <paramref name="precio"/> and marks
    /// it owned (<see cref="actualizarItemCompra"/>). Null, with nothing written, when the balance
    /// is too small. Returns the new balance.
    /// </summary>
    public int? comprarItem(string id, int precio) => Store.Transaction(() =>
    {
        var monedas = MonedasGuardadas();
        if (monedas < precio) return (int?)null;
        Store.SetInt(StoreKeys.Monedas, monedas - precio);
        Paso?.Invoke("paid");
        actualizarItemCompra(id, true);
        return monedas - precio;
    });

    /// <summary>A watched ad: pays <paramref name="pago"/> and counts the ad. Returns the new balance.</summary>
    public int cobrarAnuncio(int pago) => Store.Transaction(() =>
    {
        var nuevo = (int)Math.Min(MonedasGuardadas() + (long)pago, int.MaxValue);
        Store.SetInt(StoreKeys.Monedas, nuevo);
        Paso?.Invoke("paid");
        actualizarAnuncios();
        return nuevo;
    });

    /// <summary>
    /// A chest opening: charges <paramref name="precio"/>, stores <paramref name="momento"/> as the
    /// last free opening when given, and gives the item <paramref name="item"/> or
    /// <paramref name="monedas"/> coins. Null, with nothing written, when the balance is too small.
    /// Returns the new balance.
    /// </summary>
    public int? abrirCofre(int precio, string? momento, string? item, int monedas) => Store.Transaction(() =>
    {
        var saldo = MonedasGuardadas();
        if (saldo < precio) return (int?)null;
        var nuevo = (int)Math.Min(saldo - (long)precio + monedas, int.MaxValue);
        Store.SetInt(StoreKeys.Monedas, nuevo);
        Paso?.Invoke("paid");
        if (momento != null) actualizarCofre(momento);
        if (item != null) actualizarItemCompra(item, true);
        return nuevo;
    });

    /// <summary>The stored balance, made as at first start (100) when it was never stored.</summary>
    private int MonedasGuardadas() => obtenerMondeas();
}

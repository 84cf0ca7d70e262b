using System.Globalization;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// What the buy dialog shows of the item asked for: its picture, its category's name, its price
/// with the coin, and, when the wallet is short, how many coins are missing, all before anything
/// is confirmed. The card lives inside the shared confirmation dialog and is put away as soon as
/// that dialog closes or is taken for another question.
/// </summary>
public sealed class PurchaseCard : Behaviour
{
    /// <summary>The card inside the dialog.</summary>
    public GameObject ficha = null!;
    public Image imagen = null!;
    public Text categoria = null!;
    public Text precio = null!;
    public Text faltan = null!;
    /// <summary>The dialog, and its title: another title means another question.</summary>
    public GameObject dialogo = null!;
    public Text titulo = null!;

    private static PurchaseCard? _instance;
    private EconomyEvents? _events;

    public static PurchaseCard? Instance => SceneInstance.De(_instance);

    /// <summary>The item the card shows, while it shows one.</summary>
    public ItemIndividual? Item { get; private set; }

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
    }

    /// <summary>"You need 40 more coins"; empty when the balance pays the price.</summary>
    public static string TextoFaltan(int precio, int saldo)
    {
        var falta = precio - saldo;
        if (falta <= 0) return "";
        return "You need " + falta.ToString(CultureInfo.InvariantCulture) + (falta == 1 ? " more coin" : " more coins");
    }

    public void Mostrar(ItemIndividual item, Sprite? dibujo, int saldo)
    {
        Item = item;
        imagen.Sprite = dibujo;
        categoria.Value = CategoryNames.De(item.Categoria ?? "");
        precio.Value = item.Precio.ToString(CultureInfo.InvariantCulture);
        Faltan(saldo);
        ficha.SetActive(true);
        // The card is built before the economy's events: it listens from the first item it shows.
        if (_events == null && EconomyEvents.Of(Engine) is { } events)
        {
            _events = events;
            events.CoinsChanged += SaldoCambiado;
        }
    }

    /// <summary>What is missing follows the balance while the card is up: coins gained meanwhile count.</summary>
    private void SaldoCambiado(int saldo)
    {
        if (Item != null) Faltan(saldo);
    }

    private void Faltan(int saldo)
    {
        faltan.Value = TextoFaltan(Item!.Precio, saldo);
        faltan.GameObject.SetActive(faltan.Value.Length > 0);
    }

    protected override void OnDestroy()
    {
        if (_events != null) _events.CoinsChanged -= SaldoCambiado;
    }

    public void Ocultar()
    {
        Item = null;
        if (ficha.ActiveSelf) ficha.SetActive(false);
    }

    protected override void Update()
    {
        if (Item == null) return;
        if (!dialogo.ActiveSelf || titulo.Value != ControlJuego.TituloCompra) Ocultar();
    }
}

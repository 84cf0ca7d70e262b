using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The chest's prize panel says what an item prize is and where it lives (its category's name)
/// and offers to put it on at once: a part is dressed with it, a sticker is placed, and the
/// editor comes back to show it.
/// </summary>
public sealed class ChestPrize : Behaviour
{
    public ControlJuego control = null!;
    /// <summary>"New in Dress": where the item is found from now on.</summary>
    public Text categoria = null!;
    /// <summary>The button that puts the prize on.</summary>
    public GameObject ponerlo = null!;

    private static ChestPrize? _instance;

    public static ChestPrize? Instance => SceneInstance.De(_instance);

    /// <summary>The item prize on show; null for coins.</summary>
    public ItemIndividual? Premio { get; private set; }

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
    }

    public static string TextoCategoria(string key) => "New in " + CategoryNames.De(key);

    /// <summary>Shows the item won, or, for a coin prize (null), neither its category nor the offer.</summary>
    public void Mostrar(ItemIndividual? item)
    {
        Premio = item;
        categoria.Value = item?.Categoria is { } key ? TextoCategoria(key) : "";
        categoria.GameObject.SetActive(item != null);
        ponerlo.SetActive(item != null);
    }

    /// <summary>Puts the prize on and closes the prize panel and the shop.</summary>
    public void PonerPremio()
    {
        if (Premio is not { Nombre: { } nombre, Categoria: { } key }) return;
        Premio = null;
        // Leaving the prize this way shuts the chest as the OK button does, or the shop opens on an open chest.
        Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
        // The character comes back first: only a part on show can be dressed.
        control.panelCofre.SetActive(false);
        control.cerrarPanel();
        if (key is "animal" or "extra")
        {
            // A sticker option places the sticker of the option last pressed: the prize stands in for it.
            var opcion = new GameObject(nombre);
            Engine.Ui.Selected = opcion;
            control.CrearDragables(key);
            Engine.Destroy(opcion);
        }
        else
        {
            control.sonidoClick();
            control.ponerItem(key + RutasArte.Compra, nombre);
            control.SepararVestido(key);
        }
        NewItems.Instance?.Quitar(nombre);
    }
}

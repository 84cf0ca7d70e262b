using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>The shop's two tabs: the items for sale with their page buttons, and the free chest.</summary>
public sealed class StoreControl : Behaviour
{
    public const int Ranuras = 25;

    /// <summary>The items tab; its child "PanelItems" holds the slots.</summary>
    public GameObject items = null!;
    /// <summary>The chest tab.</summary>
    public GameObject cofre = null!;
    public AudioSource? audioClick;
    /// <summary>The two page buttons, shown only with the items tab.</summary>
    public GameObject btnsItems = null!;
    /// <summary>The slots "panelItem0" to "panelItem24", in slot order.</summary>
    public GameObject[] itemsPaneles = [];

    private static StoreControl? instance;

    public static StoreControl? Instance
    {
        get => SceneInstance.De(instance);
        set
        {
            instance = value;
            if (value != null) SceneInstance.Publicar(value);
        }
    }

    protected override void Awake() => Instance = this;

    /// <summary>Shows the tab "cofre" or "items"; any other name only clicks.</summary>
    public void cambiarPantalla(string tipo)
    {
        audioClick?.Play();
        switch (tipo)
        {
            case "cofre":
                items.SetActive(false);
                cofre.SetActive(true);
                btnsItems.SetActive(false);
                break;
            case "items":
                items.SetActive(true);
                cofre.SetActive(false);
                btnsItems.SetActive(true);
                break;
        }
        MarcarPestaña(tipo);
    }

    /// <summary>The tab buttons "btnPestañaitems" and "btnPestañacofre" look pressed while their tab shows.</summary>
    private void MarcarPestaña(string tipo)
    {
        if (tipo is not ("cofre" or "items")) return;
        foreach (var nombre in new[] { "items", "cofre" })
        {
            Engine.Find("btnPestaña" + nombre)?.FindChild("Marca")?.SetActive(nombre == tipo);
        }
    }
}

using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Economy;

/// <summary>
/// Which owned items are new: bought in the shop or won from the chest and not worn yet. A new
/// item is marked in its category's options until it is first worn (or, for a sticker, first
/// placed), and the marks survive the app under "itemsNuevos". Items join when the economy says
/// one was gained, so every way an item is gained marks it alike.
/// </summary>
public sealed class NewItems : Behaviour
{
    public ControlJuego control = null!;

    private static NewItems? _instance;
    private readonly List<string> _nuevos = new();
    private EconomyEvents? _events;
    private CharacterModel? _modelo;
    private bool _cargados;
    private int _versionBotones = -1;

    public static NewItems? Instance => SceneInstance.De(_instance);

    /// <summary>Goes up with every change of the marks, so a panel knows when to look again.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<string> Nuevos => _nuevos;

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
        _events = EconomyEvents.Of(Engine);
        if (_events != null) _events.ItemGained += Ganado;
    }

    protected override void OnDestroy()
    {
        if (_events != null) _events.ItemGained -= Ganado;
        if (_modelo != null) _modelo.Changed -= ParteCambiada;
    }

    private void Ganado(ItemIndividual item)
    {
        if (!_cargados) Cargar();
        if (item.Nombre is { } nombre) Marcar(nombre);
    }

    public bool EsNuevo(string? nombre) => nombre != null && _nuevos.Contains(nombre);

    /// <summary>True when the category has a new item among its options.</summary>
    public bool HayNuevos(string categoria)
    {
        foreach (var n in _nuevos)
            if (n.StartsWith(categoria + Artwork.RutasArte.Compra + "_", StringComparison.Ordinal)) return true;
        return false;
    }

    public void Marcar(string nombre)
    {
        if (_nuevos.Contains(nombre)) return;
        _nuevos.Add(nombre);
        Version++;
        Guardar(nombre, true);
    }

    /// <summary>The item has been worn: it is new no more.</summary>
    public void Quitar(string nombre)
    {
        if (!_nuevos.Remove(nombre)) return;
        Version++;
        Guardar(nombre, false);
    }

    protected override void Update()
    {
        // The marks stored for the owned items the editor found at start-up.
        if (!_cargados) Cargar();
        if (_versionBotones != Version) MarcarBotones();
    }

    /// <summary>The category buttons show a dot while their category holds a new item.</summary>
    private void MarcarBotones()
    {
        _versionBotones = Version;
        if (control.panelPrincipal == null) return;
        foreach (var key in control.categorias)
        {
            // Shown or not: the shop may stand over the editor while an item is bought.
            if (EncontrarObjetoInactivo.EncontrarObjeto(control.panelPrincipal, EditorNames.CategoryButton(key))?.FindChild(PanelNewMarks.Marca) is not { } punto) continue;
            var hay = HayNuevos(key);
            if (punto.ActiveSelf != hay) punto.SetActive(hay);
        }
    }

    /// <summary>
    /// A new item a part now shows has been worn, whatever put it on: every change of a part goes
    /// through the character's model, which says which part changed.
    /// </summary>
    private void ParteCambiada(string key)
    {
        if (_nuevos.Count == 0 || _modelo?.Part(key)?.Image?.Sprite?.Name is not { } nombre) return;
        if (nombre.StartsWith(key + Artwork.RutasArte.Compra + "_", StringComparison.Ordinal)) Quitar(nombre);
    }

    /// <summary>Listens to the character's changes, and takes the marks off the new items it already wears.</summary>
    private void SeguirPersonaje()
    {
        _modelo = CharacterModel.Of(Engine);
        if (_modelo == null) return;
        _modelo.Changed += ParteCambiada;
        foreach (var parte in _modelo.AllParts) ParteCambiada(parte.Key);
    }

    private void Cargar()
    {
        _cargados = true;
        var dueños = control.itemsCompra.Select(i => i.Nombre).ToHashSet(StringComparer.Ordinal);
        try
        {
            _nuevos.AddRange(ManejadorDatos.Instance.obtenerItemsNuevos().Where(n => dueños.Contains(n)).Distinct());
        }
        catch (StoredDataException e)
        {
            // Only the marks are lost: the items themselves are owned all the same.
            Engine.Log.Error("the marks of new items could not be read; none is shown: " + e.Message);
        }
        Version++;
        SeguirPersonaje();
    }

    private void Guardar(string nombre, bool nuevo)
    {
        try
        {
            ManejadorDatos.Instance.actualizarItemNuevo(nombre, nuevo);
        }
        catch (StoredDataException e)
        {
            Engine.Log.Error($"the mark of the new item {nombre} could not be stored: " + e.Message);
        }
    }
}

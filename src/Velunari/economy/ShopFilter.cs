using System.Globalization;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The shop's category filter: "All", then each category that has items for sale, each with its
/// count. The pages, their 25 slots and their limit of fifteen are cut from the items of the
/// category chosen, in catalogue order, exactly as they are from all of them.
/// </summary>
public sealed class ShopFilter : Behaviour
{
    public const string NombreTodas = "FiltroTodas";

    public ControlJuego control = null!;
    /// <summary>The strip the chips stand in, left to right.</summary>
    public GameObject contenido = null!;
    public ScrollRect? tira;
    /// <summary>Makes a chip under a parent: its name, its caption and its tap.</summary>
    public Func<GameObject, string, string, Action, GameObject> crearChip = null!;
    /// <summary>Gives a chip the look of the chosen one, or of the others.</summary>
    public Action<GameObject, bool> marcar = (_, _) => { };
    /// <summary>Room between two chips, in reference pixels.</summary>
    public float separacion = 14;

    private static ShopFilter? _instance;
    private List<ItemIndividual>? _lista;
    private int _cuenta = -1;

    public static ShopFilter? Instance => SceneInstance.De(_instance);

    /// <summary>The category shown, or null for all of them.</summary>
    public string? Categoria { get; private set; }

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
    }

    /// <summary>The items the pages are cut from.</summary>
    public List<ItemIndividual> Aplicar(List<ItemIndividual> enVenta) =>
        Categoria == null ? enVenta : enVenta.Where(i => i.Categoria == Categoria).ToList();

    /// <summary>How many items the pages are cut from, without making the list.</summary>
    public int Contar(List<ItemIndividual> enVenta)
    {
        if (Categoria == null) return enVenta.Count;
        var n = 0;
        foreach (var i in enVenta) if (i.Categoria == Categoria) n++;
        return n;
    }

    /// <summary>Each category with items for sale, in the order its first item comes, with how many it has.</summary>
    public static List<(string categoria, int cuenta)> Conteos(IEnumerable<ItemIndividual> enVenta)
    {
        var conteos = new List<(string categoria, int cuenta)>();
        foreach (var item in enVenta)
        {
            var categoria = item.Categoria ?? "";
            var i = conteos.FindIndex(c => c.categoria == categoria);
            if (i < 0) conteos.Add((categoria, 1));
            else conteos[i] = (categoria, conteos[i].cuenta + 1);
        }
        return conteos;
    }

    public static string Rotulo(string nombre, int cuenta) => nombre + " (" + cuenta.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>Shows the first page of a category's items (null: of all items).</summary>
    public void Elegir(string? categoria)
    {
        control.sonidoClick();
        Categoria = categoria;
        control.pestañaActiva = 0;
        control.cargarPagina(0);
        Reconstruir();
    }

    // The chips follow what is for sale: a purchase or a prize changes a count, and a category
    // with nothing left leaves the strip.
    protected override void Update()
    {
        if (ReferenceEquals(_lista, control.itemNoComprados) && _cuenta == control.itemNoComprados.Count) return;
        Reconstruir();
    }

    private void Reconstruir()
    {
        _lista = control.itemNoComprados;
        _cuenta = _lista.Count;
        var conteos = Conteos(_lista);
        if (Categoria != null && conteos.All(c => c.categoria != Categoria))
        {
            Categoria = null;
            // A page left with nothing on it shows all the items; a page still showing a prize
            // just won stays as it is until the next page load.
            if (StoreControl.Instance is { } tienda && !tienda.itemsPaneles.Any(p => p.ActiveSelf))
            {
                control.pestañaActiva = 0;
                control.cargarPagina(0);
            }
        }
        foreach (var viejo in contenido.Children.ToList()) Engine.Destroy(viejo);

        var x = 0f;
        GameObject? elegido = null;
        void Chip(string nombre, string rotulo, string? categoria)
        {
            var chip = crearChip(contenido, nombre, rotulo, () => Elegir(categoria));
            chip.Rect!.AnchoredPosition = new System.Numerics.Vector2(x + chip.Rect.SizeDelta.X / 2, 0);
            x += chip.Rect.SizeDelta.X + separacion;
            var este = categoria == Categoria;
            marcar(chip, este);
            if (este) elegido = chip;
        }
        Chip(NombreTodas, Rotulo("All", _lista.Count), null);
        foreach (var (categoria, cuenta) in conteos)
            Chip("Filtro" + categoria, Rotulo(CategoryNames.De(categoria), cuenta), categoria);
        contenido.Rect!.SizeDelta = new System.Numerics.Vector2(Math.Max(0, x - separacion), contenido.Rect.SizeDelta.Y);
        tira?.Clamp();
        if (elegido != null) tira?.ScrollIntoView(elegido);
    }
}

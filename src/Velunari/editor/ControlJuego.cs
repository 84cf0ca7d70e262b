using System.Numerics;
using Velunari.Data;
using Velunari.Pictures;
using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The editor's controller: it holds the character being edited, the category keys, the start
/// position of every movable part and the owned and not-yet-owned bought items, and nearly every
/// control of the editor calls one of its operations. Its operations live with their subsystem
/// (editor/, stickers/, roster/, economy/, ads/, artwork/).
/// </summary>
public sealed partial class ControlJuego : Behaviour
{
    // ---- scene references, assigned by the editor scene ----
    public GameObject infoBio = null!;
    public GameObject tienda = null!;
    public GameObject infoColor = null!;
    public GameObject PanelInfo = null!;
    public GameObject bio = null!;
    public GameObject panelMenu = null!;
    public GameObject panelConfirmar = null!;
    public GameObject panelElegir = null!;
    public GameObject panelConfirmacion = null!;
    public GameObject panelCofre = null!;
    public GameObject inputNombre = null!;
    public PNGUploader uploader = null!;
    public GameObject infoGuardar = null!;
    public GameObject campoPersonaje = null!;
    public GameObject pposicion = null!;
    public GameObject panelPrincipal = null!;
    public GameObject botones = null!;
    public GameObject ObjetosDrag = null!;
    public GameObject panelLetras = null!;
    public GameObject tutorial = null!;
    public GameObject DragableTemplate = null!;
    public GameObject templatePersonajePanel = null!;
    public GameObject templateElementoPanel = null!;
    public GameObject TemplatePanel = null!;
    public GameObject TemplateBtnElemento = null!;
    public GameObject TextoDrag = null!;
    public AudioSource? buttonClick;

    // ---- run-time state ----

    /// <summary>Start position of every movable part by category key, rebuilt at each start-up of the editor.</summary>
    public static Dictionary<string, Vector3> pInicial = new();

    private Personaje personaje = NuevoPersonaje();
    public List<string> categorias = new();
    public List<ItemIndividual> itemsCompra = new();
    public List<ItemIndividual> itemNoComprados = new();
    public ManejadorDatos manager = null!;
    public string itemsColor = "";
    public int pestañaActiva;
    public int max = 15;

    /// <summary>Categories without a movable part of their own, tested by substring.</summary>
    public static string itemsNoP = Categorias.Joined(Categorias.NotMovable);

    public int currentNum;

    /// <summary>The character being edited.</summary>
    public Personaje Personaje
    {
        get => personaje;
        set => personaje = value;
    }

    private static Personaje NuevoPersonaje() => new() { ObjetosD = new List<ObjetoDragable>(), Elementos = new List<Elemento>() };

    /// <summary>A control can be tapped in the very frame the editor appears, before its start-up.</summary>
    protected override void Awake()
    {
        manager = ManejadorDatos.Instance;
        _ = Modelo;
    }

    protected override void Start()
    {
        manager = ManejadorDatos.Instance;
        categorias = new List<string>(Categorias.Todas);
        itemsColor = Categorias.Joined(Categorias.Coloreables);
        RegistrarPosicionesIniciales();
        RepartirCatalogo();
        cargarElementosIndividualesTienda("Items");
        RotularBotonMusica();
    }

    /// <summary>
    /// The map is filled aside and then published whole: it is class-wide, and another editor
    /// running at the same time must never read it half built.
    /// </summary>
    private void RegistrarPosicionesIniciales()
    {
        var mapa = new Dictionary<string, Vector3>();
        foreach (var key in categorias)
        {
            if (itemsNoP.Contains(key, StringComparison.Ordinal)) continue;
            var parte = Engine.Find(key);
            if (parte == null)
            {
                Engine.Log.Error($"Editor start-up: the scene has no part object \"{key}\"; that part cannot be shown, moved or recorded.");
                continue;
            }
            mapa[key] = parte.LocalPosition;
        }
        pInicial = mapa;
    }

    private void RepartirCatalogo()
    {
        List<ItemIndividual> catalogo;
        try
        {
            catalogo = manager.obtenerItemsCompra();
        }
        catch (Exception e) when (e is StoredDataException or SettingsStoreException)
        {
            // Nothing is written back: the stored text stays as it is for a later repair, and a
            // store that is busy now may answer on the next start of the editor.
            Engine.Log.Error($"Editor start-up: the stored item catalogue cannot be read ({e.Message}); bought items are not offered for now.");
            catalogo = new List<ItemIndividual>();
        }
        itemsCompra = new List<ItemIndividual>();
        itemNoComprados = new List<ItemIndividual>();
        foreach (var item in catalogo)
            (item.Disponible ? itemsCompra : itemNoComprados).Add(item);
    }

    /// <summary>Plays the editor's click.</summary>
    public void sonidoClick() => buttonClick?.Play();

    // ---- small lookups shared by the editor's operations ----

    /// <summary>The shown part object of a category key, or null.</summary>
    private GameObject? Parte(string key) => Engine.Find(key);

    private Image? ImagenParte(string key) => Parte(key)?.GetComponent<Image>();

    /// <summary>The key of the open option panel.</summary>
    internal static string? ClaveAbierta(Engine engine) => EditorNames.OpenKey(engine);

    private static bool EsPegatinaOTexto(string key) => key is "letras" or "animal" or "extra";
}

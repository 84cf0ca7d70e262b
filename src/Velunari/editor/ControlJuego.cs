using System.Numerics;
using Velunari.Data;
using Velunari.Pictures;
using Velunari.Artwork;
using Velunari.Stickers;

namespace Velunari.Editor;

/// <summary>
/// The editor's controller: it holds the character being edited, the category keys, the start
/// position of every movable part and the owned and not-yet-owned bought items, and nearly every
/// control of the editor calls one of its operations. Each operation is a short call into a class
/// of its subsystem's folder (editor/, stickers/, roster/, economy/, ads/, pictures/), built when
/// the scene hands its objects over; the controller itself keeps the shared data.
/// </summary>
public sealed partial class ControlJuego : Behaviour
{
    // ---- scene references: the scene's objects, handed over whole by the editor scene ----

    private EditorRefs? _refs;

    /// <summary>The scene's objects this controller works on; set once the editor scene is built.</summary>
    public EditorRefs Refs => _refs ?? throw new InvalidOperationException("the editor scene has not handed its objects to the controller yet");

    public GameObject infoBio => Refs.infoBio;
    public GameObject tienda => Refs.tienda;
    public GameObject infoColor => Refs.infoColor;
    public GameObject PanelInfo => Refs.PanelInfo;
    public GameObject bio => Refs.bio;
    public GameObject panelMenu => Refs.panelMenu;
    public GameObject panelConfirmar => Refs.panelConfirmar;
    public GameObject panelElegir => Refs.panelElegir;
    public GameObject panelConfirmacion => Refs.panelConfirmacion;
    public GameObject panelCofre => Refs.panelCofre;
    public GameObject inputNombre => Refs.inputNombre;
    public PNGUploader uploader => Refs.uploader;
    public GameObject infoGuardar => Refs.infoGuardar;
    public GameObject campoPersonaje => Refs.campoPersonaje;
    public GameObject pposicion => Refs.pposicion;
    public GameObject panelPrincipal => Refs.panelPrincipal;
    public GameObject botones => Refs.botones;
    public GameObject ObjetosDrag => Refs.ObjetosDrag;
    public GameObject panelLetras => Refs.panelLetras;
    public GameObject tutorial => Refs.tutorial;
    public GameObject DragableTemplate => Refs.DragableTemplate;
    public GameObject templatePersonajePanel => Refs.templatePersonajePanel;
    public GameObject templateElementoPanel => Refs.templateElementoPanel;
    public GameObject TemplatePanel => Refs.TemplatePanel;
    public GameObject TemplateBtnElemento => Refs.TemplateBtnElemento;
    public GameObject TextoDrag => Refs.TextoDrag;
    public AudioSource? buttonClick => Refs.buttonClick;
    public StickerArranger? arreglo => Refs.arreglo;
    public GameObject? btnDeshacer => Refs.btnDeshacer;
    public GameObject? btnRehacer => Refs.btnRehacer;

    /// <summary>Takes the scene's objects, once, when the editor scene has built them.</summary>
    public void Connect(EditorRefs refs)
    {
        if (_refs != null) throw new InvalidOperationException("the editor's objects were already handed over");
        _refs = refs;
        ConnectEditor(refs);
        ConnectRoster(refs);
        ConnectEconomy(refs);
        ConnectStickers(refs);
    }

    // Each subsystem folder builds its own parts of the controller from the scene's objects.
    partial void ConnectEditor(EditorRefs refs);
    partial void ConnectRoster(EditorRefs refs);
    partial void ConnectEconomy(EditorRefs refs);
    partial void ConnectStickers(EditorRefs refs);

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

    private EditorStartup _startup = null!;

    /// <summary>
    /// The editor's own parts of the controller, each a class of editor/ given what it works on.
    /// </summary>
    partial void ConnectEditor(EditorRefs refs)
    {
        _startup = new EditorStartup(this);
        _dressing = new Dressing(this);
        _placement = new PartPlacement(this);
        _records = new CharacterRecords(this, _dressing, _placement, refs.uploader);
        _optionPanels = new OptionPanels(this, refs);
        _colourPanel = new ColourPanelOpening(this, refs.infoColor);
        _visibility = new InterfaceVisibility(this, refs);
        _reset = new CharacterReset(this, _dressing, _visibility, refs.bio);
        _randomCharacter = new RandomCharacter(this, _dressing);
        _snapshots = new SnapshotMapping(this, refs);
        _undo = new UndoSteps(this, refs, _snapshots, _colourPanel);
    }

    /// <summary>A control can be tapped in the very frame the editor appears, before its start-up.</summary>
    protected override void Awake() => _startup.Awake();

    protected override void Start() => _startup.Start();

    /// <summary>Plays the editor's click.</summary>
    public void sonidoClick() => buttonClick?.Play();

    // ---- small lookups shared by the editor's operations ----

    /// <summary>The shown part object of a category key, or null.</summary>
    internal GameObject? Parte(string key) => Engine.Find(key);

    internal Image? ImagenParte(string key) => Parte(key)?.GetComponent<Image>();

    /// <summary>The key of the open option panel.</summary>
    internal static string? ClaveAbierta(Engine engine) => EditorNames.OpenKey(engine);

    internal static bool EsPegatinaOTexto(string key) => key is "letras" or "animal" or "extra";
}

using Velunari.Editor.Model;
using Velunari.Artwork;


namespace Velunari.Editor;

/// <summary>
/// Keeps an option panel in step with the part it dresses: its title names the category, the
/// option the part now wears is marked (whatever put it on: a tap, reset, the random character,
/// loading), and the options of a colourable part show in the part's colour on a cell that
/// stands out from that colour.
/// </summary>
public sealed class PartOptions : Behaviour
{
    /// <summary>The child of an option cell that marks it as worn.</summary>
    public const string Marca = "Puesta";

    public static readonly Rgba CeldaClara = Rgba.White;
    public static readonly Rgba CeldaOscura = Rgba.Hex("#B7A6CF");
    public static readonly Rgba CeldaPuesta = Rgba.Hex("#FFE1EC");
    public static readonly Rgba CeldaPuestaOscura = Rgba.Hex("#D98FB4");

    private string? _marcada;
    private Rgba? _tono;
    private Rgba? _acento;
    private int _opciones = -1;

    /// <summary>The name of the option the part wears now, or null when none of the options is it.</summary>
    public string? Marcada => _marcada;

    private GameObject? _contenido, _parte;

    /// <summary>
    /// The panel's content and the part it dresses are looked up once and kept while they live:
    /// this runs every frame, and walking the tree each time would make garbage every frame.
    /// </summary>
    private GameObject? Contenido
    {
        get
        {
            if (_contenido is { IsDestroyed: false, Tag: EditorNames.OptionContentTag }) return _contenido;
            _contenido = GameObject.SelfAndDescendants().FirstOrDefault(o => o.Tag == EditorNames.OptionContentTag);
            return _contenido;
        }
    }

    private GameObject? Parte(string key)
    {
        if (_parte is { IsDestroyed: false, ActiveInHierarchy: true } known && known.Name == key) return known;
        _parte = Engine.Find(key);
        return _parte;
    }

    private string? _clave;
    private GameObject? _claveDe;

    private string? Clave
    {
        get
        {
            var contenido = Contenido;
            if (contenido != _claveDe || (contenido != null && !contenido.Name.EndsWith(_clave ?? "", StringComparison.Ordinal)))
            {
                _claveDe = contenido;
                _clave = contenido == null ? null : EditorNames.KeyOfContent(contenido.Name);
            }
            return _clave;
        }
    }

    private CharacterModel? _modelo;
    private bool _cambio = true;

    protected override void Start()
    {
        if (Clave is { } key && GameObject.FindInTree("Titulo")?.GetComponent<Text>() is { } titulo)
            titulo.Value = CategoryNames.De(key).ToUpperInvariant();
        // The mark follows the character's changes; nothing is looked at while nothing changes.
        _modelo = CharacterModel.Of(Engine);
        if (_modelo != null) _modelo.Changed += AlCambiar;
        Refrescar();
    }

    private void AlCambiar(string que)
    {
        if (que == Clave) _cambio = true;
    }

    protected override void OnDestroy()
    {
        if (_modelo != null) _modelo.Changed -= AlCambiar;
    }

    /// <summary>After a change of its part, or when options were added to the panel.</summary>
    protected override void Update()
    {
        if (_cambio || _modelo == null || (Contenido is { } contenido && contenido.Children.Count != _opciones)) Refrescar();
    }

    /// <summary>Brings the mark and the colours up to date; cheap when nothing changed.</summary>
    public void Refrescar()
    {
        _cambio = false;
        var key = Clave;
        var contenido = Contenido;
        if (key == null || contenido == null) return;
        var imagen = Parte(key)?.GetComponent<Image>();
        var puesta = imagen == null ? null : NombreOpcion(key, imagen.Sprite?.Name);
        var coloreable = BotonPanelPartes.itemsColor.Contains(key, StringComparison.Ordinal);
        var porZonas = Categorias.ZoneColourable.Contains(key);
        Rgba? tono = (coloreable || porZonas) && imagen != null ? imagen.Color with { A = 1 } : null;
        var acento = porZonas ? imagen?.AccentColor : null;
        var cuantas = contenido.Children.Count;
        if (puesta == _marcada && tono == _tono && acento == _acento && cuantas == _opciones) return;
        _marcada = puesta;
        _tono = tono;
        _acento = acento;
        _opciones = cuantas;
        foreach (var celda in contenido.Children)
        {
            var boton = celda.Children.Count > 0 ? celda.Children[0] : null;
            var esta = boton != null && boton.Name == puesta;
            celda.FindChild(Marca)?.SetActive(esta);
            if (celda.GetComponent<Image>() is { } fondo)
            {
                // Dark cells show a light tint; pictures in their own colours keep the light cells.
                var claro = !porZonas && tono is { } t && Claro(t);
                fondo.Color = esta ? (claro ? CeldaPuestaOscura : CeldaPuesta) : claro ? CeldaOscura : CeldaClara;
            }
            if (tono is { } c && boton?.GetComponent<Image>() is { } dibujo && boton.Name != EditorNames.NoneOption(key))
            {
                dibujo.Color = c;
                // A picture in its own colours takes the tint on its zones; the rest colourizes.
                if (porZonas) dibujo.AccentColor = acento;
                else dibujo.Blend = TintBlend.Colourize;
            }
        }
    }

    /// <summary>The option a picture name belongs to: the empty picture is the none option, a picked background the upload one.</summary>
    public static string? NombreOpcion(string key, string? picture) => picture switch
    {
        null => null,
        RutasArte.Mascara => EditorNames.NoneOption(key),
        _ when key == "fondo" && picture.Contains(ControlJuego.FondoSubido, StringComparison.Ordinal) => EditorNames.NoneOption(key),
        _ => picture,
    };

    /// <summary>Light enough that light artwork in it would fade into a white cell.</summary>
    public static bool Claro(Rgba c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B > 0.72f;
}

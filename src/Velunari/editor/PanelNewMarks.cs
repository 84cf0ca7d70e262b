using Velunari.Economy;

namespace Velunari.Editor;

/// <summary>
/// Shows the "NEW" mark on the options of an option panel that were bought or won and not worn
/// yet; tapping such an option puts it on (or places it, for a sticker), which takes the mark away.
/// </summary>
public sealed class PanelNewMarks : Behaviour
{
    /// <summary>The child of an option cell that marks it as new.</summary>
    public const string Marca = "MarcaNuevo";

    private GameObject? _contenido;
    private int _version = -1, _opciones = -1;
    private readonly HashSet<GameObject> _escuchadas = new();

    private GameObject? Contenido
    {
        get
        {
            if (_contenido is { IsDestroyed: false, Tag: "panel" }) return _contenido;
            _contenido = GameObject.SelfAndDescendants().FirstOrDefault(o => o.Tag == EditorNames.OptionContentTag);
            return _contenido;
        }
    }

    protected override void Update()
    {
        var nuevos = NewItems.Instance;
        var contenido = Contenido;
        if (nuevos == null || contenido == null) return;
        if (nuevos.Version == _version && contenido.Children.Count == _opciones) return;
        _version = nuevos.Version;
        _opciones = contenido.Children.Count;
        foreach (var celda in contenido.Children)
        {
            var boton = celda.Children.Count > 0 ? celda.Children[0] : null;
            var nuevo = boton != null && nuevos.EsNuevo(boton.Name);
            if (celda.FindChild(Marca) is { } marca && marca.ActiveSelf != nuevo) marca.SetActive(nuevo);
            if (!nuevo || !_escuchadas.Add(boton!)) continue;
            var nombre = boton!.Name;
            boton.GetComponent<Button>()?.AddListener(() => NewItems.Instance?.Quitar(nombre));
        }
    }
}

using Velunari.Artwork;
using Velunari.Shell;

namespace Velunari.Editor;

/// <summary>The lock of an option panel shows whether its category is kept through RANDOM.</summary>
public sealed class LockMark : Behaviour
{
    public Image Icon { get; set; } = null!;
    public Image Face { get; set; } = null!;
    /// <summary>The dice and the lock together: sticker categories have neither, as their options add stickers.</summary>
    public GameObject Row { get; set; } = null!;

    private CategoryTools? _tools;

    public static readonly Rgba LockedFace = Rgba.Hex("#FFE08A"), OpenFace = Theme.Backdrop;

    protected override void Start()
    {
        _tools = Engine.FindComponent<CategoryTools>();
        if (_tools != null) _tools.LockChanged += Show;
        if (ControlJuego.ClaveAbierta(Engine) is "animal" or "extra") Row.SetActive(false);
        Show(null);
    }

    protected override void OnDestroy()
    {
        if (_tools != null) _tools.LockChanged -= Show;
    }

    private void Show(string? _)
    {
        var locked = ControlJuego.ClaveAbierta(Engine) is { } key && _tools?.IsLocked(key) == true;
        Icon.Sprite = Engine.Resources.Load(Iconos.Ruta(locked ? Iconos.Candado : Iconos.CandadoAbierto));
        Face.Color = locked ? LockedFace : OpenFace;
    }
}

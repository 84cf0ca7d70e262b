using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The two small tools of an option panel: the dice, which puts a random option of that category
/// on, and the lock, which keeps the category as it is through RANDOM. Locks last while the editor
/// is open.
/// </summary>
public sealed class CategoryTools : Behaviour
{
    private readonly HashSet<string> _locked = new(StringComparer.Ordinal);

    /// <summary>Fires when a category is locked or unlocked, so the open panel's lock shows it.</summary>
    public event Action<string>? LockChanged;

    public bool IsLocked(string key) => _locked.Contains(key);

    public IReadOnlyCollection<string> Locked => _locked;

    public void ToggleLock(string key)
    {
        if (!_locked.Remove(key)) _locked.Add(key);
        LockChanged?.Invoke(key);
    }

    /// <summary>
    /// Puts on one of the open panel's options other than the one worn, drawn from the editor's
    /// random source. The upload tile of the backgrounds is never drawn.
    /// </summary>
    public void Randomize(ControlJuego control, string key)
    {
        var options = Engine.Find(EditorNames.OptionContent(key))?.Children
            .Select(cell => cell.Children.Count > 0 ? cell.Children[0].Name : null)
            .OfType<string>()
            .Where(name => !(key == "fondo" && EditorNames.IsNoneOption(name)))
            .ToList() ?? [];
        var worn = Engine.Find(key)?.GetComponent<Image>()?.Sprite?.Name ?? RutasArte.Mascara;
        var others = options.Where(name => name != worn && !(worn == RutasArte.Mascara && name == EditorNames.NoneOption(key))).ToList();
        if (others.Count == 0) return;
        var pick = others[control.Random.Next(others.Count)];
        control.PonerOpcion(key, EditorNames.IsNoneOption(pick) ? RutasArte.Mascara : pick);
    }
}

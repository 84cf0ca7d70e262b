namespace Velunari.Editor.Model;

/// <summary>
/// The character being edited, beside the scene that shows it: every edit of a part goes through
/// here, which puts it on the part and says so with one change event (<see cref="Changed"/>).
/// What changes between two quiet moments is one step: <see cref="ChangeEnded"/> is raised when
/// the edits settle (<see cref="Settle"/>, once the pointer has let go and the keys are quiet) or
/// when an explicit group (<see cref="Begin"/> ... <see cref="End"/>) closes. A held arrow, a
/// sticker's drag and a drag across the colour square are each one group.
/// </summary>
/// <remarks>
/// Stickers and the bio are changed by their own components, which say so with
/// <see cref="Touch"/>; the parts' properties are the ones in <see cref="Properties"/>, and a new
/// one joins them with <see cref="Add"/>.
/// </remarks>
public sealed class CharacterModel : Behaviour
{
    /// <summary>What <see cref="Changed"/> names for a change to the stickers.</summary>
    public const string Stickers = "stickers";
    /// <summary>What <see cref="Changed"/> names for a change to the bio.</summary>
    public const string Bio = "bio";

    private readonly List<PartProperty> _properties = [.. PartProperties.All];
    private Func<IEnumerable<PartView>>? _findParts;
    private Dictionary<string, PartView>? _parts;
    private int _depth;
    private bool _changed;

    /// <summary>A part's key, <see cref="Stickers"/> or <see cref="Bio"/>, for each change as it is made.</summary>
    public event Action<string>? Changed;

    /// <summary>The edits made since the last step are over (they settled, or their group closed).</summary>
    public event Action? ChangeEnded;

    /// <summary>The model of the engine that runs now.</summary>
    public static CharacterModel? Of(Engine? engine) => engine?.SceneComponents.Get<CharacterModel>();

    protected override void Awake() => Engine.SceneComponents.Set(this);

    /// <summary>Where the parts are: found once, the first time they are needed.</summary>
    public void Attach(Func<IEnumerable<PartView>> findParts)
    {
        _findParts = findParts;
        _parts = null;
    }

    public IReadOnlyList<PartProperty> Properties => _properties;

    /// <summary>Makes a new editable property of the parts: from now on it is recorded and put back with the others.</summary>
    public void Add(PartProperty property)
    {
        if (!_properties.Contains(property)) _properties.Add(property);
    }

    private Dictionary<string, PartView> Parts
    {
        get
        {
            if (_parts != null) return _parts;
            var found = (_findParts?.Invoke() ?? []).ToDictionary(p => p.Key, StringComparer.Ordinal);
            // Kept once the scene has its parts; asked again while it has none yet.
            if (found.Count > 0) _parts = found;
            return found;
        }
    }

    public IEnumerable<PartView> AllParts => Parts.Values;

    public PartView? Part(string key) => Parts.TryGetValue(key, out var p) ? p : null;

    public T Get<T>(string key, PartProperty<T> property, T fallback) =>
        Part(key) is { } part ? property.ReadValue(part) : fallback;

    /// <summary>Puts a value on a part; true when it changed something.</summary>
    public bool Set<T>(string key, PartProperty<T> property, T value)
    {
        if (Part(key) is not { } part || property.SameValue(property.ReadValue(part), value)) return false;
        property.WriteValue(part, value);
        Touch(key);
        return true;
    }

    /// <summary>
    /// Makes an edit of several properties at once on a part (a flip of the held object moves it
    /// to the other hand and turns it); true when it changed something.
    /// </summary>
    public bool Change(string key, Action<PartView> edit)
    {
        if (Part(key) is not { } part) return false;
        var before = new object?[_properties.Count];
        for (var i = 0; i < before.Length; i++) before[i] = _properties[i].Read(part);
        edit(part);
        for (var i = 0; i < before.Length; i++)
        {
            if (_properties[i].Same(before[i], _properties[i].Read(part))) continue;
            Touch(key);
            return true;
        }
        return false;
    }

    /// <summary>Says that something changed: a part's key, <see cref="Stickers"/> or <see cref="Bio"/>.</summary>
    public void Touch(string what)
    {
        _changed = true;
        Changed?.Invoke(what);
    }

    /// <summary>What a component that changes the character on its own (a sticker's) calls once it did.</summary>
    public static void Touched(Engine engine, string what) => Of(engine)?.Touch(what);

    /// <summary>Something changed since the last step.</summary>
    public bool HasChanges => _changed;

    /// <summary>Opens a group: what changes until the matching <see cref="End"/> is one step.</summary>
    public void Begin() => _depth++;

    /// <summary>Closes a group; the outermost one ends the step.</summary>
    public void End()
    {
        if (_depth == 0) return;
        if (--_depth == 0) Settle();
    }

    /// <summary>Closes every open group and ends the step (an undo that comes while a key is still down).</summary>
    public void EndAll()
    {
        _depth = 0;
        Settle();
    }

    public bool InGroup => _depth > 0;

    /// <summary>A group for a <c>using</c> block.</summary>
    public Group Edit()
    {
        Begin();
        return new Group(this);
    }

    /// <summary>A quiet moment: outside any group, what changed since the last step becomes one.</summary>
    public void Settle()
    {
        if (_depth > 0 || !_changed) return;
        _changed = false;
        ChangeEnded?.Invoke();
    }

    /// <summary>What the scene shows now is taken as it is, no step (a state put back by undo).</summary>
    public void Accept() => _changed = false;

    /// <summary>Every part's properties now.</summary>
    public PartValues Capture()
    {
        var byKey = new Dictionary<string, (PartProperty, object?)[]>(StringComparer.Ordinal);
        foreach (var (key, part) in Parts)
        {
            var values = new (PartProperty, object?)[_properties.Count];
            for (var i = 0; i < values.Length; i++) values[i] = (_properties[i], _properties[i].Read(part));
            byKey[key] = values;
        }
        return new PartValues(byKey);
    }

    /// <summary>Puts recorded values back on the parts.</summary>
    public void Restore(PartValues values)
    {
        foreach (var key in values.Keys)
        {
            if (Part(key) is not { } part) continue;
            var changed = false;
            foreach (var (property, value) in values.Of(key))
            {
                if (property.Same(property.Read(part), value)) continue;
                property.Write(part, value);
                changed = true;
            }
            if (changed) Touch(key);
        }
    }

    /// <summary>Ends its group when disposed.</summary>
    public readonly struct Group(CharacterModel model) : IDisposable
    {
        public void Dispose() => model.End();
    }
}

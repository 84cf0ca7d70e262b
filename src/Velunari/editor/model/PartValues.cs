namespace Velunari.Editor.Model;

/// <summary>Every part's editable properties at one moment, as the model recorded them.</summary>
public sealed class PartValues
{
    private readonly Dictionary<string, (PartProperty Property, object? Value)[]> _byKey;

    internal PartValues(Dictionary<string, (PartProperty, object?)[]> byKey) => _byKey = byKey;

    public IEnumerable<string> Keys => _byKey.Keys;

    /// <summary>The value a property of a part had; the fallback when it was not recorded.</summary>
    public T Get<T>(string key, PartProperty<T> property, T fallback)
    {
        if (!_byKey.TryGetValue(key, out var values)) return fallback;
        foreach (var (p, v) in values)
            if (p == property) return (T)v!;
        return fallback;
    }

    internal IReadOnlyList<(PartProperty Property, object? Value)> Of(string key) => _byKey[key];

    public bool Same(PartValues other)
    {
        if (_byKey.Count != other._byKey.Count) return false;
        foreach (var (key, values) in _byKey)
        {
            if (!other._byKey.TryGetValue(key, out var theirs) || theirs.Length != values.Length) return false;
            for (var i = 0; i < values.Length; i++)
                if (values[i].Property != theirs[i].Property || !values[i].Property.Same(values[i].Value, theirs[i].Value)) return false;
        }
        return true;
    }
}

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

    /// <summary>
    /// The same character to the eye: every part's properties are the same, except those of a part
    /// worn by neither, which shows nothing (where it stands, its tints and its turn are seen by no one).
    /// </summary>
    public bool Same(PartValues other)
    {
        if (_byKey.Count != other._byKey.Count) return false;
        foreach (var (key, values) in _byKey)
        {
            if (!other._byKey.TryGetValue(key, out var theirs) || theirs.Length != values.Length) return false;
            var unseen = ShowsNothing(values) && ShowsNothing(theirs);
            for (var i = 0; i < values.Length; i++)
            {
                if (values[i].Property != theirs[i].Property) return false;
                if (unseen && values[i].Property != PartProperties.Picture) continue;
                if (!values[i].Property.Same(values[i].Value, theirs[i].Value)) return false;
            }
        }
        return true;
    }

    private static bool ShowsNothing((PartProperty Property, object? Value)[] values)
    {
        foreach (var (p, v) in values)
            if (p == PartProperties.Picture) return PartProperties.ShowsNothing(v as Sprite);
        return false;
    }
}

namespace Velunari.Platform.Storage;

/// <summary>Settings held in memory only, for tests and tools.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(Check(key));

    public void DeleteKey(string key) => _values.Remove(Check(key));

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(Check(key), out var v) && v is int i ? i : fallback;

    public void SetInt(string key, int value) => _values[Check(key)] = value;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(Check(key), out var v) && v is string s ? s : fallback;

    public void SetString(string key, string value) =>
        _values[Check(key)] = value ?? throw new ArgumentNullException(nameof(value));

    private static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));
}

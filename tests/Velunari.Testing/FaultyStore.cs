namespace Velunari.Testing;

/// <summary>
/// A store that fails as a full disk does, on every write or only on the writes of one key, and
/// otherwise passes everything to the store under it (whose transactions undo a failed one).
/// </summary>
public sealed class FaultyStore(ISettingsStore inner) : ISettingsStore
{
    /// <summary>When set, writes fail with this fault.</summary>
    public SettingsStoreFault? Fail { get; set; }

    /// <summary>When set, only writes of this key fail.</summary>
    public string? OnlyKey { get; set; }

    /// <summary>Writes that failed so far.</summary>
    public int Failures { get; private set; }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key)
    {
        Check(key);
        inner.DeleteKey(key);
    }

    public int GetInt(string key, int fallback = 0) => inner.GetInt(key, fallback);

    public void SetInt(string key, int value)
    {
        Check(key);
        inner.SetInt(key, value);
    }

    public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);

    public void SetString(string key, string value)
    {
        Check(key);
        inner.SetString(key, value);
    }

    public T Transaction<T>(Func<T> work) => inner.Transaction(work);

    private void Check(string key)
    {
        if (Fail is not { } fault || (OnlyKey != null && OnlyKey != key)) return;
        Failures++;
        throw new SettingsStoreException(fault, fault == SettingsStoreFault.DiskFull
            ? "The disk holding settings.db is full."
            : $"The settings file cannot be written ({fault}).");
    }
}

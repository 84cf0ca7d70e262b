namespace Velunari.Platform.Storage;

/// <summary>
/// Persistent key-value settings: 32-bit integers and texts in one case-sensitive key space.
/// A key holds one value of one kind; writing either kind replaces whatever the key held.
/// Every write is durable when the call returns.
/// </summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>The integer under key, or <paramref name="fallback"/> when the key is missing or holds a text.</summary>
    int GetInt(string key, int fallback = 0);
    void SetInt(string key, int value);
    /// <summary>The text under key, or <paramref name="fallback"/> when the key is missing or holds an integer.</summary>
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
}

namespace Velunari.Platform.Storage;

/// <summary>
/// Persistent key-value settings: 32-bit integers and texts in one case-sensitive key space.
/// A key holds one value of one kind; writing either kind replaces whatever the key held.
/// Every write is durable when the call returns, or, inside <see cref="Transaction{T}"/>, when
/// the outermost transaction returns.
/// </summary>
/// <remarks>
/// A value stored with the other kind is read as the kind asked for where that is exact (the
/// text "500" as the integer 500, an integer as its decimal text) and reported in the log; one
/// that cannot be read exactly gives the fallback, also reported, and is never wrapped or cut.
/// Failures of the store itself (busy, read-only, full disk) are
/// <see cref="SettingsStoreException"/>s.
/// </remarks>
public interface ISettingsStore
{
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>The integer under key, or <paramref name="fallback"/> when the key is missing or holds no 32-bit integer.</summary>
    int GetInt(string key, int fallback = 0);
    void SetInt(string key, int value);
    /// <summary>The text under key, or <paramref name="fallback"/> when the key is missing.</summary>
    /// <exception cref="SettingsValueException">The key holds something that is no text and no number.</exception>
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);

    /// <summary>
    /// Runs <paramref name="work"/> as one transaction: other readers and writers of the store see
    /// all of its writes or none, and a write made by another program in between cannot be lost.
    /// When <paramref name="work"/> throws, every write it made is undone and the exception passes on.
    /// A transaction started inside another one joins it.
    /// </summary>
    T Transaction<T>(Func<T> work);

    /// <inheritdoc cref="Transaction{T}(Func{T})"/>
    void Transaction(Action work) => Transaction(() => { work(); return 0; });
}

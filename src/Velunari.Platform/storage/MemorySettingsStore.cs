/*
 * Keeps integers and texts as boxed objects in one dictionary, with one lock around every access.
 * Reads hand the stored object to StoredValue, which turns it into the kind asked for. A
 * transaction holds the same lock while its work runs, so other threads wait until it ends, and
 * the outermost one restores a snapshot if the work throws.
 */
namespace Velunari.Platform.Storage;

/// <summary>Settings held in memory only, for tests and tools. Safe to share between threads.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private readonly ILog? _log;
    /// <summary>
    /// How many transactions are running inside each other; read and changed only under the lock.
    /// </summary>
    private int _depth;

    public MemorySettingsStore(ILog? log = null) => _log = log;

    public IReadOnlyCollection<string> Keys
    {
        // A copy, so the caller can enumerate it while other threads write.
        get { lock (_gate) return _values.Keys.ToList(); }
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(Check(key));
    }

    public void DeleteKey(string key)
    {
        lock (_gate) _values.Remove(Check(key));
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (_gate)
            return _values.TryGetValue(Check(key), out var v) ? StoredValue.AsInt(key, v, fallback, _log) : fallback;
    }

    public void SetInt(string key, int value)
    {
        lock (_gate) _values[Check(key)] = value;
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_gate)
            return _values.TryGetValue(Check(key), out var v) ? StoredValue.AsString(key, v, _log) : fallback;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate) _values[Check(key)] = value;
    }

    /// <summary>Holds the store for the whole of <paramref name="work"/>; a failure puts every value back.</summary>
    public T Transaction<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        // The lock is re-entrant, so the work can call this store's methods on the same thread.
        lock (_gate)
        {
            // A nested call joins the outer one without a snapshot of its own.
            if (_depth > 0) return Nested(work);
            // A shallow copy is enough, since the values are ints and strings, which do not
            // change.
            var before = new Dictionary<string, object>(_values, StringComparer.Ordinal);
            try
            {
                return Nested(work);
            }
            catch
            {
                _values.Clear();
                foreach (var (k, v) in before) _values[k] = v;
                throw;
            }
        }
    }

    private T Nested<T>(Func<T> work)
    {
        _depth++;
        try { return work(); }
        finally { _depth--; }
    }

    private static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));
}

using Microsoft.Data.Sqlite;

namespace Velunari.Platform.Storage;

/// <summary>
/// Settings in one SQLite file, one row per key. Keys compare byte for byte (BINARY collation),
/// so names differing only in case are different keys.
/// </summary>
/// <remarks>
/// Durability: WAL journal with synchronous=FULL. Each write outside a transaction is its own
/// transaction and returns only after the log is synced, so a value written survives a crash or
/// power cut right after the call. synchronous=NORMAL would be cheaper but may lose the last
/// commits on power loss; FULL in WAL mode costs one sync per commit, which is nothing at a few
/// writes per user action.
/// A lock held by another program is waited for a short while only (<see cref="BusySeconds"/>):
/// a clear error beats a window that freezes for half a minute on every write.
/// </remarks>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    /// <summary>How long a statement waits for a lock held by another program.</summary>
    public const int BusySeconds = 2;

    private const string IntKind = "int";
    private const string TextKind = "text";

    private readonly SqliteConnection _connection;
    private readonly ILog _log;
    private readonly object _gate = new();
    private int _depth;
    private bool _disposed;

    public string FilePath { get; }

    /// <summary>
    /// Where the unreadable file found at start-up was moved to, or null when the file was
    /// healthy. The user is told once; the next start finds the fresh store.
    /// </summary>
    public string? MovedAsideTo { get; }

    /// <summary>
    /// Opens or creates the settings file. A file that is not a readable settings database is
    /// moved aside under a timestamped name, with an error line in <paramref name="log"/>, and a
    /// fresh store takes its place: the old data is kept for a person to look at, never wiped.
    /// </summary>
    /// <exception cref="SettingsStoreException">The file or its folder cannot be used (locked by
    /// another program, read-only, full disk); nothing was changed.</exception>
    public SqliteSettingsStore(string filePath, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        FilePath = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var existed = Companions().Where(File.Exists).ToHashSet(StringComparer.Ordinal);
        var fileExisted = File.Exists(FilePath);
        try
        {
            _connection = SettingsDatabase.Open(FilePath, BusySeconds);
        }
        catch (SettingsStoreException)
        {
            // A start that fails changes nothing: the empty files SQLite made on the way are taken back.
            foreach (var made in Companions().Where(f => !existed.Contains(f)).Append(fileExisted ? null : FilePath).OfType<string>())
                RemoveIfEmpty(made);
            throw;
        }
        catch (UnreadableSettingsException e)
        {
#pragma warning disable RS0030 // the kept copy is named by the wall time the user sees it was kept at (the store opens before any engine)
            var aside = UnreadableFile.MoveAside(FilePath, UnreadableFile.Fingerprint(FilePath), DateTime.Now);
#pragma warning restore RS0030
            log.Error($"The settings file {FilePath} could not be read ({e.Message}); it was moved to {aside} and a new, empty settings store was started.");
            MovedAsideTo = aside;
            _connection = SettingsDatabase.Open(FilePath, BusySeconds);
        }
    }

    /// <summary>The files SQLite keeps beside the settings file in WAL mode.</summary>
    private IEnumerable<string> Companions() => [FilePath + "-wal", FilePath + "-shm", FilePath + "-journal"];

    /// <summary>Removes a file that holds nothing but zero bytes (SQLite sizes its shared-memory file before it writes it).</summary>
    private static void RemoveIfEmpty(string file)
    {
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists || info.Length > 1 << 20) return;
            if (File.ReadAllBytes(file).All(b => b == 0)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public bool HasKey(string key) =>
        Run(key, c => c.ExecuteScalar()) is not null;

    public void DeleteKey(string key) =>
        Run(key, c => c.ExecuteNonQuery(), "DELETE FROM settings WHERE key = $key");

    public int GetInt(string key, int fallback = 0)
    {
        var (found, raw) = Read(key);
        return found ? StoredValue.AsInt(key, raw, fallback, _log) : fallback;
    }

    public void SetInt(string key, int value) => Write(key, IntKind, value, null);

    public string GetString(string key, string fallback = "")
    {
        var (found, raw) = Read(key);
        return found ? StoredValue.AsString(key, raw, _log) : fallback;
    }

    public void SetString(string key, string value) =>
        Write(key, TextKind, null, value ?? throw new ArgumentNullException(nameof(value)));

    /// <summary>
    /// BEGIN IMMEDIATE takes the write lock before the first read, so the values the work reads
    /// cannot change under it; a deferred transaction would fail at its first write instead.
    /// </summary>
    public T Transaction<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (_gate)
        {
            if (_depth > 0) return Nested(work);
            Statement("BEGIN IMMEDIATE");
            try
            {
                var result = Nested(work);
                Statement("COMMIT");
                return result;
            }
            catch
            {
                // A failed COMMIT may have ended the transaction already; then there is nothing to undo.
                try { Statement("ROLLBACK"); }
                catch (SettingsStoreException) { }
                catch (SqliteException) { }
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _connection.Dispose();
        }
    }

    private T Nested<T>(Func<T> work)
    {
        _depth++;
        try { return work(); }
        finally { _depth--; }
    }

    /// <summary>The value under key as SQLite holds it: a long, double, string or byte array.</summary>
    private (bool found, object? raw) Read(string key) =>
        Run(key, command =>
        {
            using var reader = command.ExecuteReader();
            if (!reader.Read()) return (false, (object?)null);
            var kind = reader.IsDBNull(0) ? null : reader.GetValue(0) as string;
            var column = kind switch { IntKind => 1, TextKind => 2, _ => reader.IsDBNull(1) ? 2 : 1 };
            return (true, reader.IsDBNull(column) ? null : reader.GetValue(column));
        }, "SELECT kind, int_value, text_value FROM settings WHERE key = $key");

    private void Write(string key, string kind, int? intValue, string? textValue) =>
        Run(key, command =>
        {
            command.Parameters.AddWithValue("$kind", kind);
            command.Parameters.AddWithValue("$int", (object?)intValue ?? DBNull.Value);
            command.Parameters.AddWithValue("$text", (object?)textValue ?? DBNull.Value);
            return command.ExecuteNonQuery();
        },
        "INSERT INTO settings (key, kind, int_value, text_value) VALUES ($key, $kind, $int, $text) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, text_value = excluded.text_value");

    private T Run<T>(string key, Func<SqliteCommand, T> execute, string sql = "SELECT 1 FROM settings WHERE key = $key")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            using var command = _connection.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddWithValue("$key", key);
            try
            {
                return execute(command);
            }
            catch (SqliteException e) when (SqliteFaults.Translate(e, FilePath, BusySeconds) is { } fault)
            {
                throw fault;
            }
        }
    }

    private void Statement(string sql)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e) when (SqliteFaults.Translate(e, FilePath, BusySeconds) is { } fault)
        {
            throw fault;
        }
    }
}

using Microsoft.Data.Sqlite;

namespace Velunari.Platform.Storage;

/// <summary>
/// Settings in one SQLite file, one row per key. Keys compare byte for byte (BINARY collation),
/// so names differing only in case are different keys.
/// </summary>
/// <remarks>
/// Durability: WAL journal with synchronous=FULL. Each write is its own transaction and returns
/// only after the log is synced, so a value written survives a crash or power cut right after
/// the call. synchronous=NORMAL would be cheaper but may lose the last commits on power loss;
/// FULL in WAL mode costs one sync per write, which is nothing at a few writes per user action.
/// </remarks>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private const string IntKind = "int";
    private const string TextKind = "text";

    private readonly SqliteConnection _connection;
    private readonly object _gate = new();
    private bool _disposed;

    public string FilePath { get; }

    /// <summary>
    /// Opens or creates the settings file. A file that is not a readable settings database is
    /// moved aside under a timestamped name, with an error line in <paramref name="log"/>, and a
    /// fresh store takes its place: the old data is kept for a person to look at, never wiped.
    /// </summary>
    public SqliteSettingsStore(string filePath, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        FilePath = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        try
        {
            _connection = SettingsDatabase.Open(FilePath);
        }
        catch (UnreadableSettingsException e)
        {
            var aside = UnreadableFile.MoveAside(FilePath);
            log.Error($"The settings file {FilePath} could not be read ({e.Message}); it was moved to {aside} and a new, empty settings store was started.");
            _connection = SettingsDatabase.Open(FilePath);
        }
    }

    public bool HasKey(string key) =>
        Scalar("SELECT 1 FROM settings WHERE key = $key", key) is not null;

    public void DeleteKey(string key) =>
        Execute("DELETE FROM settings WHERE key = $key", key);

    public int GetInt(string key, int fallback = 0) =>
        Scalar("SELECT int_value FROM settings WHERE key = $key AND kind = 'int'", key) is long v ? (int)v : fallback;

    public void SetInt(string key, int value) => Write(key, IntKind, value, null);

    public string GetString(string key, string fallback = "") =>
        Scalar("SELECT text_value FROM settings WHERE key = $key AND kind = 'text'", key) as string ?? fallback;

    public void SetString(string key, string value) =>
        Write(key, TextKind, null, value ?? throw new ArgumentNullException(nameof(value)));

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _connection.Dispose();
        }
    }

    private void Write(string key, string kind, int? intValue, string? textValue)
    {
        lock (_gate)
        {
            using var command = Command(
                "INSERT INTO settings (key, kind, int_value, text_value) VALUES ($key, $kind, $int, $text) " +
                "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, text_value = excluded.text_value",
                key);
            command.Parameters.AddWithValue("$kind", kind);
            command.Parameters.AddWithValue("$int", (object?)intValue ?? DBNull.Value);
            command.Parameters.AddWithValue("$text", (object?)textValue ?? DBNull.Value);
            command.ExecuteNonQuery();
        }
    }

    private object? Scalar(string sql, string key)
    {
        lock (_gate)
        {
            using var command = Command(sql, key);
            return command.ExecuteScalar();
        }
    }

    private void Execute(string sql, string key)
    {
        lock (_gate)
        {
            using var command = Command(sql, key);
            command.ExecuteNonQuery();
        }
    }

    private SqliteCommand Command(string sql, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$key", key);
        return command;
    }
}

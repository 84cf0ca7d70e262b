using Microsoft.Data.Sqlite;

namespace Velunari.Platform.Storage;

/// <summary>Opens the settings file and makes sure it is a healthy settings database.</summary>
internal static class SettingsDatabase
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] Columns = { "key", "kind", "int_value", "text_value" };

    /// <param name="filePath">The settings file.</param>
    /// <param name="busySeconds">How long a statement waits for a lock another program holds.</param>
    /// <exception cref="UnreadableSettingsException">The file is not SQLite, is damaged, or holds
    /// a settings table or view that is not the app's. Other failures (no permission, file locked)
    /// are <see cref="SettingsStoreException"/>s: the file may be fine and must not be moved.</exception>
    public static SqliteConnection Open(string filePath, int busySeconds)
    {
        // Unpooled, so that disposing the store really closes the file.
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = busySeconds,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            Prepare(connection);
            return connection;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Dispose();
            throw new UnreadableSettingsException(e.Message, e);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw SqliteFaults.Translate(e, filePath, busySeconds) ?? new SettingsStoreException(SettingsStoreFault.CannotOpen,
                $"The settings file {filePath} cannot be opened: {e.Message}", e);
        }
        catch (SettingsStoreException)
        {
            connection.Dispose();
            throw;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every check reads only, so a file found unreadable is moved aside exactly as it was.</summary>
    private static void Prepare(SqliteConnection connection)
    {
        // A file the app may not write opens for reading only, and every save would then fail.
        if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new SettingsStoreException(SettingsStoreFault.ReadOnly,
                $"The settings file {connection.DataSource} cannot be written: the file or its folder is read-only.");
        var check = Scalar(connection, "PRAGMA quick_check(1)") as string;
        if (check != "ok")
            throw new UnreadableSettingsException("integrity check failed: " + check);
        // Names in SQLite ignore case: a view "Settings" would stand in the table's way just the same.
        var kind = Scalar(connection, "SELECT type FROM sqlite_master WHERE name = 'settings' COLLATE NOCASE") as string;
        if (kind is not null) CheckLayout(connection, kind);
        // Another program holding the write lock lets every read through and fails every write:
        // taking the lock once, and giving it back at once, finds that out before anything changes.
        Execute(connection, "BEGIN IMMEDIATE");
        Execute(connection, "ROLLBACK");
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = FULL");
        Execute(connection,
            "CREATE TABLE IF NOT EXISTS settings (" +
            "key TEXT NOT NULL PRIMARY KEY COLLATE BINARY, " +
            "kind TEXT NOT NULL CHECK (kind IN ('int', 'text')), " +
            "int_value INTEGER, " +
            "text_value TEXT)");
    }

    /// <summary>
    /// The app writes with "insert, or update on a clash of keys", which needs the four columns
    /// and a key that is unique on its own; anything else would fail every write.
    /// </summary>
    private static void CheckLayout(SqliteConnection connection, string kind)
    {
        if (kind != "table")
            throw new UnreadableSettingsException($"it holds a {kind} named settings where the app keeps its settings table");
        var columns = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, pk FROM pragma_table_info('settings')";
            using var reader = command.ExecuteReader();
            while (reader.Read()) columns[reader.GetString(0)] = reader.GetInt64(1);
        }
        var missing = Columns.Where(c => !columns.ContainsKey(c)).ToList();
        if (missing.Count > 0)
            throw new UnreadableSettingsException($"its settings table has another layout: no column {string.Join(", ", missing)}");
        var keyIsPrimary = columns["key"] == 1 && columns.Values.Count(pk => pk > 0) == 1;
        if (!keyIsPrimary && !HasUniqueIndexOnKeyAlone(connection))
            throw new UnreadableSettingsException("its settings table has another layout: the key column is not unique");
    }

    private static bool HasUniqueIndexOnKeyAlone(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT 1 FROM pragma_index_list('settings') AS i " +
            "WHERE i.\"unique\" = 1 AND i.partial = 0 " +
            "AND (SELECT count(*) FROM pragma_index_info(i.name)) = 1 " +
            "AND (SELECT name FROM pragma_index_info(i.name)) = 'key' COLLATE NOCASE";
        return command.ExecuteScalar() is not null;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}

/// <summary>The settings file exists but cannot serve as the settings database.</summary>
internal sealed class UnreadableSettingsException : Exception
{
    public UnreadableSettingsException(string message, Exception? inner = null) : base(message, inner) { }
}

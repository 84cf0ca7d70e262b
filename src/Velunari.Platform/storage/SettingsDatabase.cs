using Microsoft.Data.Sqlite;

namespace Velunari.Platform.Storage;

/// <summary>Opens the settings file and makes sure it is a healthy settings database.</summary>
internal static class SettingsDatabase
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <exception cref="UnreadableSettingsException">The file is not SQLite, is damaged, or holds
    /// a settings table of another shape. Other failures (no permission, file locked) pass through
    /// as they are: the file may be fine and must not be moved.</exception>
    public static SqliteConnection Open(string filePath)
    {
        // Unpooled, so that disposing the store really closes the file.
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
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
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every check reads only, so a file found unreadable is moved aside exactly as it was.</summary>
    private static void Prepare(SqliteConnection connection)
    {
        var check = Scalar(connection, "PRAGMA quick_check(1)") as string;
        if (check != "ok")
            throw new UnreadableSettingsException("integrity check failed: " + check);
        if (Scalar(connection, "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'settings'") is not null)
        {
            try
            {
                Execute(connection, "SELECT key, kind, int_value, text_value FROM settings LIMIT 0");
            }
            catch (SqliteException e) when (e.SqliteErrorCode == SqliteError)
            {
                throw new UnreadableSettingsException("its settings table has another layout: " + e.Message, e);
            }
        }
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = FULL");
        Execute(connection,
            "CREATE TABLE IF NOT EXISTS settings (" +
            "key TEXT NOT NULL PRIMARY KEY COLLATE BINARY, " +
            "kind TEXT NOT NULL CHECK (kind IN ('int', 'text')), " +
            "int_value INTEGER, " +
            "text_value TEXT)");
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

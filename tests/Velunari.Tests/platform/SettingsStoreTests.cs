/*
 * Checks the settings stores: tests that take a kind run against both the SQLite and the in-memory
 * store, the rest against SQLite files alone. Make builds the store for a kind, and WithConnection
 * changes the database file behind the store's back to plant odd tables and rows. The SQLite tests
 * cover reopening, moving aside a file that cannot be used, locks held by another connection, and
 * values stored under an unexpected type. The shared in-memory log shows which of these were
 * reported as errors.
 */
using Microsoft.Data.Sqlite;

namespace Velunari.Tests.Platform;

/// <summary>The settings contract, held by the SQLite store and the in-memory one alike.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// SQLite stores handed out by Make, closed in Dispose before the folder holding their file is
    /// deleted.
    /// </summary>
    private readonly List<IDisposable> _open = new();

    public void Dispose()
    {
        foreach (var d in _open) d.Dispose();
        _folder.Dispose();
    }

    public static TheoryData<string> Kinds => new() { "sqlite", "memory" };

    private ISettingsStore Make(string kind)
    {
        if (kind == "memory") return new MemorySettingsStore(_log);
        var store = new SqliteSettingsStore(_folder.File("settings.db"), _log);
        _open.Add(store);
        return store;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_of_both_kinds_share_one_key_space_and_a_write_replaces_the_other_kind(string kind)
    {
        var store = Make(kind);

        Assert.False(store.HasKey("Monedas"));
        // A missing key yields the caller's default, whichever type is asked for.
        Assert.Equal(-1, store.GetInt("Monedas", -1));
        Assert.Equal("none", store.GetString("Monedas", "none"));

        store.SetInt("Monedas", 250);
        Assert.True(store.HasKey("Monedas"));
        Assert.Equal(250, store.GetInt("Monedas"));
        // An integer read as text gives its decimal digits, not the default.
        Assert.Equal("250", store.GetString("Monedas", "none"));

        store.SetString("Monedas", "lots");
        Assert.Equal("lots", store.GetString("Monedas"));
        // Writing the text must also remove the old number: a 250 left behind would come back here
        // in place of the default.
        Assert.Equal(-1, store.GetInt("Monedas", -1));

        store.SetInt("Monedas", int.MinValue);
        Assert.Equal(int.MinValue, store.GetInt("Monedas"));

        store.DeleteKey("Monedas");
        // Deleting a key that does not exist must pass without an exception.
        store.DeleteKey("never there");
        Assert.False(store.HasKey("Monedas"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Keys_are_case_sensitive_and_any_text_is_a_key_or_value(string kind)
    {
        var store = Make(kind);
        // A key that would end the statement if it were pasted into the SQL; it works only when
        // passed as data.
        const string awkward = "x'); DROP TABLE settings; --";

        store.SetString("Aiko", "upper");
        store.SetString("aiko", "lower");
        // An empty text is a stored value, not an absence, so the reads below must return it and
        // not the fallback. The empty key further down is likewise an ordinary key.
        store.SetString("AIKO", "");
        // The nul in the middle must not cut the text short.
        store.SetString(awkward, "ñandú 😀 \0 nul");
        store.SetInt("", 7);

        Assert.Equal("upper", store.GetString("Aiko"));
        Assert.Equal("lower", store.GetString("aiko"));
        Assert.Equal("", store.GetString("AIKO", "fallback"));
        Assert.True(store.HasKey("AIKO"));
        // A fourth spelling that was never written, so a match would mean that case is being
        // ignored.
        Assert.False(store.HasKey("aIko"));
        Assert.Equal("ñandú 😀 \0 nul", store.GetString(awkward));
        Assert.Equal(7, store.GetInt(""));
    }

    [Fact]
    public void Values_survive_closing_and_reopening_and_closing_releases_the_file()
    {
        var path = _folder.File("settings.db");
        using (var store = new SqliteSettingsStore(path, _log))
        {
            store.SetInt("Monedas", 42);
            store.SetString("personajes", "<ArrayOfString />");
            store.SetString("gone", "x");
            store.DeleteKey("gone");
        }
        // SQLite removes its write-ahead log when the last connection closes cleanly, so a
        // leftover would mean that the file is still held.
        Assert.False(File.Exists(path + "-wal"));

        using (var reopened = new SqliteSettingsStore(path, _log))
        {
            Assert.Equal(42, reopened.GetInt("Monedas"));
            Assert.Equal("<ArrayOfString />", reopened.GetString("personajes"));
            Assert.False(reopened.HasKey("gone"));
            // Disposed here and again at the end of the using block, so a second Dispose must do
            // no harm.
            reopened.Dispose();
            Assert.Throws<ObjectDisposedException>(() => reopened.GetInt("Monedas"));
        }
        Assert.Empty(_log.ErrorLines);
    }

    /// <summary>
    /// Each action writes the file before the store opens it. Besides damaged files there are valid
    /// databases of the wrong shape: without uniqueness on the key alone, a key could have two
    /// rows. The view is spelled "Settings" because SQLite ignores case in table names.
    /// </summary>
    public static TheoryData<string, Action<string>> UnreadableFiles => new()
    {
        { "not sqlite", path => File.WriteAllText(path, "these are not the settings you are looking for\n") },
        { "damaged header", path => File.WriteAllBytes(path, "SQLite format 3\0"u8.ToArray().Concat(Enumerable.Repeat((byte)0xAB, 4096)).ToArray()) },
        { "other table layout", path => WithConnection(path, "CREATE TABLE settings (name TEXT, value BLOB); INSERT INTO settings VALUES ('Monedas', x'01')") },
        { "no key constraint", path => WithConnection(path, "CREATE TABLE settings (key TEXT, kind TEXT, int_value INTEGER, text_value TEXT); INSERT INTO settings VALUES ('Monedas', 'int', 9, NULL)") },
        { "key only part of the primary key", path => WithConnection(path, "CREATE TABLE settings (key TEXT, kind TEXT, int_value INTEGER, text_value TEXT, PRIMARY KEY (key, kind))") },
        { "a view of that name", path => WithConnection(path, "CREATE TABLE t (key TEXT PRIMARY KEY, kind TEXT, int_value INTEGER, text_value TEXT); CREATE VIEW Settings AS SELECT * FROM t") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_moved_aside_with_an_error_line_and_a_fresh_store_starts(string why, Action<string> spoil)
    {
        var path = _folder.File("settings.db");
        spoil(path);
        // Taken before the store opens the file, to prove that the moved file keeps every byte.
        var before = File.ReadAllBytes(path);

        using var store = new SqliteSettingsStore(path, _log);

        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "settings.db.unreadable-*"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Equal(aside, store.MovedAsideTo);
        var line = Assert.Single(_log.ErrorLines);
        Assert.Contains(path, line);
        Assert.Contains(aside, line);
        // Two of the spoiled files do hold a "Monedas" row; nothing from them may be carried over
        // into the new store.
        Assert.False(store.HasKey("Monedas"), why);
        store.SetInt("Monedas", 5);
        Assert.Equal(5, store.GetInt("Monedas"));
    }

    [Fact]
    public void A_healthy_database_with_other_tables_or_a_unique_index_on_the_key_is_kept()
    {
        var path = _folder.File("settings.db");
        // A unique index guarantees one row per key just as a primary key does, so this layout
        // must be accepted.
        WithConnection(path, "CREATE TABLE notes (text TEXT); " +
            "CREATE TABLE settings (key TEXT NOT NULL, kind TEXT NOT NULL, int_value INTEGER, text_value TEXT); " +
            "CREATE UNIQUE INDEX settings_key ON settings (key)");

        using var store = new SqliteSettingsStore(path, _log);
        store.SetInt("Monedas", 1);

        Assert.Empty(_log.ErrorLines);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
        Assert.Equal(1, store.GetInt("Monedas"));
        Assert.Null(store.MovedAsideTo);
    }

    [Fact]
    public void Only_the_file_found_unreadable_is_moved_aside()
    {
        var path = _folder.File("settings.db");
        File.WriteAllText(path, "damaged");
        // Taken while the file says "damaged". The text written next no longer matches it, so
        // MoveAside has to refuse.
        var fingerprint = UnreadableFile.Fingerprint(path);
        File.WriteAllText(path, "someone else's new store"); // replaced between the check and the move

        var error = Assert.Throws<SettingsStoreException>(() => UnreadableFile.MoveAside(path, fingerprint, new DateTime(2026, 1, 2, 3, 4, 5)));

        Assert.Contains("left as it is", error.Message);
        Assert.Equal("someone else's new store", File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_transaction_that_fails_leaves_every_value_as_it_was_and_inner_ones_join_it(string kind)
    {
        var store = Make(kind);
        store.SetInt("Monedas", 1);

        // The inner transaction finishes normally, yet its write must vanish as well when the
        // outer one throws. The caller gets the original exception type back.
        Assert.Throws<InvalidOperationException>(() => store.Transaction(() =>
        {
            store.SetInt("Monedas", 2);
            store.Transaction(() => store.SetString("Aiko", "record"));
            store.DeleteKey("Monedas");
            throw new InvalidOperationException("stop");
        }));

        Assert.Equal(1, store.GetInt("Monedas"));
        Assert.False(store.HasKey("Aiko"));
        // A transaction can return a value, and a read inside it sees its own write before the
        // commit.
        Assert.Equal(3, store.Transaction(() => { store.SetInt("Monedas", 3); return store.GetInt("Monedas"); }));
        Assert.Equal(3, store.GetInt("Monedas"));
    }

    [Fact]
    public void A_lock_held_by_another_program_fails_a_write_soon_with_a_clear_error_and_reads_go_on()
    {
        var path = _folder.File("settings.db");
        using var store = new SqliteSettingsStore(path, _log);
        store.SetInt("Monedas", 10);
        // Without pooling, Close really ends the connection and with it the lock; a pooled one
        // could stay open.
        using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        other.Open();
        using (var begin = other.CreateCommand())
        {
            // BEGIN IMMEDIATE takes the write lock at once, and nothing commits it, so the 99
            // stays invisible to other connections.
            begin.CommandText = "BEGIN IMMEDIATE; UPDATE settings SET int_value = 99";
            begin.ExecuteNonQuery();
        }

        var error = Assert.Throws<SettingsStoreException>(() => store.SetInt("Monedas", 11));
        Assert.Equal(SettingsStoreFault.Busy, error.Fault);
        Assert.Contains("locked by another program", error.Message);
        // Fails although it only reads, so a transaction needs the write lock from the start. The
        // plain read after it needs none and returns the last committed 10.
        Assert.Throws<SettingsStoreException>(() => store.Transaction(() => store.GetInt("Monedas")));
        Assert.Equal(10, store.GetInt("Monedas"));

        // Closing rolls back the open transaction: the 99 is discarded and the lock released.
        other.Close();
        store.SetInt("Monedas", 12);
        Assert.Equal(12, store.GetInt("Monedas"));
    }

    /// <summary>
    /// Each row gives the SQL for kind, int_value and text_value, then the expected description,
    /// result and outcome. 5000000000 is above int.MaxValue (2147483647); an unchecked cast would
    /// give 705032704, which is why the default is expected.
    /// </summary>
    public static TheoryData<string, string, int, string> StoredInts => new()
    {
        { "'text', NULL, '500'", "text \"500\"", 500, "read as 500" },
        { "'text', NULL, ' -42 '", "text \" -42 \"", -42, "read as -42" },
        { "'int', 5000000000, NULL", "5000000000, which is too large", -1, "-1 is used instead" },
        { "'int', 12.5, NULL", "real number 12.5", -1, "-1 is used instead" },
        { "'text', NULL, 'lots'", "text \"lots\"", -1, "-1 is used instead" },
        { "'int', NULL, NULL", "no value", -1, "-1 is used instead" },
    };

    [Theory]
    [MemberData(nameof(StoredInts))]
    public void An_integer_stored_another_way_is_read_where_exact_never_wrapped_and_reported(string row, string reported, int expected, string outcome)
    {
        var path = _folder.File("settings.db");
        using var store = new SqliteSettingsStore(path, _log);
        // Inserted through a second connection once the store has created its table, since the
        // store itself would not write such rows.
        WithConnection(path, $"INSERT INTO settings (key, kind, int_value, text_value) VALUES ('Monedas', {row})");

        // The default of -1 differs from the convertible values, 500 and -42, so a fallback cannot
        // pass for a conversion.
        Assert.Equal(expected, store.GetInt("Monedas", -1));

        var line = Assert.Single(_log.ErrorLines);
        Assert.Contains("\"Monedas\"", line);
        Assert.Contains(reported, line);
        Assert.Contains(outcome, line);
    }

    [Fact]
    public void A_number_or_bytes_where_a_text_is_expected_are_read_as_text_or_refused_clearly()
    {
        var path = _folder.File("settings.db");
        using var store = new SqliteSettingsStore(path, _log);
        // Without a column list, this relies on the store's table having exactly key, kind,
        // int_value and text_value, in that order.
        WithConnection(path, "INSERT INTO settings VALUES ('Chest_Controller', 'int', 638000000000000000, NULL), " +
            "('utf8', 'text', NULL, CAST('hola' AS BLOB)), ('bytes', 'text', NULL, x'00FFFE')");

        // Too large for an int, but as text each digit can be kept.
        Assert.Equal("638000000000000000", store.GetString("Chest_Controller"));
        Assert.Equal("hola", store.GetString("utf8"));
        // The byte FF never occurs in UTF-8, so these three bytes cannot be read as text, while
        // the bytes of "hola" can.
        var error = Assert.Throws<SettingsValueException>(() => store.GetString("bytes"));
        Assert.Contains("\"bytes\" holds 3 bytes of binary data, not a text", error.Message);
        Assert.Equal(2, _log.ErrorLines.Count);
    }

    private static void WithConnection(string path, string sql)
    {
        // Unpooled, so the file is closed on return and the test can then read it or let the store
        // move it. Opening creates a missing file, and one command may hold several statements,
        // run in order.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

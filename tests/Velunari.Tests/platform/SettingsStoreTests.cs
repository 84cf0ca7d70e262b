using Microsoft.Data.Sqlite;

namespace Velunari.Tests.Platform;

/// <summary>The settings contract, held by the SQLite store and the in-memory one alike.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly List<IDisposable> _open = new();

    public void Dispose()
    {
        foreach (var d in _open) d.Dispose();
        _folder.Dispose();
    }

    public static TheoryData<string> Kinds => new() { "sqlite", "memory" };

    private ISettingsStore Make(string kind)
    {
        if (kind == "memory") return new MemorySettingsStore();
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
        Assert.Equal(-1, store.GetInt("Monedas", -1));
        Assert.Equal("none", store.GetString("Monedas", "none"));

        store.SetInt("Monedas", 250);
        Assert.True(store.HasKey("Monedas"));
        Assert.Equal(250, store.GetInt("Monedas"));
        Assert.Equal("none", store.GetString("Monedas", "none"));

        store.SetString("Monedas", "lots");
        Assert.Equal("lots", store.GetString("Monedas"));
        Assert.Equal(-1, store.GetInt("Monedas", -1));

        store.SetInt("Monedas", int.MinValue);
        Assert.Equal(int.MinValue, store.GetInt("Monedas"));

        store.DeleteKey("Monedas");
        store.DeleteKey("never there");
        Assert.False(store.HasKey("Monedas"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Keys_are_case_sensitive_and_any_text_is_a_key_or_value(string kind)
    {
        var store = Make(kind);
        const string awkward = "x'); DROP TABLE settings; --";

        store.SetString("Aiko", "upper");
        store.SetString("aiko", "lower");
        store.SetString("AIKO", "");
        store.SetString(awkward, "ñandú 😀 \0 nul");
        store.SetInt("", 7);

        Assert.Equal("upper", store.GetString("Aiko"));
        Assert.Equal("lower", store.GetString("aiko"));
        Assert.Equal("", store.GetString("AIKO", "fallback"));
        Assert.True(store.HasKey("AIKO"));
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
        Assert.False(File.Exists(path + "-wal"));

        using (var reopened = new SqliteSettingsStore(path, _log))
        {
            Assert.Equal(42, reopened.GetInt("Monedas"));
            Assert.Equal("<ArrayOfString />", reopened.GetString("personajes"));
            Assert.False(reopened.HasKey("gone"));
            reopened.Dispose();
            Assert.Throws<ObjectDisposedException>(() => reopened.GetInt("Monedas"));
        }
        Assert.Empty(_log.ErrorLines);
    }

    public static TheoryData<string, Action<string>> UnreadableFiles => new()
    {
        { "not sqlite", path => File.WriteAllText(path, "these are not the settings you are looking for\n") },
        { "damaged header", path => File.WriteAllBytes(path, "SQLite format 3\0"u8.ToArray().Concat(Enumerable.Repeat((byte)0xAB, 4096)).ToArray()) },
        { "other table layout", path => WithConnection(path, "CREATE TABLE settings (name TEXT, value BLOB); INSERT INTO settings VALUES ('Monedas', x'01')") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_moved_aside_with_an_error_line_and_a_fresh_store_starts(string why, Action<string> spoil)
    {
        var path = _folder.File("settings.db");
        spoil(path);
        var before = File.ReadAllBytes(path);

        using var store = new SqliteSettingsStore(path, _log);

        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "settings.db.unreadable-*"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        var line = Assert.Single(_log.ErrorLines);
        Assert.Contains(path, line);
        Assert.Contains(aside, line);
        Assert.False(store.HasKey("Monedas"), why);
        store.SetInt("Monedas", 5);
        Assert.Equal(5, store.GetInt("Monedas"));
    }

    [Fact]
    public void A_healthy_database_with_other_tables_is_kept()
    {
        var path = _folder.File("settings.db");
        WithConnection(path, "CREATE TABLE notes (text TEXT)");

        using var store = new SqliteSettingsStore(path, _log);
        store.SetInt("Monedas", 1);

        Assert.Empty(_log.ErrorLines);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
    }

    private static void WithConnection(string path, string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

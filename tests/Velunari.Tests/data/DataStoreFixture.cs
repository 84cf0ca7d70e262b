using Velunari.Data;

namespace Velunari.Tests.Data;

/// <summary>A saved-data manager over a real SQLite settings file in its own temp folder.</summary>
internal sealed class DataStoreFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public MemoryLog Log { get; } = new();
    public FakeResources Resources { get; }
    public SqliteSettingsStore Store { get; private set; }
    public ManejadorDatos Datos { get; private set; }

    public DataStoreFixture(FakeResources? resources = null)
    {
        Resources = resources ?? new FakeResources();
        Store = new SqliteSettingsStore(_folder.File("settings.db"), Log);
        Datos = new ManejadorDatos(Store, Resources, Log);
    }

    /// <summary>Closes the settings file and opens it again, as a new run of the app would.</summary>
    public void Reopen()
    {
        Store.Dispose();
        Store = new SqliteSettingsStore(_folder.File("settings.db"), Log);
        Datos = new ManejadorDatos(Store, Resources, Log);
    }

    public void Dispose()
    {
        Store.Dispose();
        _folder.Dispose();
    }
}

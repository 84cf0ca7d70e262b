/*
 * Exercises saved-data operations in a child process that gets killed, then judges what is left on
 * disk. Seed prepares the temp folder, Interrupt starts the child on it and kills it, and Check
 * reopens the folder, asserts the rules of that operation and returns a short text naming the
 * state found. The named-step test compares that text from before and after the kill; the random
 * test relies on the assertions inside Check. The child must be gone before Check opens the same
 * settings file.
 */
using System.Globalization;
using Velunari.Data;
using Velunari.Roster;
using Velunari.Shell;
using Velunari.StoreChild;
using Velunari.Tests.Platform;

namespace Velunari.Tests.Data;

/// <summary>
/// A second process repeats one operation and is killed at a named step or at a random moment;
/// the folder is then opened as the app's start opens it, and must hold the state before or after
/// an operation, never one half done. VELUNARI_KILL_ROUNDS sets the random kills per operation.
/// </summary>
public sealed class InterruptionTests : IDisposable
{
    /// <summary>
    /// Large enough that the coins cannot run out before the items do: 5000 items cost 5000 coins
    /// at the purchase price of 1, or 50,000 at the chest's 10.
    /// </summary>
    private const int Coins = 100_000;
    private const int Items = 5000;

    private readonly TempFolder _folder = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case works in a folder of its own.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// An unset or non-numeric variable gives 3 rounds.
    /// </summary>
    private static int Rounds => int.TryParse(Environment.GetEnvironmentVariable("VELUNARI_KILL_ROUNDS"), out var n) ? n : 3;

    private string Data => _folder.File("data");

    /// <summary>
    /// The store is closed when this method returns, before a child opens the same file.
    /// </summary>
    private void Seed(string operation)
    {
        using var store = new SqliteSettingsStore(_folder.File("settings.db"), new MemoryLog());
        var datos = new ManejadorDatos(store, new FakeResources(), new MemoryLog());
        store.SetInt(StoreKeys.Monedas, Coins);
        store.SetInt(StoreKeys.Anuncios, 0);
        store.SetString(StoreKeys.ItemsCompra, Helper.Serialize(Enumerable.Range(0, Items).Select(i => new ItemIndividual(i, "gorroCompra_" + i, "gorro", 1, false)).ToList()));
        // Reading the roster and the picture counter writes their defaults, so both keys exist
        // before the first kill.
        datos.ObtenerPersonajes();
        datos.ObtenerIndiceFotos();
        // Each package pairs the icons v and v + 100, the pairing Check looks for after an import.
        if (operation == "import")
            for (var v = 0; v < Interrupted.Versions; v++)
                File.WriteAllBytes(_folder.File($"v{v}.velunari"), CharacterFile.Escribir(new CharacterPackage(Interrupted.Record("x", v), Interrupted.Icon(v), Interrupted.Icon(v + 100))));
        // An export needs a saved character to read, so c0 is stored with its picture first.
        if (operation == "export")
            new RecordFiles(datos, Data, null).Save(Interrupted.Record("c0", 1), "c0", new Dictionary<string, byte[]> { ["c0.JPG"] = Interrupted.Icon(1) });
    }

    /// <summary>Starts the operation and kills it at <paramref name="step"/>, or after a random wait once it is going.</summary>
    private void Interrupt(string operation, string? step, Random random)
    {
        // A child process inherits this environment, so the step must be set before the start; the
        // finally block clears it so that later children do not stop there.
        Environment.SetEnvironmentVariable("VELUNARI_KILL_AT", step);
        try
        {
            using var child = ChildProcess.Start(["loop", operation, _folder.Path]);
            // The child's first line tells how far it is: "ready" when it runs freely, "hook" when
            // it has reached the named step. Null means its output ended without one, so its error
            // text becomes the failure message.
            var line = child.ReadLine();
            if (line == null) Assert.Fail($"{operation} failed: {child.Process.StandardError.ReadToEnd()}");
            Assert.Equal(step == null ? "ready" : "hook", line);
            // Used as a sleep of 0 to 149 ms that ends early if the child exits by itself.
            if (step == null) child.Process.WaitForExit(random.Next(0, 150));
            child.Process.Kill();
            // Kill only requests the end; waiting makes sure the process has gone before its files
            // are opened again.
            child.Process.WaitForExit();
        }
        finally
        {
            Environment.SetEnvironmentVariable("VELUNARI_KILL_AT", null);
        }
    }

    /// <summary>Opens the folder as the app's start does, then checks that it holds a whole state; returns what it found.</summary>
    private string Check(string operation)
    {
        using var store = new SqliteSettingsStore(_folder.File("settings.db"), new MemoryLog());
        // Must run before anything is read: the checks below expect no temporary files and no
        // pending-files key once the cleanup has finished.
        StartupCleanup.Run(store, new AppPaths(_folder.Path, _folder.File("gallery")), new MemoryLog());
        var datos = new ManejadorDatos(store, new FakeResources(), new MemoryLog());
        var coins = store.GetInt(StoreKeys.Monedas);
        var owned = datos.obtenerItemsCompra().Count(i => i.Disponible);
        switch (operation)
        {
            case "save":
            case "import":
                var prefix = operation == "save" ? "c" : "i";
                var roster = datos.ObtenerPersonajes();
                // Of the three names the operation uses, those with a record must be exactly those
                // in the roster, so neither a record without an entry nor an entry without a
                // record passes.
                var records = Enumerable.Range(0, 3).Select(i => prefix + i).Where(store.HasKey).ToList();
                Assert.Equal(records.Order(StringComparer.Ordinal), roster.Order(StringComparer.Ordinal));
                foreach (var name in roster)
                {
                    // The bio is one character followed by the version number, and the pictures
                    // derive from the same number: version 2 needs Icon(2) and Icon(102). A record
                    // beside another version's picture fails here.
                    var version = int.Parse(datos.Cargar(name)!.Resumen![1..], CultureInfo.InvariantCulture);
                    Assert.Equal(Interrupted.Icon(version), File.ReadAllBytes(Path.Combine(Data, name + ".JPG")));
                    Assert.Equal(Interrupted.Icon(version + 100), File.ReadAllBytes(Path.Combine(Data, name + "_LoadedFondo.JPG")));
                }
                Assert.Empty(LeftOvers(Data));
                Assert.False(store.HasKey(StoreKeys.ArchivosPendientes));
                return string.Join(",", roster.Order(StringComparer.Ordinal).Select(n => n + "=" + datos.Cargar(n)!.Resumen));
            case "purchase":
                // Each item costs one coin, so three owned items must leave 99,997.
                Assert.Equal(Coins, coins + owned);
                return owned.ToString(CultureInfo.InvariantCulture);
            case "payout":
                // Each counted ad pays 80 coins, so two ads must give 100,160.
                Assert.Equal(Coins + 80 * store.GetInt(StoreKeys.Anuncios), coins);
                return store.GetInt(StoreKeys.Anuncios).ToString(CultureInfo.InvariantCulture);
            case "chest":
                Assert.Equal(Coins - 10 * owned, coins);
                // The chest value trails the owned items by one: three items go with "2", while
                // none and one both go with "0".
                Assert.Equal(owned == 0 ? "0" : (owned - 1).ToString(CultureInfo.InvariantCulture), datos.obtenerCofre());
                return owned.ToString(CultureInfo.InvariantCulture);
            case "export":
                var files = Visible(_folder.File("exports"));
                Assert.All(files, f => Assert.Equal("c0", CharacterExchange.Abrir(f).Personaje.Name));
                return files.Count.ToString(CultureInfo.InvariantCulture);
            default:
                var pictures = Visible(_folder.File("gallery"));
                var counter = datos.ObtenerIndiceFotos();
                Assert.All(pictures, p => Assert.Equal(Interrupted.Picture, File.ReadAllBytes(p)));
                // A picture's number must lie below the counter, so the next capture cannot take a
                // used name: a counter of 3 allows capture0 to capture2. A counter ahead of the
                // pictures is accepted.
                Assert.All(pictures, p => Assert.True(int.Parse(Path.GetFileNameWithoutExtension(p)["capture".Length..], CultureInfo.InvariantCulture) < counter));
                Assert.Empty(LeftOvers(_folder.File("gallery")));
                return pictures.Count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// A missing folder counts as empty, as it may be before the first export or capture.
    /// </summary>
    private static List<string> Visible(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Where(f => !Path.GetFileName(f).StartsWith('.')).ToList() : [];

    private static List<string> LeftOvers(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)!).Where(AtomicFile.IsTemporary).ToList() : [];

    /// <summary>Each named step, and whether a kill there leaves the state before the operation or after it.</summary>
    public static TheoryData<string, string, bool> Steps => new()
    {
        { "save", "staged", false },
        { "save", "record", false },
        { "save", "committed", true },
        { "purchase", "paid", false },
        { "payout", "paid", false },
        { "chest", "paid", false },
        { "import", "staged", false },
        { "import", "record", false },
        { "import", "committed", true },
        { "capture", "counted", false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_kill_at_a_step_leaves_the_state_before_or_after_the_operation(string operation, string step, bool after)
    {
        Seed(operation);
        // Taken through Check rather than assumed, so the seeded state is itself proved whole and
        // is described in the same form as the later one.
        var before = Check(operation);
        Interrupt(operation, step, new Random(1));
        var found = Check(operation);
        if (after) Assert.NotEqual(before, found);
        else Assert.Equal(before, found);
    }

    [Theory]
    [InlineData("save")]
    [InlineData("purchase")]
    [InlineData("payout")]
    [InlineData("chest")]
    [InlineData("import")]
    [InlineData("export")]
    [InlineData("capture")]
    public void Kills_at_random_moments_always_leave_a_whole_state(string operation)
    {
        Seed(operation);
        // A fixed seed for each operation repeats the same waits on every run, for example 4 * 31
        // + 7 = 131 for "save"; where the kill lands still depends on timing.
        var random = new Random(operation.Length * 31 + 7);
        for (var round = 0; round < Rounds; round++)
        {
            Interrupt(operation, null, random);
            // The result is not compared, since any number of whole operations may have finished.
            // The folder carries over, so the next round starts from what this kill left.
            Check(operation);
        }
    }
}

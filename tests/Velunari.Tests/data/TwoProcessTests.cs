/*
 * Starts child processes that work on one temporary folder, then reads the result back in the
 * test's own process. The first argument given to a child picks its job: save, churn, gallery or
 * log. Once the children have ended, the test opens the store, the picture folder or the log and
 * compares it with the full set of entries expected. xUnit creates a new instance of the class for
 * each test, so the folder field is not shared between tests.
 */
using Velunari.Data;
using Velunari.Tests.Platform;

namespace Velunari.Tests.Data;

/// <summary>Other processes on the same folder: at once, killed mid-save, writing the same log.</summary>
public sealed class TwoProcessTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Two_processes_saving_at_once_lose_no_character_no_count_and_no_purchase()
    {
        // The seeding store is closed before the children start. All 300 items go in with false as
        // their last argument, so the later check of Disponible depends on what the children
        // wrote.
        using (var seed = new SqliteSettingsStore(_folder.File("settings.db"), new MemoryLog()))
            seed.SetString("itemsCompra", Helper.Serialize(Enumerable.Range(0, 300).Select(i => new ItemIndividual(i, "gorroCompra_" + i, "gorro", 100, false)).ToList()));

        // The ranges 0 to 149 and 150 to 299 together cover the 300 seeded items without overlap,
        // while both children write to the same database.
        ChildProcess.RunTogether(new[] { "save", _folder.Path, "a", "150", "0" }, new[] { "save", _folder.Path, "b", "150", "150" });

        using var store = new SqliteSettingsStore(_folder.File("settings.db"), new MemoryLog());
        var datos = new ManejadorDatos(store, new FakeResources(), new MemoryLog());
        var roster = datos.ObtenerPersonajes();
        var expected = Enumerable.Range(0, 150).SelectMany(i => new[] { "a" + i, "b" + i }).Order(StringComparer.Ordinal);
        Assert.Equal(expected, roster.Order(StringComparer.Ordinal));
        Assert.All(roster, name => Assert.Equal(name, datos.Cargar(name)!.Name));
        // 150 from each child. If one process overwrote a count the other had just raised, the sum
        // would fall short of 300.
        Assert.Equal(300, datos.obtenerAnuncios());
        Assert.All(datos.obtenerItemsCompra(), item => Assert.True(item.Disponible, item.Nombre));
    }

    [Fact]
    public void A_process_killed_while_saving_and_deleting_leaves_every_record_with_its_roster_entry()
    {
        // The fixed seed repeats the same delays on each run, but what the child is doing when it
        // is killed still depends on the machine.
        var random = new Random(8);
        for (var round = 0; round < 8; round++)
        {
            using (var child = ChildProcess.Start(new[] { "churn", _folder.Path }))
            {
                child.WaitUntilReady();
                child.Process.WaitForExit(random.Next(20, 300)); // it never ends by itself
                child.Process.Kill();
                // Kill does not wait for the process to end, so this second wait keeps the store
                // from being opened while the child is still alive.
                child.Process.WaitForExit();
            }

            using var store = new SqliteSettingsStore(_folder.File("settings.db"), new MemoryLog());
            var datos = new ManejadorDatos(store, new FakeResources(), new MemoryLog());
            var roster = datos.ObtenerPersonajes();
            // Takes the keys c0 to c49 that exist in the store. Comparing them with the roster
            // catches both a record without an entry and an entry without a record. The folder is
            // kept between rounds, so a round builds on what the last kill left.
            var records = Enumerable.Range(0, 50).Select(i => "c" + i).Where(store.HasKey);
            Assert.Equal(records.Order(StringComparer.Ordinal), roster.Order(StringComparer.Ordinal));
            Assert.All(roster, name => Assert.Equal(name, datos.Cargar(name)!.Name));
        }
    }

    [Fact]
    public void Two_processes_saving_300_gallery_pictures_each_into_one_folder_keep_all_600()
    {
        var gallery = _folder.File("gallery");
        ChildProcess.RunTogether(["gallery", gallery, "a", "300"], ["gallery", gallery, "b", "300"]);

        var files = Directory.GetFiles(gallery);
        var contents = files.Select(f => File.ReadAllText(f)).Order(StringComparer.Ordinal).ToList();
        var expected = new[] { "a", "b" }.SelectMany(tag => Enumerable.Range(0, 300).Select(i => $"{tag} {i}")).Order(StringComparer.Ordinal);
        Assert.Equal(expected, contents);
        Assert.DoesNotContain(files, f => Path.GetFileName(f).StartsWith('.'));
    }

    [Fact]
    public void Log_lines_of_two_processes_all_arrive_whole()
    {
        var path = _folder.File("velunari.log");
        ChildProcess.RunTogether(new[] { "log", path, "a", "2000" }, new[] { "log", path, "b", "2000" });

        var lines = File.ReadAllLines(path);
        Assert.Equal(4000, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"^\S+ \S+ \[info\] [ab] \d+ ={200} end$", l));
        // Split on spaces, a line has the tag at index 3 and its number at index 4. Lines of a and
        // b may mix, but within one tag the numbers must run 0 to 1999 in order.
        foreach (var tag in new[] { "a", "b" })
            Assert.Equal(Enumerable.Range(0, 2000), lines.Where(l => l.Contains($"] {tag} ")).Select(l => int.Parse(l.Split(' ')[4])));
    }
}

/*
 * Makes saving fail at chosen points and compares the store and the data folder before and after.
 * In the editor tests a FaultyStore wraps a memory store, so a fault can be switched on after the
 * starting state has been seeded, and the memory store can still be changed directly. Snapshots
 * must be taken after the seeding and before the save. The last test leaves the editor out and
 * stops RecordFiles between its store commit and the moving of the pictures, then lets a second
 * instance finish the work.
 */
using Velunari.Data;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

/// <summary>A save whose store write fails says so and leaves the roster, the record and the pictures as they were.</summary>
[Collection(EditorCollection.Name)]
public sealed class SaveFailureTests
{
    /// <summary>
    /// Names are sorted by ordinal so that two listings compare equal whatever order the file
    /// system gives. A folder that does not exist counts as empty.
    /// </summary>
    private static List<string> DataFiles(EditorWorld w)
    {
        var folder = Path.Combine(w.Home, "data");
        return Directory.Exists(folder) ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToList() : [];
    }

    /// <summary>
    /// Pairs each key with its text in a fixed order, so one equality check finds an added, removed
    /// or altered entry.
    /// </summary>
    private static List<(string, string)> Stored(EditorWorld w) =>
        w.Store.Keys.Order(StringComparer.Ordinal).Select(k => (k, w.Store.GetString(k))).ToList();

    /// <summary>Each way the store refuses a save, and what the panel then says.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "full disk", "the disk is full. Free some space, then try again." },
        { "roster write", "the disk is full. Free some space, then try again." },
        { "unreadable roster", "cannot be read" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_store_write_shows_the_failure_and_stores_nothing_half(string fault, string reason)
    {
        var memory = new MemorySettingsStore();
        var store = new FaultyStore(memory);
        using var w = new EditorWorld(store: memory, settings: store);
        w.Seed("Ana");
        var oldIcon = new byte[] { 1, 2, 3 };
        Directory.CreateDirectory(Path.Combine(w.Home, "data"));
        File.WriteAllBytes(w.IconFile("Ana"), oldIcon);
        w.Run(c => c.ponerItem("ojos", "ojos_5"));
        // Cut-off XML makes the roster unreadable. It is put in before the snapshot, so the
        // damaged text itself must also come through the failed save untouched.
        if (fault == "unreadable roster") memory.SetString(StoreKeys.Personajes, "<ArrayOfString><string>Ana</str");
        var before = Stored(w);
        var filesBefore = DataFiles(w);

        // The unreadable roster needs no injected fault, as its content alone must stop the save.
        // For "roster write" the fault is tied to the roster key, so a character record written
        // beside it must not stay behind either.
        store.Fail = fault == "unreadable roster" ? null : SettingsStoreFault.DiskFull;
        store.OnlyKey = fault == "roster write" ? StoreKeys.Personajes : null;
        w.SaveAs("Mia");
        w.Driver.Step();

        var (title, body) = w.Message("infoGuardado");
        Assert.Equal("NOT SAVED", title);
        Assert.StartsWith("Your character could not be saved, nothing was changed: ", body);
        Assert.Contains(reason, body, StringComparison.Ordinal);
        Assert.Equal(before, Stored(w));
        Assert.Equal(filesBefore, DataFiles(w));
        Assert.Equal(oldIcon, File.ReadAllBytes(w.IconFile("Ana")));
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("\"Mia\" was not saved", StringComparison.Ordinal));

        // Once the store takes writes again, the same save stores all of it.
        store.Fail = null;
        // Only this case needs a repair beyond lifting the fault. Ana leaves the roster with the
        // key, which is why the check below looks for Mia and not for an exact list.
        if (fault == "unreadable roster") memory.DeleteKey(StoreKeys.Personajes);
        w.Driver.StepSeconds(2);
        // No name is typed this time: the character still carries "Mia" from the failed attempt,
        // so the request leads straight to a save.
        w.Run(c => c.solicitarGuardado());
        w.Driver.Step();
        Assert.Equal("CHARACTER SAVED!", w.Message("infoGuardado").Title);
        Assert.Contains("Mia", w.Manager().ObtenerPersonajes());
        Assert.Equal("ojos_5", w.Manager().Cargar("Mia")!.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
        Assert.True(File.Exists(w.IconFile("Mia")));
        Assert.DoesNotContain(DataFiles(w), AtomicFile.IsTemporary);
    }

    [Fact]
    public void A_name_of_only_spaces_is_refused_like_an_empty_one()
    {
        using var w = new EditorWorld();
        w.SaveAs("   ");

        Assert.Equal("Empty names are not allowed", w.Message("panelConfirmar").Body);
        Assert.True(w.Dialog().ActiveSelf);
        Assert.Empty(w.Manager().ObtenerPersonajes());
        // A refused name must not stick to the character, or the next save would take it as
        // already named.
        Assert.Null(w.Control.Personaje.Name);
    }

    [Fact]
    public void Overwriting_on_a_full_disk_keeps_the_old_record_and_its_icon()
    {
        var memory = new MemorySettingsStore();
        var store = new FaultyStore(memory);
        using var w = new EditorWorld(store: memory, settings: store);
        w.Seed("Mia", eyes: "ojos_2");
        Directory.CreateDirectory(Path.Combine(w.Home, "data"));
        File.WriteAllBytes(w.IconFile("Mia"), [9, 9]);
        // Loading gives the character its stored name, so the save button leads to the overwrite
        // question and not to the name dialog.
        w.Run(c => c.cargarPersonaje("Mia"));
        w.Driver.StepSeconds(1);
        w.Run(c => c.ponerItem("ojos", "ojos_4"));

        store.Fail = SettingsStoreFault.DiskFull;
        w.Tap("btnGuardar");
        w.Tap("btnConfirmar"); // "ALREADY EXISTS": overwrite
        w.Driver.Step();

        Assert.Equal("NOT SAVED", w.Message("infoGuardado").Title);
        Assert.Equal("ojos_2", w.Manager().Cargar("Mia")!.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
        Assert.Equal([9, 9], File.ReadAllBytes(w.IconFile("Mia")));
        Assert.Equal(["Mia.JPG"], DataFiles(w));
    }

    [Fact]
    public void Pictures_of_a_save_committed_but_not_yet_moved_are_moved_at_the_next_start()
    {
        using var folder = new TempFolder();
        var store = new MemorySettingsStore();
        var datos = new ManejadorDatos(store, new Velunari.Tests.Data.FakeResources(), new MemoryLog());
        var files = new RecordFiles(datos, folder.Path, new MemoryLog());
        File.WriteAllBytes(folder.File("Mia.JPG"), [1]);
        // Throwing at the "committed" step acts out a process killed when the store already lists
        // Mia but the new pictures have not replaced the old ones.
        files.Step = step => { if (step == "committed") throw new OperationCanceledException("killed"); };

        Assert.Throws<OperationCanceledException>(() => files.Save(new Personaje("Mia") { Elementos = [] }, "Mia", new Dictionary<string, byte[]> { ["Mia.JPG"] = [2], ["Mia_LoadedFondo.JPG"] = [3] }));
        Assert.Equal([1], File.ReadAllBytes(folder.File("Mia.JPG")));
        Assert.Equal(["Mia"], datos.ObtenerPersonajes());

        // A new RecordFiles over the same store and folder plays the next start. Complete returns
        // how many pictures it moved: 2 here, then 0 below, once the pending entry is gone from
        // the store.
        Assert.Equal(2, new RecordFiles(datos, folder.Path, null).Complete());
        Assert.Equal([2], File.ReadAllBytes(folder.File("Mia.JPG")));
        Assert.Equal([3], File.ReadAllBytes(folder.File("Mia_LoadedFondo.JPG")));
        Assert.Equal(["Mia.JPG", "Mia_LoadedFondo.JPG"], Directory.GetFiles(folder.Path).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal));
        Assert.False(store.HasKey(StoreKeys.ArchivosPendientes));
        Assert.Equal(0, new RecordFiles(datos, folder.Path, null).Complete());
    }
}

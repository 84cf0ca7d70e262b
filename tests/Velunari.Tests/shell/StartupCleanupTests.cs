/*
 * Checks StartupCleanup.Run against real files in a temporary folder. The test stages files under
 * temporary names, commits one of them in a save, and expects Run to finish that one and delete
 * the others. The store given to Run is the one the save went into, which is how the owed picture
 * is told from a leftover.
 */
using Velunari.Data;
using Velunari.Shell;
using Velunari.Tests.Data;

namespace Velunari.Tests.Shell;

public sealed class StartupCleanupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Leftovers_of_killed_writes_are_removed_at_start_and_owed_pictures_are_moved_first()
    {
        var paths = new AppPaths(_folder.Path, _folder.File("gallery"));
        Directory.CreateDirectory(paths.DataFolder);
        Directory.CreateDirectory(paths.GalleryFolder);
        var store = new MemorySettingsStore();
        var datos = new ManejadorDatos(store, new FakeResources(), new MemoryLog());
        // A save committed with its icon still under its temporary name, as a kill right after the commit leaves it.
        var owed = AtomicFile.Stage(Path.Combine(paths.DataFolder, "Mia.JPG"), [7]);
        // The pair names the staged file first and its final name second; the save records the
        // move without doing it.
        datos.guardar(new Personaje("Mia") { Elementos = [] }, "Mia", [Path.GetFileName(owed), "Mia.JPG"]);
        var leftover = AtomicFile.Stage(Path.Combine(paths.DataFolder, "Ana.JPG"), [1]);
        var galleryLeftover = AtomicFile.Stage(Path.Combine(paths.GalleryFolder, "capture3.JPG"), [2]);
        File.WriteAllBytes(Path.Combine(paths.GalleryFolder, ".holiday.part"), [3]); // not ours
        var log = new MemoryLog();

        // One owed picture moved, then two leftovers removed, one from each folder.
        Assert.Equal((1, 2), StartupCleanup.Run(store, paths, log));

        Assert.Equal([7], File.ReadAllBytes(Path.Combine(paths.DataFolder, "Mia.JPG")));
        Assert.False(File.Exists(leftover));
        Assert.False(File.Exists(galleryLeftover));
        Assert.True(File.Exists(Path.Combine(paths.GalleryFolder, ".holiday.part")));
        Assert.Equal(["Mia.JPG"], Directory.GetFiles(paths.DataFolder).Select(f => Path.GetFileName(f)!));
        Assert.Contains("2 unfinished temporary file(s) were removed.", log.InfoLines);
        // A second run finds nothing to do, so the move isn't still owed after it is done.
        Assert.Equal((0, 0), StartupCleanup.Run(store, paths, log));
    }
}

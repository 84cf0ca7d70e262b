/*
 * Checks the writing of new files in a real temporary folder, which each test gets fresh and
 * Dispose removes. The first test goes through the steps by hand, staging a temporary file and
 * moving it to its final name, and then through TryWriteNew. The second lets WriteFirstFree search
 * for a free name, and the last tests IsTemporary on names alone.
 */
namespace Velunari.Tests.Platform;

/// <summary>New files never replace another, leftovers are recognised exactly, and a taken name costs no new write.</summary>
public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_file_never_replaces_one_already_there()
    {
        File.WriteAllBytes(_folder.File("a.JPG"), [1]);
        File.WriteAllBytes(_folder.File(".x.part"), [2]);
        var temporary = AtomicFile.Stage(_folder.File("b.JPG"), [3]);

        Assert.False(NoReplace.TryMove(temporary, _folder.File("a.JPG")));
        Assert.Equal([1], File.ReadAllBytes(_folder.File("a.JPG")));
        // A refused move must keep the staged file, because the next line moves the same one to a
        // free name.
        Assert.True(File.Exists(temporary));
        Assert.True(NoReplace.TryMove(temporary, _folder.File("b.JPG")));
        Assert.False(AtomicFile.TryWriteNew(_folder.File("a.JPG"), [4]));
        Assert.Equal([1], File.ReadAllBytes(_folder.File("a.JPG")));
        Assert.Equal(["a.JPG", "b.JPG"], Names(visibleOnly: true));
        // The full list also proves that the refused TryWriteNew left no temporary file, and that
        // the stray .x.part was not touched.
        Assert.Equal([".x.part", "a.JPG", "b.JPG"], Names(visibleOnly: false));
    }

    [Fact]
    public void Ten_thousand_taken_names_are_stepped_over_with_one_temporary_file()
    {
        for (var i = 0; i < 10_000; i++) File.WriteAllBytes(_folder.File($"capture{i}.JPG"), []);
        var picture = new byte[1 << 20];
        var before = GC.GetAllocatedBytesForCurrentThread();

        var name = AtomicFile.WriteFirstFree(_folder.Path, "capture0.JPG", Velunari.Platform.Services.GalleryNames.Next, picture, 20_000);

        Assert.Equal("capture10000.JPG", name);
        Assert.Equal(picture.Length, new FileInfo(_folder.File(name!)).Length);
        // GetFiles counts hidden names too, so 10,000 taken names plus one picture leave no room
        // for a leftover.
        Assert.Equal(10_001, Directory.GetFiles(_folder.Path).Length);
        // The picture is 1 MiB, so a fresh copy for each taken name would allocate about 10,000
        // MiB, far over the 64 allowed.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64L << 20);
    }

    /// <summary>
    /// The accepted names have a leading dot, 32 lowercase hex digits and the ending .part; each
    /// refused name breaks one of these.
    /// </summary>
    [Theory]
    [InlineData(".Mia.JPG.0123456789abcdef0123456789abcdef.part", true)]
    [InlineData(".capture3.JPG.ffffffffffffffffffffffffffffffff.part", true)]
    [InlineData(".Mia.JPG.0123456789ABCDEF0123456789abcdef.part", false)]
    [InlineData(".notes.part", false)]
    [InlineData("Mia.JPG.0123456789abcdef0123456789abcdef.part", false)]
    [InlineData(".Mia.JPG.0123456789abcdef0123456789abcdef.partial", false)]
    public void Only_the_temporary_files_this_app_writes_are_taken_for_leftovers(string name, bool temporary) =>
        Assert.Equal(temporary, AtomicFile.IsTemporary(name));

    /// <summary>
    /// Ordinal order puts the dot before letters and does not depend on how the file system lists
    /// its entries.
    /// </summary>
    private List<string> Names(bool visibleOnly) =>
        Directory.GetFiles(_folder.Path).Select(f => Path.GetFileName(f)!)
            .Where(n => !visibleOnly || !n.StartsWith('.')).Order(StringComparer.Ordinal).ToList();
}

/*
 * Tests the character file format and its exchange with the saved data, without the editor's
 * screens. Exportar writes a saved character to a folder, Abrir reads and checks a file into a
 * package, and Importar saves that package under a chosen name. Checking and saving are separate
 * steps, so a file refused by Abrir has not touched the store. The helpers at the end build small
 * archives in memory and then alter header bytes, which gives the damaged files that the Refused
 * table and the size tests use.
 */
using System.IO.Compression;
using System.Text;
using Velunari.Data;
using Velunari.Roster;
using Velunari.Tests.Data;

namespace Velunari.Tests.Roster;

public sealed class CharacterFileTests
{
    /// <summary>
    /// Follows record, icon and background through export, open and import. The two worlds have
    /// separate stores and folders, so the second one can get them from the file alone.
    /// </summary>
    [Fact]
    public void A_character_exported_and_imported_into_a_fresh_install_is_the_same_with_its_pictures()
    {
        using var home = new CharacterFileWorld();
        using var friend = new CharacterFileWorld();
        var icon = CharacterFileWorld.Jpeg(36, 32, 10);
        var background = CharacterFileWorld.Jpeg(108, 192, 90);
        home.Save(CharacterFileWorld.AikoWithOwnBackground(), icon, background);

        var file = home.Intercambio.Exportar("Aiko", home.ExportFolder);
        Assert.Equal(Path.Combine(home.ExportFolder, "Aiko.velunari"), file);

        var paquete = CharacterExchange.Abrir(file);
        // Opening the file must not save anything; the character exists after Importar.
        Assert.False(friend.Intercambio.Existe("Aiko"));
        friend.Intercambio.Importar(paquete, "Aiko");

        SampleRecords.AssertSame(CharacterFileWorld.AikoWithOwnBackground(), friend.Datos.Cargar("Aiko")!);
        Assert.Equal(["Aiko"], friend.Datos.ObtenerPersonajes());
        // The pictures are compared byte for byte, since a second JPEG encoding would lose quality
        // with each exchange.
        Assert.Equal(icon, friend.DataFile("Aiko.JPG"));
        Assert.Equal(background, friend.DataFile("Aiko_LoadedFondo.JPG"));
    }

    [Fact]
    public void A_character_without_own_background_or_icon_travels_without_them()
    {
        using var home = new CharacterFileWorld();
        using var friend = new CharacterFileWorld();
        // A background file left from an earlier save does not travel once the character wears a ready-made one.
        home.Save(SampleRecords.Aiko(), icon: null, background: CharacterFileWorld.Jpeg(8, 8, 0));

        var paquete = CharacterExchange.Abrir(home.Intercambio.Exportar("Aiko", home.ExportFolder));
        Assert.Null(paquete.Icono);
        Assert.Null(paquete.Fondo);
        friend.Intercambio.Importar(paquete, "Aiko");

        // The data folder may not exist when no picture was written, and listing a missing folder
        // throws, so that case counts as empty.
        Assert.Empty(Directory.Exists(friend.DataFolder) ? Directory.GetFiles(friend.DataFolder) : []);
        SampleRecords.AssertSame(SampleRecords.Aiko(), friend.Datos.Cargar("Aiko")!);
    }

    [Fact]
    public void Exporting_again_never_replaces_a_file_already_in_the_folder()
    {
        using var home = new CharacterFileWorld();
        home.Save(SampleRecords.Aiko(), CharacterFileWorld.Jpeg(8, 8, 1), null);
        Directory.CreateDirectory(home.ExportFolder);
        // Plain text under the wanted name stands for a file of the user's that must survive.
        File.WriteAllText(Path.Combine(home.ExportFolder, "Aiko.velunari"), "the user's own file");

        var first = home.Intercambio.Exportar("Aiko", home.ExportFolder);
        var second = home.Intercambio.Exportar("Aiko", home.ExportFolder);

        Assert.Equal("the user's own file", File.ReadAllText(Path.Combine(home.ExportFolder, "Aiko.velunari")));
        // The number goes straight after the name and counts up past files already there: Aiko is
        // taken, so the exports become Aiko1 and Aiko2.
        Assert.Equal(["Aiko1.velunari", "Aiko2.velunari"], new[] { first, second }.Select(Path.GetFileName));
        Assert.Equal(3, Directory.GetFiles(home.ExportFolder).Length);
    }

    /// <summary>
    /// Three cases: a slash becomes an underscore, a name that is just a folder step falls back to
    /// "character", and an accented letter stays as it is.
    /// </summary>
    [Theory]
    [InlineData("a/b", "a_b.velunari")]
    [InlineData("..", "character.velunari")]
    [InlineData("Mía", "Mía.velunari")]
    public void A_name_that_is_no_file_name_is_exported_under_one_that_is(string name, string file)
    {
        using var home = new CharacterFileWorld();
        home.Datos.guardar(new Personaje(name) { Elementos = [] }, name);

        var written = home.Intercambio.Exportar(name, home.ExportFolder);

        Assert.Equal(file, Path.GetFileName(written));
        // Only the file name is adapted. The record inside keeps the real name, so "a/b" is still
        // "a/b" when opened.
        Assert.Equal(name, CharacterExchange.Abrir(written).Personaje.Name);
    }

    /// <summary>Hostile and damaged files, each refused whole with its own message.</summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "path-traversal entry", Zip(("personaje.xml", Record()), ("../../evil.jpg", Picture())), "holds an entry \"../../evil.jpg\" that is not a plain file name" },
        { "absolute entry", Zip(("personaje.xml", Record()), ("/tmp/evil.jpg", Picture())), "that is not a plain file name" },
        { "backslash entry", Zip(("personaje.xml", Record()), ("..\\evil.jpg", Picture())), "that is not a plain file name" },
        { "folder entry", Zip(("personaje.xml", Record()), ("sub/", [])), "that is not a plain file name" },
        { "oversized entry", Zip(("personaje.xml", Record()), ("fondo.jpg", new byte[CharacterFile.MaxImagen + 1])), "holds an entry \"fondo.jpg\" larger than 16 MB" },
        { "oversized record", Zip(("personaje.xml", new byte[CharacterFile.MaxRegistro + 1])), "holds an entry \"personaje.xml\" larger than 1 MB" },
        { "damaged record", Zip(("personaje.xml", Encoding.UTF8.GetBytes("<Personaje><Name>Aiko</Na"))), "holds a character record that cannot be read" },
        { "record of another kind", Zip(("personaje.xml", Encoding.UTF8.GetBytes("<ArrayOfString><string>x</string></ArrayOfString>"))), "holds a character record that cannot be read" },
        { "record that is not text", Zip(("personaje.xml", [0xC3, 0x28, 0xFF])), "holds a character record that cannot be read" },
        { "no record", Zip(("icono.jpg", Picture())), "holds no character record" },
        { "nameless character", Zip(("personaje.xml", Encoding.UTF8.GetBytes("<Personaje><Edad>3</Edad></Personaje>"))), "has no name" },
        { "background that is no picture", Zip(("personaje.xml", Record()), ("fondo.jpg", Encoding.UTF8.GetBytes("not a picture"))), "The background in \"f.velunari\" is not a picture" },
        { "icon far too large", Zip(("personaje.xml", Record()), ("icono.jpg", LargePng())), "larger than a character's pictures ever are" },
        { "icon whose header claims 30000 x 30000", Zip(("personaje.xml", Record()), ("icono.jpg", HostilePictures.Png(30000, 30000))), "The icon in \"f.velunari\" is 30000 x 30000 pixels" },
        { "icon of 4096 a side", Zip(("personaje.xml", Record()), ("icono.jpg", HostilePictures.Png(4096, 4096))), "The icon in \"f.velunari\" is 4096 x 4096 pixels" },
        { "unknown entry twice", Zip(("personaje.xml", Record()), ("later.bin", [1]), ("LATER.bin", [2])), "holds the entry \"LATER.bin\" twice" },
        { "twice the same entry", Zip(("personaje.xml", Record()), ("personaje.xml", Record())), "holds the entry \"personaje.xml\" twice" },
        { "not a zip", Encoding.UTF8.GetBytes("<Personaje><Name>Aiko</Name></Personaje>"), "\"f.velunari\" is not a Velunari character file." },
        { "a picture renamed", Picture(), "is not a Velunari character file." },
        { "empty file", [], "is not a Velunari character file." },
        { "unknown packing method", WithMethod(Zip(("personaje.xml", Record())), 99), "\"f.velunari\" is damaged and cannot be read." },
        { "truncated zip", Zip(("personaje.xml", Record()), ("icono.jpg", Picture()))[..120], "\"f.velunari\" is damaged and cannot be read." },
    };

    /// <summary>
    /// Runs every row of Refused through Abrir. The first value just labels a failure, and the last
    /// is a part of the message that must appear, so a file refused for the wrong reason fails too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_hostile_or_damaged_file_is_refused_with_its_message_and_nothing_is_written(string what, byte[] bytes, string message)
    {
        using var world = new CharacterFileWorld();
        // A character already saved gives the store something that a faulty read could damage.
        world.Datos.guardar(new Personaje("Rin") { Elementos = [] }, "Rin");
        var path = Path.Combine(world.Root, "f.velunari");
        File.WriteAllBytes(path, bytes);
        // Both snapshots are taken after the bad file is written, so that file appears in the
        // before and after lists alike.
        var keys = world.Store.Keys.Order().Select(k => (k, world.Store.GetString(k))).ToList();
        var files = world.AllFiles();

        var e = Assert.Throws<CharacterFileException>(() => CharacterExchange.Abrir(path));

        Assert.True(e.Message.Contains(message, StringComparison.Ordinal), $"{what}: {e.Message}");
        Assert.Equal(keys, world.Store.Keys.Order().Select(k => (k, world.Store.GetString(k))).ToList());
        Assert.Equal(files, world.AllFiles());
        // The hostile entries are named evil.jpg and aim outside the world's folder, where
        // AllFiles might not see them, so the temporary folder is checked separately.
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "evil.jpg")));
    }

    [Theory]
    [InlineData("fifo", "\"f.velunari\" is a FIFO, not a file.")]
    [InlineData("zero", "\"f.velunari\" is a device, not a file.")]
    [InlineData("folder", "\"f.velunari\" is a folder, not a file.")]
    public async Task A_file_that_is_no_plain_file_is_refused_at_once(string what, string message)
    {
        using var world = new CharacterFileWorld();
        var path = Path.Combine(world.Root, "f.velunari");
        // Builds the three kinds with Unix means. Opening a FIFO without a writer blocks, and
        // /dev/zero never ends, so the kind must be found out before any reading.
        if (what == "fifo") System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit();
        else if (what == "zero") File.CreateSymbolicLink(path, "/dev/zero");
        else Directory.CreateDirectory(path);

        var open = Task.Run(() => Assert.Throws<CharacterFileException>(() => CharacterExchange.Abrir(path)));
        // The read runs on another thread and races a 30 second delay. If it hangs, the delay wins
        // and the test fails here instead of blocking the whole run.
        Assert.Same(open, await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Equal(message, (await open).Message);
    }

    [Fact]
    public void Unknown_entries_are_passed_over_unread_and_the_character_comes_in()
    {
        // Exactly the limit for a picture, so the unknown entries are not refused for their size,
        // yet reading even one would exceed the allowance below.
        var big = new byte[CharacterFile.MaxImagen];
        var bytes = Zip(("personaje.xml", Record()), ("later1.bin", big), ("later2.bin", big), ("icono.jpg", Picture()));
        // Taken after the archive is built, so its own large buffers do not count. The counter
        // only grows, so a buffer freed before the check still shows.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var paquete = CharacterFile.Leer(bytes, "f.velunari");

        Assert.Equal("Aiko", paquete.Personaje.Name);
        Assert.Equal(Picture(), paquete.Icono);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < CharacterFile.MaxImagen, "an unknown entry was read");
    }

    /// <summary>
    /// The entry really holds 4096 bytes more than the limit while its headers claim 100. The claim
    /// passes a check of declared sizes, so the reader must also stop at the claimed length.
    /// </summary>
    [Fact]
    public void An_entry_whose_headers_understate_its_size_is_never_taken_whole()
    {
        var bytes = Zip(("personaje.xml", Record()), ("fondo.jpg", new byte[CharacterFile.MaxImagen + 4096]));
        Understate(bytes, "fondo.jpg");

        // Only the claimed bytes are read, and they are no picture.
        var e = Assert.Throws<CharacterFileException>(() => CharacterFile.Leer(bytes, "f.velunari"));

        // Either refusal will do, depending on whether the archive reader or the picture check
        // objects first.
        Assert.True(e.Message.Contains("is not a picture", StringComparison.Ordinal)
                    || e.Message.Contains("is damaged", StringComparison.Ordinal), e.Message);
    }

    /// <summary>
    /// Unlike the export test, where such names are already saved, these are refused as names to
    /// import under. Each case has its own reason in the message.
    /// </summary>
    [Theory]
    [InlineData("Monedas", "a name the app keeps")]
    [InlineData("", "Empty names are not allowed")]
    [InlineData("a/b", "file names cannot hold")]
    [InlineData("..", "names a folder step")]
    public void Importing_under_a_name_that_cannot_be_used_writes_nothing(string name, string message)
    {
        using var world = new CharacterFileWorld();
        // The package holds an icon, so a picture saved before the name was checked would show up
        // in AllFiles.
        var paquete = new CharacterPackage(new Personaje("Aiko") { Elementos = [] }, CharacterFileWorld.Jpeg(8, 8, 1), null);

        var e = Assert.Throws<CharacterFileException>(() => world.Intercambio.Importar(paquete, name));

        Assert.Contains(message, e.Message);
        Assert.Empty(world.Store.Keys);
        Assert.Empty(world.AllFiles());
    }

    /// <summary>
    /// Names are compared with case, so "aiko" is free beside "Aiko". Numbering starts at 2, and
    /// since "Aiko 2" is saved, the offer is "Aiko 3".
    /// </summary>
    [Fact]
    public void A_taken_name_is_seen_and_a_free_one_is_offered_beside_it()
    {
        using var world = new CharacterFileWorld();
        world.Datos.guardar(new Personaje("Aiko") { Elementos = [] }, "Aiko");
        world.Datos.guardar(new Personaje("Aiko 2") { Elementos = [] }, "Aiko 2");

        Assert.True(world.Intercambio.Existe("Aiko"));
        Assert.False(world.Intercambio.Existe("aiko"));
        Assert.Equal("Aiko 3", world.Intercambio.NombreLibre("Aiko"));
    }

    /// <summary>
    /// The smallest record that is accepted, so a refused archive containing it is refused for its
    /// other entries or its packing.
    /// </summary>
    private static byte[] Record() => Encoding.UTF8.GetBytes(Helper.Serialize(new Personaje("Aiko") { Elementos = [] }));

    private static byte[] Picture() => CharacterFileWorld.Jpeg(4, 4, 0);

    /// <summary>
    /// 5000 x 2 pixels at three bytes each: just 30,000 bytes, so it is the width and not the size
    /// in bytes that gets it refused.
    /// </summary>
    private static byte[] LargePng() => FrameImage.EncodePng(new byte[5000 * 2 * 3], 5000, 2);

    private static byte[] Zip(params (string name, byte[] bytes)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive's directory is written when it is disposed, so this block must end before
        // the bytes are taken. CreateEntry accepts a name twice, which the duplicate cases rely
        // on.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, bytes) in entries)
            {
                // Disposed on each pass, because an archive being created allows one open entry at
                // a time.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        return memory.ToArray();
    }

    /// <summary>Marks every entry as packed with another compression method.</summary>
    private static byte[] WithMethod(byte[] zip, short method)
    {
        // Scans for header signatures byte by byte. The method is two bytes wide and ends at i +
        // 11, which the loop's bound keeps inside the array.
        for (var i = 0; i + 12 < zip.Length; i++)
        {
            if (zip[i] != 'P' || zip[i + 1] != 'K') continue;
            // The method is stored twice: at offset 8 in an entry's local header and at offset 10
            // in its record in the central directory. Both are changed so that they agree. For 99
            // the bytes are 63 00 in hexadecimal.
            if (zip[i + 2] == 3 && zip[i + 3] == 4) BitConverter.GetBytes(method).CopyTo(zip, i + 8);
            else if (zip[i + 2] == 1 && zip[i + 3] == 2) BitConverter.GetBytes(method).CopyTo(zip, i + 10);
        }
        return zip;
    }

    /// <summary>Rewrites the uncompressed sizes an entry's headers claim to 100 bytes.</summary>
    private static void Understate(byte[] zip, string name)
    {
        var nameBytes = Encoding.UTF8.GetBytes(name);
        // 46 is the fixed length of a central directory record, the longer of the two headers, so
        // all offsets below stay within the array.
        for (var i = 0; i + 46 < zip.Length; i++)
        {
            var local = zip[i] == 'P' && zip[i + 1] == 'K' && zip[i + 2] == 3 && zip[i + 3] == 4;
            var central = zip[i] == 'P' && zip[i + 1] == 'K' && zip[i + 2] == 1 && zip[i + 3] == 2;
            if (!local && !central) continue;
            // The name follows the fixed part, which is 30 bytes in a local header and 46 in a
            // central one. It is matched by its beginning, so a longer name that starts the same
            // would match too.
            var nameAt = local ? i + 30 : i + 46;
            if (!zip.AsSpan(nameAt).StartsWith(nameBytes)) continue;
            // Overwrites the four bytes of the uncompressed size, at 22 or 24. The packed size,
            // the checksum and the data stay as they were, so the claim is the one thing that is
            // untrue.
            BitConverter.GetBytes(100).CopyTo(zip, local ? i + 22 : i + 24);
        }
    }
}

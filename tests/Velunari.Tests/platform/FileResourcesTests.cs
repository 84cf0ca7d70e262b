/*
 * Checks how FileResources turns resource paths without extensions into pictures, fonts and
 * sounds, using real files in a temporary folder. Each test first writes its files through Picture
 * or Bytes, then asks a fresh FileResources and compares names, sizes and file paths. The log is
 * shared with the resources under test, so a test can also tell a quiet miss from a reported
 * error. One test runs two lookups on separate threads to show that a slow font search does not
 * hold up pictures.
 */
using SkiaSharp;

namespace Velunari.Tests.Platform;

public sealed class FileResourcesTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Encodes a real picture, since the loader reports width and height. Tests give files
    /// different sizes to recognise which one was loaded.
    /// </summary>
    private void Picture(string relative, int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        var file = _root.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.HotPink);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, 90);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>
    /// Writes text under any extension. For sounds and fonts a few letters are enough, because
    /// these tests expect a path back and not decoded content.
    /// </summary>
    private void Bytes(string relative, string content)
    {
        var file = _root.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
    }

    /// <summary>
    /// The set names a font that must stay with the built-in face even when a system face exists.
    /// Passing no systemSans leaves the search to FileResources itself.
    /// </summary>
    private FileResources Resources(Func<string?>? systemSans = null) => new(_root.Path, _log, systemSans, new HashSet<string> { "fuentes/pixel" });

    [Fact]
    public void A_collection_is_its_numbered_pictures_in_numeric_order_and_nothing_else()
    {
        // Number 10 is written before 9 and would also sort before 2 as text, so neither creation
        // order nor name order gives the expected result.
        Picture("Sprites/fondo/fondo_10.png", 3, 4);
        Picture("Sprites/fondo/fondo_9.png", 5, 6);
        Picture("Sprites/fondo/fondo_0.png", 7, 8);
        Picture("Sprites/fondo/fondo_2.jpg", 9, 10, SKEncodedImageFormat.Jpeg);
        Picture("Sprites/fondo/fondo_1.png", 11, 12);
        // Shares number 1 with the PNG above. The expected size of 11 by 12 shows that the PNG
        // wins and the number appears once.
        Picture("Sprites/fondo/fondo_1.jpg", 1, 1, SKEncodedImageFormat.Jpeg);
        // From here on the names come close without fitting: a longer prefix, no number, a letter
        // after the number, another prefix, and a fitting name with the wrong extension.
        Picture("Sprites/fondo/fondoCompra_0.png", 2, 2);
        Picture("Sprites/fondo/subirFondo.png", 2, 2);
        Picture("Sprites/fondo/fondo_.png", 2, 2);
        Picture("Sprites/fondo/fondo_3b.png", 2, 2);
        Picture("Sprites/fondo/otro_fondo_4.png", 2, 2);
        Bytes("Sprites/fondo/fondo_5.txt", "not a picture");
        var resources = Resources();

        var fondo = resources.LoadAll("Sprites/fondo/fondo");

        Assert.Equal(
            new[] { ("fondo_0", 7, 8), ("fondo_1", 11, 12), ("fondo_2", 9, 10), ("fondo_9", 5, 6), ("fondo_10", 3, 4) },
            fondo.Select(s => (s.Name, s.Width, s.Height)));
        Assert.Equal(_root.File("Sprites/fondo/fondo_2.jpg"), fondo[2].FilePath);
        Assert.Equal(new[] { "fondoCompra_0" }, resources.LoadAll("Sprites/fondo/fondoCompra").Select(s => s.Name));
        // A folder that does not exist gives an empty collection, and the next line shows that it
        // is not logged as an error.
        Assert.Empty(resources.LoadAll("Sprites/gorro/gorroCompra"));
        Assert.Empty(_log.ErrorLines);
    }

    [Fact]
    public void A_single_picture_is_named_by_its_file_and_carries_its_thumbnail_when_there_is_one()
    {
        Picture("Sprites/fondo/subirFondo.png", 64, 32);
        Picture("Sprites/piel/piel_0.png", 40, 80);
        // A thumbnail lies under thumbs at the same relative path as its picture; its smaller size
        // tells the two apart.
        Picture("thumbs/Sprites/piel/piel_0.png", 10, 20);
        Picture("mascara.png", 1, 1);
        var resources = Resources();

        var subir = resources.Load("Sprites/fondo/subirFondo")!;
        var piel = resources.Load("Sprites/piel/piel_0")!;

        Assert.Equal(("subirFondo", 64, 32), (subir.Name, subir.Width, subir.Height));
        Assert.Null(subir.Thumbnail);
        Assert.Equal(("piel_0", 10, 20), (piel.Thumbnail!.Name, piel.Thumbnail.Width, piel.Thumbnail.Height));
        Assert.Equal(_root.File("thumbs/Sprites/piel/piel_0.png"), piel.Thumbnail.FilePath);
        Assert.Equal("mascara", resources.Load("mascara")!.Name);
        Assert.Null(resources.Load("Sprites/piel/piel_7"));
    }

    [Fact]
    public void A_tintable_picture_carries_its_detail_layer_and_so_does_its_small_form_and_the_collection_stays_the_same()
    {
        Picture("Sprites/ojos/ojos_0.png", 40, 80);
        Picture("Sprites/ojos/ojos_1.png", 40, 80);
        // Detail layers repeat the picture's path under detail, and their small forms lie under
        // thumbs/detail. Picture 1 has neither, so its Detail must be null.
        Picture("detail/Sprites/ojos/ojos_0.png", 40, 80);
        Picture("thumbs/Sprites/ojos/ojos_0.png", 10, 20);
        Picture("thumbs/detail/Sprites/ojos/ojos_0.png", 10, 20);
        var resources = Resources();

        var eyes = resources.LoadAll("Sprites/ojos/ojos");

        // The detail files add no entries of their own to the collection.
        Assert.Equal(["ojos_0", "ojos_1"], eyes.Select(s => s.Name));
        Assert.Equal(_root.File("detail/Sprites/ojos/ojos_0.png"), eyes[0].Detail!.FilePath);
        Assert.Equal(_root.File("thumbs/detail/Sprites/ojos/ojos_0.png"), eyes[0].Thumbnail!.Detail!.FilePath);
        Assert.Null(eyes[1].Detail);
    }

    [Fact]
    public void Answers_are_cached_so_a_second_call_needs_no_disk()
    {
        Picture("Sprites/ojos/ojos_0.png", 2, 2);
        Picture("Sprites/ojos/ojos_1.png", 2, 2);
        Bytes("Sounds/click.wav", "RIFF");
        var resources = Resources();
        // The collection is loaded before the single picture, so the checks below can show that
        // both calls hand out the same Sprite objects.
        var all = resources.LoadAll("Sprites/ojos/ojos");
        var one = resources.Load("Sprites/ojos/ojos_1");
        var missing = resources.Load("Sprites/ojos/ojos_5");
        var click = resources.LoadSound("Sounds/click");

        // With the folder gone, the same objects can come back only from memory.
        Directory.Delete(_root.Path, recursive: true);

        Assert.Same(all, resources.LoadAll("Sprites/ojos/ojos"));
        Assert.Same(all[1], one);
        Assert.Same(one, resources.Load("Sprites/ojos/ojos_1"));
        Assert.Same(all[0], resources.Load("Sprites/ojos/ojos_0"));
        Assert.Null(missing);
        Assert.Null(resources.Load("Sprites/ojos/ojos_5"));
        Assert.Same(click, resources.LoadSound("Sounds/click"));
    }

    [Fact]
    public void A_file_that_is_not_a_picture_is_left_out_with_an_error_line()
    {
        Bytes("Sprites/boca/boca_0.png", "this is text, not a PNG");
        Picture("Sprites/boca/boca_1.png", 2, 2);
        // Three bytes cannot hold a whole picture, so this covers a cut-off file, while boca_0
        // covers one with the wrong content.
        File.WriteAllBytes(_root.File("Sprites/boca/boca_2.jpg"), new byte[] { 0xFF, 0xD8, 0xFF });

        var boca = Resources().LoadAll("Sprites/boca/boca");

        Assert.Equal(new[] { "boca_1" }, boca.Select(s => s.Name));
        // One line for each unreadable file; the good picture between them still loads.
        Assert.Equal(2, _log.ErrorLines.Count);
        Assert.Contains(_log.ErrorLines, l => l.Contains("boca_0"));
    }

    [Fact]
    public void Paths_leading_outside_the_root_find_nothing()
    {
        Picture("inside/pic_0.png", 2, 2);
        // This file does exist, so the empty answers below come from the path leaving the root and
        // not from a missing file.
        Picture("outside/secret_0.png", 2, 2);
        var resources = new FileResources(_root.File("inside"), _log);

        Assert.Null(resources.Load("../outside/secret_0"));
        Assert.Empty(resources.LoadAll("../outside/secret"));
        // Shows that the root itself works, without which the two checks above would prove
        // nothing.
        Assert.NotNull(resources.Load("pic_0"));
    }

    /// <summary>
    /// The font's name is the last part of the path in each case. The file is the system face when
    /// there is one, except for fuentes/pixel, which is in the built-in set and gets null even
    /// then.
    /// </summary>
    [Theory]
    [InlineData("fuentes/pixel", "/fonts/sans.ttf", "pixel", null)]
    [InlineData("fuentes/arial", "/fonts/sans.ttf", "arial", "/fonts/sans.ttf")]
    [InlineData("fuentes/desconocida", "/fonts/sans.ttf", "desconocida", "/fonts/sans.ttf")]
    [InlineData("fuentes/arial", null, "arial", null)]
    public void Fonts_fall_back_to_the_system_sans_serif_face_then_the_built_in_one(string path, string? sans, string name, string? file)
    {
        var font = Resources(() => sans).LoadFont(path);

        Assert.Equal(new FontRef(name, file), font);
    }

    [Fact]
    public void A_packed_font_file_wins_and_this_machines_sans_serif_face_is_a_real_font_file()
    {
        Bytes("fuentes/kawaii.ttf", "font bytes");
        var resources = Resources();

        // The packed file is found by its path before any system face is considered.
        Assert.Equal(_root.File("fuentes/kawaii.ttf"), resources.LoadFont("fuentes/kawaii").FilePath);
        var arial = resources.LoadFont("fuentes/arial");
        Assert.Same(arial, resources.LoadFont("fuentes/arial"));
        // A machine may have no sans serif face at all; the path is then null and there is no file
        // to check.
        if (arial.FilePath is not null)
        {
            Assert.True(File.Exists(arial.FilePath));
            Assert.Contains(Path.GetExtension(arial.FilePath).ToLowerInvariant(), new[] { ".ttf", ".otf" });
        }
    }

    [Fact]
    public async Task Pictures_are_read_while_this_machines_face_is_still_being_looked_up()
    {
        Picture("Sprites/fondo/fondo_0.png", 3, 4);
        // The first event tells the test that the font lookup has begun, and the second keeps that
        // lookup waiting until the test lets it go.
        using var lookingUp = new ManualResetEventSlim();
        using var found = new ManualResetEventSlim();
        var resources = Resources(() =>
        {
            lookingUp.Set();
            // The time limit keeps a failed test from leaving this thread blocked for good.
            found.Wait(TimeSpan.FromSeconds(30));
            return null;
        });
        var font = Task.Run(() => resources.LoadFont("fuentes/arial"));
        // Without this wait the picture could load before the lookup starts, and the test would
        // pass without any overlap.
        lookingUp.Wait(TimeSpan.FromSeconds(30));

        var picture = Task.Run(() => resources.Load("Sprites/fondo/fondo_0"));
        // The 20 seconds are shorter than the lookup's 30, so a picture stuck behind the lookup
        // loses to the delay instead of finishing when the lookup times out.
        var first = await Task.WhenAny(picture, Task.Delay(TimeSpan.FromSeconds(20)));
        // Released before the checks, so the font task can end even when one of them fails.
        found.Set();

        Assert.Same(picture, first);
        var sprite = await picture;
        Assert.Equal((3, 4), (sprite!.Width, sprite.Height));
        Assert.Same(await font, resources.LoadFont("fuentes/arial"));
    }

    [Fact]
    public void Sounds_are_wav_or_ogg_files()
    {
        Bytes("Sounds/click.wav", "RIFF");
        Bytes("Sounds/monedas.ogg", "OggS");
        var resources = Resources();

        // Compared by value: the clip's name drops folder and extension, while its path keeps the
        // extension that was found.
        Assert.Equal(new SoundClip("click", _root.File("Sounds/click.wav")), resources.LoadSound("Sounds/click"));
        Assert.Equal(new SoundClip("monedas", _root.File("Sounds/monedas.ogg")), resources.LoadSound("Sounds/monedas"));
        Assert.Null(resources.LoadSound("Sounds/nada"));
    }
}

/*
 * Exercises picture capture from the request to the file, the information panel, the gallery
 * counter and the ad. A request made through Run takes effect in the next Driver.Step, so the
 * tests check what changes at once, step, then check the results. Icons are written to the data
 * folder under the character's name, gallery pictures to the gallery folder under a running
 * number. The failure tests swap a service or block a folder before the request, and expect a
 * message instead of an exception.
 */
using Velunari.Platform.Ads;
using Velunari.Pictures;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

[Collection(EditorCollection.Name)]
public class CaptureTests
{
    /// <summary>
    /// Each row gives the window size and then the expected x, y, width and height. For 1080 x 1920
    /// the icon is 1080 / 3 = 360 wide and 1920 / 6 = 320 high, placed at x 360 and y 1280. The
    /// 1081 x 1925 row pins the rounding: 1925 / 6 is cut to 320, and y is 4 x 320 = 1280, not two
    /// thirds of 1925, which would be 1283.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 360, 1280, 360, 320)]
    [InlineData(1080, 2340, 360, 1560, 360, 390)]
    [InlineData(1081, 1925, 360, 1280, 360, 320)]
    public void The_icon_is_cut_from_the_middle_third_two_thirds_up(int w, int h, int x, int y, int iw, int ih)
    {
        Assert.Equal(new PNGUploader.Rectangulo(x, y, iw, ih), PNGUploader.RectanguloDe("icon", w, h));
        Assert.Equal(new PNGUploader.Rectangulo(0, 0, w, h), PNGUploader.RectanguloDe("capture", w, h));

        // The picture is drawn at the canvas's 1080 x 1920 whatever the window: its icon is that frame's.
        using var p = new PicturesWorld(w, h);
        p.Run(u => u.capturarImagen("icon", "Mimi"));
        p.Driver.Step();
        Assert.Equal((360, 320), TestPhotos.SizeOf(Path.Combine(p.DataFolder, "Mimi.JPG")));
        // Reading the icon back through colocarIcono shows that the written file can be decoded
        // and keeps its size.
        var icon = p.Uploader.colocarIcono("Mimi")!;
        Assert.Equal((360, 320), (icon.Width, icon.Height));
    }

    [Fact]
    public void An_icon_capture_hides_the_panels_for_one_frame_then_reports_and_asks_for_the_ad_a_second_later()
    {
        using var p = new PicturesWorld();
        p.Run(u => u.capturarImagen("icon", "Mimi"));

        // The panels go inactive as soon as the capture is requested, before a frame is drawn; the
        // step below draws without them, reads the picture and turns them back on.
        Assert.False(p.Uploader.botones.ActiveSelf);
        Assert.False(p.Uploader.principal.ActiveSelf);
        string[] overPicture = ["btnFoto", "Monedero", "btnTienda"];
        Assert.All(overPicture, name => Assert.False(p.World.Object(name).ActiveSelf));
        p.Driver.Step();
        Assert.All(overPicture, name => Assert.True(p.World.Object(name).ActiveSelf));
        var drawn = p.Driver.Backend.LastRendered!.Commands.Select(c => c.Source.Name).ToHashSet();
        Assert.DoesNotContain("botones", drawn); // the frame read back is the one without them

        Assert.True(p.Uploader.botones.ActiveSelf);
        Assert.True(p.Uploader.principal.ActiveSelf);
        Assert.True(p.Uploader.infoGuardado.ActiveSelf);
        Assert.Equal(("CHARACTER SAVED!", "Your character has been saved sucessfully"), p.Info());
        Assert.Equal(["Mimi.JPG"], p.Files(p.DataFolder));
        // Taken before the wait, so that the comparison below counts just the request this capture
        // causes.
        var ads = p.AdRequests;

        p.Driver.StepSeconds(1.0);
        Assert.Equal(ads + 1, p.AdRequests);

        // The interstitial covers the editor until its close button shows and is pressed.
        p.Driver.StepSeconds(LocalAdSettings.DefaultInterstitialCloseDelay + 0.1).Tap("btnCerrarAnuncio");
        p.Driver.Tap("btnCerrarInfo");
        Assert.False(p.Uploader.infoGuardado.ActiveSelf);
    }

    [Fact]
    public void Gallery_pictures_are_numbered_from_the_counter_and_never_replace_a_picture_already_there()
    {
        using var p = new PicturesWorld();
        // The uploader passed by Run is ignored because a gallery capture starts at ControlJuego;
        // Run is still used since it makes this world's engine current first.
        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        Assert.Equal(["capture0.JPG"], p.Files(p.GalleryFolder));
        Assert.Equal(1, p.Counter);
        Assert.Equal(("Saved successfully", "Save direction:Velunari"), p.Info());
        Assert.Equal((1080, 1920), TestPhotos.SizeOf(Path.Combine(p.GalleryFolder, "capture0.JPG")));

        // Pictures left by an earlier install (or the user) under the next two numbers.
        File.WriteAllBytes(Path.Combine(p.GalleryFolder, "capture1.JPG"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(p.GalleryFolder, "capture2.JPG"), [4, 5, 6]);
        // The counter stands at 1, but 1 and 2 are taken on disk, so the picture becomes capture3
        // and the counter moves to 4, one past the number used.
        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        Assert.Equal(["capture0.JPG", "capture1.JPG", "capture2.JPG", "capture3.JPG"], p.Files(p.GalleryFolder));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(p.GalleryFolder, "capture1.JPG")));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(Path.Combine(p.GalleryFolder, "capture2.JPG")));
        Assert.Equal(4, p.Counter);

        // With nothing in the way, the number in the counter is used as it is: capture4, leaving
        // 5.
        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        Assert.Contains("capture4.JPG", p.Files(p.GalleryFolder));
        Assert.Equal(5, p.Counter);
        Assert.DoesNotContain(p.Files(p.GalleryFolder), f => f.StartsWith('.')); // no temporary file is left
    }

    [Fact]
    public void Without_the_permission_nothing_is_saved_the_number_is_used_up_and_the_ad_still_comes()
    {
        using var p = new PicturesWorld();
        p.Driver.Permission.Granted = false;

        var ads = p.AdRequests;
        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();

        Assert.Empty(p.Files(p.GalleryFolder));
        Assert.Empty(p.Files(p.DataFolder));
        // The counter moved from 0 to 1 although no file was written, so a refused capture still
        // costs a number.
        Assert.Equal(1, p.Counter);
        Assert.Equal(("NOT PERMISSION FOR THIS", PictureTexts.SinPermisoCarpeta(p.GalleryFolder)), p.Info());
        p.Driver.StepSeconds(1.0);
        Assert.Equal(ads + 1, p.AdRequests);
    }

    [Fact]
    public void A_gallery_folder_that_cannot_be_made_is_refused_with_the_permission_message()
    {
        using var p = new PicturesWorld();
        // A plain file stands where a parent folder is needed, so creating the gallery folder
        // beneath it fails whatever the user's rights.
        var blocker = Path.Combine(p.Engine.Paths.Root, "not-a-folder");
        Directory.CreateDirectory(p.Engine.Paths.Root);
        File.WriteAllText(blocker, "a file where the gallery folder's parent should be");
        var refused = Path.Combine(blocker, "Velunari");
        var permission = new GalleryFolderPermission(refused);
        // Just the permission service is replaced. The engine's own gallery path stays as it was,
        // which is why the message checked below names p.GalleryFolder and not the refused path.
        p.Engine.SetService<IStoragePermission>(permission);

        Assert.False(permission.Request());
        Assert.False(permission.IsGranted());
        var fresh = new GalleryFolderPermission(Path.Combine(p.Engine.Paths.Root, "Pictures", "Velunari"));
        Assert.True(fresh.IsGranted()); // a folder that can be made counts as granted, and is made
        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();

        Assert.Equal(("NOT PERMISSION FOR THIS", PictureTexts.SinPermisoCarpeta(p.GalleryFolder)), p.Info());
        Assert.Equal(1, p.Counter);
        // The gallery itself meets the same blocked path and answers with Saved false instead of
        // throwing.
        Assert.False(new FolderGallery(refused).Save([1], "capture0.JPG").Saved);
    }

    [Fact]
    public void A_gallery_write_that_fails_brings_the_panels_back_and_says_why()
    {
        using var p = new PicturesWorld();
        p.Engine.SetService<IGallery>(new RecordingGallery { FailWith = "No space left on device" });

        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();

        Assert.True(p.Uploader.botones.ActiveSelf);
        Assert.True(p.Uploader.principal.ActiveSelf);
        Assert.Equal(("NOT SAVED", "The picture could not be saved: the disk is full. Free some space, then try again."), p.Info());
        Assert.Equal(1, p.Counter);
    }

    [Fact]
    public void An_icon_that_cannot_be_written_still_reports_the_save_and_says_the_picture_was_not_kept()
    {
        using var p = new PicturesWorld();
        // The root must exist before a file can be written in it, and a data folder already there
        // has to go first, because a file cannot take the name of an existing directory.
        Directory.CreateDirectory(p.Engine.Paths.Root);
        if (Directory.Exists(p.DataFolder)) Directory.Delete(p.DataFolder, true);
        File.WriteAllText(p.DataFolder, "the data folder is a file"); // every write into it fails, also as root

        p.Run(u => u.capturarImagen("icon", "Mimi"));
        p.Driver.Step();

        Assert.True(p.Uploader.botones.ActiveSelf);
        Assert.True(p.Uploader.principal.ActiveSelf);
        var (title, body) = p.Info();
        Assert.Equal("CHARACTER SAVED!", title);
        // Only the start is compared, since the reason after it comes from the failed write and
        // can differ between systems.
        Assert.StartsWith("Its picture could not be saved: ", body);
        Assert.Contains(p.Log.ErrorLines, l => l.Contains("\"Mimi\" could not be made or saved"));
    }

    [Fact]
    public void Inside_the_development_set_up_every_picture_goes_to_the_data_folder_only()
    {
        using var p = new PicturesWorld();
        // With this flag set, the gallery capture lands in the data folder and the share writes
        // its file without opening the share sheet.
        p.Engine.IsDevelopmentEnvironment = true;

        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        p.Run(u => u.enviarImagen());
        p.Driver.Step();

        Assert.Equal(["capture0.JPG", "sendFile.JPG"], p.Files(p.DataFolder));
        Assert.Empty(p.Files(p.GalleryFolder));
        Assert.False(p.Uploader.panelCompartir.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_later_request_in_the_same_frame_names_both_pictures()
    {
        using var p = new PicturesWorld();
        // Both requests come before any frame is drawn, so a single frame serves them; Second.JPG
        // is written and First.JPG is not.
        p.Run(u => { u.capturarImagen("icon", "First"); u.capturarImagen("icon", "Second"); });
        p.Driver.Step();
        Assert.Equal(["Second.JPG"], p.Files(p.DataFolder));
    }

    [Fact]
    public void A_missing_or_broken_icon_is_none_with_the_reason_in_the_log()
    {
        using var p = new PicturesWorld();
        Assert.Null(p.Uploader.colocarIcono("Nobody"));
        Directory.CreateDirectory(p.DataFolder);
        // Four bytes that are no picture: the file exists but decoding fails, while "Nobody" has
        // no file. Both give null and an information line, not an error line.
        File.WriteAllBytes(Path.Combine(p.DataFolder, "Broken.JPG"), [1, 2, 3, 4]);
        Assert.Null(p.Uploader.colocarIcono("Broken"));
        Assert.Contains(p.Log.InfoLines, l => l.Contains("the icon of \"Nobody\" cannot be read"));
        Assert.Contains(p.Log.InfoLines, l => l.Contains("the icon of \"Broken\" cannot be read"));
    }
}

/*
 * Checks sharing from the request to the share sheet. enviarImagen hides the panels, and the next
 * frame writes sendFile.JPG to the data folder and opens the sheet above the information panel.
 * The tests then press the sheet's buttons, reading the results from the driver's recorded opener
 * and clipboard, and close the panels with Escape. shareScreen takes another path: it opens
 * sample.JPG straight away, without a capture.
 */
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

[Collection(EditorCollection.Name)]
public class ShareTests
{
    [Fact]
    public void A_share_writes_the_send_file_and_opens_the_share_sheet_with_its_values_and_no_ad()
    {
        using var p = new PicturesWorld(540, 960);
        var ads = p.AdRequests;
        p.Run(u => u.enviarImagen());
        Assert.False(p.Uploader.botones.ActiveSelf);
        p.Driver.Step();

        var file = Path.Combine(p.DataFolder, "sendFile.JPG");
        Assert.Equal((1080, 1920), TestPhotos.SizeOf(file));
        var sheet = p.Uploader.panelCompartir;
        Assert.True(sheet.GameObject.ActiveSelf);
        Assert.Equal(new ShareRequest("share", "Here is my anime oc i made with: velunari", file, "Dress up your anime oc!"), sheet.Peticion);
        Assert.Equal("Dress up your anime oc!", sheet.titulo.Value);
        Assert.Equal("Here is my anime oc i made with: velunari", sheet.texto.Value);
        Assert.Equal((1080, 1920), (sheet.imagen.Sprite!.Width, sheet.imagen.Sprite.Height));
        Assert.Equal(("Saved successfully", "Save direction:Velunari"), p.Info());
        Assert.Empty(p.Files(p.GalleryFolder));

        // Other captures ask for their ad one second after saving; waiting 1.5 seconds passes that
        // point, so an unchanged count shows that sharing asks for none.
        p.Driver.StepSeconds(1.5);
        Assert.Equal(ads, p.AdRequests);
    }

    [Fact]
    public void The_share_sheet_opens_the_picture_and_its_folder_and_copies_the_caption_and_path()
    {
        using var p = new PicturesWorld(540, 960);
        p.Run(u => u.enviarImagen());
        p.Driver.Step();
        var file = Path.Combine(p.DataFolder, "sendFile.JPG");

        p.Driver.Tap("btnAbrirImagen");
        p.Driver.Tap("btnMostrarCarpeta");
        // The opener records paths in the order they were requested: first the picture, then the
        // folder holding it.
        Assert.Equal([file, p.DataFolder], p.Driver.Opener.Opened);

        p.Driver.Tap("btnCopiarTexto");
        Assert.Equal("Here is my anime oc i made with: velunari", p.Driver.Backend.ClipboardText);
        p.Driver.Tap("btnCopiarRuta");
        Assert.Equal(file, p.Driver.Backend.ClipboardText);

        // From here the opener refuses. Its reason is added to a fixed sentence in the sheet's own
        // status text, and the sheet stays open so that it can still be closed by its button.
        p.Driver.Opener.FailWith = "this system has no program to open it (xdg-open: not found)";
        p.Driver.Tap("btnAbrirImagen");
        Assert.Equal("The picture could not be opened: this system has no program to open it (xdg-open: not found)",
            p.Uploader.panelCompartir.estado.Value);

        p.Driver.Tap("btnCerrarCompartir");
        Assert.False(p.Uploader.panelCompartir.GameObject.ActiveSelf);
        Assert.True(p.Uploader.botones.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_picture_panels_top_first()
    {
        using var p = new PicturesWorld(540, 960);
        p.Run(u => u.enviarImagen());
        p.Driver.Step();

        // One press closes one panel: the sheet goes first and the information panel beneath needs
        // a second press.
        p.Driver.Key(KeyPress.Escape);
        Assert.False(p.Uploader.panelCompartir.GameObject.ActiveSelf);
        Assert.True(p.Uploader.infoGuardado.ActiveSelf);
        p.Driver.Key(KeyPress.Escape);
        Assert.False(p.Uploader.infoGuardado.ActiveSelf);

        p.Uploader.selector.Carpeta = p.DataFolder;
        p.Run(u => u.PickImage(1080));
        p.Driver.Key(KeyPress.Right); // the editor beneath opens no category
        Assert.Null(p.Engine.FindWithTag("pnlElemento"));
        p.Driver.Key(KeyPress.Escape);
        Assert.False(p.Uploader.selector.Abierto);
        // Contains compares whole log lines here, so this matches just a line that ends after the
        // colon and space: leaving the picker with Escape reports an empty path.
        Assert.Contains("Image path: ", p.Log.InfoLines);
        p.Driver.Key(KeyPress.Right); // with the picker gone the arrows reach the editor again
        Assert.NotNull(p.Engine.FindWithTag("pnlElemento"));
    }

    [Fact]
    public void The_plain_send_opens_the_sample_file_even_when_it_is_missing()
    {
        using var p = new PicturesWorld();
        // No step follows, because the file is handed to the opener during the call itself.
        p.Run(u => u.shareScreen());
        Assert.Equal([Path.Combine(p.DataFolder, "sample.JPG")], p.Driver.Opener.Opened);

        p.Driver.Opener.FailWith = "no opener";
        p.Run(u => u.shareScreen());
        Assert.Contains(p.Log.ErrorLines, l => l.Contains("sample.JPG could not be opened: no opener"));
    }
}

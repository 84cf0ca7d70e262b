/*
 * Checks that colour and font reach a text sticker, its record and the sticker restored from that
 * record. A choice in the panel acts on the selected sticker and stays in force for the next one,
 * so the tests select and deselect with care. Records hold a colour only when it differs from the
 * sticker's own ink, and hold a font by its name. The font tests need at least two usable fonts
 * installed on the machine that runs them.
 */
using Velunari.Data;
using Velunari.Stickers;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

/// <summary>A text sticker's colour and face: chosen in the text panel for the next sticker and for the selected one, and kept in its record.</summary>
[Collection(EditorCollection.Name)]
public class TextStyleTests
{
    private static readonly Rgba Lilac = Rgba.Hex("#B9A4F5");

    /// <summary>
    /// Place 0 is the sticker's own ink, 1 to 8 are the ready colours, and the user's own colours
    /// start at 9.
    /// </summary>
    private static void PickColour(EditorWorld w, int place) => w.Driver.TapAt(w.Driver.CenterOf("ColorTexto" + place));

    [Fact]
    public void A_colour_of_the_row_colours_the_selected_text_and_the_next_ones_and_the_record_keeps_it_only_when_not_the_own_ink()
    {
        // The store lists the oldest colour first, the reverse of the order in which the row shows
        // them.
        using var w = new EditorWorld(w => w.Store.SetString(StoreKeys.ColoresPropios,
            Helper.Serialize(new List<string> { "#102030", "#FF0000" })));
        var first = w.AddText("first");
        var ink = StickerSteps.TextOfSticker(first).Color;

        PickColour(w, 5); // the fifth ready colour: lilac
        Assert.Equal(Lilac, StickerSteps.TextOfSticker(first).Color);
        w.Control.arreglo!.Deselect();
        // The field still holds the earlier text, so the button can be tapped at once; the new
        // sticker takes the lilac with nothing selected.
        w.Tap("btnCrearTexto");
        var second = w.Stickers().Last();
        Assert.Equal(Lilac, StickerSteps.TextOfSticker(second).Color);

        // The user's own colours follow the ready ones, newest first.
        Assert.Equal(Rgba.Hex("#FF0000"), w.Object("ColorTexto9").FindChild("Color")!.GetComponent<Image>()!.Color);
        Assert.Equal(Rgba.Hex("#102030"), w.Object("ColorTexto10").FindChild("Color")!.GetComponent<Image>()!.Color);
        Assert.Null(w.Engine.Find("ColorTexto11"));
        // A newly made sticker is the selected one, so this colours the second and leaves the
        // first lilac.
        PickColour(w, 9);
        Assert.Equal(Rgba.Hex("#FF0000"), StickerSteps.TextOfSticker(second).Color);

        PickColour(w, 0); // the sticker's own ink again
        Assert.Equal(ink, StickerSteps.TextOfSticker(second).Color);
        w.Run(c => c.agregarObjetoDragrable());
        var records = w.Control.Personaje.ObjetosD!.Cast<ObjetoDragableLetra>().ToList();
        Assert.Equal(new Color4(Lilac.R, Lilac.G, Lilac.B, 1), records[0].Color);
        // Null stands for the sticker's own ink, and the restore below turns it back into that
        // colour.
        Assert.Null(records[1].Color);

        w.Run(c => c.colocarObjetoDragrable(records.Cast<ObjetoDragable>().ToList()));
        w.Driver.Step();
        Assert.Equal([Lilac, ink], w.Stickers().Select(s => StickerSteps.TextOfSticker(s).Color));
    }

    [Fact]
    public void The_font_list_offers_the_two_faces_and_at_least_two_of_the_machine_each_a_face_of_its_own()
    {
        using var w = new EditorWorld();
        w.Open("letras");
        var list = w.Object("Dropfont").GetComponent<Dropdown>()!;
        Assert.Equal(["Pixel", "Classic"], list.Options.Take(2));
        Assert.True(list.Options.Count >= 4, $"only {string.Join(", ", list.Options)}");

        var faces = TextFaces.All(w.Engine.Resources);
        // A font without a file counts as "built-in", so at most one such font can pass.
        Assert.Equal(faces.Count, faces.Select(f => f.Font.FilePath ?? "built-in").Distinct().Count());
        var sansFile = w.Engine.Resources.LoadFont("fuentes/arial").FilePath;
        // The first two entries are the app's own. File.Exists gives false for null, so a machine
        // font without a file fails too.
        Assert.All(faces.Skip(2), f => Assert.True(File.Exists(f.Font.FilePath) && f.Font.FilePath != sansFile, f.Name));
    }

    [Fact]
    public void A_machine_face_is_stored_by_its_name_and_comes_back_and_a_face_this_machine_lacks_is_drawn_plain_under_its_name()
    {
        using var w = new EditorWorld();
        // Index 2 is the first font after the app's own two, here and in the Dropfont list.
        var serif = TextFaces.All(w.Engine.Resources)[2];
        var sticker = w.AddText("Once upon", font: 2);
        Assert.Equal(serif.Font, StickerSteps.TextOfSticker(sticker).Font);

        // With the sticker selected, another face in the list changes it.
        w.Driver.Press(StickerSteps.OnCanvas(sticker)).Release();
        w.Object("Dropfont").GetComponent<Dropdown>()!.Value = 0;
        Assert.Equal("pixel", StickerSteps.TextOfSticker(sticker).Font.Name);
        // Goes back to the machine font, since the recording below must store that one.
        w.Object("Dropfont").GetComponent<Dropdown>()!.Value = 2;

        w.Run(c => c.agregarObjetoDragrable());
        var record = Assert.IsType<ObjetoDragableLetra>(Assert.Single(w.Control.Personaje.ObjetosD!));
        Assert.Equal(serif.Name, record.TipoLetra);

        var elsewhere = new ObjetoDragableLetra(0, 3, "textoDrag1", "brush-script", "hi", 30);
        w.Run(c => c.colocarObjetoDragrable([record, elsewhere]));
        w.Driver.Step();
        var shown = w.Stickers();
        Assert.Equal(serif.Font, StickerSteps.TextOfSticker(shown[0]).Font);
        var plain = StickerSteps.TextOfSticker(shown[1]).Font;
        // The missing font is drawn from arial's file but keeps the name it was asked for, so the
        // record's choice is not lost.
        Assert.Equal(("brush-script", w.Engine.Resources.LoadFont("fuentes/arial").FilePath), (plain.Name, plain.FilePath));
    }
}

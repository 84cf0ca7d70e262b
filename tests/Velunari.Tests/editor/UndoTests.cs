/*
 * Checks the editor's undo history by driving an EditorWorld with taps, keys, drags and the wheel,
 * then comparing snapshots of the character. A table of named edits feeds one theory, which takes
 * each edit through make, undo, redo, undo and redo. The tests after it cover what counts as a
 * step, loading, saving, the limit and dialogs. The usual order is to act, run frames until the
 * history settles, and only then read snapshots, counts or the screen. The table's delegates are
 * static, so they work only on the world handed to them.
 */
using Velunari.Editor.Model;
using System.Numerics;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Tests.Roster;
using Velunari.Tests.Stickers;

namespace Velunari.Tests.Editor;

/// <summary>
/// xUnit never runs classes of one collection in parallel with each other, so these tests take
/// turns with the others that name the same collection.
/// </summary>
[Collection(EditorCollection.Name)]
public class UndoTests
{
    /// <summary>Frames after an edit for the history to take it: the release's frame, then the one that settles it.</summary>
    private const int Settle = 2;

    /// <summary>
    /// Before brings the world to the state that undo must restore, and Make performs the edit
    /// under test. They are kept apart because the theory takes its snapshot and its step count
    /// between the two.
    /// </summary>
    private sealed record Edit(Action<EditorWorld> Before, Action<EditorWorld> Make);

    /// <summary>
    /// Serves as Before for edits that can start from a fresh world.
    /// </summary>
    private static void Nothing(EditorWorld w) { }

    /// <summary>
    /// Used as an edit in one case and as the preparation in others, where there must be a worn
    /// part to take off or reset.
    /// </summary>
    private static void Dress(EditorWorld w) => w.Open("cabelloFrente").Tap("cabelloFrente_3");

    /// <summary>
    /// Opens the colour panel by tapping but hands the colour straight to its receiver, so the
    /// result does not depend on where the picker is touched. The panel stays open afterwards, and
    /// a caller that needs the options beneath it has to close it first.
    /// </summary>
    private static void Tint(EditorWorld w, string key, Hsba colour)
    {
        w.Open(key).Tap("btnColor");
        w.Run(_ => w.Object("infoColor").GetComponent<ExampleColorReceiver>()!.OnColorChange(colour));
    }

    /// <summary>Writes the bio through its editor and waits for the editor to close.</summary>
    private static void WriteBio(EditorWorld w, params string[] texts)
    {
        w.Run(c => c.cambioMenu("Bio"));
        string[] inputs = ["InputName", "InputAge", "InputLikes", "InputDislikes", "InputSummary"];
        // Texts fill the fields in the order of the array above. Fewer texts leave the later
        // fields untouched: WriteBio(w, "Mia", "16") writes only name and age. More than five
        // would run past the array.
        for (var i = 0; i < texts.Length; i++) w.Object(inputs[i]).GetComponent<InputField>()!.Text = texts[i];
        w.Tap("btnGuardarBio").Driver.StepSeconds(0.8);
    }

    private static void DropOnTrash(EditorWorld w) => w.DragNewest(w.TrashOnCanvas());

    /// <summary>
    /// The keys are the names of the theory's cases and must differ, because an index initializer
    /// lets a later entry silently replace an earlier one with the same key. Each Make has to
    /// change the snapshot and end up as exactly one history step, however many taps or notches it
    /// takes.
    /// </summary>
    private static readonly Dictionary<string, Edit> Edits = new()
    {
        ["dress a part"] = new(Nothing, Dress),
        ["a dress takes off shirt and trousers"] = new(w => w.Open("camiseta").Tap("camiseta_1"), w => w.Open("vestido").Tap("vestido_2")),
        ["take a part off"] = new(Dress, w => w.Tap("cabelloFrente_none")),
        ["tint"] = new(Nothing, w => Tint(w, "cabelloFrente", new Hsba(0.8f, 0.6f, 0.9f, 1))),
        ["flip"] = new(w => w.Open("cabelloAtras").Tap("cabelloAtras_1"), w => w.Tap("btngirar")),
        ["turn the held object"] = new(w => w.Open("sostener").Tap("sostener_1").Tap("btngirar"), w => w.Tap("btngirar")),
        ["move a part"] = new(Nothing, w => w.Open("boca").Tap("btnArriba")),
        ["random"] = new(w => w.Run(c => c.Random = new System.Random(7)), w => w.Tap("btnAleatorio")),
        ["reset"] = new(w =>
        {
            // Part, tint, position, both kinds of sticker and the bio are all changed first, so
            // undoing the single reset has to bring all of them back at once.
            Dress(w);
            Tint(w, "piel", new Hsba(0.1f, 0.3f, 0.8f, 1));
            w.Tap("btnCerrarColor"); // the colour panel covers the options
            w.Open("boca").Tap("btnAbajo");
            w.AddPicture("animal", "animal_2");
            w.AddText("Hi!");
            // The record's bio is changed in place; the model is told, as the bio editor tells it.
            w.Run(c => { c.Personaje.Name = "Mimi"; c.Personaje.Edad = "7"; c.Modelo.Touch(CharacterModel.Bio); });
        }, w => w.Tap("btnReestablecer")),
        ["create a picture sticker"] = new(Nothing, w => w.AddPicture("animal", "animal_3")),
        ["create a text sticker"] = new(w => w.AddPicture("extra", "extra_1"), w => w.AddText("Mimi!", font: 0, size: 2)),
        ["drag a sticker"] = new(w => w.AddPicture("animal", "animal_3"), w => w.DragNewest(new Vector2(300, 1500))),
        ["drop a sticker on the trash can"] = new(w => w.AddPicture("animal", "animal_3"), DropOnTrash),
        ["write the bio"] = new(w => WriteBio(w, "Mia", "16"), w => WriteBio(w, "Mia", "17", "cats", "", "A quiet girl")),
        ["colour an accent"] = new(w => w.Open("camiseta").Tap("camiseta_1"), w =>
        {
            w.Tap("btnColor").Tap("btnZonaAcento");
            w.Run(_ => w.Object("infoColor").GetComponent<ColourZones>()!.Apply(Rgba.Hex("#F0C020")));
        }),
        ["a random option of one category"] = new(w => { w.Run(c => c.Random = new System.Random(5)); w.Open("camiseta"); },
            w => w.Tap("btnDadoCategoria")),
        ["scale and turn a sticker by its corner"] = new(w => w.AddPicture("animal", "animal_3"), w => w.PullCorner()),
        ["scale a sticker with three notches of the wheel"] = new(w => w.AddPicture("animal", "animal_3"), w =>
        {
            // Three separate wheel events have to end as one step. The sticker's place is worked
            // out again for each notch, and the wait below gives the grouping time to close before
            // the count is read.
            for (var i = 0; i < 3; i++) w.Driver.Wheel(StickerSteps.OnCanvas(w.Stickers()[0]), 1);
            w.Driver.StepSeconds(0.5);
        }),
        ["turn a text sticker with shift and the wheel"] = new(w => w.AddText("spin"), w =>
        {
            w.Driver.ShiftWheel(StickerSteps.OnCanvas(w.Stickers()[0]), 2);
            w.Driver.StepSeconds(0.5);
        }),
        ["send a sticker back"] = new(w => { w.AddPicture("animal", "animal_1"); w.AddText("top"); },
            w => w.Driver.TapAt(w.Driver.CenterOf("btnAlFondo"))),
        ["bring a sticker to the front"] = new(w => { w.AddPicture("animal", "animal_1"); w.AddText("top"); w.Pick(w.Stickers()[0]); },
            w => w.Driver.TapAt(w.Driver.CenterOf("btnAlFrente"))),
        ["remove the selected sticker with the Delete key"] = new(w => w.AddPicture("extra", "extra_4"), w => w.Driver.Key(KeyPress.Delete).StepSeconds(0.5)),
        ["edit a text sticker's text"] = new(w => { w.AddText("helo"); w.Open("animal"); }, w =>
        {
            // The first Enter begins editing the sticker's text and the second ends it, so
            // everything typed between them has to count as one step.
            w.Driver.Key(KeyPress.Enter).Type(" there").Key(KeyPress.Enter);
            w.Driver.StepSeconds(0.5);
        }),
        ["colour a text sticker"] = new(w => w.AddText("pink"), w => w.Driver.TapAt(w.Driver.CenterOf("ColorTexto3"))),
        // New stickers take places of their own, so the first can be tapped; letting go of the second
        // keeps its buttons from standing over it.
        ["delete a text sticker"] = new(w => { w.AddText("bye"); w.AddText("stay"); w.Control.arreglo!.Deselect(); w.Tap("tgDelete"); },
            w => w.Tap(w.Stickers()[0].Name)),
    };

    /// <summary>
    /// Only the names are handed to xUnit, because strings can be serialized and listed as separate
    /// cases while delegates cannot. The theory looks the edit up again by its name.
    /// </summary>
    public static TheoryData<string> EditNames => new(Edits.Keys);

    /// <summary>
    /// Runs one entry of the table against a fresh world. With n steps after Before, the count must
    /// go n, n + 1 after Make, n after undo and n + 1 after redo, and the snapshots must alternate
    /// between before and after in the same rhythm.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditNames))]
    public void Each_edit_is_one_step_that_undo_puts_back_and_redo_makes_again(string name)
    {
        var edit = Edits[name];
        using var w = new EditorWorld();
        edit.Before(w);
        // Whatever Before did must already be in the history here. Otherwise it could join the
        // edit under test or be counted along with it.
        w.Driver.Step(Settle);
        var before = w.Control.grabarPantalla();
        // Counts are compared with this number and not with zero, since Before may have made steps
        // of its own. For "take a part off" the dressing is already one step, so the count goes
        // from 1 to 2.
        var steps = w.Control.EditHistory.PasosAtras;

        edit.Make(w);
        w.Driver.Step(Settle);
        var after = w.Control.grabarPantalla();
        // Guards the comparisons below: with equal snapshots, an undo and a redo that did nothing
        // would look right.
        Assert.False(before.Igual(after), "the edit changed nothing");
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);

        // This round undoes with the key and redoes with the button, and the next one does the
        // reverse, so both ways into the history are tried in both directions.
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        AssertSame(before, w.Control.grabarPantalla());
        Assert.Equal(steps, w.Control.EditHistory.PasosAtras);

        w.Tap("btnRehacer").Driver.Step(Settle);
        AssertSame(after, w.Control.grabarPantalla());

        w.Tap("btnDeshacer").Driver.Step(Settle);
        AssertSame(before, w.Control.grabarPantalla());
        w.Driver.Key(KeyPress.Redo).Step(Settle);
        AssertSame(after, w.Control.grabarPantalla());
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);
        Assert.False(w.Control.EditHistory.PuedeRehacer);
    }

    [Fact]
    public void What_changes_nothing_on_screen_is_no_step_and_keeps_redo()
    {
        using var w = new EditorWorld();
        Dress(w);
        w.Driver.StepSeconds(0.6);
        w.Tap("btnDeshacer").Driver.StepSeconds(0.6);
        // The step waiting to be redone is the sensitive part: a recorded edit would drop it and
        // raise the other count. If both numbers are unchanged later, nothing was recorded.
        var (back, ahead) = (w.Control.EditHistory.PasosAtras, w.Control.EditHistory.PasosAdelante);
        Assert.Equal(1, ahead);

        // The hat is not worn: moving, flipping or tinting it shows nothing.
        w.Open("gorro").Tap("btnArriba").Tap("btnArriba").Tap("btnAbajo").Driver.StepSeconds(0.6);
        w.Driver.Key(KeyPress.Up).Step(Settle);
        w.Tap("btngirar").Driver.StepSeconds(0.6);
        Assert.Equal((back, ahead), (w.Control.EditHistory.PasosAtras, w.Control.EditHistory.PasosAdelante));

        // Worn, the same press is a step of its own.
        w.Tap("gorro_1").Driver.StepSeconds(0.6);
        Assert.Equal(back + 1, w.Control.EditHistory.PasosAtras);
        w.Tap("btnArriba").Driver.StepSeconds(0.6);
        Assert.Equal(back + 2, w.Control.EditHistory.PasosAtras);
    }

    [Fact]
    public void Undo_puts_back_the_parts_on_screen_and_the_bio_on_the_card()
    {
        using var w = new EditorWorld();
        var bear = w.AddPicture("animal", "animal_3");
        w.DragNewest(new Vector2(300, 1500));
        w.Open("sostener").Tap("btngirar").Tap("btngirar");
        var cardName = w.TextOf("TextName");
        // The card's text and the record are written separately here, so undoing the reset has to
        // restore both. The last two checks read them one at a time.
        cardName.Value = "Mimi";
        w.Run(c => { c.Personaje.Name = "Mimi"; c.Personaje.Resumen = "likes cake"; c.Modelo.Touch(CharacterModel.Bio); });
        w.Driver.Step(Settle);
        var held = w.Object("sostener").EulerZ;
        // The place is noted now, because the reset takes the sticker away. After the undo the
        // restored sticker is looked up anew instead of through this reference.
        var bearAt = StickerSteps.OnCanvas(bear);

        w.Tap("btnReestablecer").Driver.Step(Settle);
        // Shows that the reset really cleared the bio, so that the name found after the undo must
        // come from the history.
        Assert.Null(w.Control.Personaje.Name);
        w.Tap("btnDeshacer").Driver.Step(Settle);

        // The angle is checked against a plain number first. If the two turns had done nothing,
        // comparing the angle only with itself would still pass.
        Assert.Equal(240f, held);
        Assert.Equal(held, w.Object("sostener").EulerZ);
        var restored = Assert.Single(w.Stickers());
        Assert.Equal("animal_3", StickerSteps.PictureOf(restored));
        Assert.InRange(Vector2.Distance(bearAt, StickerSteps.OnCanvas(restored)), 0, 0.5f);
        Assert.Equal(("Mimi", "likes cake"), (w.Control.Personaje.Name, w.Control.Personaje.Resumen));
        Assert.Equal("Mimi", cardName.Value);
    }

    [Fact]
    public void Loading_a_character_is_a_step_and_a_save_after_undoing_it_saves_what_is_on_screen()
    {
        // No interstitial after the save's icon: it would take the keys.
        using var w = new EditorWorld(w => w.Engine.SetService(DesktopSettings.From(new Dictionary<string, object> { ["ads.interstitial.fill"] = "never" })));
        w.Seed("Mia", eyes: "ojos_2", age: "16");
        w.Open("cabelloFrente").Tap("cabelloFrente_3");
        w.Driver.Step(Settle);
        var before = w.Control.grabarPantalla();

        w.Tap("btnCargar");
        // The button is searched for inside Mia's own panel, because the button that opened the
        // list has the same name.
        w.Driver.Tap(w.Object("MiaPanel").FindInTree("btnCargar")!);
        w.Driver.StepSeconds(1);
        Assert.Equal(("Mia", "ojos_2"), (w.Control.Personaje.Name, w.Picture("ojos")));
        Assert.Equal("Age: 16", w.TextOf("TextAge").Value);
        var loaded = w.Control.grabarPantalla();

        w.Driver.Key(KeyPress.Undo).Step(Settle);
        AssertSame(before, w.Control.grabarPantalla());
        Assert.Null(w.Control.Personaje.Name);
        Assert.Equal("", w.TextOf("TextAge").Value);
        w.Driver.Key(KeyPress.Redo).Step(Settle);
        AssertSame(loaded, w.Control.grabarPantalla());
        // Leaves the load undone before saving. The screen then shows the default eyes with
        // cabelloFrente_3, while the load still waits as a step to redo, which the end of this
        // test relies on.
        w.Driver.Key(KeyPress.Undo).Step(Settle);

        var steps = w.Control.EditHistory.PasosAtras;
        w.SaveAs("Lu");
        w.Driver.StepSeconds(1.5);
        Assert.Equal(steps, w.Control.EditHistory.PasosAtras); // the name the save gave is no edit
        // The saved record is read back from the store to show that it was built from the screen.
        // Had the undone load leaked into it, the eyes would be ojos_2.
        var lu = w.Manager().Cargar("Lu")!;
        Assert.Equal(w.Picture("ojos"), lu.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
        Assert.NotEqual("ojos_2", w.Picture("ojos"));
        Assert.Equal("cabelloFrente_3", lu.Elementos!.Single(e => e.Categoria == "cabelloFrente").Nombre);
        // Saving as Lu must leave Mia's stored record alone, so her age is still there and both
        // characters are listed.
        Assert.Equal("16", w.Manager().Cargar("Mia")!.Edad);
        Assert.Equal(["Mia", "Lu"], w.Manager().ObtenerPersonajes());

        // The name the save gave stays when earlier edits are undone and redone.
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        Assert.Equal("cabelloFrente_3", w.Picture("cabelloFrente")); // not while the message says it was saved
        w.Tap("btnCerrarInfo").Driver.StepSeconds(1);
        // Now that the message is closed, the same key undoes the dressing. The part goes back to
        // its default, but the name stays Lu, because naming by a save is not part of any step.
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        Assert.Equal((PersonajePorDefecto.Nombre("cabelloFrente"), "Lu"), (w.Picture("cabelloFrente"), w.Control.Personaje.Name));
        w.Driver.Key(KeyPress.Redo).Step(Settle);
        Assert.Equal(("cabelloFrente_3", "Lu"), (w.Picture("cabelloFrente"), w.Control.Personaje.Name));
        // The first redo dressed the part again, and this one reaches the load. That step carries
        // its own name, so Mia replaces Lu.
        w.Driver.Key(KeyPress.Redo).Step(Settle);
        Assert.Equal("Mia", w.Control.Personaje.Name);
    }

    [Fact]
    public void A_held_arrow_a_drag_across_the_colour_square_and_a_held_arrow_key_are_one_step_each()
    {
        using var w = new EditorWorld();
        var mouth = w.Object("boca");
        var start = mouth.LocalPosition;
        w.Open("boca");

        w.Driver.Press(w.Driver.CenterOf("btnArriba")).StepSeconds(1.5).Release().Step(Settle);
        // A single tap moves the part by one, so more than 10 shows that the held button kept
        // repeating. All those moves still have to make one step.
        Assert.True(mouth.LocalPosition.Y > start.Y + 10, $"held arrow moved to {mouth.LocalPosition.Y}");
        Assert.Equal(1, w.Control.EditHistory.PasosAtras);

        w.Open("cabelloFrente").Tap("btnColor");
        w.Driver.StepSeconds(0.3);
        var square = w.Driver.CenterOf("SV");
        var size = w.Object("SV").Rect!.Size;
        // Starts a third of the square's size from the centre and ends a third beyond it, so the
        // pointer stays inside throughout. Both legs belong to one press, and the colours passed
        // on the way must not become steps.
        w.Driver.Press(square - size / 3).DragTo(square, 6).DragTo(square + size / 3, 6).Release().Step(Settle);
        Assert.NotEqual(Rgba.White, w.Image("cabelloFrente").Color);
        Assert.Equal(2, w.Control.EditHistory.PasosAtras);

        // The Up key held: the system repeats it every other frame.
        w.Open("boca");
        var held = mouth.LocalPosition;
        for (var i = 0; i < 12; i++) w.Driver.Key(KeyPress.Up).Step();
        // A run of key presses is closed by quiet time, so the wait has to be longer than
        // EditGrouping.Calma. The extra 0.1 seconds takes it just past that point.
        w.Driver.StepSeconds(EditGrouping.Calma + 0.1);
        // Twelve presses of one unit each: the part stands exactly 12 higher, in one step.
        Assert.Equal(held with { Y = held.Y + 12 }, mouth.LocalPosition);
        Assert.Equal(3, w.Control.EditHistory.PasosAtras);

        // The three undos run back through the gestures in reverse order. Each must take back its
        // whole gesture: all 12 key moves, then the whole tint, then the held arrow.
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        Assert.Equal(held, mouth.LocalPosition);
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        Assert.Equal(Rgba.White, w.Image("cabelloFrente").Color);
        w.Driver.Key(KeyPress.Undo).Step(Settle);
        Assert.Equal(start, mouth.LocalPosition);
    }

    [Fact]
    public void Undoing_a_tint_with_the_colour_panel_open_puts_the_picker_and_the_hex_field_back_too()
    {
        using var w = new EditorWorld();
        Tint(w, "cabelloFrente", new Hsba(0.8f, 0.6f, 0.9f, 1));
        w.Driver.Step(Settle).Key(KeyPress.Undo).Step(Settle);

        var picker = w.Object("Selector").GetComponent<ColorPicker>()!.Value;
        Assert.Equal(Rgba.White, w.Image("cabelloFrente").Color);
        // White has saturation 0 and brightness 1 whatever its hue, so the hue is left unchecked.
        // The small margins allow for floating-point rounding.
        Assert.InRange(picker.S, 0, 1e-4f);
        Assert.InRange(picker.B, 1 - 1e-4f, 1);
        Assert.Equal(HexColour.Format(Rgba.White), w.Object("infoColor").GetComponent<ExactColours>()!.CampoHex.Text);
    }

    [Fact]
    public void Looking_around_is_no_step_and_an_edit_is_kept_even_when_undo_comes_at_once()
    {
        using var w = new EditorWorld();
        w.Open("ojos").Open("cabelloFrente").Tap("btnColor");
        w.Driver.StepSeconds(1);
        // Opening categories and the colour panel has changed nothing on the character, so there
        // is nothing to undo and the button must be disabled as well.
        Assert.False(w.Control.EditHistory.PuedeDeshacer);
        Assert.False(w.Object("btnDeshacer").GetComponent<Button>()!.Interactable);

        // The edit and the undo in the same frame: the edit is taken as a step before it is undone.
        w.Run(c => c.Modelo.Set("boca", PartProperties.Place, ControlJuego.pInicial["boca"] + new Vector3(0, 3, 0)));
        // No settling frames are run between the change and this key. If the pending change were
        // not recorded first, there would be nothing to undo and the mouth would stay 3 units too
        // high.
        w.Driver.Key(KeyPress.Undo);
        Assert.Equal(ControlJuego.pInicial["boca"], w.Object("boca").LocalPosition);
        Assert.True(w.Control.EditHistory.PuedeRehacer);
        Assert.True(w.Object("btnRehacer").GetComponent<Button>()!.Interactable);
        Assert.False(w.Object("btnDeshacer").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_new_edit_after_an_undo_drops_what_could_be_redone()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("cabelloFrente_1").Tap("cabelloFrente_2");
        w.Driver.Step(Settle).Key(KeyPress.Undo).Step(Settle);
        Assert.Equal("cabelloFrente_1", w.Picture("cabelloFrente"));
        Assert.True(w.Control.EditHistory.PuedeRehacer);

        w.Tap("cabelloFrente_4").Driver.Step(Settle);
        Assert.False(w.Control.EditHistory.PuedeRehacer);
        // With nothing left to redo, the key must do nothing, so the newest option stays.
        w.Driver.Key(KeyPress.Redo).Step(Settle);
        Assert.Equal("cabelloFrente_4", w.Picture("cabelloFrente"));

        // The history is now default, cabelloFrente_1, cabelloFrente_4. Two undos therefore reach
        // the default, and cabelloFrente_2 is no longer on the way.
        w.Driver.Key(KeyPress.Undo).Step(Settle).Key(KeyPress.Undo).Step(Settle);
        Assert.Equal(PersonajePorDefecto.Nombre("cabelloFrente"), w.Picture("cabelloFrente"));
    }

    [Fact]
    public void The_history_keeps_the_last_two_hundred_steps()
    {
        // Goes five past the limit so that the oldest five steps have to be dropped.
        const int edits = EditHistory.Limite + 5;
        using var w = new EditorWorld();
        var mouth = w.Object("boca");
        var start = mouth.LocalPosition;
        w.Open("boca");
        // Each tap is settled before the next one, so that every tap is a step of its own and the
        // count really reaches the limit.
        for (var i = 0; i < edits; i++) w.Tap("btnArriba").Driver.Step(Settle);
        Assert.Equal(start with { Y = start.Y + edits }, mouth.LocalPosition);
        Assert.Equal(EditHistory.Limite, w.Control.EditHistory.PasosAtras);

        // There are five more presses than steps to undo, and the surplus ones must do nothing.
        for (var i = 0; i < edits; i++) w.Driver.Key(KeyPress.Undo);
        w.Driver.Step(Settle);

        // Of limit + 5 moves, only as many as the limit can be undone, so the mouth ends 5 units
        // above its start.
        Assert.Equal(start with { Y = start.Y + edits - EditHistory.Limite }, mouth.LocalPosition);
        Assert.Equal(EditHistory.Limite, w.Control.EditHistory.PasosAdelante);
        Assert.False(w.Control.EditHistory.PuedeDeshacer);
    }

    [Fact]
    public void Undo_and_redo_never_write_to_the_store_and_wait_while_a_dialog_covers_the_picture()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("cabelloFrente_3");
        w.AddPicture("animal", "animal_1");
        w.Driver.Step(Settle);
        var stored = Contents(w.Store);

        // Two undos and one redo leave the hair on and the sticker still waiting to be redone. The
        // second half of the test needs that waiting step.
        w.Driver.Key(KeyPress.Undo).Step(Settle).Key(KeyPress.Undo).Step(Settle).Key(KeyPress.Redo).Step(Settle);
        Assert.Equal(stored, Contents(w.Store));

        // A redo is available, but the shop now covers the picture, so the key must not bring the
        // sticker back.
        w.Run(c => c.mostrarTienda());
        w.Driver.Step(Settle).Key(KeyPress.Redo).Step(Settle);
        Assert.Empty(w.Stickers());
        Assert.Equal("cabelloFrente_3", w.Picture("cabelloFrente"));
    }

    /// <summary>
    /// Reads each key both as a number and as text, with -1 and the empty text as fallbacks, so a
    /// change to either kind of value shows up. xUnit compares dictionaries by content, so key
    /// order does not matter.
    /// </summary>
    private static Dictionary<string, (int, string)> Contents(MemorySettingsStore store) =>
        store.Keys.ToDictionary(k => k, k => (store.GetInt(k, -1), store.GetString(k, "")));

    /// <summary>The two states hold the same record, shown as the stored text of both when they do not.</summary>
    private static void AssertSame(CharacterSnapshot expected, CharacterSnapshot actual)
    {
        // Igual alone decides whether the states match. The checks below run only after it has
        // said no, and serve to report which part differs: record, card, flips or the custom
        // background, which is compared by reference. If none of them finds the difference, the
        // last line still fails the test.
        if (expected.Igual(actual)) return;
        Assert.Equal(Helper.Serialize(expected.Registro), Helper.Serialize(actual.Registro));
        Assert.Equal(expected.Tarjeta, actual.Tarjeta);
        Assert.Equal(expected.Flips, actual.Flips);
        Assert.Same(expected.FondoPropio, actual.FondoPropio);
        Assert.Fail("the states differ below the record's stored precision");
    }
}

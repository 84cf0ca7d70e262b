/*
 * Drives the editor's colour panel the way a user does, by taps, typing and the clipboard, and
 * checks the tint that reaches the character's part. Tests start from OpenColours, which opens a
 * part and then its colour panel; TypeHex enters a colour, and the small readers look at the
 * field, the picker, the message line and the user's swatches. A colour is checked in several of
 * these places at once, because field, picker and part must agree. Tests about kept swatches pass
 * in their own MemorySettingsStore, so that a second world can read what the first one left or
 * find a prepared record.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Shell;
using Velunari.Tests.Roster;

namespace Velunari.Tests.Editor;

/// <summary>
/// xUnit runs the test classes of one collection one after another, so this class does not overlap
/// with others of the same collection.
/// </summary>
[Collection(EditorCollection.Name)]
public class ExactColourTests
{
    /// <summary>
    /// The caller owns the world and must dispose it. Passing a store lets a test prepare or reuse
    /// what is kept under the settings keys.
    /// </summary>
    private static EditorWorld OpenColours(string key = "cabelloFrente", MemorySettingsStore? store = null)
    {
        var w = new EditorWorld(store: store);
        w.Open(key).Tap("btnColor");
        // Time passes after the tap, so tests read the panel as it stands 0.3 seconds later and
        // not in the frame of the tap.
        w.Driver.StepSeconds(0.3);
        return w;
    }

    private static ExactColours Exact(EditorWorld w) => w.Object("infoColor").GetComponent<ExactColours>()!;
    private static ColorPicker Picker(EditorWorld w) => w.Object("Selector").GetComponent<ColorPicker>()!;
    private static string Field(EditorWorld w) => w.Object("CampoHex").GetComponent<InputField>()!.Text;
    private static Text Message(EditorWorld w) => w.TextOf("MensajeColor");

    /// <summary>A press on the field selects all of it, so the typing replaces it; Enter applies.</summary>
    private static void TypeHex(EditorWorld w, string text) =>
        w.Driver.Tap("CampoHex").Type(text).Key(KeyPress.Enter);

    private static string Hex(Rgba c) => HexColour.Format(c);

    /// <summary>The colour the user's swatch at that place shows.</summary>
    private static Rgba Face(EditorWorld w, int slot) => w.Object("MiColor" + slot).FindChild("Color")!.GetComponent<Image>()!.Color;

    /// <summary>
    /// Three digits are doubled one by one: 3, a, 7 become 33, AA, 77. The second row leaves out
    /// the hash.
    /// </summary>
    [Theory]
    [InlineData("#3a7", "#33AA77")]
    [InlineData("8EDDC4", "#8EDDC4")]
    public void A_typed_colour_tints_the_part_exactly_as_a_picked_one(string typed, string expected)
    {
        using var w = OpenColours();
        TypeHex(w, typed);

        var tint = w.Image("cabelloFrente").Color;
        Assert.Equal(expected, Hex(tint));
        // The six-digit text says nothing about opacity, so alpha is checked by itself.
        Assert.Equal(1f, tint.A);
        Assert.Equal(expected, Field(w));
        // The picker holds hue, saturation and brightness, so this also checks that the conversion
        // back gives the same bytes.
        Assert.Equal(expected, Hex(Picker(w).Value.ToRgb()));
        Assert.Equal(tint, w.Object("infoColor").GetComponent<ExampleColorReceiver>()!.color);
        Assert.Equal("", Message(w).Value);

        // The same colour from a ready swatch is the very same tint.
        using var other = OpenColours();
        // Sets the picker directly in a second world. The tints are then compared as colours, not
        // as text, so a difference smaller than one byte would fail too.
        other.Run(_ => Picker(other).Value = Hsba.FromRgb(Rgba.Hex(expected)));
        Assert.Equal(tint, other.Image("cabelloFrente").Color);
    }

    [Fact]
    public void Apply_takes_the_typed_colour_and_without_new_text_puts_the_last_colour_on_the_part_opened_since()
    {
        using var w = OpenColours();
        w.Driver.Tap("CampoHex").Type("#123456");
        // Enter was not pressed, so the button alone has to take the text from the field.
        w.Tap("btnAplicar");
        Assert.Equal("#123456", Hex(w.Image("cabelloFrente").Color));

        // Nothing is typed for this part; the tap has to reuse the colour applied to the one
        // before.
        w.Open("cabelloAtras").Tap("btnAplicar");
        Assert.Equal("#123456", Hex(w.Image("cabelloAtras").Color));
    }

    /// <summary>
    /// "#12G" has an accepted length but G is no hex digit; "#12345" has good digits but five of
    /// them, neither three nor six.
    /// </summary>
    [Theory]
    [InlineData("#12G", HexColour.DigitsMessage)]
    [InlineData("#12345", HexColour.LengthMessage)]
    public void Invalid_text_gets_its_message_in_the_panel_and_changes_nothing(string typed, string message)
    {
        using var w = OpenColours();
        // A valid colour goes in first, so that "unchanged" means #ABCDEF and cannot be confused
        // with a part that was never tinted.
        TypeHex(w, "#ABCDEF");
        var before = Picker(w).Value;

        TypeHex(w, typed);
        Assert.Equal(message, Message(w).Value);
        Assert.Equal(Theme.Warning, Message(w).Color);
        Assert.Equal(typed.ToUpperInvariant(), Field(w).ToUpperInvariant()); // kept for correcting
        Assert.Equal(before, Picker(w).Value);
        Assert.Equal("#ABCDEF", Hex(w.Image("cabelloFrente").Color));

        // Refused text still counts as new text: Apply repeats the message and does not fall back
        // on the last good colour.
        w.Tap("btnAplicar");
        Assert.Equal(message, Message(w).Value);
        Assert.Equal("#ABCDEF", Hex(w.Image("cabelloFrente").Color));

        // The tap selects the whole text, so Backspace deletes it all. The message has to go on
        // the edit itself, without Enter.
        w.Driver.Tap("CampoHex").Key(KeyPress.Backspace); // correcting clears the message
        Assert.Equal("", Message(w).Value);
    }

    [Fact]
    public void The_hex_field_follows_the_picker_the_swatches_and_the_opened_part()
    {
        using var w = OpenColours();
        // The part has no tint yet, so the field starts at white.
        Assert.Equal("#FFFFFF", Field(w));

        var svCenter = w.Driver.CenterOf("SV");
        // White has no saturation, so another hue alone would leave it white; the drag on SV has
        // to follow before the field can differ.
        w.Driver.Press(w.Driver.CenterOf("Hue")).Release();
        w.Driver.Press(svCenter).DragTo(svCenter + new Vector2(40, 30)).Release();
        Assert.NotEqual("#FFFFFF", Field(w));
        // The dragged colour is not worked out here; what matters is that part and field agree on
        // it.
        Assert.Equal(Hex(w.Image("cabelloFrente").Color), Field(w));

        w.Tap("Muestra3");
        Assert.Equal("#FF8FB8", Field(w));
        Assert.Equal(ExactColours.AnilloElegido, w.Image("Muestra3").Color);
        Assert.Equal(ExactColours.AnilloLibre, w.Image("Muestra0").Color);

        // Opening the panel again on another tinted part shows that part's tint, without reporting it.
        w.Run(_ => w.Image("ojos").Color = Rgba.Hex("#204060"));
        // The panel gets a second to close, so btnColor opens it anew and it takes up the tint of
        // "ojos".
        w.Tap("btnCerrarColor").Driver.StepSeconds(1);
        w.Open("ojos").Tap("btnColor");
        Assert.Equal("#204060", Field(w));
        Assert.Equal("#FF8FB8", Hex(w.Image("cabelloFrente").Color));
    }

    [Fact]
    public void Escape_while_typing_a_colour_closes_the_panel_and_changes_nothing()
    {
        using var w = OpenColours();
        // "#123" is already a complete colour and would give #112233 if Escape applied it. The
        // second that follows lets the panel close before it is checked.
        w.Driver.Tap("CampoHex").Type("#123").Key(KeyPress.Escape).StepSeconds(1);

        Assert.False(w.Object("infoColor").ActiveSelf);
        Assert.Equal(Rgba.White, w.Image("cabelloFrente").Color);
    }

    [Fact]
    public void Copy_and_paste_go_through_the_clipboard()
    {
        using var w = OpenColours();
        var clipboard = w.Driver.Backend;
        TypeHex(w, "#C0FFEE");

        w.Tap("btnCopiarColor");
        Assert.Equal("#C0FFEE", clipboard.ClipboardText);
        Assert.Equal("Copied #C0FFEE.", Message(w).Value);

        // Spaces, a line break and mixed case around a good colour must not hinder pasting.
        clipboard.ClipboardText = "  #8edDc4\n";
        w.Tap("btnPegarColor");
        Assert.Equal("#8EDDC4", Hex(w.Image("cabelloFrente").Color));
        Assert.Equal("#8EDDC4", Field(w));

        // Text that is no colour, null and the empty string all lead to the same message and leave
        // the tint alone.
        foreach (var junk in new[] { "a note about hair", null, "" })
        {
            clipboard.ClipboardText = junk;
            w.Tap("btnPegarColor");
            Assert.Equal(ExactColours.MensajePortapapeles, Message(w).Value);
            Assert.Equal("#8EDDC4", Hex(w.Image("cabelloFrente").Color));
        }

        // Ctrl+V in the field replaces the selected text; Enter applies it.
        clipboard.ClipboardText = "#f8b";
        // The short form is doubled here as well: f, 8, b become FF, 88, BB.
        w.Driver.Tap("CampoHex").Key(KeyPress.Paste).Key(KeyPress.Enter);
        Assert.Equal("#FF88BB", Hex(w.Image("cabelloFrente").Color));
    }

    [Fact]
    public void Own_swatches_are_added_picked_and_removed()
    {
        using var w = OpenColours();
        TypeHex(w, "#112233");
        w.Tap("btnAgregarColor");
        TypeHex(w, "#445566");
        // The second tap offers a colour that is already there: the list stays at two and the
        // message names the duplicate.
        w.Tap("btnAgregarColor").Tap("btnAgregarColor");

        Assert.Equal(["#112233", "#445566"], Exact(w).Propios);
        Assert.Equal("#445566 is already one of your colours.", Message(w).Value);
        Assert.Equal("#112233", Hex(Face(w, 0)));
        Assert.Equal("2/16", w.TextOf("CuentaColores").Value);
        Assert.Equal("#445566", w.Object("MiColor1").GetComponent<Tooltip>()!.Text); // hovering names the colour
        Assert.Equal("", w.Object("MiColor2").GetComponent<Tooltip>()!.Text);

        // Picking a swatch makes its colour the current one, and the current colour is what
        // btnQuitarColor removes.
        w.Tap("MiColor0");
        Assert.Equal("#112233", Hex(w.Image("cabelloFrente").Color));
        Assert.Equal(ExactColours.AnilloElegido, w.Image("MiColor0").Color);

        w.Tap("btnQuitarColor");
        Assert.Equal(["#445566"], Exact(w).Propios);
        Assert.Equal("#112233 removed.", Message(w).Value);
        // The swatches close up after a removal: #445566 moves from slot 1 to slot 0, and slot 1
        // can no longer be pressed.
        Assert.Equal("#445566", Hex(Face(w, 0)));
        Assert.False(w.Object("MiColor1").GetComponent<Button>()!.Interactable);

        w.Tap("btnQuitarColor"); // the current colour is no longer one of them
        Assert.Equal(ExactColours.MensajeNingunoElegido, Message(w).Value);
        Assert.Equal(["#445566"], Exact(w).Propios);
    }

    [Fact]
    public void Sixteen_own_colours_at_most_and_all_of_them_kept_for_the_next_run()
    {
        var store = new MemorySettingsStore();
        // Sixteen different colours, since duplicates are refused. Red climbs by 16 and blue falls
        // by 8, from #0040FF at i = 0 to #F04087 at i = 15, so both casts stay within a byte.
        var added = Enumerable.Range(0, 16).Select(i => HexColour.Format(Rgba.FromBytes((byte)(i * 16), 0x40, (byte)(255 - i * 8), 255))).ToList();
        using (var w = OpenColours(store: store))
        {
            foreach (var hex in added)
            {
                TypeHex(w, hex);
                w.Tap("btnAgregarColor");
            }
            // White is not among the sixteen, so the refusal can only come from the full list.
            TypeHex(w, "#FFFFFF");
            w.Tap("btnAgregarColor");
            Assert.Equal(ExactColours.MensajeLleno, Message(w).Value);
            Assert.Equal(added, Exact(w).Propios);
        }

        // The first world is disposed by now; only the store links the two, so the swatches must
        // come from there.
        using var again = OpenColours("ojos", store);
        Assert.Equal(added, Exact(again).Propios);
        Assert.Equal("16/16", again.TextOf("CuentaColores").Value);
        for (var i = 0; i < 16; i++)
            Assert.Equal(added[i], Hex(Face(again, i)));
        again.Tap("MiColor5");
        Assert.Equal(added[5], Hex(again.Image("ojos").Color));
        // Reads the store through a separate ManejadorDatos, so the check does not rest on the
        // panel's own list.
        Assert.Equal(added, new ManejadorDatos(store, EditorWorld.Resources, again.Log).obtenerColoresPropios());
    }

    [Fact]
    public void A_character_cannot_be_saved_under_the_key_of_the_own_colours()
    {
        using var w = OpenColours();
        TypeHex(w, "#112233");
        w.Tap("btnAgregarColor");
        // Taken after a swatch was added, so there is a real record that saving a character could
        // destroy.
        var stored = w.Store.GetString(StoreKeys.ColoresPropios);

        w.SaveAs(StoreKeys.ColoresPropios);
        Assert.Contains("\"coloresPropios\"", w.Message("panelConfirmar").Body);
        Assert.Equal(stored, w.Store.GetString(StoreKeys.ColoresPropios));
        Assert.Empty(w.Manager().ObtenerPersonajes());
        Assert.Equal(["#112233"], w.Manager().obtenerColoresPropios());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stored_swatches_that_do_not_read_are_reported_and_never_written_over(bool anInteger)
    {
        var store = new MemorySettingsStore();
        // The record is in place before the editor opens: either an integer where text is
        // expected, or text that is no list of colours.
        if (anInteger) store.SetInt(StoreKeys.ColoresPropios, 7);
        else store.SetString(StoreKeys.ColoresPropios, "<Personaje>an old record</Personaje");
        using var w = OpenColours(store: store);

        Assert.Equal(ExactColours.MensajeIlegible, Message(w).Value);
        // Adding must be refused as well, because writing the new list would replace the
        // unreadable record.
        w.Tap("btnAgregarColor");
        Assert.Equal(ExactColours.MensajeIlegible, Message(w).Value);
        if (anInteger) Assert.Equal(7, store.GetInt(StoreKeys.ColoresPropios));
        else Assert.Equal("<Personaje>an old record</Personaje", store.GetString(StoreKeys.ColoresPropios));
        Assert.Empty(Exact(w).Propios);

        TypeHex(w, "#123456"); // the rest of the panel still works
        Assert.Equal("#123456", Hex(w.Image("cabelloFrente").Color));
    }
}

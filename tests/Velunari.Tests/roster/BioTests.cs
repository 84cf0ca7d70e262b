/*
 * Drives the bio editor through taps, keys and cambioMenu, then reads the outcome from the input
 * fields, the record in Control.Personaje and the card's labels. Each test builds its own
 * EditorWorld, so no text carries over between them.
 */
using Velunari.Data;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class BioTests
{
    /// <summary>
    /// The order is relied on: expected and typed values are matched to these names by position.
    /// </summary>
    private static readonly string[] Inputs = ["InputName", "InputAge", "InputLikes", "InputDislikes", "InputSummary"];

    private static string Field(EditorWorld w, string name) => w.Object(name).GetComponent<InputField>()!.Text;

    [Fact]
    public void The_bio_editor_shows_the_record_and_empty_inputs_for_the_texts_it_does_not_have()
    {
        using var w = new EditorWorld();
        w.Control.Personaje = new Personaje("Mia") { Gustos = "cats", Resumen = "" };
        // Filling the inputs first proves that opening the editor clears those without a text. Age
        // and dislikes are never set and the summary is empty, and all three must show as blank.
        foreach (var name in Inputs) w.Object(name).GetComponent<InputField>()!.Text = "left over";

        w.Tap("btnMenu");
        w.Tap("btnMenuBio");
        Assert.True(w.Object("infoBio").ActiveSelf);
        Assert.False(w.Object("ObjetosDrag").ActiveSelf);
        Assert.Equal(["Mia", "", "cats", "", ""], Inputs.Select(i => Field(w, i)));

        w.Driver.Type("!");
        Assert.Equal("Mia!", Field(w, "InputName")); // typing goes on after the name
    }

    [Fact]
    public void Saving_the_bio_fills_the_record_and_the_card_with_each_label_and_closes_the_editor()
    {
        using var w = new EditorWorld();
        w.Run(c => c.cambioMenu("Bio"));
        string[] typed = ["Mia", "16", "cats", "", "A quiet girl"];
        for (var i = 0; i < Inputs.Length; i++) w.Object(Inputs[i]).GetComponent<InputField>()!.Text = typed[i];

        w.Tap("btnGuardarBio");
        var p = w.Control.Personaje;
        Assert.Equal(typed, new[] { p.Name, p.Edad, p.Gustos, p.Disgustos, p.Resumen });
        Assert.True(w.Object("Bio").ActiveSelf);
        Assert.Equal("HIDE", w.TextOf("btnOcultar").Value);
        string Card(string name) => w.Object(name).GetComponent<Text>()!.Value;
        Assert.Equal(["Name: Mia", "Age: 16", "Likes: cats", "Dislikes: ", "Summary:  A quiet girl"],
            new[] { "TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary" }.Select(Card));

        // The card is filled at once, but the editor's panel is only required to be gone after 0.8
        // seconds of stepped time.
        w.Driver.StepSeconds(0.8);
        Assert.False(w.Object("infoBio").ActiveSelf);
        Assert.True(w.Object("ObjetosDrag").ActiveSelf);
    }

    [Fact]
    public void Typing_starts_in_the_name_Tab_goes_to_the_next_input_and_Enter_saves_the_bio()
    {
        using var w = new EditorWorld();
        w.Run(c => c.cambioMenu("Bio"));
        // No input is tapped first, so "Lu" reaches the name only because opening the editor puts
        // the focus there.
        w.Driver.Type("Lu").Key(KeyPress.Tab).Type("12").Key(KeyPress.Enter);
        Assert.Equal(("Lu", "12"), (w.Control.Personaje.Name, w.Control.Personaje.Edad));
        Assert.Equal("Name: Lu", w.Object("TextName").GetComponent<Text>()!.Value);
    }
}

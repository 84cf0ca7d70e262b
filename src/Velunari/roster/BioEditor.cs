using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Roster;

/// <summary>The bio editor over the current record's five texts, and the bio card that shows them.</summary>
internal sealed class BioEditor
{
    /// <summary>The bio texts: the record's property, its input in "infoBio", its text on "Bio" and the label it is shown with.</summary>
    private static readonly (string Input, string Text, string Label)[] Fields =
    [
        ("InputName", "TextName", "Name: "),
        ("InputAge", "TextAge", "Age: "),
        ("InputLikes", "TextLikes", "Likes: "),
        ("InputDislikes", "TextDislikes", "Dislikes: "),
        ("InputSummary", "TextSummary", "Summary:  "),
    ];

    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public BioEditor(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    private Personaje Record => _control.Personaje;

    private string?[] Values() => [Record.Name, Record.Edad, Record.Gustos, Record.Disgustos, Record.Resumen];

    /// <summary>Opens the bio editor over the record's texts; an absent text is an empty input.</summary>
    public void Open()
    {
        _refs.infoBio.SetActive(true);
        var values = Values();
        for (var i = 0; i < Fields.Length; i++)
            if (Input(i) is { } field) field.Text = values[i] ?? "";
        // Tapping the field, as the pointer would, puts the caret after its text.
        if (Input(0) is { } first) _control.Engine.Ui.Tap(first.GameObject);
    }

    /// <summary>Takes the five inputs into the record, shows them on the bio card and closes the editor.</summary>
    public void Save()
    {
        _control.sonidoClick();
        string Read(int i) => Input(i)?.Text ?? "";
        var record = Record;
        record.Name = Read(0);
        record.Edad = Read(1);
        record.Gustos = Read(2);
        record.Disgustos = Read(3);
        record.Resumen = Read(4);
        _refs.bio.SetActive(true);
        _control.RotularBotonBio();
        ShowOnCard();
        _control.Modelo.Touch(CharacterModel.Bio);
        _control.cerrar();
    }

    /// <summary>The bio card shows the current record's texts, each after its label.</summary>
    public void ShowOnCard()
    {
        var values = Values();
        for (var i = 0; i < Fields.Length; i++)
            if (EncontrarObjetoInactivo.EncontrarObjeto(_refs.bio, Fields[i].Text)?.GetComponent<Text>() is { } text)
                text.Value = Fields[i].Label + values[i];
    }

    private InputField? Input(int i) =>
        EncontrarObjetoInactivo.EncontrarObjeto(_refs.infoBio, Fields[i].Input)?.GetComponent<InputField>();
}

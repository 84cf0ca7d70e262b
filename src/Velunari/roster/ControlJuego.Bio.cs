
namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The bio texts: the record's property, its input in "infoBio", its text on "Bio" and the label it is shown with.</summary>
    private static readonly (string Input, string Texto, string Etiqueta)[] CamposBio =
    [
        ("InputName", "TextName", "Name: "),
        ("InputAge", "TextAge", "Age: "),
        ("InputLikes", "TextLikes", "Likes: "),
        ("InputDislikes", "TextDislikes", "Dislikes: "),
        ("InputSummary", "TextSummary", "Summary:  "),
    ];

    private string?[] ValoresBio() => [personaje.Name, personaje.Edad, personaje.Gustos, personaje.Disgustos, personaje.Resumen];

    /// <summary>Opens the bio editor over the record's texts; an absent text is an empty input.</summary>
    public void abrirBio()
    {
        infoBio.SetActive(true);
        var valores = ValoresBio();
        for (var i = 0; i < CamposBio.Length; i++)
            if (CampoBio(i) is { } campo) campo.Text = valores[i] ?? "";
        // Tapping the field, as the pointer would, puts the caret after its text.
        if (CampoBio(0) is { } primero) Engine.Ui.Tap(primero.GameObject);
    }

    /// <summary>Takes the five inputs into the record, shows them on the bio card and closes the editor.</summary>
    public void guardarBio()
    {
        sonidoClick();
        string Leer(int i) => CampoBio(i)?.Text ?? "";
        personaje.Name = Leer(0);
        personaje.Edad = Leer(1);
        personaje.Gustos = Leer(2);
        personaje.Disgustos = Leer(3);
        personaje.Resumen = Leer(4);
        bio.SetActive(true);
        RotularBotonBio();
        MostrarTextosBio();
        Modelo.Touch(Velunari.Editor.Model.CharacterModel.Bio);
        cerrar();
    }

    /// <summary>The bio card shows the current record's texts, each after its label.</summary>
    private void MostrarTextosBio()
    {
        var valores = ValoresBio();
        for (var i = 0; i < CamposBio.Length; i++)
            if (EncontrarObjetoInactivo.EncontrarObjeto(bio, CamposBio[i].Texto)?.GetComponent<Text>() is { } texto)
                texto.Value = CamposBio[i].Etiqueta + valores[i];
    }

    private InputField? CampoBio(int i) =>
        EncontrarObjetoInactivo.EncontrarObjeto(infoBio, CamposBio[i].Input)?.GetComponent<InputField>();
}

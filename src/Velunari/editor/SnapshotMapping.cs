using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;
using Velunari.Stickers;

namespace Velunari.Editor;

/// <summary>
/// The character on screen as an undo state and back: every part property the model holds, the
/// stickers in screen order and the bio with its card.
/// </summary>
internal sealed class SnapshotMapping(ControlJuego control, EditorRefs refs)
{
    /// <summary>The bio card's texts, in the record's order.</summary>
    internal static readonly string[] CardTexts = ["TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary"];

    private (string key, GameObject part, Image? image)[]? _parts;
    private Text?[]? _card;

    /// <summary>
    /// The character on screen as a record, every part in full, the stickers in screen order and
    /// the bio, also while a dialog hides the picture. The current record is left as it is.
    /// </summary>
    public CharacterSnapshot Capture()
    {
        var model = control.Modelo;
        var parts = model.Capture();
        var elements = new List<Elemento>();
        foreach (var (key, _, _) in ShownParts())
            if (model.Part(key) is { } part) elements.Add(CharacterRecords.ElementOf(part, full: true));
        var stickers = new List<ObjetoDragable>();
        foreach (var sticker in refs.ObjetosDrag.Children)
            if (ControlJuego.EsPegatinaViva(sticker)) stickers.Add(control.RegistroPegatina(sticker));

        var character = control.Personaje;
        var record = new Personaje
        {
            Name = character.Name, Edad = character.Edad, Gustos = character.Gustos,
            Disgustos = character.Disgustos, Resumen = character.Resumen,
            Elementos = elements, ObjetosD = stickers,
        };
        var card = Card().Select(t => t?.Value ?? "").ToArray();
        return new CharacterSnapshot(record, parts, card);
    }

    /// <summary>
    /// Puts a state on screen through the model: every property of every part, the stickers
    /// (rebuilt only when they differ), the bio and its card.
    /// </summary>
    public void Restore(CharacterSnapshot state)
    {
        var record = state.Registro;
        // The background's place is the layout's (a wide window moves it beside the panel): a state
        // taken in another shape of the window must not put it back where that layout had it.
        var background = control.Parte("fondo");
        var laidOut = background?.LocalPosition;
        control.Modelo.Restore(state.Partes);
        if (background != null && laidOut is { } place) background.LocalPosition = place;

        if (!Capture().MismasPegatinas(state))
        {
            var stickers = record.ObjetosD ?? [];
            control.colocarObjetoDragrable(new List<ObjetoDragable>(stickers));
            GiveBackTextNames(stickers);
        }

        var character = control.Personaje;
        character.Name = record.Name;
        character.Edad = record.Edad;
        character.Gustos = record.Gustos;
        character.Disgustos = record.Disgustos;
        character.Resumen = record.Resumen;
        var card = Card();
        for (var i = 0; i < card.Length && i < state.Tarjeta.Count; i++)
            if (card[i] is { } text) text.Value = state.Tarjeta[i];
        control.Modelo.Touch(CharacterModel.Bio);
    }

    /// <summary>
    /// Rebuilt text stickers are named afresh; they take back the names they had, so the state on
    /// screen is the one recorded (the names were unique on the layer then, and the old stickers
    /// are hidden until they go at the end of the frame).
    /// </summary>
    private void GiveBackTextNames(List<ObjetoDragable> stickers)
    {
        var names = stickers.OfType<ObjetoDragableLetra>()
            .Where(l => l.Name?.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal) == true)
            .Select(l => l.Name!).ToList();
        var rebuilt = refs.ObjetosDrag.Children
            .Where(o => ControlJuego.EsPegatinaViva(o) && o.Name.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal)).ToList();
        if (rebuilt.Count != names.Count) return;
        for (var i = 0; i < rebuilt.Count; i++) rebuilt[i].Name = names[i];
    }

    /// <summary>Every recorded part, found once: the parts stay in the scene while it lives, shown or hidden.</summary>
    public (string key, GameObject part, Image? image)[] ShownParts() =>
        _parts ??= Categorias.Todas.Where(key => !ControlJuego.EsPegatinaOTexto(key))
            .Select(key => (key, part: (key == "fondo" ? control.Parte(key) : refs.campoPersonaje.FindInTree(key)) ?? control.Parte(key)))
            .Where(p => p.part != null)
            .Select(p => (p.key, p.part!, p.part!.GetComponent<Image>()))
            .ToArray();

    private Text?[] Card() =>
        _card ??= CardTexts.Select(n => refs.bio.FindInTree(n)?.GetComponent<Text>()).ToArray();
}

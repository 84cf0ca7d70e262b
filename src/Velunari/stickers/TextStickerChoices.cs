using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Stickers;

/// <summary>
/// The text-sticker panel's colour choice, for the next text sticker; null is the sticker's own
/// ink. Picking a colour, a face or a size while a text sticker is selected changes that sticker
/// too. The row shows the user's newest own colours, read again each time the panel opens.
/// </summary>
public sealed class TextStickerChoices : Behaviour
{
    /// <summary>How many of the user's own colours the row has room for.</summary>
    public const int OwnShown = 5;

    /// <summary>One place of the colour row; <see cref="Colour"/> null is the sticker's own ink (or an empty place).</summary>
    public sealed record Swatch(GameObject Holder, Image Ring, Image Face, Tooltip Tip, Rgba? Colour, bool Own)
    {
        public Rgba? Colour { get; set; } = Colour;
    }

    public StickerArranger? arranger;
    public IReadOnlyList<Swatch> Swatches { get; set; } = [];

    public Rgba? Colour { get; private set; }

    private long _seenAt = -2;

    protected override void Update()
    {
        // The first frame after the panel was hidden: the user may have added colours meanwhile.
        if (Time.FrameCount != _seenAt + 1) ShowOwnColours();
        _seenAt = Time.FrameCount;
    }

    /// <summary>A tap on a place of the row.</summary>
    public void Pick(int slot)
    {
        if (slot < 0 || slot >= Swatches.Count) return;
        var swatch = Swatches[slot];
        if (swatch.Own && swatch.Colour == null) return;
        PickColour(swatch.Colour);
    }

    /// <summary>Takes a colour (null: the sticker's own ink) for new text stickers and the selected one.</summary>
    public void PickColour(Rgba? colour)
    {
        Colour = colour;
        if (SelectedText() is { } text)
        {
            text.Color = colour ?? Ink(text);
            CharacterModel.Touched(Engine, CharacterModel.Stickers);
        }
        Mark();
    }

    /// <summary>The selected sticker's text takes the face the panel's list now shows.</summary>
    public void PickFace(FontRef face)
    {
        if (SelectedText() is not { } text) return;
        text.Font = face;
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
    }

    public void PickSize(int size)
    {
        if (SelectedText() is not { } text) return;
        text.FontSize = size;
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
    }

    private Text? SelectedText() => arranger?.Selected is { } s ? StickerArranger.TextOf(s) : null;

    /// <summary>The ink a text sticker is made with: the colour the first place of the row shows.</summary>
    private Rgba Ink(Text text) => Swatches.Count > 0 && !Swatches[0].Own ? Swatches[0].Face.Color : text.Color;

    private void ShowOwnColours()
    {
        List<string> own;
        try
        {
            own = ManejadorDatos.Instance.obtenerColoresPropios();
        }
        catch (StoredDataException e)
        {
            Engine.Log.Error($"the text sticker panel cannot show your own colours: {e.Message}");
            own = [];
        }
        var newest = own.Select(h => HexColour.TryParse(h, out var c, out _) ? c : (Rgba?)null).Where(c => c != null).Reverse().Take(OwnShown).ToList();
        var places = Swatches.Where(s => s.Own).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            place.Colour = i < newest.Count ? newest[i] : null;
            place.Holder.SetActive(place.Colour != null);
            if (place.Colour is { } c)
            {
                place.Face.Color = c;
                place.Tip.Text = HexColour.Format(c);
            }
        }
        Mark();
    }

    private void Mark()
    {
        foreach (var s in Swatches) s.Ring.Color = s.Colour == Colour ? ExactColours.AnilloElegido : ExactColours.AnilloLibre;
    }
}

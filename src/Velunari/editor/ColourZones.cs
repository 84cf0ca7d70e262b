using Velunari.Editor.Model;
using Velunari.Shell;

namespace Velunari.Editor;

/// <summary>
/// Which colour of the open part the colour panel works on. A picture with a second colour zone
/// (a collar, a trim, a sole) offers MAIN and ACCENT; the hair parts offer LINK HAIR, which
/// colours front hair, back hair, pigtails and brows together. Each choice shows only where it
/// applies, and the picker always shows the colour it would change.
/// </summary>
public sealed class ColourZones : Behaviour
{
    /// <summary>The parts that LINK HAIR colours together.</summary>
    public static readonly IReadOnlyList<string> LinkedHair = ["cabelloFrente", "cabelloAtras", "colitas", "cejas"];

    public Button Main { get; set; } = null!;
    public Button Accent { get; set; } = null!;
    public Button Link { get; set; } = null!;

    /// <summary>True while ACCENT is chosen and the open part has an accent zone.</summary>
    public bool OnAccent => _accentChosen && OpenImage() is { } image && HasAccent(image);

    /// <summary>Hair colours travel together while this is on; off at every start.</summary>
    public bool HairLinked { get; private set; }

    private bool _accentChosen;
    private string? _shownFor;
    private bool _shownAccent;

    public static readonly Rgba OnFace = Theme.Accent, OffFace = Theme.Backdrop;
    public static readonly Rgba OnText = Rgba.White, OffText = Theme.AccentDeep;

    public void ChooseMain() => Choose(accent: false);

    public void ChooseAccent() => Choose(accent: true);

    public void ToggleLink()
    {
        HairLinked = !HairLinked;
        Refresh(force: true);
    }

    /// <summary>The colour the picker should show for the open part: its accent while ACCENT is chosen, else its tint.</summary>
    public Rgba? ShownColour()
    {
        if (OpenImage() is not { } image) return null;
        return OnAccent ? image.AccentColor ?? DrawnAccent : image.Color;
    }

    /// <summary>Puts a colour on the open part's chosen zone, and on every linked hair part while LINK HAIR is on.</summary>
    public void Apply(Rgba colour)
    {
        var key = ControlJuego.ClaveAbierta(Engine);
        if (key == null || Engine.Find(key)?.GetComponent<Image>() is not { } image) return;
        var model = CharacterModel.Of(Engine);
        if (OnAccent)
        {
            if (model == null) image.AccentColor = colour;
            else model.Set(key, PartProperties.Accent, (Rgba?)colour);
            return;
        }
        if (model == null) image.Color = colour;
        else model.Set(key, PartProperties.Tint, colour);
        if (!HairLinked || !LinkedHair.Contains(key)) return;
        foreach (var other in LinkedHair)
            if (other != key && Engine.Find(other)?.GetComponent<Image>() is { } linked)
            {
                if (model == null) linked.Color = colour;
                else model.Set(other, PartProperties.Tint, colour);
            }
    }

    /// <summary>An accent not yet coloured starts the picker at white, the light layer's own colour.</summary>
    private static readonly Rgba DrawnAccent = Rgba.White;

    protected override void Update() => Refresh(force: false);

    private void Choose(bool accent)
    {
        _accentChosen = accent;
        Refresh(force: true);
        if (ShownColour() is { } shown && GameObject.GetComponentInChildren<ColorPicker>() is { } picker)
        {
            picker.SetWithoutNotify(Hsba.FromRgb(shown));
            GameObject.GetComponent<ExactColours>()?.Mostrar(picker.Value);
        }
    }

    /// <summary>Shows the choices that apply to the open part; cheap when nothing changed.</summary>
    private void Refresh(bool force)
    {
        var key = ControlJuego.ClaveAbierta(Engine);
        var image = key == null ? null : Engine.Find(key)?.GetComponent<Image>();
        var accent = image != null && HasAccent(image);
        if (!force && key == _shownFor && accent == _shownAccent) return;
        _shownFor = key;
        _shownAccent = accent;
        Main.GameObject.SetActive(accent);
        Accent.GameObject.SetActive(accent);
        Link.GameObject.SetActive(key != null && LinkedHair.Contains(key));
        Paint(Main, accent && !_accentChosen);
        Paint(Accent, accent && _accentChosen);
        Paint(Link, HairLinked);
    }

    private static void Paint(Button button, bool on)
    {
        if (button.GetComponent<Image>() is { } face) face.Color = on ? OnFace : OffFace;
        if (button.GameObject.FindChild("Text")?.GetComponent<Text>() is { } caption) caption.Color = on ? OnText : OffText;
    }

    private Image? OpenImage() =>
        ControlJuego.ClaveAbierta(Engine) is { } key ? Engine.Find(key)?.GetComponent<Image>() : null;

    private static bool HasAccent(Image image) => image.Sprite?.AccentZone != null;
}

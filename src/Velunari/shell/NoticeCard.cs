using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Shell;

/// <summary>
/// The card both start-up messages are drawn on: a title, what happened, the folder or file
/// concerned in a box of its own, what the user can do, and one button.
/// </summary>
internal static class NoticeCard
{
    public sealed record Content(string Title, string What, string PlaceCaption, string Place, string Advice, string Button);

    /// <returns>The card's button.</returns>
    public static Button Build(Engine e, GameObject canvas, Content content, Action onButton)
    {
        var font = Theme.Sans(e);
        var card = Placed(canvas, "Tarjeta", 0.5f, 0.5f, 960, 1380);
        // Opaque: the scene behind must not show through the words.
        Panel(card, Rgba.White, Theme.Radius);

        var badge = Placed(card, "Marca", 0.5f, 1, 150, 150, 0, -130);
        Panel(badge, Theme.Accent, 75, raycast: false);
        Label(badge, "Texto", "!", font, 100, Rgba.White, bold: true);

        Label(Placed(card, "texto1", 0.5f, 1, 860, 150, 0, -300), "Text", content.Title, font, 60, Theme.AccentDeep, bold: true);
        Label(Placed(card, "texto2", 0.5f, 1, 840, 260, 0, -510), "Text", content.What, font, 40, Theme.Ink);

        Label(Placed(card, "Lugar", 0.5f, 1, 840, 50, 0, -690), "Text", content.PlaceCaption, font, 34, Theme.InkSoft, TextAlign.Left, bold: true);
        var box = Placed(card, "Ruta", 0.5f, 1, 840, 170, 0, -810);
        Panel(box, Theme.Backdrop, 24, raycast: false);
        Label(Filled(box, "Margen", 24, 12, 24, 12), "Text", content.Place, font, 34, Theme.Ink, TextAlign.Left);

        Label(Placed(card, "Consejo", 0.5f, 1, 840, 240, 0, -1030), "Text", content.Advice, font, 40, Theme.Ink);

        return Button(card, "btnAceptar", 0.5f, 0, 480, 140, 0, 130, content.Button, font, Theme.Accent, Rgba.White,
            onButton, radius: 70, textSize: 56);
    }
}

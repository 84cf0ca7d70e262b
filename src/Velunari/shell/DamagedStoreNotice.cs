using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Shell;

/// <summary>
/// Tells the user, once, that the saved data could not be read and was put aside: otherwise the
/// fresh store would look like a first run and the characters, coins and purchases would seem to
/// have vanished. It stays over every scene until it is dismissed.
/// </summary>
public static class DamagedStoreNotice
{
    public const string Name = "AvisoDatosIlegibles";

    public static GameObject Show(Engine e, string keptAt)
    {
        var overlay = Canvas.Create(Name, sortingOrder: 1000, engine: e);
        e.DontDestroyOnLoad(overlay);
        // The shade takes every tap, so nothing behind the card is touched by mistake.
        Panel(Filled(overlay, "Sombra"), Theme.Shade);
        NoticeCard.Build(e, overlay, new NoticeCard.Content(
            "Your saved data could not be read",
            "Velunari found its settings file damaged and started with fresh settings, so characters, coins and purchases from before are not shown.",
            "The old file is kept, untouched, at",
            keptAt,
            "Keep that file if you want to have it looked at or restored; Velunari will not use or change it again.",
            "OK"), () => e.Destroy(overlay));
        return overlay;
    }
}

using System.Globalization;
using System.Numerics;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Platform.Ads;

/// <summary>The house ads on the service's canvas: the banner strip, the interstitial panel and the video panel.</summary>
internal static class HouseAdViews
{
    private static readonly Rgba Backdrop = new(0.12f, 0.08f, 0.16f, 1f);
    private static readonly Rgba Accent = Rgba.Hex("#FF8FB8");
    private static readonly Rgba Plain = Rgba.Hex("#F6E9FF");
    private const float CloseSize = 136, CloseMargin = 36, BarWidth = 880, BarHeight = 30;

    /// <param name="Root">The full-screen panel.</param>
    /// <param name="CloseButton">The close button, always in the top right-hand corner; it takes taps once the ad lets it.</param>
    /// <param name="TapGuard">A pane over the whole ad that swallows every tap while the ad has just opened.</param>
    /// <param name="Picture">The ad's picture, which leads where the ad goes once the ad takes taps.</param>
    public sealed record Interstitial(GameObject Root, Button CloseButton, GameObject TapGuard, Button Picture);

    public sealed class Rewarded(GameObject root, GameObject bar, Text caption)
    {
        public GameObject Root { get; } = root;

        public void Progress(float elapsed, float length)
        {
            // A length of zero or less counts as finished, which also avoids dividing by zero.
            // With 15 s, 6 s elapsed gives 0.4 and a bar 880 * 0.4 = 352 wide.
            var fraction = length <= 0 ? 1 : Math.Clamp(elapsed / length, 0, 1);
            bar.Rect!.SizeDelta = new Vector2(BarWidth * fraction, BarHeight);
            // Rounded up, so 0.2 s before the end still reads 1 s and the reward text appears only
            // when no time is left.
            var left = (int)Math.Ceiling(Math.Max(0, length - elapsed));
            caption.Value = left > 0 ? "Reward in " + left.ToString(CultureInfo.InvariantCulture) + " s" : "Reward earned!";
        }
    }

    /// <summary>The banner strip: the ad's picture, which leads where the ad goes when tapped, with its "AD" mark.</summary>
    public static GameObject Banner(LocalAdService service, AdSize size, AdPosition position, Action onClick)
    {
        var (w, h) = (size.Width * LocalAdService.BannerScale, size.Height * LocalAdService.BannerScale);
        var top = position == AdPosition.Top;
        var banner = Placed(service.Root, "BannerAnuncio", 0.5f, top ? 1 : 0, w, h, 0, top ? -h / 2 : h / 2);
        var picture = Picture(service, banner, service.Art.Banner, "More apps from the Velunari makers");
        banner.AddComponent(new Button { TargetGraphic = picture }).AddListener(onClick);
        // Smaller than on the full-screen ads, on the strip's own corner.
        var badge = Placed(banner, "MarcaAnuncio", 0, 1, 64, 38, 14 + 32, -(12 + 19));
        Panel(badge, Rgba.Hex("#FFE38A"), 10, raycast: false);
        Label(badge, "Text", "AD", service.Art.Font ?? Text.DefaultFont, 24, Rgba.Hex("#3A272E"), bold: true);
        return banner;
    }

    public static Interstitial BuildInterstitial(LocalAdService service, Action onClick, Action onClose)
    {
        var root = Filled(service.Root, "AnuncioIntersticial");
        Panel(root, Backdrop);
        var picture = Placed(root, "ImagenAnuncio", 0.5f, 0.5f, 1000, 1780);
        Picture(service, picture, service.Art.Interstitial, "Velunari house ad").PreserveAspect = true;
        var pictureButton = picture.AddComponent(new Button { Interactable = false, TintOnPress = false });
        pictureButton.AddListener(onClick);
        Badge(service, root);
        var close = CloseButton(service, root, "btnCerrarAnuncio", onClose);
        close.Interactable = false;
        close.RefreshTint();
        // Last child: it stands over the picture and the close button alike.
        var guard = Filled(root, "GuardaToques");
        guard.AddComponent(new Image { Color = new Rgba(1, 1, 1, 0) });
        return new Interstitial(root, close, guard, pictureButton);
    }

    public static Rewarded BuildRewarded(LocalAdService service, Action onClick, Action onClose)
    {
        var root = Filled(service.Root, "AnuncioRecompensa");
        Panel(root, Backdrop);
        var picture = Placed(root, "ImagenAnuncio", 0.5f, 0.5f, 1000, 1600, 0, 60);
        Picture(service, picture, service.Art.Rewarded, "Velunari house video").PreserveAspect = true;
        picture.AddComponent<Button>().AddListener(onClick);
        Badge(service, root);
        // This button is left active from the start: closing early ends the video as Skipped.
        CloseButton(service, root, "btnCerrarRecompensa", onClose);

        var track = Placed(root, "BarraFondo", 0.5f, 0, BarWidth, BarHeight, 0, 120);
        Panel(track, Rgba.White.WithAlpha(0.35f), BarHeight / 2, raycast: false);
        var bar = Node(track, "BarraProgreso");
        // The pivot on the left edge makes the bar grow rightwards as Progress widens it; it
        // starts with no width.
        bar.Rect!.At(0, 0.5f, 0, BarHeight).WithPivot(0, 0.5f);
        Panel(bar, Accent, BarHeight / 2, raycast: false);
        var caption = Placed(root, "TiempoAnuncio", 0.5f, 0, BarWidth, 56, 0, 180)
            .AddComponent(new Text { Font = service.Art.Font ?? Text.DefaultFont, FontSize = 38, Bold = true, Color = Rgba.White });
        return new Rewarded(root, bar, caption);
    }

    /// <summary>The ad's picture, or a plain panel with a caption when the artwork has none.</summary>
    private static Image Picture(LocalAdService service, GameObject go, string? path, string fallback)
    {
        // Both a null path and a picture that does not load leave sprite null, and the panel then
        // gets the plain colour and the caption.
        var sprite = path == null ? null : service.Engine.Resources.Load(path);
        var image = go.AddComponent(new Image { Sprite = sprite, Color = sprite == null ? Plain : Rgba.White, CornerRadius = 24 });
        if (sprite == null)
            Label(go, "Text", fallback, service.Art.Font ?? Text.DefaultFont, 34, Rgba.Hex("#6E5A66"), bold: true);
        return image;
    }

    /// <summary>The small "AD" mark every ad carries, so it is never taken for the app.</summary>
    private static void Badge(LocalAdService service, GameObject root)
    {
        var badge = Placed(root, "MarcaAnuncio", 0, 1, 96, 56, CloseMargin + 48, -(CloseMargin + 40 + 28));
        Panel(badge, Rgba.Hex("#FFE38A"), 14, raycast: false);
        Label(badge, "Text", "AD", service.Art.Font ?? Text.DefaultFont, 32, Rgba.Hex("#3A272E"), bold: true);
    }

    /// <summary>The large round close button, in the same top right-hand corner on every ad.</summary>
    private static Button CloseButton(LocalAdService service, GameObject root, string name, Action onClose)
    {
        var icon = service.Art.Close == null ? null : service.Engine.Resources.Load(service.Art.Close);
        var button = IconButton(root, name, 1, 1, CloseSize, -(CloseMargin + CloseSize / 2), -(CloseMargin + CloseSize / 2), icon, Rgba.White.WithAlpha(0.94f), onClose, 0.5f);
        button.GameObject.GetComponent<Image>()!.CornerRadius = CloseSize / 2;
        if (icon == null) Label(button.GameObject, "Text", "X", service.Art.Font ?? Text.DefaultFont, 56, Rgba.Hex("#3A272E"), bold: true);
        return button;
    }
}

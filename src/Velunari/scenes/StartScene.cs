using System.Numerics;
using Velunari.Artwork;
using Velunari.Editor;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Scenes;

/// <summary>
/// The start menu: the logo over the backdrop, the play control that leads to the loading
/// screen, a small menu (music, links, quit) behind the round button at the top, and the logo
/// panel that covers everything at the first start of a run.
/// </summary>
public static class StartScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Start, Build, Preload);

    /// <summary>
    /// SmallMenu works out the card's height and the place of each row from these, so a changed
    /// size or an added row needs no other edit there.
    /// </summary>
    private const float MenuWidth = 560, MenuRow = 104, MenuGap = 8, MenuPad = 22;

    private static void Build(Engine e)
    {
        var font = Theme.Sans(e);
        new GameObject("PrecargaImagenes").AddComponent(new PicturePrefetch
        {
            Imagenes = engine => PicturePreload.At(engine.Resources, "Sprites/ui/carga"),
        });
        var intro = new GameObject("introController");
        var script = intro.AddComponent<introScript>();
        script.ad = intro.AddComponent(new AudioSource { Clip = e.Resources.LoadSound("Sounds/musica"), Loop = true });
        var links = new GameObject("ManejadorURL").AddComponent<ManejadorURL>();
        var start = new GameObject("StartController").AddComponent<StartScript>();

        var canvas = Canvas.Create("Canvas");
        var backdrop = Filled(canvas, "Fondo");
        // Cut to the window's shape rather than stretched: the canvas follows the window (below).
        Panel(backdrop, Theme.Backdrop, sprite: e.Resources.Load(RutasArte.Inicio), raycast: false).CoverAspect = true;
        Logo(e, canvas, "Logo", 0.68f, font);
        Label(Placed(canvas, "Tagline", 0.5f, 0.55f, 900, 80), "Text", "Create your own anime character", font, 46, Theme.InkSoft);

        Button(canvas, "btnJugar", 0.5f, 0.36f, 560, 170, 0, 0, "PLAY", font, Theme.Accent, Rgba.White,
            () => e.Scenes.Load(SceneNames.Loading), radius: 85, textSize: 72);
        Button(canvas, "btnSalir", 0.5f, 0.36f, 320, 100, 0, -170, "QUIT", font, Theme.Paper.WithAlpha(0.85f), Theme.AccentDeep,
            start.exitApp, radius: 50, textSize: 40);
        IconButton(canvas, "btnMenu", 1, 1, 124, -96, -96, e.Resources.Load(Iconos.Ruta(Iconos.Menu)), Theme.Paper.WithAlpha(0.9f),
            start.showMenu, iconScale: 0.6f).GameObject.GetComponent<Image>()!.CornerRadius = 62;

        start.panelMenu = SmallMenu(e, canvas, font, start, links);
        LogoPanel(e, canvas, font);

        // The backdrop fills the window whatever its shape; what stands on it keeps the portrait canvas's size.
        e.CanvasForWindow = CanvasFor;
        e.FollowWindow();
    }

    /// <summary>
    /// The portrait canvas widened to a wide window's shape, or lengthened to a taller one's, so
    /// the backdrop reaches every edge of the window.
    /// </summary>
    public static Vector2 CanvasFor(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0) return new Vector2(1080, 1920);
        var aspect = window.X / window.Y;
        return aspect >= 1080f / 1920 ? new Vector2(MathF.Round(1920 * aspect), 1920) : new Vector2(1080, MathF.Round(1080 / aspect));
    }

    /// <summary>
    /// Used for the menu and for the logo panel; without the logo picture the name is written in
    /// its place, so neither is left without a title.
    /// </summary>
    private static void Logo(Engine e, GameObject parent, string name, float anchorY, FontRef font)
    {
        var logo = Placed(parent, name, 0.5f, anchorY, 900, 378);
        if (e.Resources.Load(RutasArte.Logo) is { } sprite)
            logo.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
        else
            Label(logo, "Title", "Velunari", font, 150, Theme.AccentDeep, bold: true);
    }

    /// <summary>The small menu under the round button; a tap beside it closes it.</summary>
    private static GameObject SmallMenu(Engine e, GameObject canvas, FontRef font, StartScript start, ManejadorURL links)
    {
        var root = Filled(canvas, "panelMenu");
        // Fills the whole canvas and is made before the card, so it gets only the taps that miss
        // the card. The clear image draws nothing but gives the button a surface to be hit on.
        var beside = Filled(root, "FueraMenu");
        beside.AddComponent(new Image { Color = Rgba.Clear });
        beside.AddComponent<Button>().AddListener(start.showMenu);

        (string Name, int Icon, string Caption, Action Tap)[] rows =
        [
            ("btnMusica", Iconos.MusicaSi, StartScript.TextoApagar, start.musicControl),
            ("btnPrivacidad", Iconos.Info, "Privacy policy", links.openPolicy),
            ("btnValorar", Iconos.Aceptar, "Rate Velunari", links.openGamePlaystore),
            ("btnAutor", Iconos.Ayuda, "About the makers", links.openfBpage),
            ("btnMasApps", Iconos.Tienda, "More apps", links.openDORVELL),
            ("btnSalirMenu", Iconos.Salir, "Quit", start.exitApp),
        ];
        // With six rows this is 44 of padding, 624 of rows and 40 of gaps: 708.
        var height = MenuPad * 2 + rows.Length * MenuRow + (rows.Length - 1) * MenuGap;
        // Offsets go to the card's centre, hence the halves: at x -316 and y -530 its right edge
        // is 36 from the canvas edge and its top 176 below the canvas top.
        var card = Placed(root, "Tarjeta", 1, 1, MenuWidth, height, -(36 + MenuWidth / 2), -(176 + height / 2));
        Panel(card, Theme.Card, Theme.Radius);
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, icon, caption, tap) = rows[i];
            // Row centres step down by 112 from the card's top: -74, -186 and so on to -634 for
            // the sixth, whose lower edge at -686 leaves the same padding of 22 as above the
            // first.
            var row = Placed(card, name, 0.5f, 1, MenuWidth - 2 * MenuPad, MenuRow, 0, -(MenuPad + MenuRow / 2 + i * (MenuRow + MenuGap)));
            var face = Panel(row, Theme.Paper, 28);
            Placed(row, "Icon", 0, 0.5f, 64, 64, 58, 0)
                .AddComponent(new Image { Sprite = e.Resources.Load(Iconos.Ruta(icon)), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
            var textName = name == "btnMusica" ? "TextS" : "Text";
            // The label is 386 wide and placed by its centre at 305, so its left edge is at 112,
            // clear of the icon that ends at 90, and 18 remain free at the row's right end.
            Placed(row, textName, 0, 0.5f, MenuWidth - 2 * MenuPad - 130, MenuRow, 112 + (MenuWidth - 2 * MenuPad - 130) / 2, 0)
                .AddComponent(new Text { Value = caption, Font = font, FontSize = 38, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
            row.AddComponent(new Button { TargetGraphic = face }).AddListener(tap);
        }

        var group = root.AddComponent<CanvasGroup>();
        // Only the card grows while the fade covers the whole menu through the group on its root;
        // the fade ends first, so the card is fully opaque before it stops growing.
        root.AddComponent<Animator>().Define("isOpen", () => Tween.Together(
            Tween.Scale(card, new Vector3(0.9f, 0.9f, 1), Vector3.One, 0.22f),
            Tween.Fade(group, 0, 1, 0.16f)));
        root.AddComponent<ShowTrigger>();
        // The menu starts closed, and is switched off only after its parts and components are in
        // place.
        root.SetActive(false);
        return root;
    }

    /// <summary>The logo over everything, taking the pointer, for the first second of a run.</summary>
    private static void LogoPanel(Engine e, GameObject canvas, FontRef font)
    {
        var panel = Filled(canvas, "LogoPanel");
        Panel(panel, Theme.Backdrop, sprite: e.Resources.Load(RutasArte.Carga)).CoverAspect = true;
        Logo(e, panel, "Logo", 0.55f, font);
    }

    /// <summary>The pictures the scene waits for before its first frame.</summary>
    public static List<Sprite> FirstPictures(IResources resources) =>
        PicturePreload.At(resources, RutasArte.Inicio, RutasArte.Logo, RutasArte.Carga, Iconos.Ruta(Iconos.Menu));

    /// <summary>Its own pictures; the loading screen's, which the play control leads to, come once it shows.</summary>
    private static IEnumerable<float> Preload(Engine e) => PicturePreload.Until(e, FirstPictures(e.Resources));
}

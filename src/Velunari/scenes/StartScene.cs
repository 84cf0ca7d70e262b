using Velunari.Shell;
using Velunari.Artwork;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Scenes;

/// <summary>The start menu: the logo over the backdrop and the play control that leads to the loading screen.</summary>
public static class StartScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Start, Build);

    private static void Build(Engine e)
    {
        var font = Theme.Sans(e);
        var canvas = Canvas.Create("Canvas");
        var backdrop = Filled(canvas, "Fondo");
        Panel(backdrop, Theme.Backdrop, sprite: e.Resources.Load(RutasArte.Inicio), raycast: false);

        var logo = Placed(canvas, "Logo", 0.5f, 0.68f, 900, 378);
        var logoSprite = e.Resources.Load(RutasArte.Logo);
        if (logoSprite != null)
            logo.AddComponent(new Image { Sprite = logoSprite, PreserveAspect = true, RaycastTarget = false });
        else
            Label(logo, "Title", "Velunari", font, 150, Theme.AccentDeep, bold: true);

        Label(Placed(canvas, "Tagline", 0.5f, 0.55f, 900, 80), "Text", "Create your own anime character", font, 46, Theme.InkSoft);

        Button(canvas, "btnJugar", 0.5f, 0.36f, 560, 170, 0, 0, "PLAY", font, Theme.Accent, Rgba.White,
            () => e.Scenes.Load(SceneNames.Loading), radius: 85, textSize: 72);
    }
}

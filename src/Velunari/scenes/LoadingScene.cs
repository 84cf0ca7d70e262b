/*
 * Builds the screen between the start menu's play control and the editor. Build lays out the
 * backdrop, logo, bar and texts once, then hands the bar's fill and the percentage label to a
 * Loading component, together with the name of the scene to load. Nothing here moves the bar
 * itself.
 */
using Velunari.Shell;
using Velunari.Artwork;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Scenes;

/// <summary>The loading screen: a filling bar and a percentage while the editor loads in the background.</summary>
public static class LoadingScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Loading, Build);

    private static void Build(Engine e)
    {
        var font = Theme.Sans(e);
        var canvas = Canvas.Create("Canvas");
        Panel(Filled(canvas, "Fondo"), Theme.Backdrop, sprite: e.Resources.Load(RutasArte.Carga), raycast: false);

        if (e.Resources.Load(RutasArte.Logo) is { } logo)
            Placed(canvas, "Logo", 0.5f, 0.66f, 760, 320).AddComponent(new Image { Sprite = logo, PreserveAspect = true, RaycastTarget = false });

        var track = Placed(canvas, "Barra", 0.5f, 0.42f, 760, 56);
        Panel(track, new Rgba(1, 1, 1, 0.85f), 28, raycast: false);
        // Inset by 8 on each side, the fill is 744 by 40 inside the 760 by 56 track, which stays
        // visible as a rim.
        var fill = Filled(track, "Progreso", 8, 8, 8, 8);
        var bar = fill.AddComponent(new Image { Color = Theme.Accent, FillAmount = 0, RaycastTarget = false });
        // This text and the next share the bar's anchor, 90 above and 90 below its centre, so the
        // three anchors must change together.
        var percent = Label(Placed(canvas, "Porcentaje", 0.5f, 0.42f, 760, 90, 0, 90), "Text", "0%", font, 56, Theme.Ink, bold: true);
        Label(Placed(canvas, "Cargando", 0.5f, 0.42f, 760, 80, 0, -90), "Text", "Loading…", font, 44, Theme.InkSoft);

        new GameObject("LoadingController").AddComponent(new Loading
        {
            sceneToLoad = SceneNames.Editor, percentText = percent, progressImage = bar,
        });
    }
}

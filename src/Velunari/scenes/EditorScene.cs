using Velunari.Platform;
using static Velunari.Platform.UiFactory;

namespace Velunari;

/// <summary>The character editor.</summary>
public static class EditorScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Editor, Build, Preload);

    private static void Build(Engine e)
    {
        var font = Theme.Sans(e);
        var canvas = Canvas.Create("Canvas");
        Panel(Filled(canvas, "fondo"), Theme.Backdrop, sprite: e.Resources.Load("Sprites/fondo/fondo_19"), raycast: false);
        Label(Placed(canvas, "Titulo", 0.5f, 0.9f, 1000, 120), "Text", "Velunari", font, 90, Theme.AccentDeep, bold: true);
    }

    /// <summary>Warms the pictures the editor shows first, so the switch-over is quick.</summary>
    private static IEnumerable<float> Preload(Engine e)
    {
        string[] first = ["Sprites/fondo/fondo", "Sprites/botones/botones"];
        for (var i = 0; i < first.Length; i++)
        {
            e.Resources.LoadAll(first[i]);
            yield return (i + 1f) / first.Length;
        }
    }
}

using Velunari.Scenes;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Each scene of the app appears whole in the real window: its first drawn frame lacks none of its pictures.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class FirstFrameWindowTests(RealWindow window)
{
    [Theory]
    [InlineData(SceneNames.Start, "carga")]  // the logo panel that covers the start menu at first
    [InlineData(SceneNames.Start, "logo")]
    [InlineData(SceneNames.Editor, "piel_1")] // the character, with its detail layers
    [InlineData(SceneNames.Editor, "fondo_19")]
    public void The_first_drawn_frame_of_a_scene_shows_every_picture_of_its_first_screen(string scene, string picture)
    {
        using var app = window.App(scene, loadsPictures: true);
        var engine = app.Engine;
        var held = 0;
        for (var i = 0; i < 2000 && !engine.LastFrameDrawn; i++)
        {
            engine.RunFrame();
            if (engine.LastFrameDrawn) break;
            held++;
            window.Backend.WaitForPictures(0.005); // as the app's loop does: it sleeps until a picture arrives
        }
        Assert.True(engine.LastFrameDrawn, "the scene never showed");
        Assert.Equal(0, window.Backend.LastFrameMissing);
        var drawn = engine.LastFrame!.Commands.OfType<QuadCommand>().Where(q => q.Sprite != null).Select(q => q.Sprite!.Name).ToList();
        Assert.Contains(picture, drawn);
        Assert.True(drawn.Count >= 3, $"only {drawn.Count} pictures drawn");
        Assert.True(held > 0, "no frame waited: the pictures were ready before the test could see them load");
    }
}

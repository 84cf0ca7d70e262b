using Velunari.Editor;
using Velunari.Scenes;

namespace Velunari.Shell;

/// <summary>
/// What the scene the app starts in needs before its first frame, begun on worker threads before
/// the window opens: opening it takes long enough to read the first screen's picture headers and
/// decode its pictures, find its text face, and for the editor find the text stickers' faces and
/// read the picture headers of every collection, so the scene's first frame waits on uploads only.
/// </summary>
public static class FirstScreen
{
    /// <summary>Starts the work; the scene finds it done or under way (every part of it is also done on demand).</summary>
    public static void Begin(string scene, IResources resources, ILog log)
    {
        Run(log, "decoding the first pictures", () =>
        {
            RaylibBackend.DecodeAhead(Pictures(scene, resources));
            if (scene == SceneNames.Editor) EditorPictures.LeerColecciones(resources);
        });
        Run(log, "finding the text face", () => RaylibBackend.LoadFontsAhead([resources.LoadFont(VelunariApp.SansFont)]));
        // The text stickers' faces from this machine's font lookup (a few runs of a lookup program):
        // the editor's text panel lists them as it is built. Another first scene has no use for
        // them before it shows (see After).
        if (scene == SceneNames.Editor) Velunari.Stickers.TextFaces.WarmUp();
    }

    /// <summary>Once the first scene shows: what the scenes after it need, begun while it is looked at.</summary>
    public static void After(string scene)
    {
        if (scene != SceneNames.Editor) Velunari.Stickers.TextFaces.WarmUp();
    }

    /// <summary>The pictures the scene shows first, each as soon as its header is read: its decode begins while the next is read.</summary>
    public static IEnumerable<Sprite> Pictures(string scene, IResources resources) => scene switch
    {
        SceneNames.Start => StartScene.FirstPictures(resources),
        SceneNames.Editor => EditorPictures.AsRead(resources),
        _ => [],
    };

    private static void Run(ILog log, string what, Action work) =>
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { work(); }
            catch (Exception e) { log.Error($"{what} ahead of the window failed: {e.Message}"); }
        });
}

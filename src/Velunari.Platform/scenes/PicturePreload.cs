namespace Velunari.Platform.Scenes;

/// <summary>Preload steps that make pictures ready ahead of a scene's first frame.</summary>
public static class PicturePreload
{
    /// <summary>
    /// Asks the backend to make every picture ready (decoded on worker threads, then uploaded a
    /// few a frame) and reports the share that is ready, one step a frame, until all are and
    /// <paramref name="alsoDone"/> (other work running beside them) has finished too.
    /// </summary>
    public static IEnumerable<float> Until(Engine engine, IReadOnlyList<Sprite> pictures, Task? alsoDone = null)
    {
        while (true)
        {
            var ready = 0;
            foreach (var picture in pictures)
                if (engine.Backend.Prefetch(picture)) ready++;
            if (ready == pictures.Count && (alsoDone == null || alsoDone.IsCompleted)) yield break;
            yield return ready / (pictures.Count + 1f);
        }
    }

    /// <summary>The pictures at these resource paths that exist.</summary>
    public static List<Sprite> At(IResources resources, params string[] paths)
    {
        var list = new List<Sprite>();
        foreach (var path in paths)
            if (resources.Load(path) is { } sprite) list.Add(sprite);
        return list;
    }
}

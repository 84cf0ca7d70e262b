namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    /// <summary>Walks the tree in order (roots by canvas sorting order) and collects the frame.</summary>
    private DrawList Draw()
    {
        var list = new DrawList { Viewport = Camera.Viewport };
        var ctx = new DrawContext(Camera, list);
        var roots = _roots.Select((r, i) => (r, i))
            .OrderBy(p => p.r.GetComponent<Canvas>()?.SortingOrder ?? 0).ThenBy(p => p.i)
            .Select(p => p.r).ToList();
        foreach (var root in roots) DrawTree(root, ctx);
        return list;
    }

    private void DrawTree(GameObject o, DrawContext ctx)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var savedClip = ctx.Clip; var savedAlpha = ctx.Alpha; var savedRay = ctx.Raycasts;
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            ctx.Alpha *= group.Alpha;
            ctx.Raycasts &= group.BlocksRaycasts;
        }
        if (o.IsClosing) ctx.Raycasts = false;
        foreach (var c in o.Components)
            if (c is IDrawable d && (c is not Behaviour b || b.Enabled))
                Guard(o, c.GetType().Name + ".Draw", () => d.Draw(ctx));
        if (o.GetComponent<RectMask>() is { Enabled: true } && o.Rect != null)
        {
            var (min, max) = o.Rect.LocalBounds;
            var bounds = ctx.WindowBounds(o, min, max);
            ctx.Clip = ctx.Clip is { } clip ? clip.Intersect(bounds) : bounds;
        }
        for (var i = 0; i < o.Children.Count; i++) DrawTree(o.Children[i], ctx);
        ctx.Clip = savedClip; ctx.Alpha = savedAlpha; ctx.Raycasts = savedRay;
    }
}

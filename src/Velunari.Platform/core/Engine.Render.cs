using System.Numerics;

namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    // Two lists in turn: the one drawn last stays whole for hit tests and for telling whether
    // the next frame shows anything new.
    private readonly DrawList[] _drawLists = [new DrawList(), new DrawList()];
    private readonly List<GameObject> _drawRoots = new();
    private DrawContext? _drawContext;
    private int _drawIndex;

    /// <summary>Walks the tree in order (roots by canvas sorting order) and collects the frame.</summary>
    private DrawList Draw()
    {
        _drawIndex ^= 1;
        var list = _drawLists[_drawIndex];
        list.Reset(Camera.Viewport);
        var ctx = _drawContext ??= new DrawContext(Camera, list);
        ctx.Begin(list);
        // Roots by sorting order, ties in tree order (a stable insertion sort: there are only a few).
        _drawRoots.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            var root = _roots[i];
            var order = SortingOrder(root);
            var at = _drawRoots.Count;
            while (at > 0 && SortingOrder(_drawRoots[at - 1]) > order) at--;
            _drawRoots.Insert(at, root);
        }
        for (var i = 0; i < _drawRoots.Count; i++) DrawTree(_drawRoots[i], ctx);
        _drawRoots.Clear();
        return list;
    }

    private static int SortingOrder(GameObject root) => root.GetComponent<Canvas>()?.SortingOrder ?? 0;

    /// <summary>Draws an object and its shown children; from anywhere in the tree (a picture drawn off screen).</summary>
    private void DrawTree(GameObject o, DrawContext ctx)
    {
        var parent = o.Parent;
        DrawTree(o, ctx, parent?.WorldMatrix, parent?.Rect?.Size);
    }

    /// <summary>
    /// The walk carries each parent's world matrix and rectangle size down, computed exactly as
    /// <see cref="GameObject.WorldMatrix"/> and <see cref="RectTransform.Size"/> do (the parent's
    /// first, then this object's on it), so each object is measured once instead of once per
    /// ancestor per command. Drawing moves nothing, so they hold for the whole walk.
    /// </summary>
    private void DrawTree(GameObject o, DrawContext ctx, Matrix3x2? parentWorld, Vector2? parentSize)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var local = o.LocalMatrix(parentSize);
        var world = parentWorld is { } p ? local * p : local;
        Vector2? size = o.Rect?.SizeIn(parentSize);
        ctx.Enter(o, world, size ?? Vector2.Zero);
        var savedClip = ctx.Clip; var savedAlpha = ctx.Alpha; var savedRay = ctx.Raycasts;
        // The object's first group and first mask, found in one look at its components.
        CanvasGroup? group = null;
        RectMask? mask = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup g) group ??= g;
            else if (components[i] is RectMask m) mask ??= m;
        }
        if (group != null)
        {
            ctx.Alpha *= group.Alpha;
            ctx.Raycasts &= group.BlocksRaycasts;
        }
        if (o.IsClosing) ctx.Raycasts = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not IDrawable d || (c is Behaviour b && !b.Enabled)) continue;
            try { d.Draw(ctx); }
            catch (Exception e) { Report(o, c.GetType().Name + ".Draw", e); }
        }
        if (mask is { Enabled: true } && o.Rect != null)
        {
            var (min, max) = ctx.LocalBounds(o, o.Rect);
            var bounds = ctx.WindowBounds(o, min, max);
            ctx.Clip = ctx.Clip is { } clip ? clip.Intersect(bounds) : bounds;
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) DrawTree(children[i], ctx, world, size);
        ctx.Clip = savedClip; ctx.Alpha = savedAlpha; ctx.Raycasts = savedRay;
    }
}

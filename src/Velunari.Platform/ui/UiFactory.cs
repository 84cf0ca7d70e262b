using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// Short forms for building interface trees in scene code. Every method returns the new object;
/// positions and sizes are reference pixels.
/// </summary>
public static class UiFactory
{
    public static GameObject Node(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        go.MakeRect();
        return go;
    }

    /// <summary>A rectangle stretched over its parent with margins.</summary>
    public static GameObject Filled(GameObject parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var go = Node(parent, name);
        go.Rect!.Fill(left, bottom, right, top);
        return go;
    }

    /// <summary>A fixed-size rectangle anchored at a point of its parent.</summary>
    public static GameObject Placed(GameObject parent, string name, float anchorX, float anchorY, float w, float h, float x = 0, float y = 0)
    {
        var go = Node(parent, name);
        go.Rect!.At(anchorX, anchorY, w, h, x, y);
        return go;
    }

    public static Image Panel(GameObject go, Rgba color, float radius = 0, Sprite? sprite = null, bool raycast = true)
    {
        var img = go.AddComponent(new Image { Color = color, CornerRadius = radius, Sprite = sprite, RaycastTarget = raycast });
        return img;
    }

    public static Text Label(GameObject parent, string name, string value, FontRef font, float size, Rgba color,
        TextAlign align = TextAlign.Center, bool bold = false)
    {
        var go = Filled(parent, name);
        return go.AddComponent(new Text { Value = value, Font = font, FontSize = size, Color = color, Alignment = align, Bold = bold });
    }

    /// <summary>A rounded button with a centred caption; the caption object is named "Text".</summary>
    public static Button Button(GameObject parent, string name, float anchorX, float anchorY, float w, float h,
        float x, float y, string caption, FontRef font, Rgba face, Rgba ink, Action? onTap = null, float radius = 36,
        float textSize = 44)
    {
        var go = Placed(parent, name, anchorX, anchorY, w, h, x, y);
        Panel(go, face, radius);
        var b = go.AddComponent<Button>();
        if (onTap != null) b.AddListener(onTap);
        if (caption.Length > 0) Label(go, "Text", caption, font, textSize, ink, bold: true);
        return b;
    }

    /// <summary>A button showing an icon picture over a rounded face.</summary>
    public static Button IconButton(GameObject parent, string name, float anchorX, float anchorY, float size,
        float x, float y, Sprite? icon, Rgba face, Action? onTap = null, float iconScale = 0.7f)
    {
        var go = Placed(parent, name, anchorX, anchorY, size, size, x, y);
        Panel(go, face, size * 0.28f);
        var b = go.AddComponent<Button>();
        if (onTap != null) b.AddListener(onTap);
        var img = Placed(go, "Icon", 0.5f, 0.5f, size * iconScale, size * iconScale);
        img.AddComponent(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        return b;
    }

    /// <summary>
    /// A vertical scroll view: the returned object is the view (with the mask and the
    /// <see cref="ScrollRect"/>); its child "Content" grows downwards from the top.
    /// </summary>
    public static ScrollRect ScrollView(GameObject view, float contentHeight, bool horizontal = false)
    {
        view.AddComponent(new Image { Color = new Rgba(1, 1, 1, 0) });
        view.AddComponent<RectMask>();
        var content = Node(view, "Content");
        if (horizontal)
        {
            content.Rect!.AnchorMin = new Vector2(0, 0);
            content.Rect.AnchorMax = new Vector2(0, 1);
            content.Rect.Pivot = new Vector2(0, 0.5f);
            content.Rect.SizeDelta = new Vector2(contentHeight, 0);
        }
        else
        {
            content.Rect!.AnchorMin = new Vector2(0, 1);
            content.Rect.AnchorMax = new Vector2(1, 1);
            content.Rect.Pivot = new Vector2(0.5f, 1);
            content.Rect.SizeDelta = new Vector2(0, contentHeight);
        }
        return view.AddComponent(new ScrollRect { Content = content, Viewport = view, Vertical = !horizontal, Horizontal = horizontal });
    }
}

using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Lays the editor out for the window's shape, and for the full picture. In a tall window every
/// area stands where its builder put it, and the full picture slides the interface down while
/// the character grows. In a wide window the controls keep a column of the portrait canvas's
/// width on the right and the picture takes all the rest, at full height as the full picture
/// shows it, its background carried on past its edges; the full picture slides the column out
/// to the right and the picture fills the window. The character grows only as far as keeps the
/// stickers wholly on the picture. A change of the canvas lays everything out again where it is,
/// so open panels, stickers on the picture and the full picture all stay as they were.
/// </summary>
internal sealed class OrientationLayout : Behaviour, Pictures.ICapturePose
{
    /// <summary>The areas the layout moves; each is placed from where its builder put it.</summary>
    public sealed record Parts(
        GameObject Beside, GameObject Background, GameObject Extension, GameObject[] Picture, GameObject Stickers, GameObject Figure,
        GameObject Panel, GameObject Strip, GameObject Options, GameObject Arrows, GameObject Bar,
        GameObject ColourPanel, GameObject MenuCard, GameObject[] FullScreenPanels, FullPictureLayout.Move[] PictureMoves);

    /// <summary>The canvas of a tall window, on which the picture's regions are given.</summary>
    public static readonly Vector2 PortraitCanvas = new(EditorLayout.Width, EditorLayout.Height);

    // The column of controls in a wide window (reference pixels).
    private const float TopStrip = 120, ColumnGap = 10, ColumnMargin = 16, Column = EditorLayout.Width;

    private Parts _parts = null!;
    private readonly Dictionary<GameObject, Placement> _portrait = [];
    private Vector2 _laidOutFor;
    private float _zoom = FullPictureLayout.Zoom;
    private Vector2 _shift;
    /// <summary>While a picture is drawn off screen, the scene stands as in a tall window.</summary>
    private bool _posedTall;

    /// <summary>How far the full picture has come: 0 shows the interface, 1 the picture alone.</summary>
    public float Fullness { get; private set; }

    public bool IsLandscape => !_posedTall && EditorCanvas.IsLandscape(Engine.ReferenceSize);

    /// <summary>How much the character is grown now: 1 in a tall window's editor, up to <see cref="FullPictureLayout.Zoom"/>.</summary>
    public float Zoom => _zoom;

    /// <summary>The interface parts that slide away and are hidden in the full picture.</summary>
    public GameObject[] InterfaceParts => [_parts.Panel, _parts.Bar];

    /// <summary>Takes the areas as their builders placed them on the portrait canvas.</summary>
    public void Take(Parts parts)
    {
        _parts = parts;
        GameObject[] placed =
        [
            parts.Background, parts.Extension, .. parts.Picture, parts.Stickers, parts.Panel, parts.Strip, parts.Options, parts.Arrows,
            parts.Bar, .. parts.Bar.Children, parts.ColourPanel, parts.MenuCard,
            .. parts.FullScreenPanels.SelectMany(p => p.Children),
        ];
        foreach (var o in placed.Where(o => o.Rect != null)) _portrait.TryAdd(o, Placement.Of(o));
        _camera = parts.Picture.Select(p => p.FindChild(CameraButton)).FirstOrDefault(c => c?.Rect != null);
        if (_camera != null) _portrait.TryAdd(_camera, Placement.Of(_camera));
    }

    /// <summary>The camera button stands at the picture's top-right corner, wherever that is.</summary>
    private const string CameraButton = "btnFoto";
    private GameObject? _camera;

    protected override void Awake() => LayOut();

    protected override void Update()
    {
        // While something is held (a sticker on its way) the picture keeps its size under the pointer.
        if (Engine.ReferenceSize != _laidOutFor || (Engine.Input.TouchCount == 0 && Refits())) LayOut();
    }

    /// <summary>Moves the picture and the interface to <paramref name="fullness"/> of the way to the full picture.</summary>
    public void Show(float fullness)
    {
        Fullness = Math.Clamp(fullness, 0, 1);
        LayOut();
    }

    private void LayOut()
    {
        _laidOutFor = Engine.ReferenceSize;
        (_zoom, _shift) = Fitted();
        foreach (var (o, p) in _portrait) p.ApplyTo(o);
        _parts.Beside.SetActive(IsLandscape);
        _parts.Extension.SetActive(IsLandscape);
        if (IsLandscape) Landscape(_laidOutFor);
        else Portrait();
    }

    private void Portrait()
    {
        var away = new Vector3(0, -EditorLayout.SlideDistance * Fullness, 0);
        foreach (var o in new[] { _parts.Panel, _parts.Bar, _parts.ColourPanel }) o.LocalPosition += away;
        foreach (var move in _parts.PictureMoves) move.Apply(Fullness, _zoom, _shift);
        if (_posedTall) PictureStrip(0);
    }

    /// <summary>The background's own rectangle: the portrait canvas's size, its middle <paramref name="x"/> from the canvas's middle.</summary>
    private void PictureStrip(float x)
    {
        var background = _parts.Background.Rect!;
        background.AnchorMin = background.AnchorMax = new Vector2(0.5f, 0.5f);
        background.SizeDelta = new Vector2(EditorCanvas.PictureWidth, EditorLayout.Height);
        _parts.Background.LocalPosition = new Vector3(x, 0, _parts.Background.LocalPosition.Z);
    }

    // ---- how large the character may grow ----

    /// <summary>The width of the picture now (reference pixels): the portrait canvas's, or in a wide window the room the column leaves.</summary>
    private float PictureWidthNow()
    {
        if (!IsLandscape) return EditorLayout.Width;
        var canvas = Engine.ReferenceSize.X;
        return canvas - (1 - Fullness) * (ColumnFor(canvas) + 2 * ColumnMargin);
    }

    private static float ColumnFor(float canvas) =>
        Math.Clamp(canvas - EditorCanvas.PictureWidth - 2 * ColumnMargin, EditorLayout.InnerWidth, Column);

    /// <summary>
    /// The zoom and shift of the moment: the full picture's, as far as the figure and every
    /// sticker stay inside the picture; in a wide window's editor the whole sticker area stays
    /// inside too, so a sticker can be put anywhere a tall window allows and still be seen whole.
    /// </summary>
    private (float Zoom, Vector2 Shift) Fitted()
    {
        if (_parts == null) return (FullPictureLayout.Zoom, Vector2.Zero);
        var (min, max) = ContentBounds();
        if (IsLandscape && Fullness < 1)
        {
            var half = _portrait.TryGetValue(_parts.Stickers, out var p) ? p.SizeDelta / 2 : Vector2.Zero;
            (min, max) = (Vector2.Min(min, -half), Vector2.Max(max, half));
        }
        return FullPictureLayout.Framing(min, max, PictureWidthNow());
    }

    private bool Refits()
    {
        var (zoom, shift) = Fitted();
        return MathF.Abs(zoom - _zoom) > 1e-4f || Vector2.DistanceSquared(shift, _shift) > 1e-4f;
    }

    /// <summary>The figure's and the shown stickers' rectangles about the character area's centre, as in a tall window (reference pixels).</summary>
    public (Vector2 Min, Vector2 Max) ContentBounds()
    {
        var min = -FullPictureLayout.FigureHalf;
        var max = FullPictureLayout.FigureHalf;
        var layer = _parts.Stickers;
        // Looked at every frame: the layer's way back from world units is found once, and the
        // corners go into room of our own, so a picture full of stickers costs no garbage.
        Matrix3x2.Invert(layer.WorldMatrix, out var toLayer);
        Span<Vector2> corners = stackalloc Vector2[4];
        var stickers = layer.Children;
        for (var i = 0; i < stickers.Count; i++)
        {
            var sticker = stickers[i];
            if (!sticker.ActiveSelf || sticker.IsDestroyPending || sticker.IsDestroyed || sticker.Rect == null) continue;
            sticker.Rect.WorldCorners(corners);
            foreach (var corner in corners)
            {
                var local = Vector2.Transform(corner, toLayer);
                min = Vector2.Min(min, local);
                max = Vector2.Max(max, local);
            }
        }
        return (min, max);
    }

    // ---- pictures drawn off screen ----

    /// <summary>
    /// Stands the picture as a tall window's editor (<paramref name="fullness"/> 0) or full picture
    /// (1) shows it, whatever the window, while <paramref name="draw"/> runs, then lays the window
    /// out again as it was. Nothing of it reaches the screen: it all happens between two frames.
    /// </summary>
    public T PosedTall<T>(float fullness, Func<T> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var shown = Fullness;
        _posedTall = true;
        try
        {
            Fullness = Math.Clamp(fullness, 0, 1);
            LayOut();
            return draw();
        }
        finally
        {
            _posedTall = false;
            Fullness = shown;
            LayOut();
        }
    }

    private void Landscape(Vector2 canvas)
    {
        // x is measured from the canvas's middle, where every area is anchored across.
        var column = ColumnFor(canvas.X);
        var room = canvas.X - column - 2 * ColumnMargin;
        var width = room + Fullness * (canvas.X - room);
        var pictureX = -canvas.X / 2 + width / 2;
        var columnHome = canvas.X / 2 - ColumnMargin - column / 2;
        var columnX = columnHome + Fullness * (canvas.X / 2 - columnHome + column / 2 + 200);

        PictureStrip(pictureX);
        var extension = _parts.Extension;
        extension.Rect!.AnchorMin = extension.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        extension.Rect.SizeDelta = new Vector2(width, EditorLayout.Height);
        extension.LocalPosition = new Vector3(pictureX, 0, extension.LocalPosition.Z);
        extension.GetComponent<BackgroundExtension>()?.Follow();
        foreach (var o in _parts.Picture) Shift(o, pictureX);
        foreach (var move in _parts.PictureMoves) move.Apply(1, _zoom, _shift);
        Shift(_parts.Stickers, pictureX);
        // The character area keeps the background's width; what stands at its corners goes to the wider picture's.
        var beyond = (width - EditorCanvas.PictureWidth) / 2;
        if (_camera != null) Shift(_camera, beyond);
        foreach (var move in _parts.PictureMoves.Where(m => !m.Grows)) Shift(move.Target, -beyond);

        var barTop = EditorLayout.Height - TopStrip;
        var barBottom = barTop - EditorLayout.BarHeight;
        Bar(column, columnX, barBottom);
        var panelHeight = barBottom - ColumnGap - ColumnMargin;
        Panel(column, columnX, panelHeight);
        if (_parts.Bar.FindChild(HistoryButtonsBuilder.PillName) is { Rect: not null } pill) UnderArrows(pill);
        Place(_parts.ColourPanel, columnX, ColumnMargin + EditorLayout.OptionsBottom + _parts.ColourPanel.Rect!.SizeDelta.Y / 2);
        MenuCard(canvas.X / 2 + columnHome - column / 2, barBottom);
        foreach (var panel in _parts.FullScreenPanels) CentreChildren(panel, canvas);
    }

    private void Bar(float column, float x, float bottom)
    {
        var bar = _parts.Bar;
        bar.Rect!.SizeDelta = new Vector2(column, EditorLayout.BarHeight);
        Place(bar, x, bottom + EditorLayout.BarHeight / 2);
        // The slots spread over the wider bar; what stands beside a slot's middle (the colour badge) keeps its offset.
        var slot = column / EditorLayout.BarSlots;
        foreach (var child in bar.Children)
        {
            if (!_portrait.TryGetValue(child, out var p) || !p.HasPointAnchorX || p.AnchorMin.X != 0) continue;
            var index = Math.Clamp((int)(p.Position.X / EditorLayout.BarSlotWidth), 0, EditorLayout.BarSlots - 1);
            Shift(child, (index + 0.5f) * (slot - EditorLayout.BarSlotWidth));
        }
    }

    /// <summary>The main panel fills the column under the bar: the strip on top, the options below it.</summary>
    private void Panel(float column, float x, float height)
    {
        var panel = _parts.Panel;
        panel.Rect!.SizeDelta = new Vector2(column, height);
        Place(panel, x, ColumnMargin + height / 2);
        var inner = column - 2 * EditorLayout.Margin;
        var stripTop = height - (EditorLayout.PanelTop - EditorLayout.StripBottom - EditorLayout.StripHeight);
        _parts.Strip.Rect!.SizeDelta = new Vector2(inner, EditorLayout.StripHeight);
        Place(_parts.Strip, 0, stripTop - EditorLayout.StripHeight / 2);
        var optionsTop = stripTop - EditorLayout.StripHeight - (EditorLayout.StripBottom - EditorLayout.OptionsTop);
        var optionsHeight = optionsTop - EditorLayout.OptionsBottom;
        _parts.Options.Rect!.SizeDelta = new Vector2(inner, optionsHeight);
        Place(_parts.Options, 0, EditorLayout.OptionsBottom + optionsHeight / 2);
        // The position arrows stand at the picture's side of the panel, level with the options' top.
        var arrows = _parts.Arrows.Rect!;
        arrows.AnchorMin = arrows.AnchorMax = new Vector2(0, 1);
        var size = arrows.SizeDelta;
        _parts.Arrows.LocalPosition = new Vector3(-(EditorLayout.Margin + size.X / 2),
            -(height - optionsTop + size.Y / 2), _parts.Arrows.LocalPosition.Z);
    }

    /// <summary>
    /// The undo and redo pill belongs to the bar, which stands at the top of the column here; the
    /// pill stays beside the picture instead, under the position arrows.
    /// </summary>
    private void UnderArrows(GameObject pill)
    {
        const float gap = 24;
        var arrows = _parts.Arrows;
        var below = (arrows.Rect!.SizeDelta.Y / 2 + gap + pill.Rect!.SizeDelta.Y / 2) * RectTransform.WorldUnitsPerPixel;
        var at = arrows.WorldPosition;
        pill.WorldPosition = new Vector3(at.X, at.Y - below, pill.WorldPosition.Z);
    }

    /// <summary>The menu opens under its button, at the left end of the bar.</summary>
    private void MenuCard(float barLeft, float barBottom)
    {
        var card = _parts.MenuCard;
        var size = card.Rect!.SizeDelta;
        card.LocalPosition = new Vector3(barLeft + size.X / 2, barBottom - 12 - size.Y / 2, card.LocalPosition.Z);
    }

    /// <summary>
    /// A panel over the whole window keeps its backdrop over the whole window; what it shows
    /// stands in the middle, placed across as on the portrait canvas.
    /// </summary>
    private void CentreChildren(GameObject panel, Vector2 canvas)
    {
        foreach (var child in panel.Children)
            if (_portrait.TryGetValue(child, out var p) && p.HasPointAnchorX)
                Shift(child, (canvas.X - EditorLayout.Width) * (0.5f - p.AnchorMin.X));
    }

    private static void Shift(GameObject o, float dx) => o.LocalPosition += new Vector3(dx, 0, 0);

    private static void Place(GameObject o, float x, float y) => o.LocalPosition = new Vector3(x, y, o.LocalPosition.Z);

    // ---- where the picture is ----

    /// <summary>The background's own rectangle in world units: the whole canvas in a tall window, the 9:16 strip in a wide one.</summary>
    public (Vector2 Min, Vector2 Max) PictureWorld()
    {
        var c = _parts.Background.Rect!.WorldCorners();
        return (c[0], c[2]);
    }

    /// <summary>All the picture shows now in world units: in a wide window the strip with the background carried on beside it.</summary>
    public (Vector2 Min, Vector2 Max) ShownPictureWorld()
    {
        if (!IsLandscape) return PictureWorld();
        var c = _parts.Extension.Rect!.WorldCorners();
        return (c[0], c[2]);
    }
}

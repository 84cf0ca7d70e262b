using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Lays the editor out for the window's shape, and for the full picture. In a tall window every
/// area stands where its builder put it, and the full picture slides the interface down while
/// the character grows. In a wide window the picture stands on the left at full height, as the
/// full picture shows it, with the bar, the category strip and the options in a column on the
/// right; the full picture slides that column out to the right and brings the picture to the
/// middle. A change of the canvas lays everything out again where it is, so open panels,
/// stickers on the picture and the full picture all stay as they were.
/// </summary>
internal sealed class OrientationLayout : Behaviour
{
    /// <summary>The areas the layout moves; each is placed from where its builder put it.</summary>
    public sealed record Parts(
        GameObject Beside, GameObject Background, GameObject[] Picture, GameObject Stickers, GameObject Figure,
        GameObject Panel, GameObject Strip, GameObject Options, GameObject Arrows, GameObject Bar,
        GameObject ColourPanel, GameObject MenuCard, GameObject[] FullScreenPanels, FullPictureLayout.Move[] PictureMoves);

    /// <summary>The canvas of a tall window, on which the picture's regions are given.</summary>
    public static readonly Vector2 PortraitCanvas = new(EditorLayout.Width, EditorLayout.Height);

    // The column of controls in a wide window (reference pixels).
    private const float TopStrip = 120, ColumnGap = 10, ColumnMargin = 16, WidestColumn = 1500, WidestGap = 480;

    private Parts _parts = null!;
    private readonly Dictionary<GameObject, Placement> _portrait = [];
    private Vector2 _laidOutFor;

    /// <summary>How far the full picture has come: 0 shows the interface, 1 the picture alone.</summary>
    public float Fullness { get; private set; }

    public bool IsLandscape => EditorCanvas.IsLandscape(Engine.ReferenceSize);

    /// <summary>The interface parts that slide away and are hidden in the full picture.</summary>
    public GameObject[] InterfaceParts => [_parts.Panel, _parts.Bar];

    /// <summary>Takes the areas as their builders placed them on the portrait canvas.</summary>
    public void Take(Parts parts)
    {
        _parts = parts;
        GameObject[] placed =
        [
            parts.Background, .. parts.Picture, parts.Stickers, parts.Panel, parts.Strip, parts.Options, parts.Arrows,
            parts.Bar, .. parts.Bar.Children, parts.ColourPanel, parts.MenuCard,
            .. parts.FullScreenPanels.SelectMany(p => p.Children),
        ];
        foreach (var o in placed.Where(o => o.Rect != null)) _portrait.TryAdd(o, Placement.Of(o));
    }

    protected override void Awake() => LayOut();

    protected override void Update()
    {
        if (Engine.ReferenceSize != _laidOutFor) LayOut();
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
        foreach (var (o, p) in _portrait) p.ApplyTo(o);
        _parts.Beside.SetActive(IsLandscape);
        Clip(false);
        if (IsLandscape) Landscape(_laidOutFor);
        else Portrait();
    }

    private void Portrait()
    {
        var away = new Vector3(0, -EditorLayout.SlideDistance * Fullness, 0);
        foreach (var o in new[] { _parts.Panel, _parts.Bar, _parts.ColourPanel }) o.LocalPosition += away;
        foreach (var move in _parts.PictureMoves) move.Apply(Fullness);
    }

    private void Landscape(Vector2 canvas)
    {
        // x is measured from the canvas's middle, where every area is anchored across.
        var side = canvas.X - EditorCanvas.PictureWidth;
        var pictureX = (1 - Fullness) * (EditorCanvas.PictureWidth - canvas.X) / 2;
        var column = Math.Clamp(side - 2 * ColumnMargin, EditorLayout.InnerWidth, WidestColumn);
        // The column stands in the middle of the room beside the picture, but never far from it.
        var gap = MathF.Min((side - column) / 2, WidestGap);
        var columnHome = EditorCanvas.PictureWidth + gap + column / 2 - canvas.X / 2;
        var columnX = columnHome + Fullness * (canvas.X / 2 - columnHome + column / 2 + 200);

        var background = _parts.Background.Rect!;
        background.AnchorMin = background.AnchorMax = new Vector2(0.5f, 0.5f);
        background.SizeDelta = new Vector2(EditorCanvas.PictureWidth, EditorLayout.Height);
        _parts.Background.LocalPosition = new Vector3(pictureX, 0, _parts.Background.LocalPosition.Z);
        foreach (var o in _parts.Picture) Shift(o, pictureX);
        foreach (var move in _parts.PictureMoves) move.Apply(1);
        Shift(_parts.Stickers, pictureX);
        // Stickers are kept on the picture, which the grown layer would overhang at the sides.
        var layer = _parts.Stickers.Rect!;
        layer.SizeDelta = layer.SizeDelta with { X = EditorCanvas.PictureWidth / FullPictureLayout.Zoom };
        Clip(true);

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

    private void Clip(bool clip)
    {
        if (_parts.Stickers.GetComponent<RectMask>() is { } mask) mask.Enabled = clip;
    }

    private static void Shift(GameObject o, float dx) => o.LocalPosition += new Vector3(dx, 0, 0);

    private static void Place(GameObject o, float x, float y) => o.LocalPosition = new Vector3(x, y, o.LocalPosition.Z);

    // ---- where the picture is, for captures ----

    /// <summary>
    /// A point of the picture as it stands on the portrait canvas, in world units now. The
    /// character can stand larger and elsewhere in a wide window: the point follows it.
    /// </summary>
    public Vector2 PortraitPictureToWorld(Vector2 canvasPoint)
    {
        var portraitWorld = (canvasPoint - PortraitCanvas / 2) * RectTransform.WorldUnitsPerPixel;
        if (!IsLandscape && Fullness == 0) return portraitWorld;
        var figureHome = HomeOfFigure();
        var now = _parts.Figure.WorldPosition;
        var growth = WorldWidth(_parts.Figure) / (EditorLayout.PartWidth * EditorLayout.PartScale * RectTransform.WorldUnitsPerPixel);
        return new Vector2(now.X, now.Y) + (portraitWorld - figureHome) * growth;
    }

    /// <summary>
    /// A rectangle of the picture as it stands on the portrait canvas, in world units now: it
    /// follows the character, and where the larger character of a wide window would take it past
    /// the picture's edges it shrinks about its middle, keeping its proportions.
    /// </summary>
    public (Vector2 Min, Vector2 Max) PortraitRegionToWorld(Vector2 canvasMin, Vector2 canvasMax)
    {
        var a = PortraitPictureToWorld(canvasMin);
        var b = PortraitPictureToWorld(canvasMax);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var (pictureMin, pictureMax) = PictureWorld();
        var middle = (min + max) / 2;
        var half = (max - min) / 2;
        var room = Vector2.Min(middle - pictureMin, pictureMax - middle);
        var fit = MathF.Min(1, MathF.Min(room.X / half.X, room.Y / half.Y));
        if (fit >= 1 || !float.IsFinite(fit) || fit <= 0) return (min, max);
        return (middle - half * fit, middle + half * fit);
    }

    /// <summary>The figure's middle on the portrait canvas in world units: the middle of the character area.</summary>
    private static Vector2 HomeOfFigure() =>
        new Vector2(0, (EditorLayout.CharacterBottom + EditorLayout.CharacterTop - EditorLayout.Height) / 2) * RectTransform.WorldUnitsPerPixel;

    private static float WorldWidth(GameObject o)
    {
        var c = o.Rect!.WorldCorners();
        return Vector2.Distance(c[0], c[1]);
    }

    /// <summary>The picture's rectangle in world units: the whole canvas in a tall window, the picture's own in a wide one.</summary>
    public (Vector2 Min, Vector2 Max) PictureWorld()
    {
        var c = _parts.Background.Rect!.WorldCorners();
        return (c[0], c[2]);
    }
}

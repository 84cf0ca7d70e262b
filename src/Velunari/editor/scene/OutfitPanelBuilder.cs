/*
 * Builds the saved-outfits dialog and supplies the function that draws one row of it. Build
 * creates the frame, the OutfitList that controls it and the scrolling content, then gives that
 * controller the content and a MakeRow callback. Row lays out a single outfit from the name, parts
 * and two actions it receives, and Figure stacks the outfit's pictures over the body. Nothing here
 * reads saved outfits: rows come into being only when MakeRow is called.
 */
using System.Numerics;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Outfits;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The outfits list "panelConjuntos": a dialog with a scrolling column of saved outfits, each
/// shown on the character's body with its name, WEAR and delete.
/// </summary>
internal static class OutfitPanelBuilder
{
    private const float Width = 960, Height = 1480, ListWidth = 880, RowHeight = 236;
    private const float FigureWidth = 140;

    public static GameObject Build(EditorSceneContext c)
    {
        var frame = DialogFrame.Build(c, "panelConjuntos", Width, Height, 60);
        var card = frame.Card;
        DialogFrame.Title(c, card, "TituloConjuntos", "OUTFITS", -96, 700);
        var body = DialogFrame.Body(c, card, "TextoConjuntos", OutfitList.Instrucciones, -178, 780, 84);
        // The controller is made before the close button, which needs its Close method, and before
        // the scrolling content exists. List and MakeRow are therefore set further down, and both
        // have to be in place before any row is made.
        var list = new GameObject("ConjuntosControl").AddComponent(new OutfitList { Control = c.Control, Body = body, Panel = frame.Root });
        DialogFrame.CloseButton(c, card, list.Close).GameObject.Name = "btnCerrarConjuntos";

        var listHeight = Height - 300;
        // The view is 24 wider than a row because the grid pads 12 on each side: 880 + 24 = 904.
        var content = DialogFrame.List(card, "VistaConjuntos", "ListaConjuntos", ListWidth + 24, listHeight).Content!;
        content.AddComponent(new GridLayout { Columns = 1, Cell = new Vector2(ListWidth, RowHeight), Spacing = new Vector2(0, 16), Padding = 12 });
        list.List = content;
        var engine = c.Engine;
        var font = c.Font;
        // The callback captures only the engine and the font, the two things Row needs from the
        // scene context.
        list.MakeRow = (parent, name, parts, wear, delete) => Row(engine, font, parent, name, parts, wear, delete);
        return frame.Root;
    }

    private static GameObject Row(Engine e, FontRef font, GameObject parent, string name, IReadOnlyList<Elemento> parts, Action wear, Action delete)
    {
        var row = Node(parent, "Conjunto" + name);
        row.Rect!.At(0, 1, ListWidth, RowHeight);
        Panel(row, Rgba.White, 32, raycast: false);

        // Everything in a row is placed by its centre. From the left of the 880 width, the figure
        // spans 18 to 182, the name 200 to 530, WEAR 580 to 750 and delete 764 to 860, so widening
        // one part means moving its neighbours.
        var frame = Placed(row, "Figura", 0, 0.5f, FigureWidth + 24, RowHeight - 20, 18 + (FigureWidth + 24) / 2, 0);
        Panel(frame, Theme.Lilac.WithAlpha(0.3f), 28, raycast: false);
        // The figure's canvas is larger than this frame, and the mask cuts off what sticks out.
        frame.AddComponent<RectMask>();
        Figure(e, frame, parts);

        var nameArea = Placed(row, "MarcoNombre", 0, 0.5f, 330, 90, 200 + 165, 0);
        // The name does not wrap, so a long one is cut at the edge of this area instead of running
        // under WEAR.
        nameArea.AddComponent<RectMask>();
        Filled(nameArea, "txtNombre")
            .AddComponent(new Text { Value = name, Font = font, FontSize = 42, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });

        Button(row, "btnPonerConjunto", 1, 0.5f, 170, 96, -(130 + 85), 0, "WEAR", font, Theme.Accent, Rgba.White, wear, radius: 48, textSize: 36);
        IconButton(row, "btnBorrarConjunto", 1, 0.5f, 96, -(20 + 48), 0, EditorLayout.Icon(e, Iconos.Papelera), Rgba.Hex("#FFE1EC"), delete, iconScale: 0.62f)
            .GameObject.AddComponent(new Tooltip { Text = "Delete this outfit" });
        return row;
    }

    /// <summary>
    /// The outfit on the character's body, from the shoulders down: the body and the outfit's
    /// pictures stacked in layer order, each with its colours. The held object is left out, as
    /// it is drawn apart from the figure.
    /// </summary>
    private static void Figure(Engine e, GameObject frame, IReadOnlyList<Elemento> parts)
    {
        // The whole 1024 x 1536 canvas, scaled so the figure below the chin fills the frame.
        const float scale = 1.9f;
        // The canvas is 266 x 399 and its centre stands about 223 above the frame's bottom edge.
        // Its top then reaches about 423 in a frame 216 high, so roughly the upper 207, head
        // included, is masked away.
        var canvas = Placed(frame, "Lienzo", 0.5f, 0, FigureWidth * scale, FigureWidth * scale * 1.5f, 0, FigureWidth * scale * 0.84f);
        // The body's picture and colour are read from the scene object "piel" when the row is
        // made, so a later change of the body does not reach rows already built. Without that
        // object the outfit is drawn with no body.
        var body = e.Find("piel")?.GetComponent<Image>();
        // Children are added from back to front so that nearer layers cover farther ones. The loop
        // follows the layer order, not the order of the parts, and takes the first part of a
        // category.
        foreach (var key in OrdenCapas.DeAtrasAlFrente)
        {
            Sprite? sprite;
            Rgba colour;
            Rgba? accent = null;
            if (key == "piel")
            {
                sprite = body?.Sprite;
                colour = body?.Color ?? Rgba.White;
            }
            else if (key != Flips.Sostener && parts.FirstOrDefault(p => p.Categoria == key) is { Nombre: { } n } part)
            {
                sprite = e.Resources.Load(RutasArte.EnCategoria(key, n));
                // A colour of zero counts as not set and becomes white.
                colour = part.Color.IsZero ? Rgba.White : part.Color.ToRgba();
                accent = part.ColorAcento?.ToRgba();
            }
            else continue;
            // A layer without a picture is left out and the rest of the figure is still drawn.
            if (sprite == null) continue;
            Filled(canvas, key).AddComponent(new Image
            {
                Sprite = sprite, Color = colour, AccentColor = accent, PreserveAspect = true, RaycastTarget = false,
                DrawWithoutSprite = false, Blend = TintBlend.Colourize,
            });
        }
    }
}

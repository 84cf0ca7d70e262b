using Velunari.Editor;
using System.Numerics;

namespace Velunari.Tests.Stickers;

/// <summary>What sticker tests do on the editor: make stickers through the panels, find them, drag them.</summary>
internal static class StickerSteps
{
    /// <summary>The centre of the sticker layer on the canvas.</summary>
    public static readonly Vector2 LayerCentre = new(540, 1280);

    /// <summary>Drags the newest sticker from where it stands to a point of the canvas.</summary>
    public static void DragNewest(this EditorWorld w, Vector2 to, int frames = 5) =>
        w.Driver.Drag(OnCanvas(w.Stickers().Last()), to, frames);

    /// <summary>Puts a sticker's centre at a point of the canvas, as a test's starting place.</summary>
    public static void PutAt(this EditorWorld w, GameObject sticker, Vector2 canvas) =>
        sticker.WorldPosition = new Vector3(w.Engine.Camera.CanvasToWorld(canvas), sticker.LocalPosition.Z);

    public static GameObject Layer(this EditorWorld w) => w.Object("ObjetosDrag");

    public static List<GameObject> Stickers(this EditorWorld w) =>
        w.Layer().Children.Where(s => !s.IsDestroyed).ToList();

    /// <summary>Opens "animal" or "extra" and taps one of its options ("animal_3", "extraCompra_2").</summary>
    public static GameObject AddPicture(this EditorWorld w, string key, string option)
    {
        if (w.Engine.Find(EditorNames.OptionContent(key)) == null) w.Open(key);
        w.Tap(option);
        return w.Stickers().Last();
    }

    /// <summary>Types into the text-sticker panel, picks the lists' entries and taps the create button.</summary>
    public static GameObject AddText(this EditorWorld w, string text, int font = 1, int size = 1)
    {
        if (w.Engine.Find("InputDragText") == null) w.Open("letras");
        var field = w.Object("InputDragText").GetComponent<InputField>()!;
        field.Text = "";
        w.Driver.Type("InputDragText", text);
        // The lists change the selected text sticker too: the new one is made in the chosen style.
        w.Control.arreglo?.Deselect();
        w.Object("Dropfont").GetComponent<Dropdown>()!.Value = font;
        w.Object("DropSize").GetComponent<Dropdown>()!.Value = size;
        w.Tap("btnCrearTexto");
        return w.Stickers().Last();
    }

    /// <summary>Drags the selected sticker's upper-right handle out and round: larger and turned.</summary>
    public static void PullCorner(this EditorWorld w)
    {
        var corner = w.Driver.CenterOf("Asa2");
        var centre = OnCanvas(w.Control.arreglo!.Selected!);
        var arm = corner - centre;
        w.Driver.Drag(corner, centre + new Vector2(arm.X - arm.Y * 0.5f, arm.Y + arm.X * 0.5f) * 1.3f);
    }

    /// <summary>Selects a sticker as a click on it does, letting go of the selected one first (and the keys settle).</summary>
    public static void Pick(this EditorWorld w, GameObject sticker) =>
        w.Driver.Key(KeyPress.Escape).Press(OnCanvas(sticker)).Release().StepSeconds(0.5);

    public static Text TextOfSticker(GameObject sticker) => sticker.GetComponentInChildren<Text>()!;

    public static string PictureOf(GameObject sticker) => sticker.GetComponent<Image>()!.Sprite!.Name;

    /// <summary>Where a sticker's centre is on the canvas.</summary>
    public static Vector2 OnCanvas(GameObject sticker)
    {
        var p = sticker.WorldPosition;
        return sticker.Engine.Camera.WorldToCanvas(new Vector2(p.X, p.Y));
    }

    public static GameObject Trash(this EditorWorld w) => w.Object("borrar");

    public static Vector2 TrashOnCanvas(this EditorWorld w) => OnCanvas(w.Trash());
}

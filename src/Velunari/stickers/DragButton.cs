using Velunari.Editor.Model;
using System.Numerics;

namespace Velunari.Stickers;

/// <summary>
/// Drags a text sticker with the first touch (the mouse) while it is the selected control, and
/// deletes it when it is tapped while the delete toggle "tgDelete" is on.
/// </summary>
public sealed class DragButton : Behaviour
{
    /// <summary>Offset from the touch point to the sticker's position, taken when the touch began on it.</summary>
    public float deltaX, deltaY;
    /// <summary>The sticker follows the touch until it ends.</summary>
    public bool moveAllowed;

    /// <summary>Each copy adds its own listener: one copied from the template would act on the template.</summary>
    protected override void Awake() => GetComponent<Button>()?.AddListener(Delete);

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.TouchCount == 0) return;
        var touch = input.GetTouch(0);
        var p = Engine.Camera.ScreenToWorldPoint(touch.Position);
        var elegido = Engine.Ui.Selected;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (elegido == null || elegido.Name != Name) break;
                var posicion = GameObject.WorldPosition;
                deltaX = p.X - posicion.X;
                deltaY = p.Y - posicion.Y;
                moveAllowed = true;
                Engine.Log.Info(Name);
                StickerLift.Levantar(GameObject);
                break;
            case TouchPhase.Moved:
                if (elegido != null && elegido.Name == Name && moveAllowed)
                    GameObject.WorldPosition = new Vector3(p.X - deltaX, p.Y - deltaY, 0);
                StickerBounds.PonerProfundidad(GameObject);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                if (!moveAllowed) break;
                moveAllowed = false;
                StickerLift.Dejar(GameObject);
                StickerBounds.Contener(GameObject);
                break;
        }
    }

    /// <summary>The sticker's own tap: with the delete toggle on, the sticker goes at the end of the frame.</summary>
    public void Delete()
    {
        if (Engine.Find("tgDelete")?.GetComponent<Toggle>() is not { IsOn: true }) return;
        Engine.Destroy(Engine.Find(Name));
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
    }
}

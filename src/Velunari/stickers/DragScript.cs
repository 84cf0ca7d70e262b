using Velunari.Editor.Model;
using System.Numerics;
using Velunari.Editor;

namespace Velunari.Stickers;

/// <summary>
/// Drags a picture sticker with the first touch (the mouse): a press on the sticker picks it up
/// and shows the trash can, moves carry it, the release drops it inside the picture and hides
/// the trash can again.
/// </summary>
public sealed class DragScript : Behaviour
{
    /// <summary>Offset from the touch point to the sticker's position, taken when the touch began on it.</summary>
    public float deltaX, deltaY;
    /// <summary>The trash can, shown while a sticker is dragged.</summary>
    public GameObject? btnBorrar;
    /// <summary>The sticker follows the touch until it ends.</summary>
    public bool moveAllowed;

    /// <summary>
    /// Held and moved in this drag. A sticker resting under the trash can's place when a drag
    /// shows it was not thrown there, so the trash can takes only stickers that moved onto it.
    /// </summary>
    public bool EnArrastre => moveAllowed && _movido;

    private bool _movido;

    protected override void Start() => btnBorrar = BuscarPapelera();

    private GameObject? BuscarPapelera() => EncontrarObjetoInactivo.EncontrarObjeto(Engine.Find("Botones"), "borrar");

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.TouchCount == 0) return;
        var touch = input.GetTouch(0);
        var p = Engine.Camera.ScreenToWorldPoint(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Empezar(p);
                break;
            case TouchPhase.Moved:
                if (moveAllowed)
                {
                    GameObject.WorldPosition = new Vector3(p.X - deltaX, p.Y - deltaY, 0);
                    CharacterModel.Touched(Engine, CharacterModel.Stickers);
                    _movido = true;
                }
                StickerBounds.PonerProfundidad(GameObject);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                // A touch the system took away ends the drag too: the sticker must not jump
                // with the next, unrelated touch.
                Soltar();
                break;
        }
    }

    private void Empezar(Vector3 p)
    {
        // A press that went to a control (a text sticker, a panel over the picture) is that control's.
        if (Engine.Ui.Selected != null) return;
        var propio = GetComponent<BoxCollider2D>();
        if (propio == null || Engine.Physics.OverlapPoint(new Vector2(p.X, p.Y)) != propio) return;
        btnBorrar ??= BuscarPapelera();
        btnBorrar?.SetActive(true);
        var posicion = GameObject.WorldPosition;
        deltaX = p.X - posicion.X;
        deltaY = p.Y - posicion.Y;
        moveAllowed = true;
        _movido = false;
        StickerLift.Levantar(GameObject);
    }

    private void Soltar()
    {
        var arrastrando = moveAllowed;
        moveAllowed = false;
        _movido = false;
        btnBorrar?.SetActive(false);
        if (!arrastrando) return;
        StickerLift.Dejar(GameObject);
        StickerBounds.Contener(GameObject);
    }
}

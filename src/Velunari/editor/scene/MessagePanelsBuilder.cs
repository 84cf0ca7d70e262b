
namespace Velunari.Editor.Scene;

/// <summary>
/// The panels that show a message, all with the title "texto1" and the body "texto2": the
/// confirmation dialog "panelConfirmar" (with the name input and "btnConfirmar"), the message
/// dialog "panelConfirmacion" and the information panel "PanelInfo".
/// </summary>
internal static class MessagePanelsBuilder
{
    private const float Width = 920, TextWidth = 800;
    private const float ShortHeight = 440, TallHeight = 570;

    public sealed record Panels(GameObject PanelConfirmar, GameObject InputNombre, GameObject PanelConfirmacion, GameObject PanelInfo);

    public static Panels Build(EditorSceneContext c)
    {
        var control = c.Control;
        var confirmar = DialogFrame.Build(c, "panelConfirmar", Width, ShortHeight);
        Texts(c, confirmar.Card);
        var input = DialogFrame.Field(c, confirmar.Card, "InputNombre", 1, 760, 108, -306, ControlJuego.MarcadorNombre, ControlJuego.LargoMaximoNombre);
        DialogFrame.Action(c, confirmar.Card, "btnCancelar", "CANCEL", main: false, -200, 96, 340, control.cerrar);
        DialogFrame.Action(c, confirmar.Card, "btnConfirmar", "OK", main: true, 200, 96, 340, () => { });
        var compra = BuyCardBuilder.Build(c, confirmar.Root, confirmar.Card);
        // The name input takes room only while it is asked for, the item card of a purchase too.
        confirmar.Card.AddComponent(new HeightFollowsChild
        {
            Child = input.GameObject, WithChild = TallHeight, WithoutChild = ShortHeight,
            Extra = compra.ficha, ExtraHeight = BuyCardBuilder.Height, Below = [confirmar.Card.FindChild("texto2")!],
        });

        var confirmacion = DialogFrame.Build(c, "panelConfirmacion", Width, ShortHeight);
        Texts(c, confirmacion.Card);
        DialogFrame.Action(c, confirmacion.Card, "btnAceptarMensaje", "OK", main: true, 0, 96, 400, control.cerrar);

        var info = DialogFrame.Build(c, "PanelInfo", Width, ShortHeight);
        Texts(c, info.Card);
        DialogFrame.Action(c, info.Card, "btnAceptar", "OK", main: true, 0, 96, 400, control.cerrarInfo);

        return new Panels(confirmar.Root, input.GameObject, confirmacion.Root, info.Root);
    }

    private static void Texts(EditorSceneContext c, GameObject card)
    {
        DialogFrame.Title(c, card, "texto1", "", -80, TextWidth);
        DialogFrame.Body(c, card, "texto2", "", -190, TextWidth, 120);
    }
}

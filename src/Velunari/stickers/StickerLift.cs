namespace Velunari.Stickers;

/// <summary>
/// A held sticker grows a little, so the user sees what the finger holds. It keeps its place in
/// the stack: the order is the user's, set with the front and back buttons.
/// </summary>
public static class StickerLift
{
    public const float Escala = 1.08f;

    public static void Levantar(GameObject pegatina) => StickerPose.Of(pegatina).Lifted = true;

    public static void Dejar(GameObject pegatina) => StickerPose.Of(pegatina).Lifted = false;
}

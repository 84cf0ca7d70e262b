using System.Numerics;

namespace Velunari.Stickers;

/// <summary>A held sticker comes to the front and grows a little, so the user sees what the finger holds.</summary>
public static class Alzado
{
    public const float Escala = 1.08f;

    public static void Levantar(GameObject pegatina)
    {
        pegatina.SetAsLastSibling();
        pegatina.LocalScale = new Vector3(Escala, Escala, 1);
    }

    public static void Dejar(GameObject pegatina) => pegatina.LocalScale = Vector3.One;
}

using Velunari.Editor.Model;
using System.Numerics;

namespace Velunari.Stickers;

/// <summary>The trash can: a picture sticker dragged onto it is thrown away at the moment they touch.</summary>
public sealed class BorrarScript : Behaviour
{
    /// <summary>Where the trash can stands in "Botones" when it appears.</summary>
    public static readonly Vector3 Casa = new(457, -245, -1);

    protected override void OnContactBegin(BoxCollider2D other)
    {
        if (other.GetComponent<DragScript>() is not { EnArrastre: true }) return;
        // Hidden at once, so it is neither drawn nor recorded in the frame before it goes.
        other.GameObject.SetActive(false);
        Destroy(other.GameObject);
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
        if (Find("borrar") is { } borrar) borrar.LocalPosition = Casa;
        GameObject.LocalRotation = Quaternion.Identity;
        GameObject.SetActive(false);
    }
}

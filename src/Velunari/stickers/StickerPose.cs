using Velunari.Editor.Model;
using System.Numerics;

namespace Velunari.Stickers;

/// <summary>
/// A sticker's own size and turn, as the user arranged them. The object's scale and rotation are
/// made from these (with the small lift while it is held), so a pick-up never loses them.
/// </summary>
public sealed class StickerPose : Component
{
    public const float SmallestScale = 0.3f;
    public const float LargestScale = 4f;

    private float _scale = 1, _turn;
    private bool _lifted;

    /// <summary>How many times its made size the sticker is drawn, within <see cref="SmallestScale"/> and <see cref="LargestScale"/>.</summary>
    public float Scale
    {
        get => _scale;
        set { _scale = CleanScale(value); Apply(); }
    }

    /// <summary>The turn in degrees, counter-clockwise, kept in (-180, 180].</summary>
    public float Turn
    {
        get => _turn;
        set { _turn = CleanTurn(value); Apply(); }
    }

    /// <summary>Held by the pointer: drawn a little larger, so the user sees what the finger holds.</summary>
    public bool Lifted
    {
        get => _lifted;
        set { _lifted = value; Apply(); }
    }

    /// <summary>A scale that can be drawn: a number that is not one (from a damaged record) is the made size.</summary>
    public static float CleanScale(float value) =>
        float.IsFinite(value) ? Math.Clamp(value, SmallestScale, LargestScale) : 1;

    /// <summary>A turn in (-180, 180]; exact quarter turns stay exact, and a number that is not one is no turn.</summary>
    public static float CleanTurn(float degrees)
    {
        if (!float.IsFinite(degrees)) return 0;
        var t = degrees % 360f;
        if (t > 180) t -= 360;
        else if (t <= -180) t += 360;
        // Rounded as the engine reads angles back, so a saved turn reads back as it was set.
        var r = MathF.Round(t, 3);
        return r == 0 ? 0 : r;
    }

    public void Apply()
    {
        var s = _scale * (_lifted ? StickerLift.Escala : 1);
        GameObject.LocalScale = new Vector3(s, s, 1);
        GameObject.LocalRotation = _turn == 0 ? Quaternion.Identity : GameObject.RotationZ(_turn);
        CharacterModel.Touched(Engine, CharacterModel.Stickers);
    }

    /// <summary>The pose of a sticker; one made before poses existed gets one at its made size.</summary>
    public static StickerPose Of(GameObject sticker) =>
        sticker.GetComponent<StickerPose>() ?? sticker.AddComponent<StickerPose>();
}

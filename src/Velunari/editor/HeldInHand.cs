using System.Numerics;

namespace Velunari.Editor;

/// <summary>
/// Shows the held object held naturally in either hand: upright in the hand it starts in, and
/// mirrored in the other. The flip's turns stay on the object's rotation, where they are read
/// and recorded; only the drawing ignores them.
/// </summary>
public sealed class HeldInHand : Behaviour
{
    /// <summary>The x of the hand the picture is drawn for.</summary>
    public float manoPropia;

    protected override void Update() => GameObject.ShownRotation = Pose(GameObject.LocalPosition.X, manoPropia);

    /// <summary>Upright on the side of its own hand (or in the middle), mirrored on the other side.</summary>
    public static Quaternion Pose(float x, float manoPropia) =>
        x * manoPropia < 0 ? GameObject.Mirrored : Quaternion.Identity;
}

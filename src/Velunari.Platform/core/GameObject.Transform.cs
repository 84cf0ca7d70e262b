using System.Numerics;

namespace Velunari.Platform.Core;

public sealed partial class GameObject
{
    /// <summary>The half turn about the vertical axis: how a part is shown mirrored.</summary>
    public static readonly Quaternion Mirrored = new(0, -1, 0, 0);

    /// <summary>
    /// When set, the object is drawn (and its children placed) turned this way instead of by
    /// <see cref="LocalRotation"/>, which keeps the turns the app asked for and reads them back
    /// unchanged: a picture can be shown in a pose that differs from its bookkeeping.
    /// </summary>
    public Quaternion? ShownRotation { get; set; }

    /// <summary>
    /// A placement for viewing only, applied after the object's own in its parent's space (a zoom
    /// and pan of a picture): the object and its children are drawn and hit there, while its
    /// position, scale and turn read back unchanged. Frames read back for a picture and pictures
    /// drawn off screen leave it out (<see cref="Engine.ViewsSuspended"/>).
    /// </summary>
    public Matrix3x2? View { get; set; }

    /// <summary>Maps this object's local space into world units (row vectors: p_world = p_local * M).</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;

    /// <summary>Accumulated depth: only used to order nothing but kept so z round-trips like x and y.</summary>
    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    public Vector3 WorldPosition
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31, m.M32, WorldZ);
        }
        set
        {
            var parentWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentWorld, out var inv);
            var localPivot = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            var anchor = AnchorReference();
            LocalPosition = new Vector3(localPivot - anchor, value.Z - (Parent?.WorldZ ?? 0));
        }
    }

    /// <summary>The angle about the axis facing the viewer, in degrees from 0 up to 360.</summary>
    public float EulerZ
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var deg = Math.Atan2(m.M12, m.M11) * 180.0 / Math.PI;
            deg = Math.Round(deg, 3);
            if (deg < 0) deg += 360;
            if (deg >= 360) deg -= 360;
            return (float)deg;
        }
    }

    /// <summary>Turns the object in the picture plane. The angle is rebuilt from degrees so repeated turns land exactly.</summary>
    public void RotateZ(float degrees)
    {
        var isMirrored = IsMirrored(LocalRotation);
        var angle = (EulerZ + degrees) % 360f;
        if (angle < 0) angle += 360f;
        LocalRotation = RotationZ(angle, isMirrored);
    }

    public static Quaternion RotationZ(float degrees, bool mirrored = false)
    {
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        return mirrored ? Quaternion.Concatenate(Mirrored, z) : z;
    }

    private static bool IsMirrored(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        return m.M11 * m.M22 - m.M12 * m.M21 < 0;
    }

    /// <summary>The world position converted to local coordinates of this object (e.g. a touch point).</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    internal Matrix3x2 LocalMatrix() =>
        Rect != null && Rect.IsRootCanvas ? Matrix3x2.CreateScale(RectTransform.WorldUnitsPerPixel) : LocalMatrix(AnchorReference());

    /// <summary>
    /// The local matrix with the parent's rectangle already known (<paramref name="parentSize"/>
    /// its size, null when the parent has none): what a walk down the tree uses, so it need not
    /// measure every ancestor again for each object. The same figures as <see cref="LocalMatrix()"/>.
    /// </summary>
    internal Matrix3x2 LocalMatrix(Vector2? parentSize)
    {
        if (Rect != null && Rect.IsRootCanvas) return Matrix3x2.CreateScale(RectTransform.WorldUnitsPerPixel);
        var anchor = Rect != null && Parent?.Rect is { } parentRect && parentSize is { } size
            ? Rect.AnchorReferenceIn(parentRect, size)
            : Vector2.Zero;
        return LocalMatrix(anchor);
    }

    private Matrix3x2 LocalMatrix(Vector2 anchorReference)
    {
        var r = Matrix4x4.CreateFromQuaternion(ShownRotation ?? LocalRotation);
        var linear = new Matrix3x2(r.M11, r.M12, r.M21, r.M22, 0, 0);
        var translation = anchorReference + new Vector2(LocalPosition.X, LocalPosition.Y);
        var own = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y) * linear * Matrix3x2.CreateTranslation(translation);
        return View is { } view && !Engine.ViewsSuspended ? own * view : own;
    }

    /// <summary>Where an interface object's local position is measured from, in the parent's space.</summary>
    private Vector2 AnchorReference() => Rect?.AnchorReferenceInParent() ?? Vector2.Zero;

    /// <summary>Sets local position, rotation and scale so the object lands on a world placement.</summary>
    private void SetWorldMatrix(Matrix3x2 world, float worldZ)
    {
        var parentWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Matrix3x2.Invert(parentWorld, out var inv);
        var local = world * inv;
        float a = local.M11, b = local.M12, c = local.M21, d = local.M22;
        var sx = MathF.Sqrt(a * a + b * b);
        var angle = MathF.Atan2(b, a) * 180f / MathF.PI;
        var sy = sx == 0 ? 0 : (a * d - b * c) / sx;
        var mirrored = sy < 0;
        if (mirrored) angle += 180f;
        angle = (float)Math.Round(((angle % 360f) + 360f) % 360f, 3);
        LocalRotation = angle == 0 && !mirrored ? Quaternion.Identity : RotationZ(angle, mirrored);
        LocalScale = new Vector3(sx, MathF.Abs(sy), LocalScale.Z);
        var pivot = new Vector2(local.M31, local.M32);
        LocalPosition = new Vector3(pivot - AnchorReference(), worldZ - (Parent?.WorldZ ?? 0));
    }
}

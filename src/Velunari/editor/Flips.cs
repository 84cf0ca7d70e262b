using System.Numerics;

namespace Velunari.Editor;

/// <summary>
/// The flip states of parts. Every part but the held object is plain or mirrored (the half
/// turn about the vertical axis). The held object is moved to the other hand instead: its x
/// changes sign and it turns in steps of 120 degrees about its own centre.
/// </summary>
public static class Flips
{
    public const string Sostener = "sostener";
    public const float Paso = 120f;

    public static bool EstaReflejado(GameObject parte) => parte.LocalRotation.Y == -1f;

    /// <summary>The held object counts as turned when it stands exactly at 240 degrees.</summary>
    public static bool SostenerGirado(GameObject parte) => parte.EulerZ == 240f;

    /// <summary>The flip button: mirrors a plain part and puts a mirrored one back.</summary>
    public static void Alternar(GameObject parte) =>
        parte.LocalRotation = EstaReflejado(parte) ? Quaternion.Identity : GameObject.Mirrored;

    /// <summary>The flip button on the held object: to the other hand, turning back past 121 degrees and on below.</summary>
    public static void AlternarSostener(GameObject parte)
    {
        var p = parte.LocalPosition;
        parte.LocalPosition = new Vector3(-p.X, p.Y, 0);
        parte.RotateZ(parte.EulerZ > 121f ? -Paso : Paso);
    }

    /// <summary>The flip a loaded character asks for: the held object to the right-hand side, turned once unless already past 121 degrees.</summary>
    public static void GirarSostenerAlCargar(GameObject parte)
    {
        var p = parte.LocalPosition;
        parte.LocalPosition = new Vector3(MathF.Abs(p.X), p.Y, 0);
        if (parte.EulerZ <= 121f) parte.RotateZ(Paso);
    }
}

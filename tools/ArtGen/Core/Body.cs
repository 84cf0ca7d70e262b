using SkiaSharp;

namespace ArtGen.Core;

/// <summary>
/// The shared character canvas. Every part picture is drawn in place on a canvas of this
/// size, so stacking all part images on one rectangle gives an aligned character.
/// Coordinates are pixels, origin top-left, y down (Skia's convention).
/// The figure is chibi: the head is about 40% of the total height.
/// </summary>
public static class Body
{
    public const int Width = 1024;
    public const int Height = 1536;
    public const float CenterX = 512;

    // Head: a soft rounded shape, wider at the cheeks.
    public static readonly SKPoint HeadCenter = new(512, 520);
    public const float HeadRadiusX = 290;
    public const float HeadRadiusY = 280;
    public const float HeadTop = 240;      // top of the skull
    public const float ChinY = 800;        // lowest point of the chin
    public const float ForeheadY = 400;    // where bangs usually end

    // Face features.
    public static readonly SKPoint LeftEye = new(400, 600);   // viewer's left
    public static readonly SKPoint RightEye = new(624, 600);
    public const float EyeWidth = 150;
    public const float EyeHeight = 170;
    public const float BrowY = 485;
    public static readonly SKPoint Nose = new(512, 690);
    public static readonly SKPoint Mouth = new(512, 745);
    public static readonly SKPoint LeftCheek = new(355, 700);
    public static readonly SKPoint RightCheek = new(669, 700);
    public static readonly SKPoint LeftEar = new(226, 600);   // side of the head
    public static readonly SKPoint RightEar = new(798, 600);

    // Neck and torso.
    public const float NeckTop = 790;
    public const float NeckBottom = 860;
    public const float NeckHalfWidth = 42;
    public const float ShoulderY = 880;
    public const float ShoulderHalfWidth = 150;   // torso edge at the shoulders
    public const float ChestY = 960;
    public const float WaistY = 1070;
    public const float WaistHalfWidth = 112;
    public const float HipY = 1140;
    public const float HipHalfWidth = 135;
    public const float CrotchY = 1190;

    // Arms hang slightly out from the torso; hands sit beside the hips.
    public static readonly SKPoint LeftShoulder = new(372, 890);
    public static readonly SKPoint RightShoulder = new(652, 890);
    public static readonly SKPoint LeftElbow = new(320, 1030);
    public static readonly SKPoint RightElbow = new(704, 1030);
    public static readonly SKPoint LeftHand = new(300, 1160);
    public static readonly SKPoint RightHand = new(724, 1160);
    public const float ArmWidth = 56;
    public const float HandRadius = 38;

    // Legs and feet.
    public const float LegTop = 1150;
    public const float KneeY = 1290;
    public const float AnkleY = 1410;
    public static readonly SKPoint LeftFoot = new(448, 1440);
    public static readonly SKPoint RightFoot = new(576, 1440);
    public const float LegWidth = 70;
    public const float FootHalfWidth = 52;
    public const float SoleY = 1470;

    // The bare limbs as tubes: centre lines (viewer's left side) with a half width at every point.
    // The skin and every garment cut to fit are built from these, so clothes follow the body exactly.
    public static readonly SKPoint[] ArmLine =
    [
        new(LeftShoulder.X + 14, LeftShoulder.Y + 6), new(LeftShoulder.X - 22, 960),
        new(LeftElbow.X, LeftElbow.Y), new(LeftHand.X + 6, LeftHand.Y - 40),
    ];
    public static readonly float[] ArmHalfWidths = [34, 28, 24, 22];
    public static readonly SKPoint[] LegLine =
    [
        new(LeftFoot.X - 4, LegTop - 30), new(LeftFoot.X - 4, LegTop + 50),
        new(LeftFoot.X - 2, KneeY), new(LeftFoot.X, KneeY + 70), new(LeftFoot.X, AnkleY),
    ];
    public static readonly float[] LegHalfWidths = [56, 48, 36, 30, 29];

    // The torso's soft chibi silhouette below the armpit: a gentle bean, barely nipped at the waist
    // and no wider at the hips than the tops of the legs, so nothing bulges.
    public const float SoftWaistY = 1064;
    public const float SoftWaistHalfWidth = 114;
    public const float SoftHipY = 1134;
    public const float SoftHipHalfWidth = 124;   // the legs' outer edge where they leave the torso

    // The front hair's outer edge: the skull scaled about this pivot (the fullest default style), so hats sit on hair, not skin.
    public static readonly SKPoint HairPivot = new(512, 560);
    public const float HairScaleX = 1.118f;
    public const float HairScaleY = 1.12f;
    public const float HairTop = 202;
    /// <summary>Where a fringe usually leaves the skull: a hat brim sits at or above this line.</summary>
    public const float FringeNotchY = 398;

    /// <summary>
    /// Held objects are drawn centred on the canvas, at most about this size; the editor places
    /// the held-object part at the character's right hand by its position, so that turning it
    /// and moving it to the other hand work about the object's own centre.
    /// </summary>
    public const float HeldObjectMaxSize = 380;
    /// <summary>Offset from the canvas centre to the right hand, in canvas pixels (y down).</summary>
    public static readonly SKPoint HeldObjectOffset = new(RightHand.X - CenterX, RightHand.Y - 768);
}

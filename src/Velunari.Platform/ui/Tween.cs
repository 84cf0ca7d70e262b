/*
 * Describes animations as data: a duration, an easing curve and a callback that writes the value.
 * The factory methods capture the target and its end points in that callback, so running a tween
 * means feeding eased progress to Apply. Easing holds the curves, which start at 0 and end at 1.
 */
using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>A short animation: <see cref="Apply"/> gets the eased progress 0 to 1.</summary>
public sealed class Tween
{
    public float Duration { get; init; } = 0.3f;
    public Func<float, float> Ease { get; init; } = Easing.OutCubic;
    public required Action<float> Apply { get; init; }
    public Action? Completed { get; init; }
    internal float Elapsed;

    /// <summary>Moves an object's local position between two points.</summary>
    public static Tween Move(GameObject o, Vector3 from, Vector3 to, float duration, Func<float, float>? ease = null) =>
        new() { Duration = duration, Ease = ease ?? Easing.OutCubic, Apply = t => o.LocalPosition = Vector3.Lerp(from, to, t) };

    public static Tween Scale(GameObject o, Vector3 from, Vector3 to, float duration, Func<float, float>? ease = null) =>
        new() { Duration = duration, Ease = ease ?? Easing.OutBack, Apply = t => o.LocalScale = Vector3.Lerp(from, to, t) };

    public static Tween Fade(CanvasGroup g, float from, float to, float duration) =>
        new() { Duration = duration, Ease = Easing.OutCubic, Apply = t => g.Alpha = from + (to - from) * t };

    /// <summary>Runs several tweens side by side for the longest one's duration.</summary>
    public static Tween Together(params Tween[] parts)
    {
        // Max throws on an empty list, so pass at least one tween.
        var total = parts.Max(p => p.Duration);
        return new Tween
        {
            Duration = total,
            Ease = t => t,
            Apply = t =>
            {
                // Progress is linear here because each part applies its own easing. With parts of
                // 0.2 and 0.4 seconds, t = 0.5 gives 1 and 0.5: the clamp holds the shorter at its
                // end.
                foreach (var p in parts)
                    p.Apply(p.Ease(Math.Clamp(t * total / Math.Max(1e-6f, p.Duration), 0, 1)));
            },
        };
    }
}

public static class Easing
{
    public static float Linear(float t) => t;
    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);
    public static float InCubic(float t) => t * t * t;
    public static float InOutCubic(float t) => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
    /// <summary>
    /// Overshoots to about 1.1 near t = 0.58 before settling at 1, so callbacks must accept values
    /// above 1.
    /// </summary>
    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1;
        return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
    }
}

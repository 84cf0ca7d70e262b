using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// The animator of "Canvas": "isHide" slides the main panel and the button bar down out of
/// the picture and then hides them; "isShow" shows them and slides them back. Panels standing
/// over them (the colour panel) slide along but keep their own shown or hidden state. Meanwhile
/// the character grows to fill the window, and shrinks back (<see cref="FullPictureLayout"/>).
/// </summary>
internal static class InterfaceSlideBuilder
{
    private const float Seconds = 0.45f;

    /// <param name="canvas">The interface's root, which takes the animator.</param>
    /// <param name="interfaceParts">What slides away and is hidden.</param>
    /// <param name="riders">What slides along and keeps its own shown state.</param>
    /// <param name="picture">What grows into the full picture as the interface goes, and back as it returns.</param>
    public static Animator Build(GameObject canvas, GameObject[] interfaceParts, GameObject[] riders, FullPictureLayout.Move[] picture)
    {
        var sliding = interfaceParts.Concat(riders).ToArray();
        var homes = sliding.Select(o => o.LocalPosition).ToArray();
        var away = new Vector3(0, -EditorLayout.SlideDistance, 0);
        void Place(float t, bool goingAway)
        {
            for (var i = 0; i < sliding.Length; i++)
                sliding[i].LocalPosition = goingAway
                    ? Vector3.Lerp(homes[i], homes[i] + away, t)
                    : Vector3.Lerp(homes[i] + away, homes[i], t);
            foreach (var move in picture) move.Apply(goingAway ? t : 1 - t);
        }

        var animator = canvas.AddComponent<Animator>();
        animator.Define("isHide", () => new Tween
        {
            Duration = Seconds,
            Ease = Easing.InCubic,
            Apply = t => Place(t, goingAway: true),
            Completed = () => { foreach (var o in interfaceParts) o.SetActive(false); },
        });
        animator.Define("isShow", () =>
        {
            foreach (var o in interfaceParts) o.SetActive(true);
            return new Tween { Duration = Seconds, Ease = Easing.OutCubic, Apply = t => Place(t, goingAway: false) };
        });
        return animator;
    }
}

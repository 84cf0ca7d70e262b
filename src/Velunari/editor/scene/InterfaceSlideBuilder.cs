namespace Velunari.Editor.Scene;

/// <summary>
/// The animator of "Canvas": "isHide" slides the main panel and the button bar out of the
/// picture and then hides them; "isShow" shows them and slides them back. Panels standing over
/// them (the colour panel) slide along but keep their own shown or hidden state. Meanwhile the
/// picture grows into the full picture, and back (<see cref="OrientationLayout"/> says where
/// everything goes for the window's shape).
/// </summary>
internal static class InterfaceSlideBuilder
{
    private const float Seconds = 0.45f;

    public static Animator Build(GameObject canvas, OrientationLayout layout)
    {
        var animator = canvas.AddComponent<Animator>();
        animator.Define("isHide", () => new Tween
        {
            Duration = Seconds,
            Ease = Easing.InCubic,
            Apply = layout.Show,
            Completed = () => { foreach (var o in layout.InterfaceParts) o.SetActive(false); },
        });
        animator.Define("isShow", () =>
        {
            foreach (var o in layout.InterfaceParts) o.SetActive(true);
            return new Tween { Duration = Seconds, Ease = Easing.OutCubic, Apply = t => layout.Show(1 - t) };
        });
        return animator;
    }
}

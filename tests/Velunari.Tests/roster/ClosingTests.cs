/*
 * Checks which panel goes away on a close, at what moment, and what comes back behind it. The
 * tests open panels by SetActive, a menu value or a tap, close them through cerrarPanel, cerrar or
 * a close button, and then read ActiveSelf. Time moves by StepSeconds, so a fading panel can be
 * inspected before, during and after its close. Two tables are shared: Panels lists the names
 * searched for whatever is still open, and Reopenable holds the open and close steps of the panels
 * that are pressed twice.
 */
using Velunari.Editor;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

/// <summary>
/// Classes that carry the same collection name are not run in parallel with each other by xUnit.
/// </summary>
[Collection(EditorCollection.Name)]
public class ClosingTests
{
    /// <summary>
    /// Only these names are searched for open panels, so one left open but missing here, such as
    /// PanelInfo, would go unnoticed by the tests that filter this list.
    /// </summary>
    private static readonly string[] Panels =
        ["tutorial", "panelCofre", "panelConfirmar", "panelConfirmacion", "tienda", "infoBio", "infoGuardar", "infoColor"];

    /// <summary>
    /// Each case gives the panels open at the start and the one that stays after a single
    /// cerrarPanel. With "tienda,panelCofre,panelConfirmar" both questions go and the shop stays;
    /// with "infoGuardar" alone nothing lies over the list, so the list itself goes and the editor
    /// returns.
    /// </summary>
    [Theory]
    [InlineData("infoGuardar,panelConfirmar", "infoGuardar")]
    [InlineData("tienda,panelConfirmacion", "tienda")]
    [InlineData("tienda,panelCofre,panelConfirmar", "tienda")]
    [InlineData("tienda,panelConfirmar", "tienda")]
    [InlineData("infoBio", "")]
    [InlineData("infoGuardar", "")]
    [InlineData("panelConfirmacion,infoColor,tutorial", "")]
    public void Closing_hides_a_question_over_a_list_or_the_shop_alone_and_otherwise_returns_to_the_editor(string open, string stays)
    {
        using var w = new EditorWorld();
        // Hidden by hand because SetActive below bypasses the menu. Left visible, they would make
        // the check for a return to the editor pass without the close doing anything.
        w.Object("botones").SetActive(false);
        w.Object("ObjetosDrag").SetActive(false);
        foreach (var name in open.Split(',')) w.Object(name).SetActive(true);

        w.Run(c => c.cerrarPanel());

        // For an empty string, RemoveEmptyEntries gives an empty array. Without it Split would
        // give one empty name, which matches no panel and would make backToEditor false.
        var expected = stays.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected, Panels.Where(p => w.Object(p).ActiveSelf));
        var backToEditor = expected.Length == 0;
        Assert.Equal(backToEditor, w.Object("botones").ActiveSelf);
        Assert.Equal(backToEditor, w.Object("ObjetosDrag").ActiveSelf);
    }

    [Fact]
    public void A_panel_plays_its_closing_animation_and_is_hidden_0_7_seconds_later()
    {
        using var w = new EditorWorld();
        w.Run(c => c.cambioMenu("Bio"));
        // Gives the opening animation time to play, so the close starts from a panel that is fully
        // shown.
        w.Driver.StepSeconds(0.5);
        var animator = w.Object("infoBio").GetComponent<Animator>()!;

        w.Tap("btnCerrar");
        Assert.Equal("isClose", animator.LastTrigger);
        // The two steps bracket the 0.7 seconds: at 0.6 the panel must still be there, at 0.75 it
        // must be gone.
        w.Driver.StepSeconds(0.6);
        Assert.True(w.Object("infoBio").ActiveSelf);
        w.Driver.StepSeconds(0.15);
        Assert.False(w.Object("infoBio").ActiveSelf);

        // Shown again, it is whole: the open animation undoes the fade.
        w.Run(c => c.cambioMenu("Bio"));
        w.Driver.StepSeconds(0.5);
        // Alpha and BlocksRaycasts are checked separately, since a panel can look whole and still
        // let presses through.
        Assert.Equal(1f, w.Object("infoBio").GetComponent<CanvasGroup>()!.Alpha);
        Assert.True(w.Object("infoBio").GetComponent<CanvasGroup>()!.BlocksRaycasts);
    }

    [Theory]
    [InlineData("save", "panelConfirmar")] // the name dialog of a character without a name
    [InlineData("Bio", "infoBio")]
    public void A_panel_opened_while_the_colour_panel_closes_stays_open_when_the_colour_panel_goes(string menu, string opened)
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        w.Driver.StepSeconds(0.5);

        w.Tap("btnCerrarColor");
        // The other panel opens 0.1 seconds into the colour panel's close, while its hide is still
        // pending. The full second stepped afterwards takes the test past that hide, which must
        // take down infoColor alone.
        w.Driver.StepSeconds(0.1);
        w.Run(c => c.cambioMenu(menu));
        w.Driver.StepSeconds(1);

        Assert.False(w.Object("infoColor").ActiveSelf);
        Assert.Equal([opened], Panels.Where(p => w.Object(p).ActiveSelf));
    }

    /// <summary>How each panel is opened and closed as a user would, and a control inside it.</summary>
    private static readonly Dictionary<string, (Action<EditorWorld> Open, Action<EditorWorld> Close, string Inside)> Reopenable = new()
    {
        ["infoBio"] = (w => w.Run(c => c.cambioMenu("Bio")), w => w.Tap("btnCerrar"), "InputName"),
        ["PanelInfo"] = (w => w.Run(c => c.MostrarMensaje(c.PanelInfo, "ONE", "first")), w => w.Tap("btnAceptar"), "btnAceptar"),
        ["infoColor"] = (w => w.Open("cabelloFrente").Tap("btnColor"), w => w.Tap("btnCerrarColor"), "Muestra3"),
    };

    /// <summary>
    /// The same panel opened again while it fades out (a quick second press) must not be hidden by
    /// the close it interrupted: it comes back whole and answers the pointer.
    /// </summary>
    [Theory]
    [InlineData("infoBio")]
    [InlineData("PanelInfo")]
    [InlineData("infoColor")]
    public void A_panel_shown_again_while_it_closes_stays_open_and_opens_as_usual(string panel)
    {
        // The steps come from the table by name because a delegate cannot be an InlineData
        // argument.
        var (open, close, inside) = Reopenable[panel];
        using var w = new EditorWorld();
        open(w);
        w.Driver.StepSeconds(0.5);
        close(w);
        // Short enough to land in the middle of the fade; the IsClosing check proves that the
        // second opening really interrupts a close.
        w.Driver.StepSeconds(0.2);
        Assert.True(w.Object(panel).IsClosing);

        open(w);
        // Longer than the whole closing wait, so a hide left over from the first close would have
        // come due by now and failed the checks below.
        w.Driver.StepSeconds(ControlJuego.EsperaCierre + 0.3);

        Assert.True(w.Object(panel).ActiveSelf);
        Assert.False(w.Object(panel).IsClosing);
        Assert.Equal(1f, w.Object(panel).GetComponent<CanvasGroup>()!.Alpha);
        w.Tap(inside); // through the pointer's own hit test: nothing covers it and it takes the press
    }

    [Fact]
    public void A_panel_without_a_closing_animation_is_hidden_at_once_with_a_log_line()
    {
        using var w = new EditorWorld();
        // Activated directly, since this test is only about the way out. No StepSeconds follows
        // cerrar, so a delayed hide would fail here.
        w.Object("tutorial").SetActive(true);
        w.Run(c => c.cerrar());
        Assert.False(w.Object("tutorial").ActiveSelf);
        Assert.Contains("no animation detected", w.Log.InfoLines);
    }
}

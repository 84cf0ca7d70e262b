namespace Velunari.Tests.Platform.Desktop;

public class PointerTrackerTests
{
    /// <summary>
    /// Each step is the button ("d" down, "u" up) and focus ("f" focused, "-" not); each result is
    /// what the engine sees: "D" held, "." up, "C" cancelled.
    /// </summary>
    [Theory]
    [InlineData("uf df df uf", ". D D .")]
    [InlineData("uf df d- df uf df", ". D C . . D")]       // cancelled press stays dead until released
    [InlineData("df u- uf df", "D C . D")]                  // released while away: next press counts
    [InlineData("d- df", ". D")]                            // a click that brings focus back is a press
    [InlineData("u- u- uf", ". . .")]
    public void Losing_focus_mid_press_cancels_it_once_and_the_button_counts_again_only_after_release(string steps, string seen)
    {
        var tracker = new PointerTracker();
        var results = steps.Split(' ').Select(step =>
        {
            var (down, cancelled) = tracker.Next(step[0] == 'd', step[1] == 'f');
            return cancelled ? "C" : down ? "D" : ".";
        });
        Assert.Equal(seen, string.Join(' ', results));
    }
}

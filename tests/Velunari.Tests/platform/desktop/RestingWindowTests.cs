using System.Diagnostics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// A resting window sleeps until something happens: a worker's wake-up ends the sleep at once,
/// one posted just before it began is not lost, and a window that was hidden and shown again
/// (its picture lost) wakes the loop and has its frame drawn again. The bounds on time are wide:
/// what they tell apart is a wait that ended early from one that ran its whole length.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RestingWindowTests(RealWindow window)
{
    private const double Long = 5;

    [Fact]
    public async Task A_wake_from_another_thread_ends_the_wait_and_one_posted_before_it_is_not_lost()
    {
        var backend = window.Backend;
        Settle(backend);

        backend.Wake();
        var clock = Stopwatch.StartNew();
        Assert.True(backend.WaitForInput(Long));
        Assert.True(clock.Elapsed.TotalSeconds < Long / 2, $"a wake posted before the wait was lost: it waited {clock.Elapsed.TotalSeconds:F2} s");

        Settle(backend); // the turn that reads its input spends the wake
        var waker = Task.Run(() =>
        {
            XServerInput.WaitReal(100);
            backend.Wake();
        });
        clock.Restart();
        Assert.True(backend.WaitForInput(Long));
        Assert.True(clock.Elapsed.TotalSeconds < Long / 2, $"a wake from another thread did not end the wait: it waited {clock.Elapsed.TotalSeconds:F2} s");

        Settle(backend);
        clock.Restart();
        Assert.False(backend.WaitForInput(0.3));
        Assert.True(clock.Elapsed.TotalSeconds >= 0.25, "with nothing arriving, a spent wake must not end the next wait");
        await waker; // last: the window is not touched after it, from whatever thread it resumes on
    }

    [Fact]
    public void A_window_hidden_and_shown_again_wakes_the_rest_and_its_frame_is_drawn_again()
    {
        var backend = window.Backend;
        Settle(backend);
        Assert.False(backend.MustRedraw);

        var id = XDoTool.WindowId();
        try
        {
            XDoTool.Run("windowunmap", "--sync", id);
            XDoTool.Run("windowmap", "--sync", id);
        }
        finally
        {
            // Hidden, the window lost the keyboard's focus; with no window manager here to give it back, the test does.
            XDoTool.Run("windowfocus", "--sync", id);
        }
        var clock = Stopwatch.StartNew();
        Assert.True(backend.WaitForInput(Long));
        Assert.True(clock.Elapsed.TotalSeconds < Long / 2, "the window's loss of its picture did not wake the rest");
        backend.PollInput();
        Assert.True(backend.MustRedraw);

        Settle(backend); // drawn again once, not on every turn after
        Assert.False(backend.MustRedraw);
    }

    /// <summary>Takes in whatever earlier tests left (input, damage, a wake), as a loop turn would.</summary>
    private static void Settle(RaylibBackend backend)
    {
        for (var i = 0; i < 3; i++)
        {
            XServerInput.WaitReal(20);
            backend.PollInput();
        }
    }
}

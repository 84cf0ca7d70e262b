/*
 * Pins down the order in which the engine runs a frame: creation hooks, updates, delayed
 * operations and tasks that wait for the end of the frame. The tests attach a Recorder, whose
 * Calls list keeps the hooks in the order they ran, and advance time only through the driver. The
 * last test checks that exceptions do not stop the frames that follow.
 */
using System.Collections;

namespace Velunari.Tests.Platform;

public class FrameOrderTests
{
    [Fact]
    public void Hooks_run_awake_at_creation_start_before_first_frame_then_every_frame()
    {
        using var w = new TestWorld();
        var r = new GameObject("r").AddComponent<Recorder>();
        // Awake has run inside AddComponent, with no frame stepped yet.
        Assert.Equal(["awake"], r.Calls);
        w.Driver.Step(2);
        Assert.Equal(["awake", "start", "update", "update"], r.Calls);
    }

    [Fact]
    public void Behaviour_on_an_inactive_object_wakes_when_shown()
    {
        using var w = new TestWorld();
        var parent = new GameObject("p");
        // The parent is hidden before the child is created, so the child's behaviour is never
        // active until the parent is shown, and even awake has to wait.
        parent.SetActive(false);
        var r = new GameObject("c", parent).AddComponent<Recorder>();
        w.Driver.Step();
        Assert.Empty(r.Calls);
        parent.SetActive(true);
        w.Driver.Step();
        Assert.Equal(["awake", "start", "update"], r.Calls);
    }

    [Fact]
    public void Named_operation_runs_after_its_delay_in_game_time()
    {
        using var w = new TestWorld();
        var r = new GameObject("r").AddComponent<Recorder>();
        r.Invoke(nameof(Recorder.Later), 0.7f);
        w.Driver.StepSeconds(0.6);
        Assert.DoesNotContain("later", r.Calls);
        // This brings the total to 0.75 seconds, just past the delay of 0.7; the operation must
        // have run once and no longer be pending.
        w.Driver.StepSeconds(0.15);
        Assert.Single(r.Calls, c => c == "later");
        Assert.False(r.IsInvoking(nameof(Recorder.Later)));
    }

    [Fact]
    public void A_task_waiting_for_the_end_of_frame_resumes_after_the_frame_is_drawn()
    {
        using var w = new TestWorld();
        var r = new GameObject("r").AddComponent<Recorder>();
        // No frame count can be -1, so a task that never resumed would fail the comparison.
        long framesAtResume = -1;
        IEnumerator Capture()
        {
            yield return WaitForEndOfFrame.Instance;
            framesAtResume = w.Driver.Backend.FramesRendered;
        }
        w.Driver.Step();
        var before = w.Driver.Backend.FramesRendered;
        r.StartTask(Capture());
        w.Driver.Step();
        // Had the task resumed before drawing, it would have seen the old count; one more shows
        // that this step's frame was already rendered.
        Assert.Equal(before + 1, framesAtResume);
    }

    [Fact]
    public void An_exception_in_a_listener_is_logged_and_the_next_frame_runs()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var go = new GameObject("boom", canvas);
        go.MakeRect();
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        var second = false;
        // The throwing listener is added first, so the second one runs only if the failure is
        // contained per listener.
        button.AddListener(() => throw new InvalidOperationException("listener broke"));
        button.AddListener(() => second = true);
        var r = new GameObject("r").AddComponent<Recorder>();
        // Throws only while exactly one update is recorded, so later frames can show that the
        // behaviour is still updated.
        r.OnUpdate = () => { if (r.Calls.Count(c => c == "update") == 1) throw new Exception("update broke"); };

        w.Driver.Tap("boom").Step(2);

        Assert.True(second);
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("listener broke") && l.Contains("boom"));
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("update broke"));
        // Step(2) accounts for two updates and the tap has to bring at least one more; the exact
        // number is left open.
        Assert.True(r.Calls.Count(c => c == "update") >= 3);
    }
}

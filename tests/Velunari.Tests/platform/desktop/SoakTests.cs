using System.Numerics;
using System.Runtime.InteropServices;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Random real input through the X server into the editor as the app runs it: clicks with every
/// kind of hold, drags, wheel steps and keys, wherever they land. Afterwards the app still answers
/// a click, its loop never turned faster than the display, and once it rests it costs next to
/// nothing. The suite runs a short soak; VELUNARI_SOAK_SECONDS=60 runs a minute of it and
/// VELUNARI_SOAK_SEED another run of random input.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class SoakTests(RealWindow window)
{
    private static readonly int[] Holds = [0, 10, 50, 80, 300];
    private static readonly string[] Keys =
    [
        "BackSpace", "Escape", "Return", "Left", "Right", "Up", "Down", "Home", "End", "Tab", "space",
        "a", "z", "ctrl+z", "ctrl+y", "ctrl+a", "ctrl+c", "ctrl+v", "shift+Left",
    ];

    [Fact]
    public void After_random_real_clicks_drags_wheel_steps_and_keys_the_app_answers_keeps_to_the_display_rate_and_rests()
    {
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("VELUNARI_SOAK_SECONDS"), out var s) ? s : 12;
        var seed = int.TryParse(Environment.GetEnvironmentVariable("VELUNARI_SOAK_SEED"), out var given) ? given : 18;
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(world =>
        {
            world.Engine.SetService<IStoragePermission>(new FixedPermission { Granted = true });
            world.Engine.SetService<ISystemOpener>(new RecordingOpener());
        }, backend: new LiveBackend(window.Backend));
        using var loop = new LiveLoop(w.Engine, window.Backend);
        var engine = w.Engine;
        loop.RunFor(0.5);
        var size = engine.Backend.WindowSize;

        var actions = 0;
        loop.RunWhile(() =>
        {
            var random = new Random(seed);
            var clock = System.Diagnostics.Stopwatch.StartNew(); // the X server's real time
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                Act(random, loop.Window, size);
                actions++;
                XServerInput.WaitReal(random.Next(0, 150));
            }
        }, afterSeconds: 0.3, timeoutSeconds: seconds + 60);
        loop.AssertNoFasterThanTheDisplay();
        // No handler threw on the way (the engine logs a throwing call as "... on 'name' failed: Type: ...").
        Assert.DoesNotContain(w.Log.ErrorLines, l => l.Contains("' failed: ", StringComparison.Ordinal));

        // The app answers: a real click on a control it shows on top reaches that control.
        var control = engine.AllObjects()
            .Select(o => o.GetComponent<Selectable>())
            .FirstOrDefault(c => c is { Interactable: true } and not ScrollRect && engine.Ui.HitTest(CentreOf(engine, c.GameObject)) is { } hit
                                 && IsSelfOrAncestor(c.GameObject, hit))
            ?? throw new InvalidOperationException($"after {actions} actions (seed {seed}) no control is shown to click");
        var at = CentreOf(engine, control.GameObject);
        loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, ((int)at.X, (int)at.Y), 80));
        Assert.True(engine.Ui.Selected == control.GameObject || control.IsDestroyed || !control.GameObject.ActiveInHierarchy,
            $"after {actions} actions (seed {seed}) a click on {control.GameObject.Name} did not reach it");

        // Rests, and resting costs next to nothing on the loop's thread.
        Assert.True(loop.RunUntil(() => engine.Rest.Resting, 20), $"after {actions} actions (seed {seed}) the app never came to rest");
        loop.RunFor(1);
        var cpuBefore = ThreadCpuSeconds();
        loop.RunFor(3);
        var cpu = (ThreadCpuSeconds() - cpuBefore) / 3;
        // A resting loop sleeps until the window's next event, with a look once a second: a few
        // tenths of a percent on its thread, measured on a machine loaded by other builds. The
        // issue's 2 % leaves ten times that; a loop that spins, or wakes every few milliseconds,
        // is well over it. The whole process's figure is bench/compare.sh's.
        Assert.True(cpu < 0.02, $"resting took {cpu * 100:F1} % of a core (seed {seed})");
    }

    private static void Act(Random random, string window, Vector2 size)
    {
        (int x, int y) Anywhere() => (random.Next(4, (int)size.X - 4), random.Next(4, (int)size.Y - 4));
        var hold = random.Next(3) == 0 ? random.Next(0, 400) : Holds[random.Next(Holds.Length)];
        switch (random.Next(100))
        {
            case < 45:
                LiveLoop.HeldClick(window, Anywhere(), hold);
                break;
            case < 65:
                var (fromX, fromY) = Anywhere();
                var (toX, toY) = Anywhere();
                XDoTool.Run("mousemove", "--window", window, fromX.ToString(), fromY.ToString());
                XDoTool.Run("mousedown", "1");
                XServerInput.WaitReal(hold);
                var steps = random.Next(2, 7);
                for (var i = 1; i <= steps; i++)
                {
                    var t = i / (float)steps;
                    XDoTool.Run("mousemove", "--window", window, ((int)(fromX + (toX - fromX) * t)).ToString(), ((int)(fromY + (toY - fromY) * t)).ToString());
                    XServerInput.WaitReal(random.Next(5, 40));
                }
                XDoTool.Run("mouseup", "1");
                break;
            case < 80:
                var (x, y) = Anywhere();
                XDoTool.Run("mousemove", "--window", window, x.ToString(), y.ToString());
                XDoTool.Run("click", "--repeat", random.Next(1, 4).ToString(), "--delay", "10", random.Next(2) == 0 ? "4" : "5");
                break;
            default:
                var keys = Enumerable.Range(0, random.Next(1, 6)).Select(_ => Keys[random.Next(Keys.Length)]);
                XDoTool.Run(["key", "--delay", random.Next(0, 30).ToString(), .. keys]);
                break;
        }
    }

    private static Vector2 CentreOf(Engine engine, GameObject o)
    {
        var corners = o.Rect?.WorldCorners();
        return corners == null ? new Vector2(-1, -1) : engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
    }

    private static bool IsSelfOrAncestor(GameObject candidate, GameObject of)
    {
        for (var o = of; o != null; o = o.Parent)
            if (o == candidate) return true;
        return false;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec { public long Seconds; public long Nanoseconds; }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>CPU time of the calling thread, where the loop runs; other test threads do not count.</summary>
    private static double ThreadCpuSeconds()
    {
        const int threadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID
        if (ClockGetTime(threadCpuTime, out var t) != 0) throw new InvalidOperationException("the thread's CPU time cannot be read");
        return t.Seconds + t.Nanoseconds / 1e9;
    }
}

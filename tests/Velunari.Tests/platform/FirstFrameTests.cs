/*
 * Loads a scene while the test backend reports missing pictures, then counts the frames rendered
 * as the engine is stepped. The shared helper performs the scene switch and returns the world with
 * a counter that starts after it. The tests end the wait in three ways: the pictures arrive, the
 * time limit passes, or a behaviour reads pixels back.
 */
using System.Collections;

namespace Velunari.Tests.Platform;

/// <summary>A new scene's frames are held back until every picture they draw is ready.</summary>
public class FirstFrameTests
{
    /// <summary>
    /// The missing count is asked for again through the delegate, so a test can change it midway.
    /// The caller must dispose the returned world.
    /// </summary>
    private static (TestWorld World, Func<int> Rendered) SceneWithPicturesOnTheirWay(Func<int> missing)
    {
        var w = new TestWorld();
        w.Engine.Scenes.Register(new SceneDefinition("A", _ => new GameObject("inA")));
        w.Driver.Backend.MissingPictures = _ => missing();
        w.Engine.Scenes.Load("A");
        w.Driver.Step(); // the switch happens at the end of this frame
        // Taken after the switch, so frames rendered before the new scene are not counted.
        var before = w.Driver.Backend.FramesRendered;
        return (w, () => w.Driver.Backend.FramesRendered - before);
    }

    [Fact]
    public void The_first_frame_shown_is_the_one_with_every_picture_and_frames_run_meanwhile()
    {
        var left = 3;
        var (w, rendered) = SceneWithPicturesOnTheirWay(() => left);
        using var _ = w;
        var updates = 0;
        new GameObject("counter").AddComponent(new Recorder { OnUpdate = () => updates++ });
        w.Driver.Step(4);
        Assert.Equal(0, rendered());
        Assert.True(w.Engine.AwaitsFirstFrame);
        // Three updates in four steps are enough, which leaves one step for the new behaviour to
        // get started.
        Assert.True(updates >= 3, "behaviours stop while the pictures load");

        left = 0;
        w.Driver.Step();
        Assert.Equal(1, rendered());
        Assert.False(w.Engine.AwaitsFirstFrame);
        left = 5; // pictures asked for later (a tap) no longer hold anything back
        w.Driver.Step();
        Assert.Equal(2, rendered());
    }

    [Fact]
    public void A_picture_that_never_comes_holds_the_scene_back_no_longer_than_the_limit()
    {
        var (w, rendered) = SceneWithPicturesOnTheirWay(() => 1);
        using var _ = w;
        // Stops 0.1 seconds short of the limit; the 0.2 seconds added below end 0.1 past it.
        w.Driver.StepSeconds(Engine.FirstFrameWaitLimit - 0.1);
        Assert.Equal(0, rendered());
        w.Driver.StepSeconds(0.2);
        Assert.True(rendered() > 0);
    }

    [Fact]
    public void A_frame_read_back_is_drawn_even_while_pictures_are_on_their_way()
    {
        var (w, rendered) = SceneWithPicturesOnTheirWay(() => 1);
        using var _ = w;
        var reader = new GameObject("reader").AddComponent<EndOfFrameReader>();
        w.Driver.Step(2);
        Assert.True(reader.Read);
        Assert.True(rendered() >= 1);
    }

    private sealed class EndOfFrameReader : Behaviour
    {
        public bool Read { get; private set; }
        protected override void Start() => StartTask(ReadBack());

        /// <summary>
        /// Resumes at the end of a frame, and Read is set after ReadPixels has returned, so it
        /// proves that the read took place.
        /// </summary>
        private IEnumerator ReadBack()
        {
            yield return WaitForEndOfFrame.Instance;
            Engine.Backend.ReadPixels(0, 0, 1, 1);
            Read = true;
        }
    }
}

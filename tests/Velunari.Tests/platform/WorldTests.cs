/*
 * Tests engine parts that need no widgets: contacts and point queries between boxes, the camera's
 * mapping between window and world, and an audio source's play state. Each test makes its own
 * headless world, where time moves only as the driver steps it. Private helpers write a short
 * silent sound file and compare vectors within a tolerance.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

public class WorldTests
{
    [Fact]
    public void Contact_begins_once_when_boxes_start_to_overlap()
    {
        using var w = new TestWorld();
        var trash = new GameObject("trash") { LocalPosition = new Vector3(0, -5, 0) };
        trash.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
        var rec = trash.AddComponent<Recorder>();
        var sticker = new GameObject("sticker") { LocalPosition = new Vector3(0, 5, 0) };
        sticker.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });

        w.Driver.Step(2);
        // The sticker now covers 0 to 1 by -5 to -4, inside the trash's -1 to 1 by -6 to -4; three
        // frames of overlap must still give one contact.
        sticker.LocalPosition = new Vector3(0.5f, -4.5f, 0);
        w.Driver.Step(3);

        Assert.Single(rec.Calls, c => c == "contact:sticker");
        Assert.Same(sticker.GetComponent<BoxCollider2D>(), w.Engine.Physics.OverlapPoint(new Vector2(0.9f, -4.1f)));
        Assert.Null(w.Engine.Physics.OverlapPoint(new Vector2(3, 3)));
    }

    [Fact]
    public void Screen_and_world_agree_through_the_letterbox()
    {
        using var w = new TestWorld();
        w.Backend().WindowSize = new Vector2(1000, 1000); // wider than 9:16: bars left and right
        var cam = w.Engine.Camera;
        var viewport = cam.Viewport;
        Assert.Equal(1000, viewport.Height, 3);
        Assert.Equal(1000 * 1080f / 1920f, viewport.Width, 3);

        var worldTopRight = cam.ScreenToWorldPoint(new Vector2(viewport.X + viewport.Width, 1000));
        // The 1080 by 1920 canvas spans 10.8 by 19.2 world units around the origin, so its corner
        // is at 5.4, 9.6.
        Assert.Equal(5.4f, worldTopRight.X, 3);
        Assert.Equal(9.6f, worldTopRight.Y, 3);
        var back = cam.WorldToScreenPoint(new Vector3(1, 2, 0));
        Assert.Equal(new Vector3(1, 2, 0), cam.ScreenToWorldPoint(back), new Vec3Near(1e-4f));
    }

    [Fact]
    public void Audio_source_keeps_its_state_without_a_sound_device()
    {
        using var w = new TestWorld();
        using var dir = new TempFolder();
        var file = dir.File("click.wav");
        WriteSilentWav(file, seconds: 0.5);
        var src = new GameObject("music").AddComponent(new AudioSource { Clip = new SoundClip("click", file) });

        src.Play();
        Assert.True(src.IsPlaying);
        w.Driver.StepSeconds(0.6);
        Assert.False(src.IsPlaying);
        src.Loop = true; src.Play();
        w.Driver.StepSeconds(2);
        Assert.True(src.IsPlaying);
        src.Stop();
        Assert.False(src.IsPlaying);
        // Play was called twice, yet the missing device is logged once.
        Assert.Single(w.Log.InfoLines, l => l.Contains("no audio device"));
    }

    private static void WriteSilentWav(string path, double seconds)
    {
        const int rate = 8000;
        var samples = (int)(rate * seconds);
        using var bw = new BinaryWriter(File.Create(path));
        // The u8 spans go out as bare bytes, where a string would get a length prefix. Half a
        // second makes 4000 samples, so 8000 data bytes and a RIFF size of 8036.
        bw.Write("RIFF"u8); bw.Write(36 + samples * 2); bw.Write("WAVE"u8);
        bw.Write("fmt "u8); bw.Write(16); bw.Write((short)1); bw.Write((short)1); bw.Write(rate); bw.Write(rate * 2); bw.Write((short)2); bw.Write((short)16);
        bw.Write("data"u8); bw.Write(samples * 2); bw.Write(new byte[samples * 2]);
    }

    private sealed class Vec3Near(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Values that count as equal must share a hash, which a constant ensures under a
        /// tolerance.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

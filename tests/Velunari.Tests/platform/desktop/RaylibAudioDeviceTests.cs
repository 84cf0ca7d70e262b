using System.Diagnostics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// The sound device is one per process in raylib, like the window, so these run in its collection.
/// On a machine without a sound card (CI) the device must say so once and stay silent; with one it
/// must play. Either way no call may throw and lengths come from the file.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RaylibAudioDeviceTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Clips_play_or_stay_silent_without_failing_and_their_length_is_known()
    {
        var log = new MemoryLog();
        var clip = new SoundClip("click", Wav("click.wav", seconds: 0.5));
        var missing = new SoundClip("gone", _dir.File("gone.wav"));
        using (var device = new RaylibAudioDevice(log))
        {
            Assert.Equal(0.5, device.Length(clip), 3);
            var voices = Enumerable.Range(0, 6).Select(_ => device.Play(clip, loop: false, volume: 0.5f)).ToList();
            var looping = device.Play(clip, loop: true, volume: 1);
            Assert.Null(device.Play(missing, false, 1));
            Assert.Null(device.Play(missing, false, 1));
            for (var i = 0; i < 3; i++) device.Update();
            foreach (var v in voices.Append(looping).OfType<object>())
            {
                device.SetVolume(v, 0.2f);
                device.Stop(v);
            }

            if (device.Available)
            {
                Assert.All(voices, Assert.NotNull);
                Assert.NotNull(looping);
                Assert.True(device.Feeding, "a stream plays on its own feeder, not on the frames");
                Assert.Single(log.ErrorLines, l => l.Contains("gone"));
            }
            else
            {
                Assert.All(voices, Assert.Null);
                Assert.False(device.Feeding);
                Assert.Single(log.InfoLines, l => l.Contains("no audio output device"));
            }
        }
        Assert.DoesNotContain(log.ErrorLines, l => !l.Contains("gone"));
    }

    [Fact]
    public void Streamed_music_plays_on_while_no_frame_runs()
    {
        var log = new MemoryLog();
        using var device = new RaylibAudioDevice(log);
        var music = device.Play(new SoundClip("music", Wav("music.wav", seconds: 3, rate: 44100)), loop: true, volume: 0.1f);
        if (!device.Available)
        {
            Assert.Null(music);
            return; // no sound card here: nothing plays, and nothing needs feeding
        }
        Assert.NotNull(music);
        // The output starts after a moment (the sound server opens the stream); counted from then.
        var starting = Stopwatch.StartNew();
        while (device.PlayedSeconds(music!) <= 0 && starting.Elapsed.TotalSeconds < 5) XServerInput.WaitReal(20);
        var from = device.PlayedSeconds(music!);
        var clock = Stopwatch.StartNew();
        // A resting window runs no frame for a second or more; the stream's buffers hold a fraction of one.
        XServerInput.WaitReal(1000);
        var played = device.PlayedSeconds(music!) - from;
        Assert.True(played > 0.6, $"the music played {played:F2} s of {clock.Elapsed.TotalSeconds:F2} s without frames");
        device.Stop(music!);
    }

    /// <summary>A mono 16-bit PCM tone.</summary>
    private string Wav(string name, double seconds, int rate = 8000)
    {
        var samples = (int)(rate * seconds);
        var path = _dir.File(name);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2);
        w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2);
        for (var i = 0; i < samples; i++) w.Write((short)(Math.Sin(i * 2 * Math.PI * 440 / rate) * 8000));
        return path;
    }
}

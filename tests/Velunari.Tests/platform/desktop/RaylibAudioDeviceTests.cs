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
                Assert.Single(log.ErrorLines, l => l.Contains("gone"));
            }
            else
            {
                Assert.All(voices, Assert.Null);
                Assert.Single(log.InfoLines, l => l.Contains("no audio output device"));
            }
        }
        Assert.DoesNotContain(log.ErrorLines, l => !l.Contains("gone"));
    }

    /// <summary>A mono 16-bit PCM tone.</summary>
    private string Wav(string name, double seconds)
    {
        const int rate = 8000;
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

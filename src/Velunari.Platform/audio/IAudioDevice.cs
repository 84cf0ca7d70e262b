namespace Velunari.Platform.Audio;

/// <summary>
/// Plays clips. A machine without an audio device gets a silent device: sources keep their
/// state (playing, stopped) all the same, so behaviour does not depend on the hardware.
/// </summary>
public interface IAudioDevice
{
    bool Available { get; }
    /// <summary>Length of a clip in seconds (0 when unknown).</summary>
    double Length(SoundClip clip);
    /// <summary>Starts a clip; returns a voice handle, or null when silent.</summary>
    object? Play(SoundClip clip, bool loop, float volume);
    void Stop(object voice);
    void SetVolume(object voice, float volume);
    /// <summary>Called once per frame for streaming.</summary>
    void Update();
}

public sealed class SilentAudioDevice : IAudioDevice
{
    public bool Available => false;
    public double Length(SoundClip clip) => WavInfo.Length(clip.FilePath);
    public object? Play(SoundClip clip, bool loop, float volume) => null;
    public void Stop(object voice) { }
    public void SetVolume(object voice, float volume) { }
    public void Update() { }
}

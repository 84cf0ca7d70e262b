namespace Velunari.Platform.Audio;

/// <summary>
/// Plays one clip. Its state (playing or not) is kept by the source itself, so it reads the same
/// on a machine without sound: a one-shot clip stops being "playing" once its length has passed.
/// </summary>
public sealed class AudioSource : Component
{
    private object? _voice;
    private double _remaining;
    private float _volume = 1f;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            if (_voice != null) Engine.Backend.Audio.SetVolume(_voice, _volume);
        }
    }

    public void Play()
    {
        if (Clip == null) return;
        Stop();
        var device = Engine.Backend.Audio;
        if (!device.Available && !Engine.SilenceReported)
        {
            Engine.SilenceReported = true;
            Engine.Log.Info("no audio device: sounds are silent");
        }
        _voice = device.Play(Clip, Loop, _volume);
        var length = device.Length(Clip);
        _remaining = length > 0 ? length : 0.25;
        IsPlaying = true;
    }

    public void Stop()
    {
        if (_voice != null) Engine.Backend.Audio.Stop(_voice);
        _voice = null;
        IsPlaying = false;
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying || Loop) return;
        _remaining -= dt;
        if (_remaining <= 0) { IsPlaying = false; _voice = null; }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _voice = null;
        IsPlaying = false;
    }
}

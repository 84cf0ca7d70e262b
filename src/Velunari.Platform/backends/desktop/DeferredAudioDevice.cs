
namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Opens the sound device on a worker thread, so the window's first frame does not wait for it
/// (it can take a good part of a second). A call that needs sound before the device is open
/// waits for it; the per-frame streaming update simply skips until then.
/// </summary>
internal sealed class DeferredAudioDevice : IAudioDevice, IDisposable
{
    private readonly Task<RaylibAudioDevice> _opening;

    public DeferredAudioDevice(ILog log)
    {
        _opening = Task.Run(() => new RaylibAudioDevice(log));
    }

    private RaylibAudioDevice Device => _opening.GetAwaiter().GetResult();

    public bool Available => Device.Available;
    public double Length(SoundClip clip) => Device.Length(clip);
    public object? Play(SoundClip clip, bool loop, float volume) => Device.Play(clip, loop, volume);
    public void Stop(object voice) => Device.Stop(voice);
    public void SetVolume(object voice, float volume) => Device.SetVolume(voice, volume);

    public void Update()
    {
#pragma warning disable RS0030 // read only once it has completed: it does not block
        if (_opening.IsCompletedSuccessfully) _opening.Result.Update();
#pragma warning restore RS0030
    }

    public void Dispose()
    {
        if (_opening.IsFaulted) return;
        Device.Dispose();
    }
}

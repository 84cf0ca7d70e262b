using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Sound through raylib. Short clips are loaded whole and played on a few voices each, so rapid
/// taps overlap instead of cutting each other off; long or looping clips stream as music, fed by
/// a thread of their own so the music plays on however long the window sleeps between frames.
/// Every raylib sound call, the feeder's and the caller's, is made under one lock. With no sound
/// card (CI, a muted machine) the device reports itself unavailable once and stays silent.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Clips at least this long stream instead of being loaded whole.</summary>
    public const double StreamFromSeconds = 8;
    private const int VoicesPerClip = 4;
    /// <summary>
    /// Sample frames in each of a stream's two buffers: about a sixth of a second at 48 kHz, so a
    /// stream topped up every <see cref="FeedEveryMs"/> never runs dry, even on a busy machine.
    /// </summary>
    private const int StreamBufferFrames = 8192;
    private const int FeedEveryMs = 40;

    private sealed class Clip
    {
        /// <summary>
        /// Owns the sample data; the same sound is also the first entry in Voices.
        /// </summary>
        public Sound Source;
        public readonly List<Sound> Voices = new();
        /// <summary>
        /// Voice to take over when all are busy; it moves on only when one is taken.
        /// </summary>
        public int Next;
    }

    private sealed record SoundVoice(Sound Sound);

    /// <summary>
    /// A class rather than a record, so the stream list finds a voice by identity and two playbacks
    /// of one file stay distinct.
    /// </summary>
    private sealed class MusicVoice(Music music)
    {
        public Music Music = music;
    }

    private readonly ILog _log;
    private readonly object _gate = new();
    private readonly Dictionary<string, Clip?> _clips = new();
    private readonly Dictionary<string, double> _lengths = new();
    private readonly List<MusicVoice> _streams = new();
    private readonly HashSet<string> _reported = new();
    private Thread? _feeder;
    private bool _disposed;

    /// <summary>
    /// Settled in the constructor. When false, the other members return before reaching raylib.
    /// </summary>
    public bool Available { get; }

    public RaylibAudioDevice(ILog log)
    {
        _log = log;
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitAudioDevice();
            Available = Raylib.IsAudioDeviceReady();
            if (Available) Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            _log.Error($"the sound library cannot be loaded: {e.Message}");
            Available = false;
        }
        if (!Available) _log.Info("no audio output device: sound is off");
    }

    /// <summary>Whether the feeder thread is running (it starts with the first stream).</summary>
    internal bool Feeding => _feeder is { IsAlive: true };

    public double Length(SoundClip clip)
    {
        lock (_gate) return LengthOf(clip);
    }

    private double LengthOf(SoundClip clip)
    {
        if (_lengths.TryGetValue(clip.FilePath, out var known)) return known;
        var length = WavInfo.Length(clip.FilePath);
        if (length <= 0 && Available && !_disposed && File.Exists(clip.FilePath))
        {
            var music = Raylib.LoadMusicStream(clip.FilePath);
            if (Raylib.IsMusicValid(music))
            {
                length = Raylib.GetMusicTimeLength(music);
                Raylib.UnloadMusicStream(music);
            }
        }
        _lengths[clip.FilePath] = length;
        return length;
    }

    public object? Play(SoundClip clip, bool loop, float volume)
    {
        if (!Available) return null;
        lock (_gate)
        {
            if (_disposed) return null;
            if (!File.Exists(clip.FilePath)) return Report(clip, $"file {clip.FilePath} does not exist");
            return loop || LengthOf(clip) >= StreamFromSeconds ? PlayStream(clip, loop, volume) : PlayLoaded(clip, volume);
        }
    }

    private object? PlayLoaded(SoundClip clip, float volume)
    {
        if (!_clips.TryGetValue(clip.FilePath, out var loaded))
        {
            loaded = Load(clip);
            _clips[clip.FilePath] = loaded;
        }
        if (loaded == null) return null;
        // A free voice if there is one, else the one that started longest ago.
        var index = loaded.Voices.FindIndex(v => !Raylib.IsSoundPlaying(v));
        if (index < 0)
        {
            index = loaded.Next;
            // With all four voices busy, successive plays take over 0, 1, 2, 3 and then 0 again.
            loaded.Next = (index + 1) % loaded.Voices.Count;
            Raylib.StopSound(loaded.Voices[index]);
        }
        var voice = loaded.Voices[index];
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
        return new SoundVoice(voice);
    }

    private Clip? Load(SoundClip clip)
    {
        var sound = Raylib.LoadSound(clip.FilePath);
        if (!Raylib.IsSoundValid(sound))
        {
            Report(clip, "the file cannot be decoded");
            return null;
        }
        var loaded = new Clip { Source = sound };
        loaded.Voices.Add(sound);
        // Aliases share the source's samples but play independently, so four voices cost one copy
        // of the data.
        for (var i = 1; i < VoicesPerClip; i++) loaded.Voices.Add(Raylib.LoadSoundAlias(sound));
        return loaded;
    }

    private object? PlayStream(SoundClip clip, bool loop, float volume)
    {
        var music = Raylib.LoadMusicStream(clip.FilePath);
        if (!Raylib.IsMusicValid(music)) return Report(clip, "the file cannot be decoded");
        music.Looping = loop;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        var voice = new MusicVoice(music);
        _streams.Add(voice);
        if (_feeder == null)
        {
            _feeder = new Thread(Feed) { IsBackground = true, Name = "music feeder" };
            _feeder.Start();
        }
        Monitor.PulseAll(_gate);
        return voice;
    }

    private object? Report(SoundClip clip, string why)
    {
        if (_reported.Add(clip.FilePath)) _log.Error($"sound '{clip.Name}' cannot be played: {why}");
        return null;
    }

    public void Stop(object voice)
    {
        if (!Available) return;
        lock (_gate)
        {
            if (_disposed) return;
            switch (voice)
            {
                case SoundVoice s: Raylib.StopSound(s.Sound); break;
                case MusicVoice m when _streams.Remove(m):
                    Raylib.StopMusicStream(m.Music);
                    Raylib.UnloadMusicStream(m.Music);
                    break;
            }
        }
    }

    public void SetVolume(object voice, float volume)
    {
        if (!Available) return;
        lock (_gate)
        {
            if (_disposed) return;
            switch (voice)
            {
                case SoundVoice s: Raylib.SetSoundVolume(s.Sound, volume); break;
                case MusicVoice m when _streams.Contains(m): Raylib.SetMusicVolume(m.Music, volume); break;
            }
        }
    }

    /// <summary>Seconds a streamed voice has played (0 for any other); tells a fed stream from a starved one.</summary>
    internal double PlayedSeconds(object voice)
    {
        lock (_gate) return voice is MusicVoice m && _streams.Contains(m) ? Raylib.GetMusicTimePlayed(m.Music) : 0;
    }

    /// <summary>Nothing to do once a frame: the feeder thread keeps the streams fed.</summary>
    public void Update() { }

    /// <summary>
    /// The feeder: while streams play it tops them up every <see cref="FeedEveryMs"/>, letting go
    /// of one that has played to its end; with none it sleeps until one starts. The lock is free
    /// while it waits.
    /// </summary>
    private void Feed()
    {
        lock (_gate)
        {
            while (!_disposed)
            {
                if (_streams.Count == 0)
                {
                    Monitor.Wait(_gate);
                    continue;
                }
                try { FeedStreams(); }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // A failing stream must not end the process (an exception on this thread would).
                    _log.Error($"feeding the music failed: {e.GetType().Name}: {e.Message}");
                    UnloadStreams();
                }
                Monitor.Wait(_gate, FeedEveryMs);
            }
        }
    }

    private void FeedStreams()
    {
        for (var i = _streams.Count - 1; i >= 0; i--)
        {
            var stream = _streams[i];
            Raylib.UpdateMusicStream(stream.Music);
            if (Raylib.IsMusicStreamPlaying(stream.Music)) continue;
            Raylib.UnloadMusicStream(stream.Music);
            _streams.RemoveAt(i);
        }
    }

    private void UnloadStreams()
    {
        foreach (var stream in _streams) Raylib.UnloadMusicStream(stream.Music);
        _streams.Clear();
    }

    public void Dispose()
    {
        Thread? feeder;
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            feeder = _feeder;
            Monitor.PulseAll(_gate);
        }
        // The feeder ends at its next look at the flag; it holds the lock only while feeding.
        feeder?.Join(TimeSpan.FromSeconds(2));
        if (!Available) return;
        lock (_gate)
        {
            UnloadStreams();
            foreach (var clip in _clips.Values)
            {
                if (clip == null) continue;
                foreach (var alias in clip.Voices.Skip(1)) Raylib.UnloadSoundAlias(alias);
                Raylib.UnloadSound(clip.Source);
            }
            _clips.Clear();
            Raylib.CloseAudioDevice();
        }
    }
}

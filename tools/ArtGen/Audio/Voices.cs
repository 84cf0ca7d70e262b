namespace ArtGen.Audio;

/// <summary>The instruments, each written straight into a mix at a start sample.</summary>
public static class Voices
{
    private const float Tau = MathF.PI * 2;

    /// <summary>A music-box tine: a sine with a soft octave and a quickly fading metallic partial.</summary>
    public static void MusicBox(Mix mix, int start, float hz, float volume, float decay = 1.1f)
    {
        var length = (int)(decay * 4 * Mix.Rate);
        for (var i = 0; i < length; i++)
        {
            var t = i / Mix.Rate;
            var attack = Math.Min(1f, t / 0.004f);
            var env = attack * MathF.Exp(-t / decay * 2.2f);
            var v = MathF.Sin(Tau * hz * t) + 0.28f * MathF.Sin(Tau * hz * 2 * t) * MathF.Exp(-t * 3)
                  + 0.12f * MathF.Sin(Tau * hz * 5.43f * t) * MathF.Exp(-t * 18);
            mix.Add(start + i, v * env * volume);
        }
    }

    /// <summary>A soft triangle bass with a short pluck envelope.</summary>
    public static void Bass(Mix mix, int start, float hz, float volume, float seconds)
    {
        var length = (int)((seconds + 0.05f) * Mix.Rate);
        for (var i = 0; i < length; i++)
        {
            var t = i / Mix.Rate;
            var phase = (hz * t) % 1f;
            var tri = 4 * MathF.Abs(phase - 0.5f) - 1;
            var env = Math.Min(1f, t / 0.006f) * MathF.Exp(-t * 2.5f) * Release(t, seconds, 0.05f);
            mix.Add(start + i, tri * env * volume);
        }
    }

    /// <summary>A gentle chiptune pulse (25% duty), smoothed so it never buzzes harshly.</summary>
    public static void Chip(Mix mix, int start, float hz, float volume, float seconds)
    {
        var length = (int)((seconds + 0.03f) * Mix.Rate);
        var smooth = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / Mix.Rate;
            var pulse = (hz * t) % 1f < 0.25f ? 1f : -0.33f;
            smooth += (pulse - smooth) * 0.18f;
            var env = Math.Min(1f, t / 0.004f) * MathF.Exp(-t * 9) * Release(t, seconds, 0.03f);
            mix.Add(start + i, smooth * env * volume);
        }
    }

    public static void Kick(Mix mix, int start, float volume)
    {
        var length = (int)(0.16f * Mix.Rate);
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / Mix.Rate;
            var hz = 50 + 110 * MathF.Exp(-t * 30);
            phase += Tau * hz / Mix.Rate;
            var env = Math.Min(1f, t / 0.002f) * MathF.Exp(-t * 22);
            mix.Add(start + i, MathF.Sin(phase) * env * volume);
        }
    }

    /// <summary>A soft shaker: high-passed noise with a fast decay; the seed keeps it the same every run.</summary>
    public static void Shaker(Mix mix, int start, float volume, int seed)
    {
        var rnd = new Random(seed);
        var length = (int)(0.05f * Mix.Rate);
        var last = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / Mix.Rate;
            var noise = (float)(rnd.NextDouble() * 2 - 1);
            var high = noise - last;
            last = noise;
            var env = Math.Min(1f, t / 0.003f) * MathF.Exp(-t * 90);
            mix.Add(start + i, high * env * volume);
        }
    }

    private static float Release(float t, float held, float release) =>
        t < held ? 1f : Math.Max(0f, 1f - (t - held) / release);
}

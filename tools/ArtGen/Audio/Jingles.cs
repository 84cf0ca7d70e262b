/*
 * Synthesizes three short sounds as arrays of samples. Each method sizes a Mix in seconds times
 * Mix.Rate, writes decaying sine waves into it, fades the ends and then normalizes. The order of
 * the last two matters: the peak is measured on the faded sound, so the result sits exactly at the
 * wanted level.
 */
namespace ArtGen.Audio;

/// <summary>The one-shot interface sounds.</summary>
public static class Jingles
{
    private const float Tau = MathF.PI * 2;

    /// <summary>A soft "pop": a sine gliding down an octave in 75 ms, faded to zero at both ends.</summary>
    public static float[] Click()
    {
        var mix = new Mix((int)(0.075f * Mix.Rate));
        var phase = 0f;
        for (var i = 0; i < mix.Samples.Length; i++)
        {
            var t = i / Mix.Rate;
            // Falls from 1220 Hz towards 520 Hz and is at about 528 Hz when the sound ends.
            var hz = 520 + 700 * MathF.Exp(-t * 60);
            // The phase is summed sample by sample because the pitch changes; computing it as hz
            // times t would bend the glide.
            phase += Tau * hz / Mix.Rate;
            var env = MathF.Exp(-t * 45);
            mix.Samples[i] = (MathF.Sin(phase) + 0.15f * MathF.Sin(2 * phase)) * env;
        }
        // The envelope is still at about 3% at the end, which would be heard as a tick without the
        // fade.
        mix.FadeEnds(0.004f, 0.012f);
        mix.Normalize(-6f);
        return mix.Samples;
    }

    /// <summary>Coins paid: two short bright "clinks", a quarter of a second.</summary>
    public static float[] Coin()
    {
        var mix = new Mix((int)(0.3f * Mix.Rate));
        void Clink(float at, int midi, float volume)
        {
            var start = (int)(at * Mix.Rate);
            var hz = Mix.Hz(midi);
            for (var i = 0; start + i < mix.Samples.Length; i++)
            {
                var t = i / Mix.Rate;
                var env = Math.Min(1f, t / 0.002f) * MathF.Exp(-t / 0.05f);
                // The partial at 2.76 times the pitch is not a harmonic, which makes the tone
                // metallic; its own decay removes it first.
                mix.Add(start + i, (MathF.Sin(Tau * hz * t) + 0.5f * MathF.Sin(Tau * hz * 2.76f * t) * MathF.Exp(-t * 40)) * env * volume);
            }
        }
        Clink(0.00f, 88, 0.8f);   // E6
        Clink(0.06f, 93, 0.7f);   // A6
        mix.FadeEnds(0.002f, 0.05f);
        // A level of -8 dB puts the loudest sample at about 0.40 of full scale.
        mix.Normalize(-8f);
        return mix.Samples;
    }

    /// <summary>A reward: two coin "blings" then a rising sparkle arpeggio, about 0.8 s.</summary>
    public static float[] Reward()
    {
        var mix = new Mix((int)(0.85f * Mix.Rate));
        void Bling(float at, int midi, float volume, float decay)
        {
            var start = (int)(at * Mix.Rate);
            var hz = Mix.Hz(midi);
            for (var i = 0; start + i < mix.Samples.Length; i++)
            {
                var t = i / Mix.Rate;
                var env = Math.Min(1f, t / 0.003f) * MathF.Exp(-t / decay);
                var v = MathF.Sin(Tau * hz * t) + 0.35f * MathF.Sin(Tau * hz * 2 * t) + 0.1f * MathF.Sin(Tau * hz * 3.01f * t) * MathF.Exp(-t * 20);
                mix.Add(start + i, v * env * volume);
            }
        }
        Bling(0.00f, 83, 0.8f, 0.06f);   // B5
        Bling(0.07f, 88, 0.8f, 0.25f);   // E6
        int[] sparkle = [84, 88, 91, 96, 100];
        // Notes start 60 ms apart and ring longer each time. The last starts at 0.50 s with a
        // decay of 0.30 s, so it is still sounding when the buffer ends and relies on the long
        // fade below.
        for (var i = 0; i < sparkle.Length; i++) Bling(0.26f + i * 0.06f, sparkle[i], 0.45f, 0.18f + i * 0.03f);
        // A quiet note an octave under the first sparkle, starting together with it.
        Bling(0.26f, 72, 0.35f, 0.3f);
        mix.FadeEnds(0.002f, 0.12f);
        mix.Normalize(-6f);
        return mix.Samples;
    }
}

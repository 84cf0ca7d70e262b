namespace ArtGen.Audio;

/// <summary>
/// A mono mixing buffer. With <see cref="Wrap"/> set, sound running past the end continues at the
/// start, so a loop's last sample flows into its first with nothing cut off.
/// </summary>
public sealed class Mix(int length, bool wrap = false)
{
    public float[] Samples { get; } = new float[length];
    public bool Wrap { get; } = wrap;
    public const float Rate = WaveFile.SampleRate;

    public static float Hz(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    public void Add(int at, float value)
    {
        if (Wrap) at = ((at % Samples.Length) + Samples.Length) % Samples.Length;
        else if (at < 0 || at >= Samples.Length) return;
        Samples[at] += value;
    }

    /// <summary>Scales the whole buffer so its loudest sample sits at <paramref name="peakDb"/> dBFS.</summary>
    public void Normalize(float peakDb)
    {
        var peak = Samples.Max(MathF.Abs);
        if (peak <= 0) return;
        var gain = MathF.Pow(10, peakDb / 20) / peak;
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain;
    }

    /// <summary>Raised-cosine fades, so a one-shot sound starts and ends at exactly zero.</summary>
    public void FadeEnds(float inSeconds, float outSeconds)
    {
        var n = Samples.Length;
        var a = (int)(inSeconds * Rate);
        var b = (int)(outSeconds * Rate);
        for (var i = 0; i < a && i < n; i++) Samples[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / a);
        for (var i = 0; i < b && i < n; i++) Samples[n - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / b);
    }
}

/*
 * Renders each sound to samples, encodes them as a wave file and saves the bytes under the Sounds
 * folder, where the file names must match what loads them.
 */
using ArtGen.Core;

namespace ArtGen.Audio;

/// <summary>The app's sounds, synthesized from scratch.</summary>
public sealed class SoundSet : IArtSet
{
    public string Name => "sonidos";

    public void Paint(ArtOutput output)
    {
        output.SaveBytes("Sounds/click.wav", WaveFile.Encode(Jingles.Click()));
        output.SaveBytes("Sounds/premio.wav", WaveFile.Encode(Jingles.Reward()));
        output.SaveBytes("Sounds/moneda.wav", WaveFile.Encode(Jingles.Coin()));
        output.SaveBytes("Sounds/musica.wav", WaveFile.Encode(Tune.Render()));
    }
}

namespace ArtGen.Audio;

/// <summary>
/// The background tune: 16 bars of 4/4 at 120 bpm (32 s), C - Am - F - G, music box over a
/// triangle bass, chip arpeggios and soft percussion. Mixed in a wrapping buffer, so it loops
/// without a seam.
/// </summary>
public static class Tune
{
    private const int Bpm = 120;
    private const int Bars = 16;
    private const int Rest = -1;
    private static int Eighth => (int)(Mix.Rate * 60 / Bpm / 2);

    private static readonly int[][] ChordRoots = [[48, 52, 55], [45, 48, 52], [41, 45, 48], [43, 47, 50]];

    private static readonly int[][] PhraseA =
    [
        [72, Rest, 76, 79, 77, 76, 74, Rest], [72, Rest, 69, 72, 76, Rest, 74, 72],
        [69, Rest, 72, 77, 76, 74, 72, Rest], [71, Rest, 74, 79, 77, 74, 71, Rest],
    ];
    private static readonly int[][] PhraseB =
    [
        [79, Rest, 81, 79, 76, Rest, 72, Rest], [76, Rest, 77, 76, 72, Rest, 69, Rest],
        [77, Rest, 76, 74, 72, Rest, 69, 72], [74, Rest, 76, 77, 79, Rest, Rest, Rest],
    ];
    private static readonly int[][] PhraseEnd =
    [
        [72, Rest, 76, 79, 77, 76, 74, Rest], [72, Rest, 69, 72, 76, Rest, 74, 72],
        [69, Rest, 72, 77, 76, 74, 72, 69], [71, Rest, 74, Rest, 67, Rest, Rest, Rest],
    ];

    public static float[] Render()
    {
        var barLength = Eighth * 8;
        var mix = new Mix(barLength * Bars, wrap: true);
        int[][][] melody = [PhraseA, PhraseA, PhraseB, PhraseEnd];
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * barLength;
            var chord = ChordRoots[bar % 4];
            var phrase = melody[bar / 4][bar % 4];
            for (var s = 0; s < 8; s++)
                if (phrase[s] != Rest) Voices.MusicBox(mix, at + s * Eighth, Mix.Hz(phrase[s]), 0.42f);

            // The bass enters after the first phrase and the arpeggio after the second, so the loop grows.
            Voices.Bass(mix, at, Mix.Hz(chord[0]), 0.32f, 0.9f);
            Voices.Bass(mix, at + 4 * Eighth, Mix.Hz(chord[0] + (bar % 2 == 0 ? 7 : 12)), 0.26f, 0.9f);
            if (bar >= 4)
                for (var s = 0; s < 16; s++)
                    Voices.Chip(mix, at + s * Eighth / 2, Mix.Hz(chord[s % 3] + 24), 0.06f, 0.1f);

            Voices.Kick(mix, at, 0.5f);
            Voices.Kick(mix, at + 4 * Eighth, 0.4f);
            for (var beat = 0; beat < 4; beat++)
                Voices.Shaker(mix, at + beat * 2 * Eighth + Eighth, 0.09f, 9000 + bar * 8 + beat);
        }
        mix.Normalize(-6f);
        return mix.Samples;
    }
}

using System.Text;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// A line in the pixel face cut into runs: the characters the pixel face has stay in it, the
/// others (a star, Japanese) go to a face that has them. Spaces and marks go with the run they
/// stand in, so a word is never cut between two faces.
/// </summary>
internal static class PixelRuns
{
    public static List<(string text, bool pixel)> Split(string line, Func<Rune, bool> pixelHas)
    {
        var runs = new List<(string, bool)>();
        var current = new StringBuilder();
        bool? pixel = null;
        foreach (var rune in line.EnumerateRunes())
        {
            var neutral = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || (pixel != null && FontLibrary.JoinsPrevious(rune));
            var mine = neutral && pixel != null ? pixel.Value : neutral || pixelHas(rune);
            if (pixel != null && mine != pixel)
            {
                runs.Add((current.ToString(), pixel.Value));
                current.Clear();
            }
            pixel = mine;
            current.Append(rune.ToString());
        }
        if (pixel != null) runs.Add((current.ToString(), pixel.Value));
        return runs;
    }
}

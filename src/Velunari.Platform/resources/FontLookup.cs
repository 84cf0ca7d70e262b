using System.Collections.Concurrent;

namespace Velunari.Platform.Resources;

/// <summary>
/// This machine's fonts by family, through the system's font lookup: the file a family (or a
/// generic name such as "serif" or "monospace") is drawn with. The lookup answers with its nearest
/// face for a family it lacks, so callers that want distinct faces compare the files. Answers are
/// kept for the run: the first asks the system, later ones cost nothing.
/// </summary>
public static class FontLookup
{
    private static readonly ConcurrentDictionary<string, Lazy<string?>> Found = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The font file for the family, or null when the machine has no usable font at all.</summary>
    public static string? FileFor(string family) =>
        Found.GetOrAdd(family, f => new Lazy<string?>(() => SystemFonts.Match(f))).Value;

    /// <summary>The machine's sans-serif face, the one text falls back to.</summary>
    public static string? SansSerif => SystemFonts.SansSerif;
}

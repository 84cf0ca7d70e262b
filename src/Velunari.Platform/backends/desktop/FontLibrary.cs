using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Typefaces by file, read once, and the faces that stand in for characters a typeface lacks.
/// A file that cannot be read is reported once; its text then uses the pixel face.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly ILog _log;
    private readonly Dictionary<string, SKTypeface?> _files = new();
    private readonly Dictionary<(string family, int codepoint), SKTypeface?> _fallbacks = new();
    private readonly Dictionary<string, SKTypeface> _fallbackFaces = new();

    /// <summary>Typefaces read before any window (and so any library) existed, by file.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<SKTypeface?>> Ahead = new();

    public FontLibrary(ILog log) { _log = log; }

    /// <summary>
    /// Reads a font file and starts the system's font lookup (which the first character a face
    /// lacks needs) on a worker, while the window opens: the first frame with text then finds
    /// both ready instead of doing them on the main thread. The first library to ask takes it.
    /// </summary>
    public static void LoadAhead(string path) =>
        Ahead.TryAdd(path, Task.Run(() =>
        {
            _ = SKFontManager.Default;
            var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
            if (face != null) WarmUp(face);
            return face;
        }));

    /// <summary>
    /// Lays out and draws a word with the face, plain and bold, the way a text block is made: the
    /// first text ever drawn sets up the glyph machinery (and compiles the code that walks it),
    /// which would otherwise cost the first frame with text a good 15 ms on the main thread.
    /// </summary>
    private static void WarmUp(SKTypeface face)
    {
        using var library = new FontLibrary(new LaterLog()); // it reads no file, so it has nothing to report
        foreach (var bold in (ReadOnlySpan<bool>)[false, true])
        {
            using var text = new SkiaTextFace(face, 32, bold, library);
            var lines = TextLayout.Lines("Ag", 100, text.Width);
            var widths = lines.Select(text.Width).ToArray();
            using var bitmap = text.Rasterize(lines, [0f], widths.Max(), 256);
        }
    }

    public SKTypeface? Typeface(string path)
    {
        if (_files.TryGetValue(path, out var cached)) return cached;
        SKTypeface? face = null;
        // Read ahead: taken as it is (a file that could not be read goes the usual way, to be reported).
        if (Ahead.TryRemove(path, out var early) && early.GetAwaiter().GetResult() is { } ready) face = ready;
        else if (!File.Exists(path)) _log.Error($"font file {path} does not exist; its text uses the pixel face");
        else
        {
            face = SKTypeface.FromFile(path);
            if (face == null) _log.Error($"font file {path} cannot be read; its text uses the pixel face");
        }
        _files[path] = face;
        return face;
    }

    /// <summary>The typeface to draw a character with: the primary one when it has the glyph.</summary>
    public SKTypeface For(SKFont primaryFont, Rune rune)
    {
        var primary = primaryFont.Typeface;
        if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || primaryFont.ContainsGlyph(rune.Value)) return primary;
        var key = (primary.FamilyName, rune.Value);
        if (!_fallbacks.TryGetValue(key, out var fallback))
        {
            var match = SKFontManager.Default.MatchCharacter(primary.FamilyName, primary.FontStyle, null, rune.Value);
            fallback = match == null ? null : Shared(match);
            _fallbacks[key] = fallback;
        }
        return fallback ?? primary;
    }

    /// <summary>One object per fallback face, so runs of characters from it stay one run.</summary>
    private SKTypeface Shared(SKTypeface match)
    {
        var id = $"{match.FamilyName}|{match.FontStyle.Weight}|{match.FontStyle.Width}|{match.FontStyle.Slant}";
        if (_fallbackFaces.TryGetValue(id, out var known))
        {
            if (!ReferenceEquals(known, match)) match.Dispose();
            return known;
        }
        _fallbackFaces[id] = match;
        return match;
    }

    /// <summary>Marks that belong to the character before them and must not start a run of their own.</summary>
    public static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark
        || rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF);

    public void Dispose()
    {
        foreach (var face in _files.Values) face?.Dispose();
        foreach (var face in _fallbackFaces.Values) face.Dispose();
        _files.Clear();
        _fallbacks.Clear();
        _fallbackFaces.Clear();
    }
}

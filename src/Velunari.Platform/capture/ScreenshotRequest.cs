/*
 * Turns command-line arguments into a screenshot request. FromArgs scans the list once, with Value
 * fetching the word after each option, and only then decides between a request, null and an
 * exception, so the options may come in either order. Unknown arguments are passed over, and a
 * repeated option keeps its last value.
 */
using System.Globalization;

namespace Velunari.Platform.Capture;

/// <summary>The <c>--screenshot FILE.png --frames N</c> command-line request.</summary>
public sealed record ScreenshotRequest(string Path, int Frames)
{
    public const int DefaultFrames = 2;

    /// <summary>
    /// The request in the arguments, or null when there is none. A malformed one throws
    /// <see cref="ArgumentException"/> saying what is wrong.
    /// </summary>
    public static ScreenshotRequest? FromArgs(IReadOnlyList<string> args)
    {
        string? path = null;
        int? frames = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--screenshot":
                    path = Value(args, ++i, "--screenshot needs a file name, e.g. --screenshot shot.png");
                    break;
                case "--frames":
                    var text = Value(args, ++i, "--frames needs a number of frames, e.g. --frames 30");
                    // NumberStyles.None admits digits only: "30" passes, while "+30", "-1" and "0"
                    // throw.
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                        throw new ArgumentException($"--frames takes a whole number of at least 1, not '{text}'");
                    frames = n;
                    break;
            }
        }
        if (path == null)
            return frames == null ? null : throw new ArgumentException("--frames only goes with --screenshot FILE.png");
        return new ScreenshotRequest(path, frames ?? DefaultFrames);
    }

    /// <summary>
    /// A following option doesn't count as a value, so "--screenshot --frames 5" throws instead of
    /// naming the file "--frames".
    /// </summary>
    private static string Value(IReadOnlyList<string> args, int i, string missing) =>
        i < args.Count && !args[i].StartsWith("--", StringComparison.Ordinal) ? args[i] : throw new ArgumentException(missing);
}

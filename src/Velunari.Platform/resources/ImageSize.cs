/*
 * Tells PNG from JPEG by the leading bytes, not the extension, and takes the size from the header.
 * TryRead handles PNG itself and hands a JPEG stream, placed just after its two-byte start marker,
 * to TryReadJpeg. Unknown formats, cut-off headers, and IO or access errors give false instead of
 * an exception.
 */
using System.Buffers.Binary;

namespace Velunari.Platform.Resources;

/// <summary>Reads a picture's size from its PNG or JPEG header without decoding any pixels.</summary>
internal static class ImageSize
{
    private static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    public static bool TryRead(string file, out int width, out int height)
    {
        width = height = 0;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 4096);
            var start = new byte[24];
            var read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
            if (read >= 24 && start.AsSpan(0, 8).SequenceEqual(PngSignature) && start.AsSpan(12, 4).SequenceEqual("IHDR"u8))
            {
                // The 8-byte signature, 4-byte chunk length and 4-byte type come first, hence
                // offsets 16 and 20. A size above int.MaxValue reads as negative and is refused
                // below.
                width = BinaryPrimitives.ReadInt32BigEndian(start.AsSpan(16));
                height = BinaryPrimitives.ReadInt32BigEndian(start.AsSpan(20));
                return width > 0 && height > 0;
            }
            if (read >= 2 && start[0] == 0xFF && start[1] == 0xD8)
            {
                stream.Position = 2;
                return TryReadJpeg(stream, out width, out height);
            }
            return false;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Walks the JPEG segments up to the first start-of-frame, which holds the size.</summary>
    private static bool TryReadJpeg(Stream stream, out int width, out int height)
    {
        width = height = 0;
        var two = new byte[2];
        while (true)
        {
            int b;
            // Skips the 0xFF prefix and any fill bytes, leaving the marker code, or -1 at the end
            // of the stream.
            do b = stream.ReadByte(); while (b == 0xFF);
            if (b < 0) return false;
            var marker = b;
            // These markers stand alone; reading a length after one would misplace the walk.
            if (marker is 0x01 or (>= 0xD0 and <= 0xD7)) continue;
            if (marker is 0xD9 or 0xDA) return false;
            if (stream.ReadAtLeast(two, 2, throwOnEndOfStream: false) < 2) return false;
            var length = BinaryPrimitives.ReadUInt16BigEndian(two);
            if (length < 2) return false;
            // The three excluded codes lie within the frame range but mark tables or a reserved
            // segment, not a size.
            var isFrame = marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC);
            if (!isFrame)
            {
                // The length counts its own two bytes, already read: 16 means 14 left to skip.
                stream.Seek(length - 2, SeekOrigin.Current);
                continue;
            }
            var frame = new byte[5];
            if (stream.ReadAtLeast(frame, 5, throwOnEndOfStream: false) < 5) return false;
            // Byte 0 is the sample precision; height comes before width.
            height = BinaryPrimitives.ReadUInt16BigEndian(frame.AsSpan(1));
            width = BinaryPrimitives.ReadUInt16BigEndian(frame.AsSpan(3));
            return width > 0 && height > 0;
        }
    }
}

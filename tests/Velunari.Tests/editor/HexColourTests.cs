/*
 * Checks how typed text is read as a colour and written back as "#RRGGBB", and that a colour
 * survives the picker's conversion. TryParse reports either a colour with an empty error, or a
 * message with the default colour, so the tests check both outputs each time.
 */
using Velunari.Editor;

namespace Velunari.Tests.Editor;

public class ColorHexTests
{
    [Theory]
    [InlineData("#FF8FB8", "#FF8FB8")]
    [InlineData("FF8FB8", "#FF8FB8")]
    [InlineData("#ff8fb8", "#FF8FB8")]
    [InlineData("ff8FB8", "#FF8FB8")]
    [InlineData("#F8B", "#FF88BB")]
    [InlineData("f8b", "#FF88BB")]
    [InlineData("#000", "#000000")]
    [InlineData("  #2e2A36\n", "#2E2A36")]
    public void Six_and_three_digit_colours_read_with_or_without_the_hash_in_either_case(string text, string expected)
    {
        Assert.True(HexColour.TryParse(text, out var colour, out var error));
        Assert.Equal("", error);
        Assert.Equal(expected, HexColour.Format(colour));
        Assert.Equal(1f, colour.A);
    }

    [Fact]
    public void Channels_are_the_exact_bytes_typed()
    {
        // The pairs 0A, 80 and FF are 10, 128 and 255; the whole colour is compared, so full
        // opacity counts too.
        Assert.True(HexColour.TryParse("#0A80FF", out var colour, out _));
        Assert.Equal(Rgba.FromBytes(10, 128, 255, 255), colour);
    }

    /// <summary>
    /// Digits are judged before length: "##FFF" loses one hash and leaves four characters, yet the
    /// message is about the second hash. Eight digits are refused, so opacity cannot be typed.
    /// </summary>
    [Theory]
    [InlineData(null, HexColour.EmptyMessage)]
    [InlineData("", HexColour.EmptyMessage)]
    [InlineData("   ", HexColour.EmptyMessage)]
    [InlineData("#", HexColour.EmptyMessage)]
    [InlineData("#12G45Z", HexColour.DigitsMessage)]
    [InlineData("red", HexColour.DigitsMessage)]
    [InlineData("0x12ab", HexColour.DigitsMessage)]
    [InlineData("##FFF", HexColour.DigitsMessage)]
    [InlineData("#FF 8FB8", HexColour.DigitsMessage)]
    [InlineData("#FF8FB", HexColour.LengthMessage)]
    [InlineData("#FFFF", HexColour.LengthMessage)]
    [InlineData("#FF8FB8AA", HexColour.LengthMessage)]
    public void Anything_else_is_refused_with_a_message_saying_why(string? text, string message)
    {
        Assert.False(HexColour.TryParse(text, out var colour, out var error));
        Assert.Equal(message, error);
        Assert.Equal(default, colour);
    }

    /// <summary>A typed colour reaches the part through the picker's hue, saturation and brightness: no byte may drift on the way.</summary>
    [Fact]
    public void Every_byte_colour_comes_back_from_the_picker_unchanged()
    {
        // Steps of 3 run from 0 to 255 inclusive, 86 values a channel and 636,056 colours in all.
        for (var r = 0; r < 256; r += 3)
        for (var g = 0; g < 256; g += 3)
        for (var b = 0; b < 256; b += 3)
        {
            var colour = Rgba.FromBytes((byte)r, (byte)g, (byte)b, 255);
            var back = Hsba.FromRgb(colour).ToRgb();
            // Bytes are compared, so rounding noise smaller than one byte is allowed.
            Assert.True(colour.ToBytes() == back.ToBytes(), $"{HexColour.Format(colour)} came back as {HexColour.Format(back)}");
        }
    }
}

/*
 * Checks garment tinting by drawing one dressed character four times: with the picture as loaded,
 * with its zone layers left out, with a main colour, and with an accent colour added. Portrait
 * supplies the drawings as raw pixels, and the test reads them at the same coordinates as the
 * garment's own picture and its two zone masks. The masks sort sampled pixels into ground, outline
 * and accent, and mismatches are counted per group. The steps share one Image component, so their
 * order matters: a portrait shows whatever sprite and colours were set before it.
 */
using SkiaSharp;
using Velunari.Pictures;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// A garment coloured in the real window's GL, read back at the parts' own resolution: its ground
/// takes the colour at the garment's lightness, the outline stays as drawn, the accent takes its
/// own colour, and an uncoloured garment is drawn exactly as before.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class ZoneColourPixelTests(RealWindow window)
{
    /// <summary>The sailor top: a near-white ground with a navy collar.</summary>
    private const string Shirt = "camiseta_1";

    [Fact]
    public void A_white_shirt_takes_its_colour_on_the_ground_keeps_its_outline_and_takes_an_accent_apart()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        Frames(w, 4);
        w.Run(c => c.ponerItem("camiseta", Shirt));
        var shirt = w.Engine.Find("camiseta")!.GetComponent<Image>()!;
        var picture = shirt.Sprite!;
        Assert.NotNull(picture.MainZone);
        Assert.NotNull(picture.AccentZone);

        var plain = Portrait(w);
        // Today's drawing of the same picture, without its zone layers.
        shirt.Sprite = new Sprite(picture.Name, picture.Width, picture.Height, picture.FilePath);
        // Compares every byte through Pixels.Equals, with no tolerance: zone layers on an
        // uncoloured garment must not change the drawing at all.
        Assert.Equal(plain, Portrait(w));
        // The zoned sprite has to be back before any colour is set, or the tint would be measured
        // on a picture without masks.
        shirt.Sprite = picture;

        var blue = Rgba.Hex("#3A7BD5");
        shirt.Color = blue;
        var tinted = Portrait(w);
        var gold = Rgba.Hex("#F0C020");
        shirt.AccentColor = gold;
        var accented = Portrait(w);

        using var source = SKBitmap.Decode(picture.FilePath!);
        using var mainZone = SKBitmap.Decode(picture.MainZone!.FilePath!);
        using var accentZone = SKBitmap.Decode(picture.AccentZone!.FilePath!);
        int ground = 0, groundOff = 0, line = 0, lineOff = 0, accent = 0, accentOff = 0, accentBefore = 0;
        // Every third pixel in both directions is enough for the counts below and reads about a
        // ninth of the picture.
        for (var y = 0; y < source.Height; y += 3)
            for (var x = 0; x < source.Width; x += 3)
            {
                var drawn = source.GetPixel(x, y);
                if (drawn.Alpha != 255 || !Same(plain.At(x, y), drawn, 3)) continue; // covered by another part
                var zone = mainZone.GetPixel(x, y);
                // Pure white at full opacity marks the inside of a zone. Softer mask pixels, where
                // colours blend, do not count as ground.
                if (zone.Alpha == 255 && zone.Red == 255 && zone.Green == 255 && zone.Blue == 255)
                {
                    ground++;
                    if (!Same(tinted.At(x, y), blue, 6)) groundOff++;
                }
                else if (Near(drawn, Ink.Line, 10) && zone.Alpha == 0 && accentZone.GetPixel(x, y).Alpha == 0)
                {
                    line++;
                    if (!Same(tinted.At(x, y), drawn, 3) || !Same(accented.At(x, y), drawn, 3)) lineOff++;
                }
                else if (accentZone.GetPixel(x, y) is { Alpha: 255, Red: 255, Green: 255, Blue: 255 })
                {
                    accent++;
                    if (!Same(tinted.At(x, y), drawn, 3)) accentBefore++;
                    if (!Same(accented.At(x, y), gold, 6)) accentOff++;
                }
            }
        // The minimum counts keep the test from passing on empty groups, for instance if another
        // part hid the shirt.
        Assert.True(ground > 2000, $"only {ground} ground samples");
        Assert.True(line > 300 && accent > 300, $"only {line} outline and {accent} accent samples");
        // Integer division allows one percent of strays: 2050 ground samples tolerate 20. The
        // outline is allowed none.
        Assert.True(groundOff <= ground / 100, $"{groundOff} of {ground} ground samples are not #3A7BD5");
        Assert.Equal(0, lineOff);
        Assert.True(accentBefore <= accent / 100, $"{accentBefore} of {accent} accent samples changed with the main colour");
        Assert.True(accentOff <= accent / 100, $"{accentOff} of {accent} accent samples are not #F0C020");
    }

    private static Pixels Portrait(EditorWorld w)
    {
        Frames(w, 2);
        var picture = TransparentPortrait.Dibujar(w.Engine, conPegatinas: false);
        Assert.Equal((1024, 1536), (picture.Width, picture.Height));
        return new Pixels(picture.Width, picture.Rgba);
    }

    private sealed record Pixels(int Width, byte[] Rgba)
    {
        public SKColor At(int x, int y)
        {
            // Four bytes per pixel, rows from the top: in a picture 1024 wide, x 2 and y 1 start
            // at byte 4104.
            var i = (y * Width + x) * 4;
            return new SKColor(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }

        /// <summary>
        /// A record would compare the array by reference, so two identical drawings would count as
        /// different without this.
        /// </summary>
        public bool Equals(Pixels? other) => other != null && Width == other.Width && Rgba.AsSpan().SequenceEqual(other.Rgba);

        public override int GetHashCode() => Width;
    }

    private static bool Same(SKColor a, SKColor b, int tolerance) =>
        a.Alpha == 255 && Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    /// <summary>
    /// Scales channels from 0..1 to bytes before comparing, so #3A7BD5 becomes 58, 123, 213, and a
    /// tolerance of 6 accepts red from 52 to 64.
    /// </summary>
    private static bool Same(SKColor a, Rgba b, int tolerance) =>
        Same(a, new SKColor((byte)MathF.Round(b.R * 255), (byte)MathF.Round(b.G * 255), (byte)MathF.Round(b.B * 255)), tolerance);

    private static bool Near(SKColor a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.Red - b.R) <= tolerance && Math.Abs(a.Green - b.G) <= tolerance && Math.Abs(a.Blue - b.B) <= tolerance;

    private static void Frames(EditorWorld w, int n)
    {
        for (var i = 0; i < n; i++)
        {
            w.Engine.MakeCurrent();
            w.Engine.RunFrame();
        }
    }

    /// <summary>The generator's line colour.</summary>
    private static class Ink
    {
        public static readonly (byte, byte, byte) Line = (0x3A, 0x27, 0x2E);
    }
}

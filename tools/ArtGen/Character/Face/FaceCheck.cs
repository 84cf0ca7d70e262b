/*
 * Paints check pictures of PartSet parts, driven by two environment variables. Paint finds the
 * sets by reflection, then FACE_SHEET asks Sheet for a grid of one set's pictures, and each combo
 * in FACE_CHECK becomes one full-size stack. Both routes read part names through Parse and layer
 * them by Order. With neither variable set, nothing is drawn.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Throwaway: stacks parts in editor order to check alignment.</summary>
public sealed class FaceCheck : IArtSet
{
    public string Name => "face-check";

    /// <summary>
    /// Runs from back to front. A key missing from this list gets index -1 and is drawn beneath
    /// everything else.
    /// </summary>
    private static readonly string[] Order =
        ["cabelloAtras", "colitas", "cola", "piel", "cachetes", "boca", "nariz", "ojos", "cejas", "orejas", "cabelloFrente", "cuernos"];

    public void Paint(ArtOutput output)
    {
        // A new PartSet subclass in this assembly is picked up without registration, but it needs
        // a public parameterless constructor and a unique Name, or this throws.
        var sets = typeof(FaceCheck).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(PartSet)) && !t.IsAbstract)
            .Select(t => (PartSet)Activator.CreateInstance(t)!).ToDictionary(s => s.Name);
        var combos = Environment.GetEnvironmentVariable("FACE_CHECK")?.Split(';') ?? [];
        var n = 0;
        var sheet = Environment.GetEnvironmentVariable("FACE_SHEET");
        if (!string.IsNullOrEmpty(sheet)) Sheet(output, sets, sheet);
        foreach (var combo in combos)
        {
            // The sort is stable, so parts with the same key keep their written order. An empty
            // combo, as in "a;;b", still yields a blank white picture and uses up a number.
            var parts = combo.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(Parse).OrderBy(p => Array.IndexOf(Order, p.key)).ToList();
            output.Draw($"check/c{n++}", Body.Width, Body.Height, c =>
            {
                c.Clear(SKColors.White);
                foreach (var (key, bought, index, tint) in parts)
                {
                    if (!sets.TryGetValue(key, out var set)) continue;
                    if (tint == null) { set.Draw(c, bought, index); continue; }
                    // A tinted part is drawn on its own transparent layer so that the multiply
                    // colours only that part and not the ones beneath. White takes the full tint
                    // and black stays black.
                    using var layer = new SKBitmap(Body.Width, Body.Height);
                    using (var lc = new SKCanvas(layer)) { lc.Clear(SKColors.Transparent); set.Draw(lc, bought, index); }
                    using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint.Value, SKBlendMode.Modulate) };
                    c.DrawBitmap(layer, 0, 0, paint);
                }
            }, false);
        }
    }

    // "key|base combo|x y w h": every picture of key over the base, cropped to the region.
    private static void Sheet(ArtOutput output, Dictionary<string, PartSet> sets, string spec)
    {
        var bits = spec.Split('|');
        var set = sets[bits[0]];
        var bases = bits.Length > 1 ? bits[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList() : [];
        var crop = bits.Length > 2 ? bits[2].Split(' ').Select(float.Parse).ToArray() : [0, 0, Body.Width, Body.Height];
        var items = Enumerable.Range(0, set.FreeCount).Select(i => (false, i))
            .Concat(Enumerable.Range(0, set.BoughtCount).Select(i => (true, i))).ToList();
        const int cols = 6;
        var cw = 300f;
        var ch = cw * crop[3] / crop[2];
        // Rounds up to whole rows: 13 pictures give (13 + 5) / 6 = 3.
        var rows = (items.Count + cols - 1) / cols;
        output.Draw($"check/sheet_{set.Name}", (int)(cw * cols), (int)(ch * rows), c =>
        {
            c.Clear(SKColors.White);
            using var label = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            using var font = new SKFont(SKTypeface.Default, 22);
            for (var k = 0; k < items.Count; k++)
            {
                c.Save();
                c.Translate(k % cols * cw, k / cols * ch);
                c.ClipRect(new SKRect(0, 0, cw, ch));
                // The crop's corner is moved to the origin, scaled, then placed in the cell. A
                // crop 400 wide is scaled by 0.75. The clip is set before scaling, so it is in
                // sheet units.
                c.Scale(cw / crop[2]);
                c.Translate(-crop[0], -crop[1]);
                // Base tints are dropped here. The picture under test is appended last, so it
                // covers a base part with the same key.
                var layers = bases.Select(b => (b.key, b.bought, b.index)).Append((set.Name, items[k].Item1, items[k].Item2))
                    .OrderBy(p => Array.IndexOf(Order, p.Item1)).ToList();
                foreach (var (key, bought, index) in layers) sets[key].Draw(c, bought, index);
                c.Restore();
                c.DrawText($"{(items[k].Item1 ? "C" : "")}{items[k].Item2}", k % cols * cw + 6, k / cols * ch + 24, SKTextAlign.Left, font, label);
            }
        }, false);
    }

    // "key_3", "keyCompra_2", optionally "@RRGGBB" for a multiplying tint.
    private static (string key, bool bought, int index, SKColor? tint) Parse(string s)
    {
        SKColor? tint = null;
        var at = s.IndexOf('@');
        // The tint must come off before the index is parsed: "cuernosCompra_2@FF0000" becomes key
        // cuernos, bought, index 2, red.
        if (at > 0) { tint = SKColor.Parse(s[(at + 1)..]); s = s[..at]; }
        var us = s.LastIndexOf('_');
        var name = s[..us];
        var idx = int.Parse(s[(us + 1)..]);
        var bought = name.EndsWith("Compra");
        return (bought ? name[..^6] : name, bought, idx, tint);
    }
}

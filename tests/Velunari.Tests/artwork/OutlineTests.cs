using System.Collections.Concurrent;
namespace Velunari.Tests.Artwork;

/// <summary>
/// The character artwork as a fan sees it at full size: outlines that run as clean curves, and
/// front hairstyles that each have a silhouette of their own.
/// </summary>
public class OutlineTests
{
    private static readonly string Sprites = Path.Combine(AppContext.BaseDirectory, "Resources", "Sprites");

    /// <summary>The hair, face, held-object and wing pictures, whose outlines are drawn as curves throughout.</summary>
    private static readonly string[] Smooth = ["cabelloFrente", "cabelloAtras", "colitas", "cejas", "ojos", "boca", "nariz", "sostener", "alas"];

    /// <summary>
    /// Steps, notches and polygon corners a picture may show: a few anywhere (where a stroke's end
    /// meets another outline the anti-aliasing can make one), and a few more on a long outline.
    /// Chosen from the redrawn art, whose worst pictures come within one or two of it; the old
    /// stepped drills showed 63 on an edge allowed 16, the old front braids 34.
    /// </summary>
    private static int Allowed(AlphaEdge.Smoothness s) => 5 + (int)(s.EdgeLength * 4 / 1000);

    private static IEnumerable<string> Pictures(string key) =>
        Directory.GetFiles(Path.Combine(Sprites, key), "*.png").OrderBy(f => f, StringComparer.Ordinal);

    [Fact]
    public void Hair_face_held_object_and_wing_outlines_have_no_steps_notches_or_polygon_corners()
    {
        var rough = new ConcurrentBag<string>();
        var files = Smooth.SelectMany(Pictures).ToList();
        Assert.NotEmpty(files);
        Parallel.ForEach(files, file =>
        {
            var s = AlphaEdge.Measure(file);
            if (s.Wiggles + s.Corners > Allowed(s))
                rough.Add($"{Path.GetFileNameWithoutExtension(file)}: {s.Wiggles} steps, {s.Corners} corners on {s.EdgeLength:F0} px (allowed {Allowed(s)})");
        });
        Assert.True(rough.IsEmpty, string.Join("\n", rough.OrderBy(r => r, StringComparer.Ordinal)));
    }

    /// <summary>
    /// Above these likenesses (shared over covered) two masks of one category read as the same
    /// haircut. Every style shares the crown, so unlike cuts still share much of their mask, back
    /// hair most of all (the head covers its middle). The redrawn sets come to at most 0.876 (front),
    /// 0.923 (back) and 0.841 (pigtails); the old ones reached 1.0, a bought style being a free one
    /// with a ribbon.
    /// </summary>
    public static TheoryData<string, float> Haircuts() => new()
    {
        { "cabelloFrente", 0.88f },
        { "cabelloAtras", 0.93f },
        { "colitas", 0.88f },
    };

    [Theory]
    [MemberData(nameof(Haircuts))]
    public void Every_hairstyle_has_a_silhouette_of_its_own(string key, float sameHaircut)
    {
        var files = Pictures(key).ToList();
        Assert.True(files.Count >= 10);
        var masks = files.AsParallel().AsOrdered().Select(Silhouette.Of).ToList();
        var alike = new List<string>();
        for (var i = 0; i < files.Count; i++)
        for (var j = i + 1; j < files.Count; j++)
        {
            var likeness = masks[i].Likeness(masks[j]);
            if (likeness > sameHaircut)
                alike.Add($"{Path.GetFileNameWithoutExtension(files[i])} and {Path.GetFileNameWithoutExtension(files[j])}: {likeness:F3}");
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    public static TheoryData<string, float, float> EdgeCases() => new()
    {
        // A circle drawn as a curve, the same circle as a 12-sided polygon, and as a stair of
        // four-pixel steps: only the first is clean.
        { "curve", 0, 0 },
        { "polygon", 8, 1000 },
        { "stairs", 8, 1000 },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void The_measure_tells_a_curve_from_a_polygon_and_a_stair(string shape, float atLeast, float atMost)
    {
        var file = Path.Combine(Path.GetTempPath(), $"velunari-edge-{shape}-{Environment.ProcessId}.png");
        try
        {
            EdgeFixture.Write(file, shape);
            var s = AlphaEdge.Measure(file);
            var faults = s.Wiggles + s.Corners;
            Assert.InRange(faults, atLeast, atMost);
            if (shape == "curve") Assert.Equal(0, faults);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void Likeness_is_one_for_a_shape_and_itself_and_low_for_different_cuts()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"velunari-masks-{Environment.ProcessId}");
        Directory.CreateDirectory(dir);
        try
        {
            var bob = Path.Combine(dir, "bob.png");
            var pixie = Path.Combine(dir, "pixie.png");
            EdgeFixture.Write(bob, "curve");
            EdgeFixture.Write(pixie, "small");
            Assert.Equal(1f, Silhouette.Of(bob).Likeness(Silhouette.Of(bob)));
            Assert.InRange(Silhouette.Of(bob).Likeness(Silhouette.Of(pixie)), 0, 0.5f);
        }
        finally { Directory.Delete(dir, true); }
    }
}

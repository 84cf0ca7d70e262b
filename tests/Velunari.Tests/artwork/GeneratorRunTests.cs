using System.Diagnostics;

namespace Velunari.Tests.Artwork;

/// <summary>
/// The generator draws the same files every time: a second run of some of its sets writes every
/// file byte for byte as the build's run did. Pictures that changed between runs would show up as
/// needless changes to the app's resources and as flicker between two builds of one version.
/// </summary>
public class GeneratorRunTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Resources");

    [Fact]
    public async Task A_second_run_draws_the_hair_face_hand_and_wing_sets_byte_for_byte_again()
    {
        var generator = GeneratorDll();
        var outDir = Path.Combine(Path.GetTempPath(), $"velunari-artgen-{Environment.ProcessId}");
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { generator, "generate", outDir, "--only", "cabelloFrente,colitas,ojos,boca,sostener,alas" }) info.ArgumentList.Add(a);
            using var run = Process.Start(info)!;
            var errors = run.StandardError.ReadToEndAsync();
            await run.StandardOutput.ReadToEndAsync();
            using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            await run.WaitForExitAsync(limit.Token);
            Assert.True(run.ExitCode == 0, await errors);

            var files = Directory.GetFiles(outDir, "*.png", SearchOption.AllDirectories);
            Assert.True(files.Length > 100, $"only {files.Length} files written");
            var differ = files.Select(f => Path.GetRelativePath(outDir, f))
                .Where(rel => !File.ReadAllBytes(Path.Combine(outDir, rel)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(Resources, rel))))
                .ToList();
            Assert.True(differ.Count == 0, "drawn differently: " + string.Join(", ", differ.Take(10)));
        }
        finally
        {
            if (Directory.Exists(outDir)) Directory.Delete(outDir, true);
        }
    }

    /// <summary>The generator the app's build ran, in the same configuration as these tests.</summary>
    private static string GeneratorDll()
    {
        // tests/Velunari.Tests/bin/<configuration>/<framework>/
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here.Parent.Parent!.Parent!.Parent!.Parent!.FullName;
        var dll = Path.Combine(root, "tools", "ArtGen", "bin", configuration, framework, "ArtGen.dll");
        Assert.True(File.Exists(dll), $"no generator at {dll}");
        return dll;
    }
}

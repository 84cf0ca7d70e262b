namespace Velunari.Tests.Platform.Desktop;

/// <summary>The GLFW functions raylib keeps to itself, read from the library the app ships.</summary>
public class ElfSymbolsTests
{
    private static readonly string Raylib =
        Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    private static readonly HashSet<string> Wanted = ["InitWindow", "glfwSetMouseButtonCallback", "glfwSetScrollCallback"];

    [Fact]
    public void The_shipped_raylib_lists_the_callback_setters_with_their_code_in_the_file()
    {
        var file = File.ReadAllBytes(Raylib);
        var found = ElfSymbols.Find(file, Wanted);
        Assert.Equal(Wanted.Order(), found.Keys.Order());
        Assert.All(found.Values, f => Assert.True(f.Size > 0 && f.FileOffset > 0 && f.FileOffset + (long)f.Size <= file.Length, f.ToString()));
    }

    [Theory]
    [InlineData(0)]     // empty
    [InlineData(40)]    // cut inside the header
    [InlineData(4096)]  // the header promises sections beyond the end
    public void A_file_that_is_not_a_whole_library_gives_no_functions(int keep)
    {
        var file = File.ReadAllBytes(Raylib).AsSpan(0, keep).ToArray();
        Assert.Empty(ElfSymbols.Find(file, Wanted));
        Assert.Empty(ElfSymbols.Find("MZ not an ELF file at all, but long enough to have a header............"u8, Wanted));
    }
}

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Font files read on a worker before the window opens are taken over by the first library that asks.</summary>
public sealed class FontsAheadTests
{
    [Fact]
    public void A_font_read_ahead_is_the_face_the_library_gives_and_a_missing_one_is_still_reported()
    {
        using var dir = new TempFolder();
        var font = TestPictures.SystemSansFont();
        var missing = dir.File("gone.ttf");
        FontLibrary.LoadAhead(font);
        FontLibrary.LoadAhead(missing);

        var log = new MemoryLog();
        using var library = new FontLibrary(log);
        var face = library.Typeface(font);
        Assert.NotNull(face);
        Assert.Same(face, library.Typeface(font));
        Assert.Null(library.Typeface(missing));
        Assert.Single(log.ErrorLines, l => l.Contains("gone.ttf") && l.Contains("does not exist"));
    }
}

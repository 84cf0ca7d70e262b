/*
 * Checks the start menu's links: each opens a shipped page by default, a setting replaces the
 * address, and a failing opener ends up in the error log. The opened addresses are read back from
 * the driver's opener.
 */
using Velunari.Shell;

namespace Velunari.Tests.Shell;

public class LinkTests
{
    [Theory]
    [InlineData("btnPrivacidad", "privacy.html")]
    [InlineData("btnValorar", "app.html")]
    [InlineData("btnAutor", "maker.html")]
    [InlineData("btnMasApps", "more-apps.html")]
    public void Each_link_opens_a_page_shipped_with_the_app_by_default(string control, string page)
    {
        using var w = new ShellWorld();
        // Lets the logo's second pass before the menu is used.
        w.Driver.StepSeconds(1.1);
        w.Driver.Tap("btnMenu").Tap(control);

        var opened = Assert.Single(w.Driver.Opener.Opened);
        Assert.Equal(ManejadorURL.PaginaPropia(page), opened);
        // The address is a file URI, so LocalPath gives the path on disk and a page missing from
        // the build output is caught.
        Assert.True(File.Exists(new Uri(opened).LocalPath), opened);
    }

    [Fact]
    public void The_privacy_page_says_that_nothing_leaves_the_computer()
    {
        var page = File.ReadAllText(new Uri(ManejadorURL.PaginaPropia("privacy.html")).LocalPath);
        Assert.Contains("does not contact any advertising network, analytics service or other server", page);
        // Rules out "https" too, so the page holds no web address of either kind.
        Assert.DoesNotContain("http", page);
    }

    [Fact]
    public void A_setting_gives_another_address_and_a_failing_opener_is_logged()
    {
        using var w = new ShellWorld();
        // Set after the start scene has loaded, and it still has to count for the next link.
        w.Engine.SetService(DesktopSettings.From(new Dictionary<string, object> { [ManejadorURL.ClavePrivacidad] = "https://example.org/privacy" }));
        var links = w.Engine.FindComponent<ManejadorURL>()!;
        links.openPolicy();
        Assert.Equal(["https://example.org/privacy"], w.Driver.Opener.Opened);

        w.Driver.Opener.FailWith = "no browser";
        links.openfBpage();
        Assert.Contains(w.Driver.Log.ErrorLines, l => l.Contains("no browser", StringComparison.Ordinal));
    }
}

/*
 * Checks which links AppInfo.OpenUrl passes to the opener, what it reports when the opener throws,
 * and that AppInfo.Quit only raises a request on the world. Each test builds a HeadlessHost before
 * it calls AppInfo, because the opened links and the quit flags are read back through that host.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class AppInfoTests
{
    [Theory]
    [InlineData("https://example.org/oil?from=game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:support@example.org?subject=Device%20info", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("tel:+100200300", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksReachTheOpener(string url, bool opened)
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost();
        Assert.Equal(opened, AppInfo.OpenUrl(url));
        Assert.Equal(opened ? 1 : 0, host.OpenedUrls.Count);
        if (opened) Assert.Equal(new Uri(url), host.OpenedUrls[0]);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AnOpenerThatFailsIsLoggedAndReportedAsNotOpened()
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost();
        // Replaced after the host is up, so this opener is the one in force. Its exception must
        // end as a log entry and a false result, not reach the caller.
        AppInfo.UrlOpener = _ => throw new InvalidOperationException("no browser");
        Assert.False(AppInfo.OpenUrl("https://example.org"));
        Assert.Contains(log.Errors, e => e.Contains("no browser"));
    }

    [Fact]
    public void QuitIsARequestTheHostActsOnAfterTheFrame()
    {
        using var host = new HeadlessHost();
        Assert.False(host.World.QuitRequested);
        AppInfo.Quit();
        Assert.True(host.World.QuitRequested);
        // No frame has been stepped yet, so the request is recorded but quitting has not begun.
        Assert.False(host.World.IsQuitting);
    }
}

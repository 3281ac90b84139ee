/*
 * Follows the --open option from the command line to the screen: Split takes the screen's name out
 * or throws for a missing or unknown one, and Register, called in the host's setup callback, makes
 * the game start in home with that dialog open.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Demo;

public class OpenOptionsTests
{
    [Theory]
    [InlineData("--open rate --seconds 2", "rate", "--seconds 2")]
    [InlineData("--lang ru", null, "--lang ru")]
    public void Takes_out_its_option_and_leaves_the_rest(string line, string? open, string rest)
    {
        var o = OpenOptions.Split(line.Split(' '));
        Assert.Equal(open, o.Open);
        Assert.Equal(rest, string.Join(' ', o.Rest));
    }

    /// <summary>
    /// Neither input contains "rate", so finding it in the message proves that the known names are
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("--open")]
    [InlineData("--open nothing")]
    public void An_unknown_screen_is_refused_naming_the_known_ones(string line)
        => Assert.Contains("rate", Assert.Throws<ArgumentException>(() => OpenOptions.Split(line.Split(' '))).Message);

    [Fact]
    public void Open_rate_starts_in_home_with_the_rate_dialog_open()
    {
        using var folder = new TempFolder();
        var options = OpenOptions.Split(new[] { "--open", "rate" });
        using var host = new HeadlessHost(_ => Assert.True(options.Register()), folder.Path);
        host.Start(0);
        host.Step(2);
        Assert.Equal("home", host.World.ActiveScene!.Name);
        // Assert.Single also proves that no other dialog opened beside it.
        Assert.NotNull(Assert.Single(OilDialogsContainer.Find()!.ActiveDialogs).GetComponent<RateDialog>());
    }
}

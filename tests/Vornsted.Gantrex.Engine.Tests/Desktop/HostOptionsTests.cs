/*
 * Checks the command line parser of the desktop host: the defaults for no arguments, the reading
 * of each option, and the refusal of bad input with an ArgumentException that carries a message.
 * Parse takes the arguments and the window title, so no window is needed.
 */
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.Engine.Tests.Desktop;

public class HostOptionsTests
{
    [Fact]
    public void Defaults_open_the_portrait_window_with_the_user_data_folder()
    {
        var o = HostOptions.Parse(Array.Empty<string>(), "Oil Gantrex");
        Assert.Equal(("Oil Gantrex", 540, 960), (o.Title, o.Width, o.Height));
        Assert.Equal(AppInfo.DefaultDataFolder(), o.DataFolder);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.Language);
        Assert.False(o.Demo);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // Relative paths come back absolute and the language in lower case.
        var o = HostOptions.Parse(new[] { "--data-dir", "save", "--screenshot", "out/s.png", "--seconds", "1.5", "--lang", "RU", "--demo" }, "T");
        Assert.Equal(Path.GetFullPath("save"), o.DataFolder);
        Assert.Equal(Path.GetFullPath("out/s.png"), o.ScreenshotPath);
        Assert.Equal(1.5f, o.ScreenshotSeconds);
        Assert.Equal("ru", o.Language);
        Assert.True(o.Demo);
    }

    /// <summary>
    /// An option is not accepted as the value of the one before it, and NaN needs a refusal of its
    /// own because it compares false with any limit.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--screenshot", "--seconds", "2")]
    [InlineData("--seconds", "soon")]
    [InlineData("--seconds", "-1")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--lang", "../x")]
    [InlineData("--fullscreen")]
    public void Bad_command_lines_are_refused_with_a_message(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args, "T"));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }
}

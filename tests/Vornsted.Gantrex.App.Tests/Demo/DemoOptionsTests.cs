/*
 * Pins down how demo arguments are split. DemoOptions.Split takes a known demo name and a video
 * mode out of the command line and hands back the other words in their order, while
 * WithOwnDataFolder appends a data folder for a demo that names none. The cases are plain strings
 * cut at spaces, so a remainder can be compared as one joined string.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Tests.Demo;

public class DemoOptionsTests
{
    /// <summary>
    /// A --demo followed by a word that is no known demo stays in the remainder together with that
    /// word, as "--demo home" shows. The video mode is matched without regard to case: both
    /// "cancel" and "Unavailable" are read.
    /// </summary>
    [Theory]
    [InlineData("--demo dialog --seconds 2", "dialog", null, "--seconds 2")]
    [InlineData("--demo --seconds 2", null, null, "--demo --seconds 2")]
    [InlineData("--videos cancel --demo sponsor", "sponsor", VideoMode.Cancel, "")]
    [InlineData("--lang ru --videos Unavailable", null, VideoMode.Unavailable, "--lang ru")]
    [InlineData("--demo home", null, null, "--demo home")]
    public void Takes_out_its_own_options_and_leaves_the_rest_in_order(string line, string? demo, VideoMode? videos, string rest)
    {
        var o = DemoOptions.Split(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(demo, o.Demo);
        Assert.Equal(videos, o.Videos);
        Assert.Equal(rest, string.Join(' ', o.Rest));
    }

    [Theory]
    [InlineData("--videos")]
    [InlineData("--videos never")]
    [InlineData("--videos --demo")]
    public void A_video_setting_other_than_the_three_is_refused(string line)
        => Assert.Throws<ArgumentException>(() => DemoOptions.Split(line.Split(' ')));

    [Theory]
    [InlineData("upgrades")]
    [InlineData("barrel-upgrades")]
    [InlineData("no-money")]
    [InlineData("no-money-shop")]
    [InlineData("no-diamonds")]
    [InlineData("no-rubies")]
    [InlineData("chooser")]
    [InlineData("chests")]
    [InlineData("chests:empty")]
    [InlineData("chest-slots")]
    [InlineData("chest-open")]
    [InlineData("chest-open:waiting")]
    public void The_economy_demos_are_taken_out_by_name(string demo)
    {
        var o = DemoOptions.Split(new[] { "--lang", "ru", "--demo", demo, "--seconds", "2" });
        Assert.Equal(demo, o.Demo);
        Assert.Equal(new[] { "--lang", "ru", "--seconds", "2" }, o.Rest);
    }

    [Fact]
    public void A_demo_gets_a_fresh_data_folder_of_its_own_unless_one_is_named()
    {
        var first = DemoOptions.WithOwnDataFolder(new[] { "--seconds", "2" });
        var second = DemoOptions.WithOwnDataFolder(new[] { "--seconds", "2" });
        Assert.Equal(new[] { "--seconds", "2", "--data-dir" }, first.Take(3));
        // Index 3 is the value after --data-dir; equal arguments must still give two different
        // folders.
        Assert.NotEqual(first[3], second[3]);
        Assert.NotEqual(Vornsted.Gantrex.Engine.AppInfo.DefaultDataFolder(), first[3]);

        // A folder already named is kept and no second --data-dir is added.
        Assert.Equal(new[] { "--data-dir", "/x" }, DemoOptions.WithOwnDataFolder(new[] { "--data-dir", "/x" }));
    }
}

/*
 * Checks that DevActOptions.Split turns a comma-separated --act list into pairs of name and
 * seconds, keeps the other arguments in order, and throws when the list is malformed or no data
 * folder is named.
 */
using Vornsted.Gantrex.App.Demo;

namespace Vornsted.Gantrex.App.Tests.Demo;

public sealed class DevActOptionsTests
{
    [Fact]
    public void Acts_are_taken_out_with_their_seconds_and_never_run_on_the_player_s_save()
    {
        // The blank after the comma is dropped and an act without @ gets 0 seconds. The required
        // --data-dir is only checked for, so it stays in Rest.
        var o = DevActOptions.Split(new[] { "--data-dir", "/tmp/x", "--act", "research, chest@0.5,blast@2", "--scene", "mine" });
        Assert.Equal(new[] { ("research", 0f), ("chest", 0.5f), ("blast", 2f) }, o.Acts);
        Assert.Equal(new[] { "--data-dir", "/tmp/x", "--scene", "mine" }, o.Rest);
        // Without --act no data folder is demanded.
        Assert.Empty(DevActOptions.Split(new[] { "--scene", "home" }).Acts);
    }

    [Theory]
    [InlineData("--act", "reset")]                                   // no data folder of its own
    [InlineData("--data-dir", "/tmp/x", "--act")]                    // no act named
    [InlineData("--data-dir", "/tmp/x", "--act", "dance")]
    [InlineData("--data-dir", "/tmp/x", "--act", "chest@soon")]
    [InlineData("--data-dir", "/tmp/x", "--act", "chest@-1")]
    [InlineData("--data-dir", "/tmp/x", "--act", "chest@NaN")]
    [InlineData("--data-dir", "/tmp/x", "--act", "chest@1@2")]
    public void A_wrong_act_or_one_without_a_data_folder_is_refused(params string[] args)
        => Assert.Throws<ArgumentException>(() => DevActOptions.Split(args));
}

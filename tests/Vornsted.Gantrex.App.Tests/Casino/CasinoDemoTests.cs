using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The casino's demos: taken out of the command line by name, and playing their rounds by themselves.</summary>
public class CasinoDemoTests
{
    [Fact]
    public void The_casino_demos_are_taken_out_by_name_and_other_demos_left_alone()
    {
        foreach (var name in CasinoDemos.Names)
        {
            var o = CasinoDemoOptions.Split(new[] { "--lang", "ru", "--demo", name, "--seconds", "3" });
            Assert.Equal(name, o.Demo);
            Assert.Equal(new[] { "--lang", "ru", "--seconds", "3" }, o.Rest);
        }
        var other = CasinoDemoOptions.Split(new[] { "--demo", "map" });
        Assert.Null(other.Demo);
        Assert.Equal(new[] { "--demo", "map" }, other.Rest);
    }

    [Theory]
    [InlineData(CasinoDemos.Roulette)]
    [InlineData(CasinoDemos.Slots)]
    [InlineData(CasinoDemos.Bugs)]
    [InlineData(CasinoDemos.Wheel)]
    public void A_game_demo_plays_a_round_by_itself_on_its_own_seeded_tokens(string what)
    {
        // The demo is scene 0 in place of the start-up scene, as on the desktop.
        using var game = new GameHost(registerScenes: () => CasinoDemos.Register(what));
        game.Host.Step(2);
        Assert.Equal((120.0, 14.0), (CasinoFixture.Silver, CasinoFixture.Gold));
        game.Host.Advance(14f);
        var dialog = EngineObject.FindObjectOfType<CasinoDialog>()!;
        Assert.NotNull(dialog);
        Assert.NotEqual((120.0, 14.0), (CasinoFixture.Silver, CasinoFixture.Gold));
    }
}

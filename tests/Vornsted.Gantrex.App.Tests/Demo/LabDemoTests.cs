/*
 * Covers the lab demos from option to screen. LabDemoOptions.Split picks the demo's name from the
 * arguments, and LabDemos.Register, called in the host's setup callback, makes the started game
 * open that demo's screen over a save in a temporary folder. The clock is then advanced by hand,
 * and the live objects are searched for the expected screen.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Demo;

/// <summary>The laboratory, constructor, forge and catalogue demos: their options, and each opening on its seeded save.</summary>
public sealed class LabDemoTests
{
    [Theory]
    [InlineData("--demo forge --seconds 2", "forge", "--seconds 2")]
    [InlineData("--demo chests --lang ru", null, "--demo chests --lang ru")]
    [InlineData("--lang ru --demo catalogue", "catalogue", "--lang ru")]
    public void Takes_out_its_own_demo_names_only(string line, string? demo, string rest)
    {
        // "chests" is not one of these names, so --demo and its word both stay in the remainder
        // for another reader.
        var o = LabDemoOptions.Split(line.Split(' '));
        Assert.Equal(demo, o.Demo);
        Assert.Equal(rest, string.Join(' ', o.Rest));
    }

    [Theory]
    [InlineData(LabDemos.Laboratory, typeof(ResearchItemsDialog))]
    [InlineData(LabDemos.Constructor, typeof(ConstructorDialog))]
    [InlineData(LabDemos.Item, typeof(ItemDialog))]
    [InlineData(LabDemos.Forge, typeof(ForgeDialog))]
    [InlineData(LabDemos.Smithy, typeof(ForgeController))]
    [InlineData(LabDemos.Catalogue, typeof(CustomItemsDialog))]
    public void Each_demo_opens_its_screen_on_a_save_of_its_own(string demo, Type shown)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(_ =>
        {
            GameApplication.InstallHooks();
            LabDemos.Register(demo);
        }, folder.Path);
        host.Start(0);
        host.Advance(0.5f);
        // The types are compared exactly, so a subclass of the expected screen would not count.
        Assert.Contains(EngineObject.FindObjectsOfType<Behaviour>(), b => b.GetType() == shown);
        if (demo == LabDemos.Smithy)
        {
            // The smith hammers, then the part lies on the anvil.
            Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
            host.Advance(21f);
            Assert.NotNull(EngineObject.FindObjectOfType<ForgeController>()!.Item);
        }
        if (demo == LabDemos.Laboratory)
        {
            // Distinct and Order reduce the list to the states present, in enum order, so the
            // seeded save must hold at least one research in each of these four states and none in
            // another.
            var states = ResearchesContainer.GetAll().Select(ResearchUtils.GetAndUpdateState).Distinct().Order();
            Assert.Equal([ResearchState.BLOCKED, ResearchState.UNLOCKED, ResearchState.IN_RESEARCH, ResearchState.COMPLETED], states);
        }
        // The host is closed by hand so that the pooled SQLite connections can be cleared after it
        // and before the folder is disposed; the using then disposes the host a second time.
        host.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}

/*
 * Starts a headless game over a temporary save folder by three different first scenes and checks
 * that each installs the static hooks by itself. The hooks are process-wide, so the test clears
 * them first and Dispose installs them again for whatever runs next.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>Every way the game starts puts the compensation check on the save store before it loads.</summary>
public sealed class CompensationHookTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        GameApplication.InstallHooks();
        _folder.Dispose();
    }

    public static TheoryData<string> Paths => new() { "startup", "location", "home" };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_start_runs_the_check_on_the_loaded_save(string path)
    {
        // Resetting both statics is what gives the later assertions meaning: left over from an
        // earlier test, they would pass even if this start installed nothing.
        PelmarDataHelper.ConstructorCompensationCheck = null;
        ConstructorPartPrize.Credit = ConstructorPartPrize.StoreAtOnce;
        using var host = new HeadlessHost(_ =>
        {
            switch (path)
            {
                case "startup": StartupScene.Register(0); HomeScene.Register(1); break;
                case "location": Scenes.Register(0, "desert", () => LocationScene.Build(LocationType.DESERT)); break;
                default: HomeScene.Register(0); break;
            }
        }, _folder.Path);
        host.Start(0);
        host.Step();
        Assert.NotNull(PelmarDataHelper.ConstructorCompensationCheck);
        // The 1 in the loaded save shows that the check really ran, not merely that it was
        // assigned.
        Assert.Equal(1, Library.App.Context.DataHelper.GetLong(ConstructorUtils.IS_INIT_CHECK_COMPLETED));
        Assert.NotEqual(ConstructorPartPrize.StoreAtOnce, ConstructorPartPrize.Credit);
        // The host goes first, then the pooled SQLite connections, since a pooled connection can
        // keep the save file open and block deletion of the folder.
        host.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}

/*
 * Checks the constructor table, part prices, part ownership and compensations through the static
 * ConstructorUtils, which works on whichever save the current GameHost has open. Each test gets
 * its own temporary folder and a host over it, so no test sees another's save. Tests that care
 * about persistence wait for the writer, then call Restart, which opens a new host over the same
 * folder and so repeats the work done at load. The expected values sit in the two TheoryData
 * tables, which the theories take row by row.
 */
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Data;
using C = Vornsted.Gantrex.App.Production.ConstructorType;
using P = Vornsted.Gantrex.App.Production.ConstructorPartType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The constructors' table, parts and prices over a save file, and the compensation check that runs as the save loads.</summary>
public sealed class ConstructorUtilsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private GameHost _game;

    public ConstructorUtilsTests() => _game = new GameHost(_folder);

    public void Dispose()
    {
        // The host goes before the folder, because it works over the save file kept there.
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Closes the host before opening another on the same folder, and replaces _game so later lines
    /// reach the new one. Callers wait for the writer first, so that what they check afterwards has
    /// come back from the file.
    /// </summary>
    private void Restart()
    {
        _game.Dispose();
        _game = new GameHost(_folder);
    }

    public static TheoryData<C, int, long> Prices => new()
    {
        // The first part is free, then base x floor(1.5^n) for n parts held.
        { C.BRONZE, 0, 0 }, { C.BRONZE, 1, 2 }, { C.BRONZE, 2, 4 }, { C.BRONZE, 3, 6 }, { C.BRONZE, 4, 10 }, { C.BRONZE, 14, 582 },
        { C.GOLD_DOUBLE, 1, 50 }, { C.GOLD_DOUBLE, 14, 14_550 }, { C.GOLD_DOUBLE, 15, 21_850 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void The_forge_price_of_the_next_part_grows_with_the_parts_held(C type, int held, long price)
    {
        LabGame.HoldParts(type, held);
        Assert.Equal(held, ConstructorUtils.GetOwnedPartsCount(LabGame.Setup(type)));
        Assert.Equal(price, ConstructorUtils.GetPartPrice(LabGame.Setup(type)));
    }

    /// <summary>
    /// The columns follow the theory's parameters: constructor, hands, pump, base price,
    /// compensation, extraction text and diamond text. In each row the compensation is 7.5 times
    /// the base price, for example 8 and 60 for silver. A null in the last column means no diamond
    /// bonus is expected.
    /// </summary>
    public static TheoryData<C, ConstructorHandsType, MachineType, int, long, string, string?> Table => new()
    {
        { C.BRONZE, ConstructorHandsType.ONE_HANDED, MachineType.BRONZE, 2, 15, "x1.2", null },
        { C.BRONZE_DOUBLE, ConstructorHandsType.TWO_HANDED, MachineType.BRONZE_DOUBLE, 4, 30, "x1.5", null },
        { C.SILVER, ConstructorHandsType.ONE_HANDED, MachineType.SILVER, 8, 60, "x1.3", "x4" },
        { C.SILVER_DOUBLE, ConstructorHandsType.TWO_HANDED, MachineType.SILVER_DOUBLE, 12, 90, "x1.75", "x5" },
        { C.GOLD, ConstructorHandsType.ONE_HANDED, MachineType.GOLD, 30, 225, "x1.5", "x4" },
        { C.GOLD_DOUBLE, ConstructorHandsType.TWO_HANDED, MachineType.GOLD_DOUBLE, 50, 375, "x2", "x5" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_constructor_builds_its_pump_from_fifteen_parts_in_order(C type, ConstructorHandsType hands, MachineType pump, int basePrice, long compensation, string extraction, string? diamonds)
    {
        Assert.Equal((hands, pump, basePrice, 15), (ConstructorUtils.GetHandsType(type), ConstructorUtils.GetMachineType(type), ConstructorUtils.GetBasePrice(type), ConstructorUtils.GetPartsCount(type)));
        Assert.Equal(compensation, ConstructorUtils.GetCompensation(type));
        Assert.Equal(extraction, App.Screens.LabUi.Times(ConstructorUtils.GetExtractionMultipliyer(type)));
        double chance = ConstructorUtils.GetDiamondChance(type);
        // A chance of 1 or less counts as no bonus and is compared with the table's null, so the
        // bronze rows need no text.
        Assert.Equal(diamonds, chance > 1 ? App.Screens.LabUi.Times(chance) : null);
        Assert.Equal(type, ConstructorUtils.ForMachine(pump));
        // Parts must come in enum order, since the index of a part is also its place in the pump's
        // grid.
        Assert.Equal(Enum.GetValues<P>(), ConstructorUtils.GetPartType(type));
        Assert.Equal(7, ConstructorUtils.GetPartIndex(type, P.PART_07));
        var setup = LabGame.Setup(type);
        Assert.Equal(Enum.GetValues<P>(), setup.ConsctructorParts.Select(p => p.PartType));
    }

    [Fact]
    public void A_part_is_stored_once_and_buying_the_pump_holds_them_all()
    {
        var silver = LabGame.Setup(C.SILVER);
        // Stored out of order on purpose: the owned list must still come back in part order, 02
        // before 07.
        ConstructorUtils.SetPartCount(C.SILVER, P.PART_07, 1);
        ConstructorUtils.SetPartCount(C.SILVER, P.PART_02, 1);
        Assert.Equal([P.PART_02, P.PART_07], ConstructorUtils.GetOwnedParts(silver).Select(p => p.PartType));
        Assert.Equal(13, ConstructorUtils.GetNotOwnedParts(silver).Count);
        Assert.Equal(P.PART_00, ConstructorUtils.GetNotOwnedParts(silver)[0].PartType);
        ConstructorUtils.SetAllPartsOwned(silver);
        Assert.Equal(15, ConstructorUtils.GetOwnedPartsCount(silver));
        Assert.True(ConstructorUtils.IsComplete(silver));
        // Filling silver must leave the other constructors alone.
        Assert.Equal(0, ConstructorUtils.GetOwnedPartsCount(LabGame.Setup(C.GOLD)));
        _game.WaitForWriter();
        // The key joins constructor and part names, so renaming either enum member would lose
        // parts in existing saves.
        Assert.Equal(1L, _game.ReadFile("HashedLong", "ConstructorUtils.HAVE_PART_SILVER_PART_07"));
    }

    [Fact]
    public void The_compensation_check_runs_once_as_the_save_loads()
    {
        // A save from before compensations: the bronze pump bought whole, its constructor marked.
        _game.Data.SetLong(MachineUtils.MACHINE_OWNED_ + MachineType.BRONZE, 1);
        _game.Data.SetLong(ConstructorUtils.CONSTRUCTOR_OWNED_ + C.BRONZE, 1);
        // Owned without the constructor mark: not one of those.
        _game.Data.SetLong(MachineUtils.MACHINE_OWNED_ + MachineType.SILVER, 1);
        // Puts the flag back to 0 so the next load runs the check; once it is 1 a load marks
        // nothing, as the second half shows.
        _game.Data.SetLong(ConstructorUtils.IS_INIT_CHECK_COMPLETED, 0);
        _game.WaitForWriter();
        Restart();
        Assert.True(ConstructorUtils.IsCompensationReceived(C.BRONZE));
        Assert.False(ConstructorUtils.IsCompensationReceived(C.SILVER));
        Assert.Equal(1, _game.Data.GetLong(ConstructorUtils.IS_INIT_CHECK_COMPLETED));

        // Later purchases are not marked by later loads.
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        // Gold now has both marks that earned bronze its flag, so only the completed check keeps
        // it unmarked.
        ConstructorUtils.SetConstructorOwned(C.GOLD);
        _game.WaitForWriter();
        Restart();
        Assert.False(ConstructorUtils.IsCompensationReceived(C.GOLD));
        Assert.Equal(1, _game.Data.GetLong(ConstructorUtils.IS_INIT_CHECK_COMPLETED));
    }

    [Fact]
    public void A_compensation_is_paid_once_with_its_flag()
    {
        Assert.Equal(60, ConstructorUtils.GrantCompensation(C.SILVER));
        // The return value is the amount paid, so a repeated grant gives 0 and leaves the balance
        // at 60.
        Assert.Equal(0, ConstructorUtils.GrantCompensation(C.SILVER));
        Assert.Equal(60, PlayerState.GetRubiesCount());
        Assert.True(ConstructorUtils.IsCompensationReceived(C.SILVER));
        _game.WaitForWriter();
        Restart();
        Assert.Equal(0, ConstructorUtils.GrantCompensation(C.SILVER));
        Assert.Equal(60, PlayerState.GetRubiesCount());
    }
}

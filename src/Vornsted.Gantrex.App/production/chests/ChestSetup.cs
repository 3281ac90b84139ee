namespace Vornsted.Gantrex.App.Production;

/// <summary>The chests' designer values: how long they wait, the free chests, and what a chest is worth.</summary>
public static class ChestSetup
{
    // A slotted chest waits twice as long as the kind below it: bronze 2 h, silver 4 h, gold 8 h.
    // A diamond chest never waits: it opens at once.
    public const long BronzeWaitHours = 2;
    public const long SilverWaitHours = 4;
    public const long GoldWaitHours = 8;

    // One free chest for a video per interval: bronze every 4 h, silver every 12 h, none for gold or
    // diamond. That is at most 6 bronze and 2 silver a day, so the slots stay the main way to open chests.
    public const long BronzeFreeIntervalHours = 4;
    public const long SilverFreeIntervalHours = 12;

    // A speed-up video takes 15 minutes off a waiting slot (9,000,000,000 ticks).
    public const long SpeedUpTicks = 9_000_000_000;

    // The slots tab lists slots 1 to 4 (slot 4 is the VIP slot), then the free chests in this order.
    public static readonly IReadOnlyList<ChestType> FreeChestRows = new[] { ChestType.BRONZE, ChestType.SILVER };

    // What a chest is worth is set by V, the home container's volume: an oil tile holds 1 to 2 V (1.5 V on
    // average) and a money tile 0.35 to 1.2 V (0.71 V on average). A bronze, silver or gold chest has one
    // such tile, so it is worth about one full home barrel; a diamond chest has two, about two barrels.
    // Before the first barrel is bought the volume is 0, and V counts as that first barrel's 200.
    public const long MinimumHomeVolume = 200;

    // Four slots and these waits cap what chests hand out: a player looking in a few times a day opens
    // about 8 slotted chests, so about 8 constructor parts, 8 to 12 mine tools and some casino tokens a day.

    /// <summary>The hours a chest of <paramref name="kind"/> waits in a slot (0: it never goes into one).</summary>
    public static long WaitHours(ChestType kind) => kind switch
    {
        ChestType.BRONZE => BronzeWaitHours,
        ChestType.SILVER => SilverWaitHours,
        ChestType.GOLD => GoldWaitHours,
        _ => 0,
    };

    /// <summary>The hours between two free chests of <paramref name="kind"/> (0: none for a video).</summary>
    public static long FreeIntervalHours(ChestType kind) => kind switch
    {
        ChestType.BRONZE => BronzeFreeIntervalHours,
        ChestType.SILVER => SilverFreeIntervalHours,
        _ => 0,
    };

    /// <summary>V, the home volume the oil and money tiles are measured against.</summary>
    public static double HomeVolume() => Math.Max(ContainerUtils.GetContainerVolume(ContainerType.HOME), MinimumHomeVolume);
}

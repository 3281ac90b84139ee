using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Barrel ownership and the active barrel, over the save store.</summary>
public static class HomeContainerUtils
{
    public const string HOME_CONTAINER_TYPE_PREF = "HomeContainerUtils.HOME_CONTAINER_TYPE_PREF";
    public const string HOME_CONTAINER_PURCHASED_ = "HomeContainerUtils.HOME_CONTAINER_PURCHASED_";

    /// <summary>
    /// The stored active barrel; absent or 0 reads as NORMAL. A stored value that names no table row
    /// (a damaged or foreign save) also reads as NORMAL, so the home container always has a barrel.
    /// </summary>
    public static HomeContainerType GetActiveHomeContainerType()
    {
        long stored = Context.DataHelper.GetLong(HOME_CONTAINER_TYPE_PREF);
        if (stored == 0) return HomeContainerType.NORMAL;
        if (stored is >= int.MinValue and <= int.MaxValue && HomeContainersContainer.Contains((HomeContainerType)stored))
            return (HomeContainerType)stored;
        Log.Warning($"[HomeContainerUtils] stored active barrel {stored} has no table row; using NORMAL");
        return HomeContainerType.NORMAL;
    }

    public static HomeContainer GetActiveHomeContainer() => HomeContainersContainer.Get(GetActiveHomeContainerType());

    public static void SetActiveHomeContainer(HomeContainer container) => SetActiveHomeContainer(container.Type);

    /// <summary>Stores, announces and reports the active barrel, also when it is already active. Ownership is the caller's check.</summary>
    public static void SetActiveHomeContainer(HomeContainerType type)
    {
        Context.DataHelper.SetLong(HOME_CONTAINER_TYPE_PREF, (long)type);
        Messenger.Broadcast(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, new Bundle().Set(MessengerKeys.UPDATED_VALUE, type));
        GameAnalytics.Send("barrel_apply", ("type", type.ToString()));
    }

    public static bool IsHomeContainerOwned(HomeContainer container) => IsHomeContainerOwned(container.Type);

    public static bool IsHomeContainerOwned(HomeContainerType type)
        => type == HomeContainerType.NORMAL || Context.DataHelper.GetLong(HOME_CONTAINER_PURCHASED_ + type) > 0;

    /// <summary>By member name, without regard to case; a text that names no member ("1", "GOLD,SILVER") throws <see cref="ArgumentException"/>.</summary>
    public static bool IsHomeContainerOwned(string name) => IsHomeContainerOwned(EnumNames.Parse<HomeContainerType>(name, ignoreCase: true));

    public static void SetHomeContainerOwned(HomeContainer container, bool owned) => SetHomeContainerOwned(container.Type, owned);

    /// <summary>Stores the flag; only a barrel becoming owned is announced.</summary>
    public static void SetHomeContainerOwned(HomeContainerType type, bool owned)
    {
        Context.DataHelper.SetLong(HOME_CONTAINER_PURCHASED_ + type, owned ? 1 : 0);
        if (owned)
            Messenger.Broadcast(MessengerKeys.HOME_CONTAINER_PURCHASED, new Bundle().Set(MessengerKeys.CHANGED_ITEM, type));
    }

    public static double GetExtractionBonus(HomeContainerType type) => HomeContainersContainer.GetExtractionBonus(type);

    public static double GetVolumeBonus(HomeContainerType type) => HomeContainersContainer.GetVolumeBonus(type);

    /// <summary>Progress reset: barrels bought with money (and the laboratory's) are lost; diamond barrels and the active choice stay.</summary>
    public static void ClearState()
    {
        foreach (var row in HomeContainersContainer.GetAll())
            if (row.PriceType != PriceType.DIAMONDS) SetHomeContainerOwned(row.Type, false);
    }
}

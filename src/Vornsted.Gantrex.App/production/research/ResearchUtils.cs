using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The researches' stored state: when each was started, whether its completion and its availability
/// were announced. A research is done exactly when its pump or barrel is owned; ownership lives in the
/// pump and barrel stores.
/// </summary>
public static class ResearchUtils
{
    public const string RESEARCH_START_TIME_ = "ResearchUtils.RESEARCH_START_TIME_";
    private static readonly EnumKeys<ResearchType> StartTimeKeys = new(RESEARCH_START_TIME_);
    public const string RESEARCH_MESSAGE_SHOWN_ = "ResearchUtils.RESEARCH_MESSAGE_SHOWN_";
    public const string RESEARCH_OPENED_MESSAGE_SHOWN_ = "ResearchUtils.RESEARCH_OPENED_MESSAGE_SHOWN_";

    public static void StartResearch(Research research) => StartResearch(research.Type);

    public static void StartResearch(ResearchType type) => SetStartResearchTime(type, Clock.UtcTicks);

    /// <summary>Stores the start and announces it with the type and the start ticks.</summary>
    public static void SetStartResearchTime(ResearchType type, long startTime)
    {
        Context.DataHelper.SetLong(StartTimeKeys[type], startTime);
        Messenger.Broadcast(MessengerKeys.RESEARCH_STARTED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.TIME_VALUE, startTime));
    }

    public static long GetResearchStartTime(Research research) => GetResearchStartTime(research.Type);

    public static long GetResearchStartTime(ResearchType type) => Context.DataHelper.GetLong(StartTimeKeys[type]);

    public static void ResetResearchStartTime(Research research) => Context.DataHelper.SetLong(RESEARCH_START_TIME_ + research.Type, 0);

    /// <summary>
    /// Whether a research may complete now: it is running (started above 0) and its hour is over. A
    /// completion scheduled before a progress reset cleared the start must not hand the kind out again.
    /// </summary>
    public static bool IsDue(ResearchType type)
    {
        long start = GetResearchStartTime(type);
        return start > 0 && Clock.UtcTicks >= start + ResearchSetup.DurationTicks;
    }

    /// <summary>The row is done: its pump or barrel is owned.</summary>
    public static bool IsCompleted(Research research)
    {
        if (research.MachineType != MachineType.NONE && MachineUtils.IsMachineOwned(research.MachineType)) return true;
        return research.HomeContainerType != HomeContainerType.NONE && HomeContainerUtils.IsHomeContainerOwned(research.HomeContainerType);
    }

    /// <summary>The type's completion was announced (a flag, not the ownership).</summary>
    public static bool IsCompleted(ResearchType type) => IsCompleteMessageShown(type);

    /// <summary>Sets the ownership of the row's kinds; only a kind that becomes owned announces the completion.</summary>
    public static void SetCompleted(Research research, bool completed)
    {
        if (research.MachineType != MachineType.NONE && MachineUtils.IsMachineOwned(research.MachineType) != completed)
        {
            MachineUtils.SetMachineOwned(research.MachineType, completed);
            if (completed) BroadcastCompleted(research.Type);
        }
        if (research.HomeContainerType != HomeContainerType.NONE && HomeContainerUtils.IsHomeContainerOwned(research.HomeContainerType) != completed)
        {
            HomeContainerUtils.SetHomeContainerOwned(research.HomeContainerType, completed);
            if (completed) BroadcastCompleted(research.Type);
        }
    }

    public static void SetCompleted(ResearchType type, bool completed) => SetCompleted(ResearchesContainer.Get(type), completed);

    public static bool IsCompleteMessageShown(Research research) => IsCompleteMessageShown(research.Type);

    public static bool IsCompleteMessageShown(ResearchType type) => Context.DataHelper.GetLong(RESEARCH_MESSAGE_SHOWN_ + type) > 0;

    /// <summary>Marks the completion announced (every caller marks it shown; the moment is stored).</summary>
    public static void SetCompleteMessageShown(Research research) => SetCompleteMessageShown(research.Type);

    public static void SetCompleteMessageShown(ResearchType type) => Context.DataHelper.SetLong(RESEARCH_MESSAGE_SHOWN_ + type, Clock.UtcTicks);

    public static bool IsResearchOpenedMessageShown(ResearchType type) => Context.DataHelper.GetLong(RESEARCH_OPENED_MESSAGE_SHOWN_ + type) > 0;

    public static void SetResearchOpenedMessageShown(ResearchType type, bool shown)
        => Context.DataHelper.SetLong(RESEARCH_OPENED_MESSAGE_SHOWN_ + type, shown ? 1 : 0);

    public static ResearchState GetAndUpdateState(ResearchType type) => GetAndUpdateState(ResearchesContainer.Get(type));

    /// <summary>Done when owned; else running when started; else blocked until its desert upgrade is bought; else open. Writes nothing.</summary>
    public static ResearchState GetAndUpdateState(Research research)
    {
        if (IsCompleted(research)) return ResearchState.COMPLETED;
        if (GetResearchStartTime(research) > 0) return ResearchState.IN_RESEARCH;
        if (LocationUpgradeUtils.GetUpgradesCount(research.DependencyUpgrade) <= 0) return ResearchState.BLOCKED;
        return ResearchState.UNLOCKED;
    }

    /// <summary>Progress reset: every start back to 0. The announcement flags stay; the pump and barrel stores clear the kinds.</summary>
    public static void ClearState()
    {
        foreach (var research in ResearchesContainer.GetAll())
            Context.DataHelper.SetLong(RESEARCH_START_TIME_ + research.Type, 0);
    }

    private static void BroadcastCompleted(ResearchType type)
        => Messenger.Broadcast(MessengerKeys.RESEARCH_COMPLETED, new Bundle().Set(MessengerKeys.CHANGED_ITEM, type));
}

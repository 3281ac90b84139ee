using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The forge's job over the save store: when it started, which part it makes, and the parts ever forged per constructor.</summary>
public static class ForgeUtils
{
    public const string CREATE_DETAIL_START_TIME_PREF = "ForgeUtils.CREATE_DETAIL_START_TIME_PREF";
    public const string CREATE_DETAIL_CONSTRUCTOR_TYPE_PREF = "ForgeUtils.CREATE_DETAIL_CONSTRUCTOR_TYPE_PREF";
    public const string CREATE_DETAIL_PART_TYPE_PREF = "ForgeUtils.CREATE_DETAIL_PART_TYPE_PREF";
    public const string CONSTRUCTOR_COUNT_PREF = "ForgeUtils.CONSTRUCTOR_COUNT_PREF";

    /// <summary>A part takes one hour of real time, also while the game is closed.</summary>
    public const long DurationTicks = 36_000_000_000;

    /// <summary>Stores the job (now, its constructor and part), counts the part forged and announces it.</summary>
    public static void StartCreatePart(ConstructorType constructor, ConstructorPartType part)
    {
        SetForgeStartTime(Clock.UtcTicks);
        SetCurrentConstructorPart(constructor, part);
        AppendCreatedPartsCount(constructor, 1);
        Messenger.Broadcast(MessengerKeys.FORGE_CREATION_STARTED, new Bundle()
            .Set(MessengerKeys.PARENT_VALUE, constructor)
            .Set(MessengerKeys.DETAIL_VALUE, part));
    }

    public static ForgeDetailState GetState()
    {
        long start = GetForgeStartTime();
        if (start == 0) return ForgeDetailState.WAITING;
        return Clock.UtcTicks < start + DurationTicks ? ForgeDetailState.IN_PROGRESS : ForgeDetailState.COMPLETED;
    }

    public static long GetForgeStartTime() => Context.DataHelper.GetLong(CREATE_DETAIL_START_TIME_PREF);

    public static void SetForgeStartTime(long ticks) => Context.DataHelper.SetLong(CREATE_DETAIL_START_TIME_PREF, ticks);

    public static void SetCurrentConstructorPart(ConstructorType constructor, ConstructorPartType part)
    {
        Context.DataHelper.SetLong(CREATE_DETAIL_CONSTRUCTOR_TYPE_PREF, (long)constructor);
        Context.DataHelper.SetLong(CREATE_DETAIL_PART_TYPE_PREF, (long)part);
    }

    public static void GetCurrentConstructorPart(out ConstructorType constructor, out ConstructorPartType part)
    {
        constructor = (ConstructorType)Context.DataHelper.GetLong(CREATE_DETAIL_CONSTRUCTOR_TYPE_PREF);
        part = (ConstructorPartType)Context.DataHelper.GetLong(CREATE_DETAIL_PART_TYPE_PREF);
    }

    public static long GetCreatedPartsCount(ConstructorType constructor) => Context.DataHelper.GetLong(CONSTRUCTOR_COUNT_PREF + constructor);

    /// <summary>Adds to the parts forged for <paramref name="constructor"/>; returns the new count.</summary>
    public static long AppendCreatedPartsCount(ConstructorType constructor, long count) => Context.DataHelper.AppendLong(CONSTRUCTOR_COUNT_PREF + constructor, count);

    /// <summary>The finished part was picked up: no job.</summary>
    public static void ClearState()
    {
        SetForgeStartTime(0);
        SetCurrentConstructorPart(0, 0);
    }
}

using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>The notices the save store raises, with their texts.</summary>
public static class SaveNoticeKinds
{
    public const string DamagedId = "save_damaged";
    public const string UnavailableId = "save_unavailable";
    public const string NotSavingId = "save_not_saving";

    /// <summary>The save could not be read: it was kept as <paramref name="keptAs"/> and a new one started.</summary>
    public static SaveNotice Damaged(string keptAs, bool partlyRead)
        => new(DamagedId, TermKeys.SaveDamagedTitle, partlyRead ? TermKeys.SaveDamagedPartlyMessage : TermKeys.SaveDamagedMessage,
            [new TermParam("file", keptAs)]);

    /// <summary>The save is there but could not be opened; nothing is saved this session.</summary>
    public static SaveNotice Unavailable(string folder)
        => new(UnavailableId, TermKeys.SaveNotSavingTitle, TermKeys.SaveUnavailableMessage, [new TermParam("folder", folder)]);

    /// <summary>Writing fails for now; what the player does is kept in memory and written once it can be.</summary>
    public static SaveNotice NotSaving(SaveProblem problem, string folder)
        => new(NotSavingId, TermKeys.SaveNotSavingTitle, problem switch
        {
            SaveProblem.ReadOnly => TermKeys.SaveNotSavingReadOnlyMessage,
            SaveProblem.DiskFull => TermKeys.SaveNotSavingFullMessage,
            SaveProblem.Damaged => TermKeys.SaveNotSavingDamagedMessage,
            _ => TermKeys.SaveNotSavingMessage,
        }, [new TermParam("folder", folder)]);
}

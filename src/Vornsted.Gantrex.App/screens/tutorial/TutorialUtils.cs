using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The persisted "shown" flag of every tutorial step and one-shot help.</summary>
public static class TutorialUtils
{
    public const string PREF_SHOWN_PREFIX = "PREF_SHOWN_PREFIX";

    public static bool TutorialShown(TutorialType type) => Context.DataHelper.GetLong(PREF_SHOWN_PREFIX + type) != 0;

    public static void SetTutorialShown(TutorialType type, bool shown, bool sendAnalytics)
        => Context.DataHelper.SetLong(PREF_SHOWN_PREFIX + type, shown ? 1 : 0);
}

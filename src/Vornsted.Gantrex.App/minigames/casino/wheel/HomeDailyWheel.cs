using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The home field's call of the daily wheel: once the catalogue's tour is over, the first home visit of
/// each UTC day opens the free wheel.
/// </summary>
public sealed class HomeDailyWheel : Behaviour
{
    public static void Install() => new GameObject(nameof(HomeDailyWheel)).AddComponent<HomeDailyWheel>();

    protected override void OnFirstFrame()
    {
        if (!TutorialUtils.TutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION) || !DailyWheel.IsDue()) return;
        OilDialogsContainer.Find()?.ShowDailyWheelDialog();
    }
}

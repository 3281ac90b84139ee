/*
 * Gives the base counter its change message and reads the count from PlayerState.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The player's rubies.</summary>
public sealed class RubiesCounter : PlayerStateCounterController
{
    protected override void OnCreate()
    {
        // Replaces any prefix from the scene before the base sets itself up.
        Prefix = "";
        base.OnCreate();
    }

    protected override string GetMessageKey() => MessengerKeys.RUBIES_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetRubiesCount();
}

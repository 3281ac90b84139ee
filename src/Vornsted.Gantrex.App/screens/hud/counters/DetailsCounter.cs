/*
 * Hands the base counter the message to follow and the PlayerState count to read.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The big city's details, one space before the number.</summary>
public sealed class DetailsCounter : PlayerStateCounterController
{
    protected override void OnCreate()
    {
        // Set before the base call, so the space is there during its set-up.
        Prefix = " ";
        base.OnCreate();
    }

    protected override string GetMessageKey() => MessengerKeys.DETAILS_VALUE_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetDetailsCount();
}

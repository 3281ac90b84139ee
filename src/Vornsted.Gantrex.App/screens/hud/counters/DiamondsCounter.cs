/*
 * Tells the base counter which message to follow and reads the number from PlayerState on request,
 * keeping no copy of its own.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The player's diamonds; the prefix is the scene's.</summary>
public sealed class DiamondsCounter : PlayerStateCounterController
{
    protected override string GetMessageKey() => MessengerKeys.DIAMONDS_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetDiamondsCount();
}

using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>The reset button's badge: the multiplier the next reset earns, read when the button shows.</summary>
public sealed class ResetBadge : Behaviour
{
    protected override void OnEnable()
    {
        if (GetComponentInChildren<Text>() is { } text)
            text.Value = "X" + ProgressResetUtils.MultiplierFor(ProgressResetUtils.GetRestarts() + 1).ToString(CultureInfo.InvariantCulture);
    }
}

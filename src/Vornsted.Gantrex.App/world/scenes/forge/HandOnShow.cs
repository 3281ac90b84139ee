using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The tapping hand beside the finished part starts tapping as soon as it shows.</summary>
public sealed class HandOnShow : Behaviour
{
    protected override void OnFirstFrame() => GetComponent<PrizeHand>()?.SetClickHand();
}

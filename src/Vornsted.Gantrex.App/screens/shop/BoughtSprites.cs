using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The pictures of the purchase-added dialog's rows.</summary>
public sealed class BoughtSprites
{
    public Sprite? Case, Diamond, Picks, BigDynamite, SmallDynamite, PumpDiamonds, Oil, Volume, FillRate;
}

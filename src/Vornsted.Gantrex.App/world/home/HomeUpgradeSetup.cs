using System.Numerics;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Where the home field shows what was bought. The pump, its pond and the lever stay clear: far things
/// stand small on the horizon (y −0.9), near ones at the sides of the field above the pond, and the
/// bottom panel's band (y below −4.4) is left alone.
/// </summary>
public static class HomeUpgradeSetup
{
    public const float FarY = -0.88f;
    public const float FarScale = 0.45f;

    // The barrel block: far buildings along the horizon, goods at the sides.
    public static readonly Vector2 Brand = new(-3.05f, FarY);
    public static readonly Vector2 Station = new(-2.2f, FarY);
    public static readonly Vector2 Bank = new(-1.25f, FarY + 0.02f);
    public static readonly Vector2 Stock = new(1.25f, FarY);
    public static readonly Vector2 Factory = new(2.75f, FarY);
    public static readonly Vector2 Barrel = new(-2.05f, -1.6f);
    public static readonly Vector2 Petrol = new(-2.75f, -1.45f);
    public static readonly Vector2 PetrolSale = new(-3.3f, -1.3f);
    public static readonly Vector2 Oils = new(1.65f, -1.55f);
    public static readonly Vector2 OilsSale = new(1.3f, -1.25f);
    public static readonly Vector2 Seller = new(2.6f, -1.5f);

    // The delivery truck drives right along the far road and comes round again, 24 s a crossing.
    public const float TruckY = FarY - 0.12f;
    public const float TruckCrossing = 24f;

    // The pump's upgrades gather round its base.
    public static readonly Vector2 Worker = new(0.95f, -2.6f);
    public static readonly Vector2 Expert = new(-1.75f, -2.55f);
    public static readonly Vector2 Parts = new(-1.3f, -2.7f);
    public static readonly Vector2 Hydraulics = new(1.3f, -1.95f);
    public static readonly Vector2 Gauge = new(-2.4f, -2.3f);
    public static readonly Vector2 Cleaner = new(1.65f, -2.65f);
    public static readonly Vector2 Compressor = new(2.2f, -2.2f);
    public static readonly Vector2 Nano = new(-2.9f, -2.65f);
    public static readonly Vector2 Hole = new(0.35f, FarY);
    public static readonly Vector2 Competitor = new(3.4f, FarY);
}

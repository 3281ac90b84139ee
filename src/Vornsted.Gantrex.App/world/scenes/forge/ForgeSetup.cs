using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand in the forge and how the smith works. The design is 7.2 units wide and 12.8 tall
/// (y −6.4 to 6.4); the top panel and its buttons cover y above 3.6.
/// </summary>
public static class ForgeSetup
{
    public const float FloorLine = -1.2f;

    public static readonly Vector2 Hearth = new(-1.95f, -1.05f);
    public static readonly Vector2 Rack = new(1.9f, 1.3f);
    public static readonly Vector2 Anvil = new(0.85f, -3.35f);
    /// <summary>Where the finished part lies: just above the anvil's face.</summary>
    public static readonly Vector2 PartPlace = new(0.85f, -2.05f);
    public static readonly Vector2 Smith = new(-0.65f, -3.55f);
    public static readonly Vector2 Barrel = new(2.65f, -3.9f);
    public static readonly Vector2 Sparks = new(0.95f, -2.45f);

    // The hammer comes down every 0.9 s: raised for most of the swing, a quick fall, a short bounce.
    public const float StrikeSeconds = 0.9f;
    public const float RaisedAngle = 70f;
    public const float StruckAngle = -28f;
    public const float RestAngle = -52f;

    // Embers drift up from the coals, one every half second.
    public const int Embers = 5;
    public const float EmberRise = 2.2f;
    public const float EmberSeconds = 2.6f;
}

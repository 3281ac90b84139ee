using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>The designer's values of the sponsor break (the stand-in for rewarded videos).</summary>
public static class SponsorBreakSetup
{
    /// <summary>Device-preference key of the video setting: "available", "unavailable" or "cancel".</summary>
    public const string PrefName = "sponsor_break_videos";

    /// <summary>Real seconds a break runs before it pays.</summary>
    public const float CountdownSeconds = 5f;

    /// <summary>Real seconds the "reward unlocked" card stays before the break closes itself.</summary>
    public const float RewardShownSeconds = 1f;

    /// <summary>Drawn over every canvas of the game.</summary>
    public const int CanvasSortOrder = 30000;

    public static readonly Color BackgroundTop = Palette.Hex("#1B1446");
    public static readonly Color BackgroundBottom = Palette.Hex("#0B0A1E");
    public static readonly Color Glow = Palette.Hex("#7B4DFF");
    public static readonly Color Accent = Palette.Gold;
    public static readonly Color RingTrack = new(255, 255, 255, 40);
    public static readonly Color Caption = new(200, 196, 235, 255);
}

using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The casino's designer-tuned figures, each with its rule above it. The tests work every written
/// return out again from the layouts below, so a figure cannot drift from the table it describes.
/// </summary>
public static class CasinoSetup
{
    // ---- The exchange ----------------------------------------------------------------------------
    // The cashier buys tokens back at the price it sells them, so any game that returned more than its
    // bet would print money: every bet below returns less than it costs.
    /// <summary>Money for one silver token, bought or sold.</summary>
    public const long SilverTokenPrice = 1_000;
    /// <summary>Diamonds for one gold token, bought or sold.</summary>
    public const long GoldTokenPrice = 1;

    // ---- Roulette --------------------------------------------------------------------------------
    // 19 pockets: 1 to 9 twice and one zero; 1, 4, 7 are red, 2, 5, 8 blue, 3, 6, 9 yellow. Going round
    // the wheel the colours take turns. A colour cell pays x3 (6 pockets of 19: returns 18/19), a number
    // x9 (2 pockets: 18/19), the zero x10 (1 pocket: 10/19).
    public static readonly int[] PocketNumbers = { 0, 1, 5, 9, 4, 8, 3, 7, 2, 6, 4, 8, 3, 7, 2, 6, 1, 5, 9 };
    public const int ColourMultiplier = 3;
    public const int NumberMultiplier = 9;
    public const int ZeroMultiplier = 10;
    public const double ColourReturn = 18.0 / 19.0;
    public const double NumberReturn = 18.0 / 19.0;
    public const double ZeroReturn = 10.0 / 19.0;

    public static RoulettePointType ColourOf(int number) => number <= 0 ? RoulettePointType.Zero : ((number - 1) % 3) switch
    {
        0 => RoulettePointType.Red,
        1 => RoulettePointType.Blue,
        _ => RoulettePointType.Yellow,
    };

    // The wheel and the ball move by these figures per 1/60 s, scaled to the frame's real length. The
    // wheel turns _turningMultipliar degrees a step times its curve, the ball _ballTurningMultipliar
    // radians times its curve; each factor is drawn within +-7 % per spin. The ball's radius is
    // 118 x its curve + 65: from the rim (0.45 -> 118) into the pockets (0 -> 65). It stops when it moves
    // under _ballMinSpeed units a step (0.005 units in a 1/60 s step's frame time: 18 units a second),
    // which comes before both its own time and the wheel's end. The ball's time is tuned so its +-7 %
    // spread is exactly two turns of the ball, and the wheel's spread adds most of a turn more: every
    // pocket is equally likely.
    public const float TurningMultiplier = 10f;
    public const float BallTurningMultiplier = 0.4f;
    public const float SpeedSpread = 0.07f;
    public const float BallMinSpeed = 0.005f;
    public const float BallMaxRadius = 118f;
    public const float BallMinRadius = 65f;
    public const float BallSoundRadius = 90f;
    public const float RouletteTurnTime = 8f;
    public const float BallTurnTime = 6.0636f;
    /// <summary>The figures above are per step of this length.</summary>
    public const float StepSeconds = 1f / 60f;
    /// <summary>Closer than this (units) the ball's glide onto its pocket snaps the rest.</summary>
    public const float BallSnapDistance = 0.5f;
    /// <summary>The glide closes this share of the remaining way per second.</summary>
    public const float BallGlideRate = 2f;

    /// <summary>The wheel's speed over its turn: full at the start, easing to rest at the end.</summary>
    public static AnimationCurve RouletteSpeed() => new(new Keyframe(0, 1), new Keyframe(1, 0));

    /// <summary>The ball's speed: long on the rim, then slowing to rest at 0.9 of its time.</summary>
    public static AnimationCurve BallSpeed() => new(new Keyframe(0, 1), new Keyframe(0.5f, 0.8f, -0.9f, -0.9f), new Keyframe(0.9f, 0));

    /// <summary>The ball's radius: on the rim, then spiralling into the pockets.</summary>
    public static AnimationCurve BallRadius() => new(new Keyframe(0, 0.45f), new Keyframe(0.4f, 0.4f, -0.3f, -0.3f), new Keyframe(0.85f, 0));

    // ---- Slots -----------------------------------------------------------------------------------
    // Three reels of 21 symbols each (one strip shown three times over, so the window can wrap). Every
    // reel holds 1 Diamond, 1 Oil, 9 OilOneWord, 2 OilThreeWords, 4 Token, 3 Money and 1 Music, in its own
    // order. Enumerating the 21^3 = 9,261 stops through the factor table returns 8,675/9,261 = 0.937 of
    // the bet; three diamonds (x1,000) come once in 9,261 spins. A reel starts at one of its 21 places
    // drawn evenly, so wherever its run ends every symbol is equally likely.
    private static readonly SlotsPrizeType[] BaseStrip =
    {
        SlotsPrizeType.OilOneWord, SlotsPrizeType.Token, SlotsPrizeType.OilOneWord, SlotsPrizeType.Money, SlotsPrizeType.OilOneWord,
        SlotsPrizeType.Oil, SlotsPrizeType.OilOneWord, SlotsPrizeType.Token, SlotsPrizeType.OilThreeWords, SlotsPrizeType.OilOneWord,
        SlotsPrizeType.Money, SlotsPrizeType.Diamond, SlotsPrizeType.OilOneWord, SlotsPrizeType.Token, SlotsPrizeType.OilOneWord,
        SlotsPrizeType.Music, SlotsPrizeType.OilOneWord, SlotsPrizeType.Money, SlotsPrizeType.OilThreeWords, SlotsPrizeType.Token,
        SlotsPrizeType.OilOneWord,
    };

    /// <summary>The reels' strips, top to bottom; each reel's is the base strip started further on.</summary>
    public static readonly SlotsPrizeType[][] Strips = { Rotated(0), Rotated(7), Rotated(14) };

    private static SlotsPrizeType[] Rotated(int by) => BaseStrip.Select((_, i) => BaseStrip[(i + by) % BaseStrip.Length]).ToArray();

    public const double SlotsReturn = 8675.0 / 9261.0;
    public const double SlotsJackpotChance = 1.0 / 9261.0;

    /// <summary>A reel's run lasts this long on average; each draws its own within +-10 %.</summary>
    public const float SlotsAverageDuration = 6f;
    public const float SlotsDurationSpread = 0.1f;
    /// <summary>The next reel starts this much after the one before.</summary>
    public const float SlotsReelDelay = 0.3f;
    /// <summary>Symbols a second at full speed.</summary>
    public const float SlotsStartSpeed = 14f;
    /// <summary>The stopped reel settles its symbol onto the line over this long.</summary>
    public const float SlotsSnapSeconds = 0.2f;

    /// <summary>A reel's speed over its average duration: a quick start, a long run, slowing at the end.</summary>
    public static AnimationCurve SlotsSpeed() => AnimationCurve.Smooth((0f, 0.25f), (0.08f, 1f), (0.7f, 1f), (1.1f, 0.3f));

    // ---- Bugs race -------------------------------------------------------------------------------
    // The first bug home pays the bet x4. Every bug runs for a time drawn from [0.8, 1.2] x 5 s after a
    // start delay drawn from [0, 1.2] s; the chosen bug, when a draw of 0..99 comes above 60 (39 times in
    // 100), from [0.8, 1] x 5 s instead. Integrated over these rules the chosen bug wins 0.327 of races
    // against three others (returns 1.30), 0.267 against four (1.07) and 0.225 against five (0.90): six lanes.
    public const int BugsLanes = 6;
    public const int BugsMultiplier = 4;
    public const double BugsReturn = 0.90;
    public const float BugsAverageTime = 5f;
    public const float BugsMaxStartDelay = 1.2f;
    public const int BugsFavourAbove = 60;
    /// <summary>A bug runs on from the finish to its end in this long.</summary>
    public const float BugsRunOnSeconds = 1.5f;
    /// <summary>A bug's scale at the start; it grows to 1 as it comes nearer.</summary>
    public const float BugsStartScale = 0.82f;

    // ---- Wheel of fortune ------------------------------------------------------------------------
    // Eight segments drawn evenly, d the diamond price when the wheel is built. A casino spin costs one
    // silver token (1,000 money at the cashier) and is worth, per spin, d/8 money and d/16 oil (d is at
    // least 1,000), an eighth of a diamond chest, an eighth of a constructor part and three eighths of a
    // mine tool: more than its token. It is a gift, not a bet; the daily and the map wheel are free.
    public const long WheelPrice = 1;
    public const int WheelTurnNumbers = 5;
    public const float WheelTurnTime = 5f;
    public const Ease WheelEase = Ease.OutQuart;
    public const float WheelSegmentDegrees = 45f;

    /// <summary>How a segment's amount follows from the diamond price.</summary>
    public enum WheelAmount { One, DiamondPrice, HalfDiamondPrice }

    public static readonly (PrizeType Type, WheelAmount Amount)[] DailyLayout =
    {
        (PrizeType.Picks, WheelAmount.One),
        (PrizeType.Skull, WheelAmount.One),
        (PrizeType.ConstructorPart, WheelAmount.One),
        (PrizeType.SmallDynamites, WheelAmount.One),
        (PrizeType.Money, WheelAmount.DiamondPrice),
        (PrizeType.Case, WheelAmount.One),
        (PrizeType.BigDynamites, WheelAmount.One),
        (PrizeType.Oil, WheelAmount.HalfDiamondPrice),
    };

    public static readonly (PrizeType Type, WheelAmount Amount)[] CasinoLayout =
    {
        (PrizeType.Oil, WheelAmount.HalfDiamondPrice),
        (PrizeType.Case, WheelAmount.One),
        (PrizeType.Picks, WheelAmount.One),
        (PrizeType.BigDynamites, WheelAmount.One),
        (PrizeType.Skull, WheelAmount.One),
        (PrizeType.SmallDynamites, WheelAmount.One),
        (PrizeType.ConstructorPart, WheelAmount.One),
        (PrizeType.Money, WheelAmount.DiamondPrice),
    };

    /// <summary>A segment's whole amount at diamond price <paramref name="d"/> (truncated).</summary>
    public static long AmountOf(WheelAmount amount, double d) => amount switch
    {
        WheelAmount.DiamondPrice => (long)Math.Truncate(d),
        WheelAmount.HalfDiamondPrice => (long)Math.Truncate(d / 2),
        _ => 1,
    };

    // ---- Effects ---------------------------------------------------------------------------------
    /// <summary>Tokens in a won prize's flight to its counter.</summary>
    public const int FlightTokens = 15;
    /// <summary>How far (canvas units) the tokens burst out before they fly home.</summary>
    public const float FlightSpread = 90f;
    /// <summary>Seconds the game's toast line stays.</summary>
    public const float ToastSeconds = 6f;
}

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// The bank's designer values, tuned together with the pump and location prices.
///
/// The rule behind the numbers:
/// - A rate is cents per unit of oil. A draw lands in five bands of five rates each: 36-40 half the
///   time (51 %), 41-45 a quarter (25 %), 46-50 (15 %), 51-55 (7 %) and 56-60 (2 %). One box therefore
///   sells oil for 0.36 to 0.60 money a unit, 0.42 on average.
/// - Three boxes redraw every 2 to 4 seconds, so a player who waits a moment and takes the best of the
///   three gets about 0.5 a unit: the figure the pump and location prices assume. Before the first sale
///   ever, one box always shows more than 51 (the first sale is a good one).
/// - A rewarded video doubles the sale, a second one triples it (the 1, 2, 3 steps of the sell dialog).
/// - A one-time bribe of 30 diamonds brings a clerk who offers 70 to 74 every 20 to 60 seconds: about
///   one and a half times the best box, worth it for a player who sells a lot.
/// - A diamond sells for the diamond price (1,000 money per unit of passive income a second, held in
///   1,000..1,000,000); a money-for-video gift pays a tenth of it, so a video is worth a tenth of a gem.
/// </summary>
public static class BankSetup
{
    // Rate bands: a draw d in 0..99 below or at a border takes that band's lowest rate.
    public const int RateDrawRange = 100;
    public static readonly (int MaxDraw, int Base)[] RateBands =
    {
        (50, 36),
        (75, 41),
        (90, 46),
        (97, 51),
        (99, 56),
    };
    /// <summary>Rates within a band: base + 0..4.</summary>
    public const int RateBandWidth = 5;

    /// <summary>Seconds between two draws of one box (both ends possible).</summary>
    public const float MinPriceUpdateSeconds = 2.0f;
    public const float MaxPriceUpdateSeconds = 4.0f;

    /// <summary>A box above this rate glows; before the first sale one box always shows more.</summary>
    public const int GlowAbove = 51;

    /// <summary>Diamonds paid once for the better-price offers.</summary>
    public const long BribePrice = 30;
    /// <summary>Seconds between two better-price offers (drawn, both ends possible).</summary>
    public const float MinOfferWaitSeconds = 20f;
    public const float MaxOfferWaitSeconds = 60f;
    /// <summary>A better price is this plus 0..4.</summary>
    public const int BetterPriceBase = 70;
    public const int BetterPriceSpread = 5;
    /// <summary>Seconds the clerk's bubble stays.</summary>
    public const float ClerkBubbleSeconds = 10f;

    /// <summary>Share of the diamond price that a money-for-video gift pays (single precision, as the offer computes it).</summary>
    public const float MoneyForVideoShare = 0.1f;

    /// <summary>Seconds before the sale's OK button shows (at once for the first sale ever).</summary>
    public const float SellOkDelaySeconds = 2f;

    /// <summary>Before the first sale's help, a tap on a box below this rate opens nothing.</summary>
    public const int TutorialLowestSellRate = 50;
}

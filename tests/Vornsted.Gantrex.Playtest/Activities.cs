namespace Vornsted.Gantrex.Playtest;

/// <summary>The player's strategies in the order it tries them each turn.</summary>
public static class Activities
{
    /// <summary>An attentive, greedy player: the guide and the game's own messages first, then what pays.</summary>
    public static IEnumerable<Activity> Greedy() => new Activity[]
    {
        new AcceptConsent(),
        new FollowGuide(),
        new ReadNotices(),
        new TakePumpPrizes(),
        new CollectContainers(),
        new OpenChests(),
        new ResetProgress(),
        new TakeIslandRent(),
        new RunJungleSites(),
        new ForgeParts(),
        new StartResearch(),
        new BuyUpgrade(),
        new BuyWithGems(),
        new BuyLocation(),
        new SellOil(),
        new DigTheMine(),
        new Pump(),
    };
}

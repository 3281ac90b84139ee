/*
 * Checks PacingTargets.InPriceOrder on lists of price and minute pairs: a dearer location has to
 * come strictly later than the cheaper ones.
 */
using Vornsted.Gantrex.Playtest;

namespace Vornsted.Gantrex.App.Tests.Playtest;

public sealed class PacingTargetsTests
{
    /// <summary>
    /// The second number is the minute a location was reached, null if it was not. A null passes
    /// only while nothing dearer has been reached, so 7,600 at null with 22,000 at minute 30 is out
    /// of order.
    /// </summary>
    public static TheoryData<string, (long, double?)[], bool> Orders => new()
    {
        { "each dearer one later", new (long, double?)[] { (1_000, 12), (7_600, 20), (22_000, 21) }, true },
        { "a dearer one first", new (long, double?)[] { (1_000, 12), (7_600, 22), (22_000, 21) }, false },
        { "a dearer one at the same minute", new (long, double?)[] { (1_000, 12), (7_600, 12) }, false },
        { "one price, either order", new (long, double?)[] { (1_000, 12), (1_800_000, 95), (1_800_000, 92) }, true },
        { "the dearest not yet reached", new (long, double?)[] { (1_000, 12), (7_600, 20), (22_000, null) }, true },
        { "a dearer one while a cheaper one is not", new (long, double?)[] { (1_000, 12), (7_600, null), (22_000, 30) }, false },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Locations_come_in_the_order_of_their_prices(string _, (long, double?)[] locations, bool inOrder)
        => Assert.Equal(inOrder, PacingTargets.InPriceOrder(locations.Select(l => (l.Item1, l.Item2)).ToList()));
}

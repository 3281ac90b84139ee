/*
 * Carries the details of one ad impression from the mediation service to the code that counts and
 * reports it.
 */
using System.Globalization;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>One ad impression as the mediation service reports it; revenue in US dollars, null when unknown.</summary>
public sealed record ImpressionData(string AdUnit, string AdNetwork, string InstanceName, double? Revenue)
{
    /// <summary>
    /// The optional texts default to empty rather than null, so they can be copied straight into
    /// the attribution values.
    /// </summary>
    public string AuctionId { get; init; } = "";
    public double LifetimeRevenue { get; init; }
    public string Country { get; init; } = "";
    public string Ab { get; init; } = "";
    public string SegmentName { get; init; } = "";
    public string Placement { get; init; } = "";
    public string InstanceId { get; init; } = "";
    public string Precision { get; init; } = "";
    public string EncryptedCpm { get; init; } = "";
    public string ConversionValue { get; init; } = "";

    /// <summary>
    /// Replaces the record's generated text with a short one for the log: revenue 0.0125 reads
    /// revenue=0.0125, and null reads revenue=none.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"adUnit={AdUnit} adNetwork={AdNetwork} instance={InstanceName} placement={Placement} revenue={Revenue?.ToString("R", CultureInfo.InvariantCulture) ?? "none"}");
}

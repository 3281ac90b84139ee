namespace Vornsted.Gantrex.Library.Services;

/// <summary>Stands in for the metrics service: logs what it is handed, under the install id once it is set.</summary>
public sealed class MetricsServiceStandIn
{
    public const string ServiceName = "metrics";

    public string? UserProfileId { get; private set; }

    public void SetUserProfileId(string id) => UserProfileId = id;

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
        => AnalyticsLog.Append(ServiceName, eventName, parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)), UserProfileId);

    /// <summary>An event whose parameters are one JSON text; it is logged as text, not spliced into the line.</summary>
    public void ReportEvent(string eventName, string json)
        => AnalyticsLog.Append(ServiceName, eventName, new[] { new KeyValuePair<string, object?>("json", json) }, UserProfileId);

    public void ReportRevenue(RevenueRecord revenue)
        => AnalyticsLog.Append(ServiceName, "revenue", new KeyValuePair<string, object?>[]
        {
            new("price", revenue.Price), new("currency", revenue.Currency), new("product_id", revenue.ProductId),
        }, UserProfileId);
}

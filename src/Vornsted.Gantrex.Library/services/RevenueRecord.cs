namespace Vornsted.Gantrex.Library.Services;

/// <summary>A revenue report for the metrics service.</summary>
public sealed record RevenueRecord(double Price, string Currency = "USD", string? ProductId = null);

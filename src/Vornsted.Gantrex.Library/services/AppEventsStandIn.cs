/*
 * Holds the app-events settings in memory and passes activations and unlocked achievements to
 * AnalyticsLog. Init has to come first: until then both kinds of event are dropped without an
 * error, while the setters work at any time.
 */
namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Stands in for the social network's app-events service. It keeps its settings and logs the
/// events; there is no advertising id for it to collect.
/// </summary>
public sealed class AppEventsStandIn
{
    public const string ServiceName = "app_events";
    public const string AchievementUnlocked = "achievement_unlocked";

    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }
    public bool AutoLogAppEvents { get; private set; }
    public bool AdvertiserIdCollection { get; private set; }
    public string[] DataProcessingOptions { get; private set; } = Array.Empty<string>();

    public void Init(Action? onInitialized)
    {
        // Set before the callback runs, since the callback may call ActivateApp, which does
        // nothing while this is false. The callback runs inside this call, not later.
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public void ActivateApp()
    {
        if (!IsInitialized) return;
        Activations++;
        AnalyticsLog.Append(ServiceName, "activate_app");
    }

    public void SetAutoLogAppEvents(bool enabled) => AutoLogAppEvents = enabled;

    public void SetDataProcessingOptions(string[] options, int country, int state) => DataProcessingOptions = options;

    public void SetAdvertiserIdCollection(bool enabled) => AdvertiserIdCollection = enabled;

    public void LogAchievementUnlocked(double valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        if (!IsInitialized) return;
        // Copied to a new list so that value_to_sum can be put first without touching the caller's
        // dictionary.
        var list = parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)).ToList();
        list.Insert(0, new KeyValuePair<string, object?>("value_to_sum", valueToSum));
        AnalyticsLog.Append(ServiceName, AchievementUnlocked, list);
    }
}

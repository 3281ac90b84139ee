/*
 * Collects impression notices from the ad-mediation service and works through them in batches.
 * OnCreate subscribes, OnFirstFrame loads the stored totals and starts the routine, and the
 * routine passes each queued impression to Count. Count reports the impression, updates and saves
 * the totals, then puts each milestone still open to Test, which announces it and marks it
 * reached. The loading must come before the counting, or new impressions would be added to zero
 * and overwrite the stored totals.
 */
using System.Collections;
using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Counts every ad impression once a second: reports it and its revenue to the analytics stand-ins,
/// keeps the totals in the device preferences and fires each revenue, average and count milestone
/// once per installation.
/// </summary>
public class ImpressionAchivements : Behaviour
{
    public const string USER_IMPRESSIONS = "userImpressions";
    public const string USER_AD_REVENUE = "userAdRevenue";
    public const string USER_ECPM = "userECPM";
    public const string ACHIEVEMENT_PREFIX = "impressionAchivement_";
    public const string BANNER = "banner";
    public const string AD_PLATFORM = "sponsor_break";
    public const string CURRENCY = "USD";

    /// <summary>
    /// Shared by all instances so that one at a time listens to the service; two listeners would
    /// count each impression twice.
    /// </summary>
    private static bool _registered;

    private readonly List<ImpressionData> impressionsQueue = new();
    /// <summary>
    /// Holds the parameters of the milestone being checked: Count fills it, Test sends it, and
    /// Count clears it before the next one.
    /// </summary>
    private readonly Dictionary<string, object> dictionariObjects = new();
    private IAdMediationService? _service;
    private int _impressions;
    private float _revenue;
    private float _ecpm;

    public IReadOnlyList<ImpressionAchivement> Achivements { get; } = CreateAchivements();

    public int Impressions => _impressions;
    public float Revenue => _revenue;
    public float Ecpm => _ecpm;
    public int Queued => impressionsQueue.Count;

    /// <summary>
    /// The number after each value forms the milestone's preference key, so it must be unique and
    /// stay with its milestone; otherwise an installation would read another milestone's flag.
    /// </summary>
    public static List<ImpressionAchivement> CreateAchivements()
    {
        var list = new List<ImpressionAchivement>();
        void Add(ImpressionAchivementType type, params (float Value, int Number)[] items)
        {
            foreach (var (value, number) in items) list.Add(new ImpressionAchivement(type, value, number));
        }
        Add(ImpressionAchivementType.TotalRevenue, (0.5f, 8), (1, 9), (2, 10), (4, 11), (6, 12), (7, 13), (10, 14), (15, 15));
        Add(ImpressionAchivementType.TotalEcpm, (5, 0), (15, 1), (25, 2), (35, 3), (45, 4), (65, 5), (85, 6), (100, 7));
        // The numbers need not follow the order of the values: 20 impressions has number 24,
        // between 18 and 19.
        Add(ImpressionAchivementType.TotalImpressions, (1, 16), (5, 17), (10, 18), (20, 24), (25, 19), (45, 20), (100, 21), (200, 22), (500, 23));
        return list;
    }

    protected override void OnCreate()
    {
        // Returning before _service is set matters: OnDestroyed then sees null and leaves the
        // listening instance's registration alone.
        if (GetComponent<Context>()?.Redundant == true || _registered) return;
        _service = GetComponent<IAdMediationService>();
        if (_service is null) return;
        _registered = true;
        _service.ImpressionDataReady += OnImpressionData;
    }

    protected override void OnDestroyed()
    {
        if (_service is null) return;
        _service.ImpressionDataReady -= OnImpressionData;
        _registered = false;
    }

    protected override void OnFirstFrame()
    {
        // The impression count's key tells whether anything was stored before. Without it, the
        // totals and all milestone flags are written as zero; with it, a flag of 1 means the
        // milestone was reached and will not fire again.
        if (!Preferences.HasKey(USER_IMPRESSIONS))
        {
            Preferences.SetInt(USER_IMPRESSIONS, 0);
            Preferences.SetFloat(USER_AD_REVENUE, 0f);
            Preferences.SetFloat(USER_ECPM, 0f);
            foreach (var a in Achivements) Preferences.SetInt(a.PrefName, 0);
        }
        else
        {
            _impressions = Preferences.GetInt(USER_IMPRESSIONS);
            _revenue = Preferences.GetFloat(USER_AD_REVENUE);
            _ecpm = Preferences.GetFloat(USER_ECPM);
            foreach (var a in Achivements) a.Achived = Preferences.GetInt(a.PrefName) == 1;
        }
        Preferences.Save();
        StartRoutine(CountEverySecond());
    }

    /// <summary>The mediation service's impression notice; banner impressions are not counted.</summary>
    public void OnImpressionData(ImpressionData impression)
    {
        if (impression.AdUnit == BANNER) return;
        impressionsQueue.Add(impression);
    }

    private IEnumerator CountEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (impressionsQueue.Count == 0) continue;
            // The batch is copied and the queue emptied before counting, so a notice that arrives
            // meanwhile waits for the next round and does not disturb the loop.
            var due = impressionsQueue.ToArray();
            impressionsQueue.Clear();
            foreach (var impression in due) Count(impression);
        }
    }

    private void Count(ImpressionData impression)
    {
        // An impression of unknown revenue counts as 0: it still raises the impression count and
        // so lowers the average.
        double r = impression.Revenue ?? 0d;
        Log.Info("ImpressionSuccessEvent: " + impression);
        var analytics = EngineObject.IsAlive(Context.AnalyticsHelper) ? Context.AnalyticsHelper : null;
        if (analytics is not null && analytics.EventAnalyticsReady)
        {
            foreach (var name in new[] { "ad_impression_mediation", "ad_impression" })
                analytics.EventAnalytics.LogEvent(name, ("ad_platform", AD_PLATFORM), ("ad_source", impression.AdNetwork),
                    ("ad_unit_name", impression.AdUnit), ("currency", CURRENCY), ("value", r));
            // The value is this one impression's revenue under both names, total_revenue included;
            // the running total is updated further down.
            analytics.EventAnalytics.LogEvent("total_revenue", ("value", r), ("currency", CURRENCY));
            analytics.EventAnalytics.LogEvent("ad_revenue", ("value", r), ("currency", CURRENCY));
        }
        if (analytics is not null)
        {
            var values = AttributionValues(impression, r);
            analytics.Attribution.TrackEvent("ad_impression", values);
            analytics.Attribution.TrackEvent("ad_revenue", values);
        }

        _impressions++;
        _revenue += (float)r;
        // Average revenue per thousand impressions: 0.5 dollars over 4 impressions gives 0.125 *
        // 1000 = 125, above the highest average milestone of 100. Dividing is fine because the
        // count has just been raised to at least 1. Unlike the other two totals, this one can fall
        // again.
        _ecpm = _revenue / _impressions * 1000f;
        Preferences.SetInt(USER_IMPRESSIONS, _impressions);
        Preferences.SetFloat(USER_AD_REVENUE, _revenue);
        Preferences.SetFloat(USER_ECPM, _ecpm);
        Preferences.Save();

        // One impression can reach several milestones, of one type or of different types, so the
        // loop goes through the whole list.
        foreach (var a in Achivements)
        {
            if (a.Achived) continue;
            // Picks the total to compare, with the label and text that go out if the milestone is
            // reached, such as "Ad Revenue" with "> 2$".
            var (key, text, total) = a.Type switch
            {
                ImpressionAchivementType.TotalRevenue => ("Ad Revenue", "> " + a.ValueString + "$", _revenue),
                ImpressionAchivementType.TotalEcpm => ("eCPM", "> " + a.ValueString + "$", _ecpm),
                _ => ("Ad Impressions", "> " + a.ValueString, (float)_impressions),
            };
            dictionariObjects[key] = text;
            if (Test(a, total, analytics))
            {
                Preferences.SetInt(a.PrefName, 1);
                Preferences.Save();
            }
            // Cleared whether or not the milestone was reached, or the next one of another type
            // would carry this label too.
            dictionariObjects.Clear();
        }
    }

    /// <summary>
    /// Returns true when the total has reached the value, equality included, and then marks the
    /// milestone in memory; storing the flag is left to Count. The mark does not depend on which
    /// services were ready to hear of it.
    /// </summary>
    private bool Test(ImpressionAchivement a, float total, AnalyticsHelper? analytics)
    {
        if (total < a.Value) return false;
        if (analytics is not null && analytics.EventAnalyticsReady)
        {
            switch (a.Type)
            {
                case ImpressionAchivementType.TotalRevenue:
                    // The separator is taken out of the event name but kept in the value: 0.5
                    // gives ad_revenue_05_usd.
                    analytics.EventAnalytics.LogEvent("ad_revenue_" + a.ValueWithoutComma() + "_usd", ("currency", CURRENCY), ("value", a.ValueString));
                    break;
                case ImpressionAchivementType.TotalEcpm:
                    // The average milestones are whole numbers, so their text has no separator to
                    // remove: 65 gives ecpm_65_usd.
                    analytics.EventAnalytics.LogEvent("ecpm_" + a.ValueString + "_usd");
                    break;
                default:
                    analytics.EventAnalytics.LogEvent("ad_impressions_" + a.ValueString);
                    break;
            }
        }
        if (analytics is not null && analytics.AppEvents.IsInitialized)
            analytics.AppEvents.LogAchievementUnlocked(total, dictionariObjects);
        a.Achived = true;
        return true;
    }

    /// <summary>
    /// The attribution service takes only text, so numbers are written in the invariant culture,
    /// with a point whatever the device's language. Unknown revenue arrives here as 0.
    /// </summary>
    private static Dictionary<string, string> AttributionValues(ImpressionData i, double r) => new()
    {
        ["ad_platform"] = AD_PLATFORM,
        ["adNetwork"] = i.AdNetwork,
        ["adUnit"] = i.AdUnit,
        ["instanceName"] = i.InstanceName,
        ["currency"] = CURRENCY,
        ["value"] = r.ToString(CultureInfo.InvariantCulture),
        ["auctionId"] = i.AuctionId,
        ["lifetimeRevenue"] = i.LifetimeRevenue.ToString(CultureInfo.InvariantCulture),
        ["country"] = i.Country,
        ["ab"] = i.Ab,
        ["segmentName"] = i.SegmentName,
        ["placement"] = i.Placement,
        ["instanceId"] = i.InstanceId,
        ["precision"] = i.Precision,
        ["encryptedCPM"] = i.EncryptedCpm,
        ["conversionValue"] = i.ConversionValue,
    };
}

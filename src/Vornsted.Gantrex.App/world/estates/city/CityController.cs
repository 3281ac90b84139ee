using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's production: details every hour from the city, mined rubies every day from the farm,
/// made once a second while the scene is open and caught up from the stored times when it opens or
/// the game comes back; the counters of both and the button that collects the mined rubies.
/// </summary>
public sealed class CityController : Behaviour
{
    public const string RubiesTargetTag = "RubiesTarget";
    public const string DetailsTargetTag = "DetailsTarget";
    public const string CHANNEL = "city";
    public const float RubiesDelay = 1.2f;
    public const int MaxFlyingItems = 50;
    /// <summary>Under a minute away credits no details (the time is kept for the next catch-up).</summary>
    public const long MinDetailsCatchUpTicks = 600_000_000;

    public DoubleCounterText? _detailsAmount;
    public DoubleCounterText? _detailsIncome;
    public DoubleCounterText? _rubiesAmount;
    public DoubleCounterText? _rubiesIncome;
    public Button? _collectButton;
    public float _updateInterval = 1f;
    public Template? _rubyItem;
    public Template? _detailItem;
    public RectTransform? _itemsParent;

    private Transform? _rubiesTarget, _detailsTarget;
    private bool _catchUpDone, _listening, _wired;

    public Transform? RubiesTarget => _rubiesTarget;

    protected override void OnCreate()
    {
        _detailsIncome?.SetCustomFormatter(LocaleKeys.CityIncomePerHour, WholeShort);
        _rubiesIncome?.SetCustomFormatter(LocaleKeys.CityIncomePerDay, WholeShort);
        _detailsAmount?.SetCustomFormatter(Long);
        _rubiesAmount?.SetCustomFormatter(Long);
    }

    private static int WholeShort(double value, Span<char> destination)
        => TextUtils.TryFormatShort(Math.Floor(value), destination, out int written) ? written : -1;

    private static int Long(double value, Span<char> destination) => TextUtils.TryFormatLong(value, destination, out int written) ? written : -1;

    protected override void OnFirstFrame()
    {
        // The panels' counters are the targets when nothing in the scene carries the tags.
        _rubiesTarget = GameObject.FindWithTag(RubiesTargetTag)?.Transform ?? FindObjectOfType<Screens.RubiesCounter>()?.Transform.Parent;
        _detailsTarget = GameObject.FindWithTag(DetailsTargetTag)?.Transform ?? FindObjectOfType<Screens.DetailsCounter>()?.Transform.Parent;
        ProcessPassiveIncome();
        if (_updateInterval > 0) ScheduleRepeating(nameof(Produce), _updateInterval, _updateInterval, Produce);
        if (_collectButton is not null && !_wired) _collectButton.OnClick += CollectRubies;
        _wired = true;
        UpdateUI();
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.DETAILS_VALUE_CHANGED, UpdateUI);
        Messenger.AddListener(MessengerKeys.MINED_RUBIES_VALUE_CHANGED, UpdateUI);
        Messenger.AddListener(MessengerKeys.CITY_UPGRADED, UpdateUI);
        Messenger.AddListener(MessengerKeys.FARM_UPGRADED, UpdateUI);
        // Re-enabled later, it goes on producing.
        if (_wired && _updateInterval > 0 && !IsScheduled(nameof(Produce))) ScheduleRepeating(nameof(Produce), _updateInterval, _updateInterval, Produce);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.DETAILS_VALUE_CHANGED, UpdateUI);
        Messenger.RemoveListener(MessengerKeys.MINED_RUBIES_VALUE_CHANGED, UpdateUI);
        Messenger.RemoveListener(MessengerKeys.CITY_UPGRADED, UpdateUI);
        Messenger.RemoveListener(MessengerKeys.FARM_UPGRADED, UpdateUI);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            _catchUpDone = false;
            Context.DataHelper.SetLong(CityBalance.DETAILS_TIME, Clock.UtcTicks);
        }
        else if (Enabled && GameObject.ActiveInHierarchy) ProcessPassiveIncome();
    }

    /// <summary>
    /// Credits the time since the last credit: the mined rubies for all of it, the details once a minute
    /// or more has passed. Each credit is stored together with its time, so leaving at once credits nothing again.
    /// A clock set back credits nothing.
    /// </summary>
    public void ProcessPassiveIncome()
    {
        if (_catchUpDone) return;
        var data = Context.DataHelper;
        long now = Clock.UtcTicks;
        data.RunBatch(() =>
        {
            long rubiesAt = data.GetLong(CityBalance.RUBIES_TIME);
            if (rubiesAt <= 0) rubiesAt = now;
            data.SetLong(CityBalance.RUBIES_TIME, now);
            double rubies = CityBalance.GetRubiesIncome(Math.Max(0, now - rubiesAt) / (double)CityBalance.TICKS_PER_DAY);
            if (rubies > 0) PlayerState.AppendMinedRubiesCount(rubies);

            long detailsAt = data.GetLong(CityBalance.DETAILS_TIME);
            if (detailsAt <= 0)
            {
                detailsAt = now;
                data.SetLong(CityBalance.DETAILS_TIME, now);
            }
            long away = now - detailsAt;
            if (away < MinDetailsCatchUpTicks) return;
            double details = CityBalance.GetIncome(away / (double)CityBalance.TICKS_PER_HOUR);
            if (Math.Truncate(details) != 0)
            {
                PlayerState.AppendDetailsCount(details);
                data.SetLong(CityBalance.DETAILS_TIME, now);
            }
            else _catchUpDone = true;
        });
    }

    /// <summary>One tick of the routine: the interval's details and mined rubies, and now as both credit times.</summary>
    public void Produce()
    {
        float hours = _updateInterval * 1e7f / 3.6e10f;
        float days = _updateInterval * 1e7f / 8.64e11f;
        long now = Clock.UtcTicks;
        var data = Context.DataHelper;
        data.RunBatch(() =>
        {
            double details = CityBalance.GetIncome(hours);
            if (details > 0) PlayerState.AppendDetailsCount(details);
            double rubies = CityBalance.GetRubiesIncome(days);
            if (rubies > 0) PlayerState.AppendMinedRubiesCount(rubies);
            data.SetLong(CityBalance.DETAILS_TIME, now);
            data.SetLong(CityBalance.RUBIES_TIME, now);
        });
    }

    public void UpdateUI()
    {
        _detailsIncome?.SetTargetValue(CityBalance.GetIncome(1), false);
        double mined = Math.Truncate(PlayerState.GetMinedRubiesCount());
        _rubiesAmount?.SetTargetValue(mined, true);
        _collectButton?.GameObject.SetActive(mined != 0);
        _rubiesIncome?.SetTargetValue(CityBalance.GetRubiesIncome(1), false);
        _detailsAmount?.SetTargetValue(PlayerState.GetDetailsCount(), true);
    }

    /// <summary>Moves the whole mined rubies into the rubies (both stored at once), then flies some of them up.</summary>
    public void CollectRubies()
    {
        double n = Math.Truncate(PlayerState.GetMinedRubiesCount());
        if (n <= 0) return;
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendRubiesCount(n, CHANNEL, RubiesDelay);
            PlayerState.AppendMinedRubiesCount(-n);
        });
        if (_rubyItem is not null && _collectButton is not null && _rubiesTarget is not null)
            MoveItems(_rubyItem, _rubiesTarget, (int)Math.Min(n, MaxFlyingItems), _collectButton.Transform);
    }

    /// <summary>Flies up to 50 items from <paramref name="start"/> to <paramref name="target"/>: each swells, scatters a little, then darts off.</summary>
    public void MoveItems(Template item, Transform target, int count, Transform start)
    {
        var parent = _itemsParent ?? start.Parent;
        if (parent is null) return;
        for (int i = 0; i < Math.Min(count, MaxFlyingItems); i++)
        {
            var go = Instantiate(item, parent);
            go.Transform.Position = new Vector3(start.Position.X, start.Position.Y, 0);
            go.Transform.LocalScale = Vector3.Zero;
            go.Transform.TweenScale(new Vector3(1.2f, 1.2f, 1), 0.5f).OnComplete(() => go.Transform.TweenScale(new Vector3(0.5f, 0.5f, 1), 0.5f));
            var spread = GameRandom.InsideUnitCircle();
            float delay = GameRandom.Range(0f, 0.2f);
            var scatter = new Vector3(start.Position.X + Spread(spread.X), start.Position.Y + Spread(spread.Y), 0);
            var seq = Tween.Sequence().SetTarget(go);
            seq.AppendInterval(delay);
            seq.Append(go.Transform.TweenMove(scatter, 0.5f).SetEase(Ease.OutExpo));
            seq.Append(go.Transform.TweenMove(new Vector3(target.Position.X, target.Position.Y, 0), 0.7f).SetEase(Ease.InSine));
            seq.AppendCallback(() => Destroy(go));
        }
    }

    // A scatter of "6 units" in the canvas the items fly on is a short hop around the button.
    private float Spread(float unit) => unit * ScatterRadius;

    /// <summary>How far each item hops from the button before it darts off (in the items' parent's units).</summary>
    public float ScatterRadius = 60f;
}

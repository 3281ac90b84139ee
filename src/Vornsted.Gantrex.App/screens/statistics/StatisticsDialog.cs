using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The statistics: every container's capacity, rate and filling, the oil of a stroke, the passive income,
/// and the dials of the jungle, the laboratory, the mine's plants and the forge. It refreshes every second
/// while open.
/// </summary>
public sealed class StatisticsDialog : Dialog
{
    public const string ShowEvent = "ui_statistics_show";
    public const float RefreshSeconds = 1f;
    public const string Closed = "x";

    public Material? _greyMaterial;
    public List<LocationInfo> _locations = new();
    public List<ResearchesInfo> _researches = new();
    public float _tearMoveDist;
    public Text? _mining;
    public Text? _autoMining;
    public Color _red = ShopLook.Unaffordable, _yellow = ShopLook.Yellow, _green = ShopLook.Green, _grey = StatisticsLook.Grey;

    [NonCloned] private readonly List<Vector2> _tearsPlaces = new();
    [NonCloned] private bool _setupedTimers;
    [NonCloned] private Routine? _refresh;

    public bool TimersSetUp => _setupedTimers;

    // The rows are plain records: a clone's rows must point into the clone's own tree.
    protected override void OnCloned(Component original, CloneMap map)
    {
        _locations = _locations.Select(r => r.CloneWith(map)).ToList();
        _researches = _researches.Select(r => r.CloneWith(map)).ToList();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _tearsPlaces.Clear();
        foreach (var row in _locations)
            _tearsPlaces.Add(row.OilTear?.Transform.Parent is RectTransform parent ? parent.AnchoredPosition : Vector2.Zero);
        _refresh = StartRoutine(Refresh());
        GameAnalytics.Send(ShowEvent);
    }

    protected override void OnEnable()
    {
        // Enabled again after a pause of the scene: the refresh goes on.
        if (_tearsPlaces.Count > 0 && _refresh is null) _refresh = StartRoutine(Refresh());
    }

    protected override void OnDisable() => _refresh = null;

    private IEnumerator Refresh()
    {
        while (true)
        {
            UpdateView();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>One refresh: the container rows, then the dials.</summary>
    public void UpdateView()
    {
        UpdateContainers();
        UpdateClocks();
    }

    private void UpdateContainers()
    {
        for (int i = 0; i < _locations.Count; i++)
        {
            var row = _locations[i];
            long capacity = ContainerUtils.GetFullVolume(row.type);
            float m = StatisticsRules.Fill(ContainerUtils.GetContainerFilling(row.type), capacity);
            if (capacity != 0 && IsOpened(row.type))
            {
                Material(row, null);
                Show(row.capacityText, TextUtils.FormatShort(capacity), null);
                Show(row.collectedPercent, StatisticsRules.Percent(m), ColorOf(StatisticsRules.FillLevel(m)));
                if (row.OilTear is not null) row.OilTear.FillAmount = 0;
                Show(row.speedText, TextUtils.FormatShort(ContainerUtils.GetFullExtraction(row.type)), null);
            }
            else
            {
                Material(row, _greyMaterial);
                Show(row.capacityText, Closed, _grey);
                Show(row.collectedPercent, Closed, _grey);
                Show(row.speedText, Closed, _grey);
            }
            if (row.Bar is not null) row.Bar.FillAmount = m;
            if (row.OilTear?.Transform.Parent is RectTransform tear && i < _tearsPlaces.Count)
                tear.AnchoredPosition = new Vector2(_tearsPlaces[i].X - (1 - m) * _tearMoveDist, _tearsPlaces[i].Y);
        }
        if (_mining is not null) _mining.Value = TextUtils.FormatShort((long)MachineUtils.GetMachineExtraction());
        if (_autoMining is not null) _autoMining.Value = TextUtils.FormatShort(PassiveExtractionUtils.GetPassiveExtraction());
        if (_mining?.Transform.Parent is RectTransform a) LayoutRebuilder.ForceRebuild(a);
        if (_autoMining?.Transform.Parent is RectTransform b) LayoutRebuilder.ForceRebuild(b);
    }

    private void UpdateClocks()
    {
        long now = Clock.UtcTicks;
        foreach (var row in _researches)
        {
            if (!LocationUtils.IsOpened(row.Type))
            {
                foreach (var image in new[] { row.Icon, row.ClocksUp, row.ClocksDown, row.ClocksBG })
                    if (image is not null) image.Material = _greyMaterial;
                if (row.Timer is { } closed)
                {
                    if (!_setupedTimers) closed.StartCountdown(now, 0);
                    closed.StopCountdown();
                    if (closed.Text?.GetComponent<Text>() is { } label)
                    {
                        label.Value = Closed;
                        label.Color = _grey;
                    }
                }
                continue;
            }
            if (StatisticsClocks.For(row.Type, now) is not { } clock) continue;
            foreach (var image in new[] { row.Icon, row.ClocksUp, row.ClocksDown, row.ClocksBG })
                if (image is not null) image.Material = null;
            float x = StatisticsRules.Dial(clock.Remaining, clock.Whole);
            if (row.ClocksDown is not null) row.ClocksDown.FillAmount = 1 - x;
            if (row.ClocksUp is not null) row.ClocksUp.FillAmount = x;
            if (row.Timer is { } timer)
            {
                if (!_setupedTimers) timer.StartCountdown(now, Math.Max(0, clock.Remaining ?? 0));
                if (timer.Text?.GetComponent<Text>() is { } label) label.Color = ColorOf(StatisticsRules.DialLevel(x));
            }
        }
        _setupedTimers = true;
    }

    private static bool IsOpened(ContainerType type)
        => Enum.TryParse<LocationType>(type.ToString(), out var location) && Enum.IsDefined(location) && LocationUtils.IsOpened(location);

    private static void Material(LocationInfo row, Material? material)
    {
        foreach (var image in new[] { row.icon, row.Bar, row.OilTear })
            if (image is not null) image.Material = material;
    }

    private static void Show(Text? text, string value, Color? color)
    {
        if (text is null) return;
        text.Value = value;
        if (color is { } c) text.Color = c;
    }

    private Color ColorOf(StatisticsRules.Level level) => level switch
    {
        StatisticsRules.Level.Red => _red,
        StatisticsRules.Level.Yellow => _yellow,
        _ => _green,
    };
}

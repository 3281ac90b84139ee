/*
 * Shows live production figures in a dialog that rereads the game state once a second while it is
 * enabled. The first frame notes where each row's drop rests and starts the refresh loop; each
 * pass then updates the container rows and after them the dials. Rows and dials are plain records
 * of references to interface parts, and the numbers of open rows go through a cache of what was
 * last shown. The entries of _locations, _tearsPlaces and the shown arrays belong together by
 * index, so the row list must keep its order once the dialog is open.
 */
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
    /// <summary>
    /// How far left of its resting place the drop stands when a container is empty.
    /// </summary>
    public float _tearMoveDist;
    public Text? _mining;
    public Text? _autoMining;
    public Color _red = ShopLook.Unaffordable, _yellow = ShopLook.Yellow, _green = ShopLook.Green, _grey = StatisticsLook.Grey;

    /// <summary>
    /// Resting place of each drop's parent, taken on the first frame before a refresh moves it;
    /// positions are computed from it each time, so no shift builds up.
    /// </summary>
    [NonCloned] private readonly List<Vector2> _tearsPlaces = new();
    [NonCloned] private bool _setupedTimers;
    [NonCloned] private Routine? _refresh;
    // What each text shows now, so a refresh formats only the numbers that changed (it runs every second).
    [NonCloned] private long[] _shownCapacity = [], _shownSpeed = [], _shownPercent = [];
    [NonCloned] private long _shownMining = Unshown, _shownAutoMining = Unshown;
    /// <summary>
    /// Neither marker is an amount a text would show: Unshown forces the first write, and
    /// ShownClosed makes a row that opens later write its numbers over the x.
    /// </summary>
    private const long Unshown = long.MinValue, ShownClosed = long.MinValue + 1;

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

    /// <summary>
    /// Before the first frame _tearsPlaces is empty, so the loop is left to OnFirstFrame and does
    /// not start twice.
    /// </summary>
    protected override void OnEnable()
    {
        // Enabled again after a pause of the scene: the refresh goes on.
        if (_tearsPlaces.Count > 0 && _refresh is null) _refresh = StartRoutine(Refresh());
    }

    /// <summary>
    /// Forgetting the handle is what lets OnEnable start a new loop.
    /// </summary>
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
        // The caches start empty, so the first pass, or a changed row count, sizes them and marks
        // the numbers as not yet shown.
        if (_shownCapacity.Length != _locations.Count)
        {
            _shownCapacity = NothingShown(_locations.Count);
            _shownSpeed = NothingShown(_locations.Count);
            _shownPercent = NothingShown(_locations.Count);
        }
        for (int i = 0; i < _locations.Count; i++)
        {
            var row = _locations[i];
            long capacity = ContainerUtils.GetFullVolume(row.type);
            // Computed for closed rows too, since the bar and the drop below use it; a capacity of
            // 0 divides by 1.
            float m = StatisticsRules.Fill(ContainerUtils.GetContainerFilling(row.type), capacity);
            if (capacity != 0 && IsOpened(row.type))
            {
                Material(row, null);
                if (Changed(ref _shownCapacity[i], capacity)) Show(row.capacityText, TextUtils.FormatShort(capacity), null);
                // The cache holds the whole percent, so a rise from 0.291 to 0.299 leaves 29%
                // untouched.
                if (Changed(ref _shownPercent[i], StatisticsRules.WholePercent(m))) Show(row.collectedPercent, StatisticsRules.Percent(m), null);
                if (row.collectedPercent is not null) row.collectedPercent.Color = ColorOf(StatisticsRules.FillLevel(m));
                if (row.OilTear is not null) row.OilTear.FillAmount = 0;
                long speed = ContainerUtils.GetFullExtraction(row.type);
                if (Changed(ref _shownSpeed[i], speed)) Show(row.speedText, TextUtils.FormatShort(speed), null);
            }
            else
            {
                Material(row, _greyMaterial);
                _shownCapacity[i] = _shownPercent[i] = _shownSpeed[i] = ShownClosed;
                Show(row.capacityText, Closed, _grey);
                Show(row.collectedPercent, Closed, _grey);
                Show(row.speedText, Closed, _grey);
            }
            if (row.Bar is not null) row.Bar.FillAmount = m;
            // A full container leaves the drop at rest; with a distance of 176 and a fill of 0.25
            // it stands 132 units to the left. The index check covers a refresh called before the
            // first frame, when no resting places exist.
            if (row.OilTear?.Transform.Parent is RectTransform tear && i < _tearsPlaces.Count)
                tear.AnchoredPosition = new Vector2(_tearsPlaces[i].X - (1 - m) * _tearMoveDist, _tearsPlaces[i].Y);
        }
        // A line is laid out again only when its number changed.
        if (_mining is not null && Changed(ref _shownMining, (long)MachineUtils.GetMachineExtraction()))
        {
            _mining.Value = TextUtils.FormatShort(_shownMining);
            if (_mining.Transform.Parent is RectTransform a) LayoutRebuilder.ForceRebuild(a);
        }
        if (_autoMining is not null && Changed(ref _shownAutoMining, PassiveExtractionUtils.GetPassiveExtraction()))
        {
            _autoMining.Value = TextUtils.FormatShort(_shownAutoMining);
            if (_autoMining.Transform.Parent is RectTransform b) LayoutRebuilder.ForceRebuild(b);
        }
    }

    private static long[] NothingShown(int count)
    {
        var shown = new long[count];
        Array.Fill(shown, Unshown);
        return shown;
    }

    /// <summary>
    /// Stores the new value as it reports the change, so a caller that gets true must write the
    /// text at once or the change is lost.
    /// </summary>
    private static bool Changed(ref long shown, long value)
    {
        if (shown == value) return false;
        shown = value;
        return true;
    }

    private void UpdateClocks()
    {
        long now = Clock.UtcTicks;
        foreach (var row in _researches)
        {
            if (!LocationUtils.IsOpened(row.Type))
            {
                Material(row, _greyMaterial);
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
            // A location without a dial gives null, and its row is left as it is.
            if (StatisticsClocks.For(row.Type, now) is not { } clock) continue;
            Material(row, null);
            // With 15 of 60 minutes left x is 0.25: a quarter shows as left, three quarters as
            // done, and the label is yellow. An idle process gives 0, so the done disc is full and
            // the label green.
            float x = StatisticsRules.Dial(clock.Remaining, clock.Whole);
            if (row.ClocksDown is not null) row.ClocksDown.FillAmount = 1 - x;
            if (row.ClocksUp is not null) row.ClocksUp.FillAmount = x;
            if (row.Timer is { } timer)
            {
                // Countdowns are started on the first pass alone; later passes move the sweeps and
                // recolour the label. A missing or negative remainder counts as 0.
                if (!_setupedTimers) timer.StartCountdown(now, Math.Max(0, clock.Remaining ?? 0));
                if (timer.Text?.GetComponent<Text>() is { } label) label.Color = ColorOf(StatisticsRules.DialLevel(x));
            }
        }
        // Set after the loop, so that each row in the first pass still finds it false.
        _setupedTimers = true;
    }

    /// <summary>
    /// A container with no location of the same name counts as closed.
    /// </summary>
    private static bool IsOpened(ContainerType type) => LocationOf.TryGetValue(type, out var location) && LocationUtils.IsOpened(location);

    // The location of the same name as each container, found once.
    private static readonly Dictionary<ContainerType, LocationType> LocationOf = Enum.GetValues<ContainerType>()
        .Select(t => (t, ok: Enum.TryParse<LocationType>(t.ToString(), out var l) && Enum.IsDefined(l), l))
        .Where(p => p.ok).ToDictionary(p => p.t, p => p.l);

    private static void Material(LocationInfo row, Material? material)
    {
        Material(row.icon, material);
        Material(row.Bar, material);
        Material(row.OilTear, material);
    }

    private static void Material(ResearchesInfo row, Material? material)
    {
        Material(row.Icon, material);
        Material(row.ClocksUp, material);
        Material(row.ClocksDown, material);
        Material(row.ClocksBG, material);
    }

    private static void Material(Image? image, Material? material)
    {
        if (image is not null) image.Material = material;
    }

    /// <summary>
    /// A null colour keeps the one the text already has.
    /// </summary>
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

using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Fills every location container once a second of game time, credits the time the game was away when
/// it comes back, stores the leave time when it goes, and collects a container through the collect dialog.
/// </summary>
public class ContainerExtractionController : BackgroundController
{
    public const float FillPeriodSeconds = 1f;
    public const float CollectSoundVolume = 2f;

    /// <summary>One container's live figures.</summary>
    public sealed class ContainerExtractionData
    {
        public ContainerExtractionData(ContainerType containerType, Dictionary<LocationUpgradeType, long> upgrades, long extraction, long volume, long filling)
        {
            ContainerType = containerType;
            Upgrades = upgrades;
            Extraction = extraction;
            Volume = volume;
            Filling = filling;
        }

        public ContainerType ContainerType { get; }
        public Dictionary<LocationUpgradeType, long> Upgrades { get; }
        public long Extraction { get; }
        public long Volume { get; }
        public long Filling { get; set; }
    }

    [NonCloned] private Dictionary<ContainerType, ContainerExtractionData> _containerExtractionDatas = new();
    [NonCloned] private HomeContainer? _homeContainer;
    [NonCloned] private ContainerExtractionData? _data;
    [NonCloned] private bool _listening;
    [NonCloned] private bool _working;

    public IReadOnlyDictionary<ContainerType, ContainerExtractionData> Datas => _containerExtractionDatas;

    public HomeContainer? HomeContainer => _homeContainer;

    /// <summary>The live filling; a container without an entry (NONE) throws <see cref="KeyNotFoundException"/>.</summary>
    public long GetContainerFilling(ContainerType type) => Entry(type).Filling;

    public long GetContainerVolume(ContainerType type) => Entry(type).Volume;

    private ContainerExtractionData Entry(ContainerType type)
        => _containerExtractionDatas.TryGetValue(type, out var data) ? data : throw new KeyNotFoundException(type.ToString());

    protected override void OnEnable()
    {
        if (!Live) return;
        _working = true;
        Rebuild();
        if (!_listening)
        {
            _listening = true;
            Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, Rebuild);
            Messenger.AddListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, Rebuild);
        }
        ScheduleRepeating(nameof(FillContainers), FillPeriodSeconds, FillPeriodSeconds, FillContainers);
    }

    protected override void OnDisable()
    {
        StopListening();
        CancelScheduled(nameof(FillContainers));
        if (!_working) return;
        _working = false;
        if (Live) StoreLeaveTimes();
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, Rebuild);
        Messenger.RemoveListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, Rebuild);
    }

    protected override void OnFirstFrame()
    {
        if (Live) CreditTimeAway();
    }

    protected override void OnPause(bool paused)
    {
        if (!Live) return;
        if (paused)
        {
            ScheduleLeaveNotices(removeFirst: true);
            StoreLeaveTimes();
        }
        else
        {
            CreditTimeAway();
            LeaveNotices.Remove();
        }
    }

    protected override void OnQuit()
    {
        if (!Live) return;
        ScheduleLeaveNotices(removeFirst: false);
        StoreLeaveTimes();
    }

    /// <summary>A new map for the current upgrades and barrel, with the stored fillings.</summary>
    public void Rebuild()
    {
        _homeContainer = HomeContainerUtils.GetActiveHomeContainer();
        var map = new Dictionary<ContainerType, ContainerExtractionData>();
        foreach (var type in Enum.GetValues<ContainerType>())
        {
            if (type == ContainerType.NONE) continue;
            var location = LocationsContainer.Get(type);
            var upgrades = location is null ? new Dictionary<LocationUpgradeType, long>() : LocationUpgradeUtils.GetPurchasesCount(location);
            long extraction = ContainerUtils.Scale(ContainerUtils.GetContainerExtraction(upgrades), ContainerUtils.GetExtractionBonus(type));
            long volume = ContainerUtils.Scale(ContainerUtils.GetContainerVolume(upgrades), ContainerUtils.GetVolumeBonus(type));
            map[type] = new ContainerExtractionData(type, upgrades, extraction, volume, ContainerUtils.GetContainerFilling(type));
        }
        _containerExtractionDatas = map;
    }

    private void FillContainers()
    {
        if (!Live) return;
        foreach (var data in _containerExtractionDatas.Values)
            data.Filling = ContainerUtils.ChangeContainerProductsCount(data.ContainerType, data.Extraction, data.Volume);
    }

    /// <summary>
    /// Each container gets its base rate (no barrel) for the whole seconds away, up to its volume; the
    /// leave time is then cleared, so a restart after a hard exit does not credit the same absence again.
    /// </summary>
    public void CreditTimeAway()
    {
        foreach (var data in _containerExtractionDatas.Values)
        {
            var type = data.ContainerType;
            if (ContainerUtils.GetContainerStartTime(type) <= 0) continue;
            long credit = ContainerUtils.GetLeaveExtraction(type);
            data.Filling = ContainerUtils.ChangeContainerProductsCount(type, credit, data.Volume);
            ContainerUtils.SetContainerStartTime(type, 0);
        }
    }

    private void StoreLeaveTimes()
    {
        foreach (var type in Enum.GetValues<ContainerType>())
            if (type != ContainerType.NONE) ContainerUtils.SetContainerStartTime(type, -1);
    }

    /// <summary>The largest number of seconds until some container is full (0 when none is filling).</summary>
    public long GetMaxSecondsToFill()
    {
        long max = 0;
        foreach (var type in _containerExtractionDatas.Keys) max = Math.Max(max, ContainerUtils.SecondsToFill(type));
        return max;
    }

    // The one place where leaving schedules the barrel-full notice and the come-back reminders.
    private void ScheduleLeaveNotices(bool removeFirst) => LeaveNotices.Schedule(removeFirst, GetMaxSecondsToFill());

    /// <summary>Opens the collect dialog for a container that holds oil; <paramref name="callback"/> hears true once collected.</summary>
    public void TryCollectContainer(ContainerType type, Action<bool>? callback)
    {
        var data = Entry(type);
        _data = data;
        if (data.Filling <= 0) return;
        long amount = data.Filling;
        OilDialogsContainer.Find()?.ShowCollectOilDialog(() => Collect(type, amount, callback), type, amount);
    }

    // The oil that flowed in while the dialog was open stays in the container.
    private void Collect(ContainerType type, long amount, Action<bool>? callback)
    {
        var data = _containerExtractionDatas.TryGetValue(type, out var live) ? live : _data!;
        RollFullBarrelDiamond(data);
        PlayerState.AppendProductsCount(amount, 0f);
        data.Filling = ContainerUtils.ChangeContainerProductsCount(type, -amount, data.Volume);
        callback?.Invoke(true);
        GameSound.Play(SoundNames.BarrelDrop, CollectSoundVolume);
    }

    /// <summary>Only a home barrel that is exactly full, and only the three lucky barrels, may drop a diamond.</summary>
    private void RollFullBarrelDiamond(ContainerExtractionData data)
    {
        long ratio = data.Volume == 0 ? 0 : data.Filling / data.Volume;
        if (data.ContainerType != ContainerType.HOME || ratio != 1 || _homeContainer is null) return;
        if (HomeContainersContainer.DiamondRoll(_homeContainer.Type) is { } roll && GameRandom.Range(0, roll.Last + 1) == roll.Lucky) FindObjectOfType<MachineExtractionController>()?.DropDiamond();
    }
}

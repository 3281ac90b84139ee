/*
 * Fills one laboratory row from a research and shows the state that research is in. Setup binds
 * the research, gathers its figures and ends in UpdateState, which switches between four groups.
 * The row is also the adapter of its inner list of figures, so _lines has to be filled before
 * SetAdapter. A click passes the research to the callback given to Setup, while the end of the
 * countdown leads to SetMachineOwned; both finish by redrawing the state.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A row of the laboratory: the research's drawing, name and kind, its figures (or what it does), and
/// its state: locked with the upgrade that opens it, the price to start it, the hour counting down, or done.
/// </summary>
public sealed class ResearchItemView : Behaviour, SimpleListView.IListAdapter
{
    /// <summary>A figure of the row: its icon, its term and its factor.</summary>
    public sealed record CharacteristicItemSetup(Sprite? Icon, string TitleKey, double Value);

    /// <summary>
    /// These parts are assigned from outside and may be null: the code below checks each before
    /// use, so a row without one skips that piece.
    /// </summary>
    public TermLabel? _title;
    public TermLabel? _type;
    public Image? _preview;
    public GameObject? _descriptionGroup;
    public Image? _descriptionIcon;
    public TermLabel? _description;
    public SimpleListView? _characteristics;
    public GameObject? _lockedGroup;
    public TermLabel? _lockedHint;
    public GameObject? _buyGroup;
    public Button? _buyButton;
    public Image? _buyButtonFace;
    public Text? _price;
    public GameObject? _diamondIcon;
    public GameObject? _moneyIcon;
    public GameObject? _countdownGroup;
    public CountdownTimer? _countdown;
    public GameObject? _completedGroup;
    public Sprite? _moneyButtonSprite;
    public Sprite? _diamondsButtonSprite;

    /// <summary>
    /// Null until the first Setup; until then a state update, a click or a finished countdown
    /// changes nothing.
    /// </summary>
    private Research? _research;
    private Action<Research>? _startCallback;
    private readonly List<CharacteristicItemSetup> _lines = new();
    /// <summary>
    /// Marked NonCloned because a copy starting with true would leave Wire at once, its own button
    /// and countdown without handlers.
    /// </summary>
    [NonCloned] private bool _wired;

    public Research? Research => _research;
    public IReadOnlyList<CharacteristicItemSetup> Lines => _lines;
    /// <summary>
    /// The state at the last UpdateState, not a live reading.
    /// </summary>
    public ResearchState ShownState { get; private set; }
    public bool ShowsDescription => _descriptionGroup is { ActiveSelf: true };
    public string PriceText => _price?.Value ?? "";

    protected override void OnCreate() => Wire();

    // The countdown and the button are wired once; a recycled row only changes its research.
    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (_countdown is not null) _countdown.OnCountdownFinish += SetMachineOwned;
        if (_buyButton is not null) _buyButton.OnClick += OnBuyClicked;
    }

    protected override void OnDestroyed()
    {
        if (!_wired) return;
        _wired = false;
        if (_countdown is not null) _countdown.OnCountdownFinish -= SetMachineOwned;
        if (_buyButton is not null) _buyButton.OnClick -= OnBuyClicked;
    }

    public void Setup(Research research, ResearchInfoSetups infoSetups, Action<Research> startCallback)
    {
        // Setup may run before OnCreate, so both call Wire; the flag keeps a second call from
        // subscribing the handlers twice.
        Wire();
        _research = research;
        _startCallback = startCallback;
        var info = infoSetups.Get(research.Type);
        _title?.SetTerm(info.NameKey);
        if (_preview is not null) _preview.Sprite = info.Sprite;
        bool pump = research.MachineType != MachineType.NONE, barrel = research.HomeContainerType != HomeContainerType.NONE;
        // Exactly one of the two kinds must be set: both or neither makes the flags equal and
        // throws.
        if (pump == barrel) throw new ArgumentException($"{research.Type} must unlock a pump or a barrel", nameof(research));
        _type?.SetTerm(pump ? TermKeys.ItemPump : TermKeys.ItemBarrel);

        // Cleared for both branches, so a recycled row that now shows a description reports no
        // figures left from its former research.
        _lines.Clear();
        if (info.HasDescriptionSprite)
        {
            _descriptionGroup?.SetActive(true);
            _characteristics?.GameObject.SetActive(false);
            if (_descriptionIcon is not null) _descriptionIcon.Sprite = info.DescriptionSprite;
            _description?.SetTerm(info.DescriptionKey);
        }
        else
        {
            _descriptionGroup?.SetActive(false);
            _characteristics?.GameObject.SetActive(true);
            _lines.AddRange(CharacteristicsOf(research, infoSetups));
            _characteristics?.SetAdapter(this);
        }
        // Set in every state, since UpdateState alone may later show the locked group.
        var upgrade = LocationInfoSetups.Get(LocationType.DESERT).GetInfoSetup(research.DependencyUpgrade);
        _lockedHint?.SetTerm(TermKeys.LaboratoryOpensWith, new TermParam("upgrade", Terms.Get(upgrade.NameKey)));
        UpdateState();
    }

    /// <summary>The figures that differ from the plain kind: oil and gem chance of a pump, room and flow of a barrel.</summary>
    public static List<CharacteristicItemSetup> CharacteristicsOf(Research research, ResearchInfoSetups icons)
    {
        var lines = new List<CharacteristicItemSetup>();
        if (research.MachineType != MachineType.NONE)
        {
            var m = MachinesContainer.Get(research.MachineType);
            // The two factors count as one figure: 2 and 1.5 give a line of 3, while 2 and 0.5
            // cancel to 1 and give none. The tolerance absorbs floating-point error.
            double oil = m.ExtractionMultiplier * m.DropMultiplier;
            if (Math.Abs(oil - 1) > 0.0001) lines.Add(new(icons.MachineExtractionIcon, TermKeys.ItemOilPerStroke, oil));
            int normal = MachinesContainer.Get(MachineType.NORMAL).DiamondMaxRandom;
            // The ratio is inverted, so a smaller limit gives a larger factor: 100 for the plain
            // pump against 50 here shows 2. Without the cast, integer division would turn 100 /
            // 150 into 0.
            if (normal != m.DiamondMaxRandom) lines.Add(new(icons.MachineDiamondChanceIcon, TermKeys.ItemChance, (double)normal / m.DiamondMaxRandom));
        }
        else
        {
            var b = HomeContainersContainer.Get(research.HomeContainerType);
            if (Math.Abs(b.VolumeMultiplier - 1) > 0.0001) lines.Add(new(icons.ContainerVolumeIcon, TermKeys.ItemVolume, b.VolumeMultiplier));
            if (Math.Abs(b.ExtractionMultiplier - 1) > 0.0001) lines.Add(new(icons.ContainerExtractionIcon, TermKeys.ItemSpeed, b.ExtractionMultiplier));
        }
        return lines;
    }

    public int GetItemsCount() => _lines.Count;

    public void SetupView(int index, GameObject itemObject)
    {
        var line = _lines[index];
        itemObject.GetComponent<ResearchCharacteristicItemView>()?.Setup(line.Icon, line.TitleKey, line.Value);
    }

    /// <summary>Shows the group of the research's state.</summary>
    public void UpdateState()
    {
        if (_research is null) return;
        var state = ResearchUtils.GetAndUpdateState(_research);
        ShownState = state;
        _lockedGroup?.SetActive(state == ResearchState.BLOCKED);
        _buyGroup?.SetActive(state == ResearchState.UNLOCKED);
        _countdownGroup?.SetActive(state == ResearchState.IN_RESEARCH);
        _completedGroup?.SetActive(state == ResearchState.COMPLETED);
        switch (state)
        {
            case ResearchState.BLOCKED:
            case ResearchState.COMPLETED:
                // A reused row may still be counting for its former research; left running, that
                // countdown would end in SetMachineOwned for the present one.
                _countdown?.StopCountdown();
                break;
            case ResearchState.UNLOCKED:
                _countdown?.StopCountdown();
                bool diamonds = _research.PriceType == PriceType.DIAMONDS;
                _diamondIcon?.SetActive(diamonds);
                _moneyIcon?.SetActive(!diamonds);
                if (_buyButtonFace is not null) _buyButtonFace.Sprite = diamonds ? _diamondsButtonSprite : _moneyButtonSprite;
                if (_price is not null)
                {
                    _price.Value = TextUtils.FormatShort(_research.Price);
                    double held = diamonds ? PlayerState.GetDiamondsCount() : PlayerState.GetMoneyCount();
                    // Holding exactly the price counts as enough. The colour is judged only here,
                    // so a changed balance shows at the next UpdateState.
                    _price.Color = held >= _research.Price ? Color.White : LabUi.NoMoney;
                }
                break;
            case ResearchState.IN_RESEARCH:
                // Counts from the stored start, not from now, so a row rebuilt midway continues
                // with the time that remains.
                _countdown?.StartCountdown(ResearchUtils.GetResearchStartTime(_research), ResearchSetup.DurationTicks);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    /// <summary>The countdown ran out: the research completes when it is still running and its hour is over.</summary>
    public void SetMachineOwned()
    {
        // The completion's broadcast re-sorts the list, which may hand this row another research.
        if (_research is not { } research) return;
        // The countdown event alone completes nothing; IsDue decides, and otherwise the row is
        // only redrawn.
        if (ResearchUtils.IsDue(research.Type))
        {
            ResearchUtils.SetCompleted(research, true);
            // Uses the local copy: after the broadcast, _research could name another research,
            // whose start time would then be cleared.
            ResearchUtils.ResetResearchStartTime(research);
        }
        UpdateState();
    }

    private void OnBuyClicked()
    {
        if (_research is not null) _startCallback?.Invoke(_research);
        // The callback may close the dialog and destroy this row, so it is redrawn only while
        // alive.
        if (IsAlive(this)) UpdateState();
    }
}

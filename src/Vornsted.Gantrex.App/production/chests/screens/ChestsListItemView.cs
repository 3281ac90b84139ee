/*
 * Draws one row of the slots tab and handles its two buttons. Draw reads the kind and ready time
 * afresh from ChestUtils and sets the row as empty, ready or counting down. It runs when the row
 * is enabled, a purchase completes, the countdown finishes, a chest flight ends or a video has
 * been paid out. Between a flight's start and end messages _playing makes Draw return early, so
 * the row keeps its old look. The click handler for opening works out the state again instead of
 * relying on what was last drawn.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A row of the slots tab: a slot (empty, waiting with its countdown, or ready) or a free chest for a
/// video. A slot shows a chest flying into it only once the chest has landed.
/// </summary>
public sealed class ChestsListItemView : Behaviour
{
    public int _id;
    /// <summary>
    /// Chooses the row's source: true looks the chest up by _type, false by _id, so a row uses just
    /// one of those two fields.
    /// </summary>
    public bool _isAdsChest;
    public bool _isVipSlot;
    public ChestType _type;
    public long _hoursAds;
    public Image? _chestImage;
    public TermLabel? _title;
    /// <summary>Optional: the title's label, outlined dark while white and light while coloured.</summary>
    public Engine.Text? _titleOutline;
    public Button? _openButton;
    public Image? _openButtonImage;
    public TermLabel? _openButtonLabel;
    public GameObject? _openButtonVideoIcon;
    public Button? _addButton;
    public GameObject? _addItems;
    public CountdownTimer? _countdown;
    public GameObject? _countdownParent;
    /// <summary>Optional: a line shown where the countdown stands while none runs.</summary>
    public GameObject? _caption;
    public Sprite? _readySprite;
    public Sprite? _videoSprite;
    public Sprite? _emptySlotSprite;
    public Sprite? _vipEmptySlotSprite;
    public Material? _greyMaterial;
    public Color _greyColor = ChestArt.Grey;

    public const float VideoLabelInset = 44;
    public const float PlainLabelInset = 10;

    [NonCloned] private bool _playing;
    [NonCloned] private BusSubscription? _purchases;
    [NonCloned] private BusSubscription? _flightStart;
    [NonCloned] private BusSubscription? _flightEnd;
    /// <summary>
    /// Set only by Draw, so during a flight it can lag behind Kind, which asks ChestUtils on each
    /// read.
    /// </summary>
    [NonCloned] private ChestType _shown;

    /// <summary>The kind the row shows (none for an empty slot).</summary>
    public ChestType Shown => _shown;
    public bool IsPlaying => _playing;
    public bool IsReady { get; private set; }

    // The flight's start and end are followed for the row's whole life; purchases while it shows.
    protected override void OnCreate()
    {
        (_flightStart = new BusSubscription(OnAnimationStart, MessengerKeys.CHEST_ANIMATION_START)).On();
        (_flightEnd = new BusSubscription(OnAnimationEnd, MessengerKeys.CHEST_ANIMATION_END)).On();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds for a row destroyed
    /// before its first frame.
    /// </summary>
    protected override void OnDestroyed()
    {
        _flightStart?.Off();
        _flightEnd?.Off();
        if (_countdown is not null) _countdown.OnCountdownFinish -= Draw;
    }

    protected override void OnEnable()
    {
        (_purchases ??= new BusSubscription(Draw, MessengerKeys.PREM_PURCHASE_COMPLETED)).On();
        Draw();
    }

    protected override void OnDisable() => _purchases?.Off();

    /// <summary>
    /// Handlers are added here and not in OnEnable, which runs again each time the row is shown and
    /// would stack them, making one click act twice.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (_openButton is not null) _openButton.OnClick += OnOpenClicked;
        if (_addButton is not null) _addButton.OnClick += OnAddClicked;
        if (_countdown is not null) _countdown.OnCountdownFinish += Draw;
    }

    /// <summary>
    /// The message names no slot, so the row freezes during any chest's flight, not just one into
    /// its own slot.
    /// </summary>
    private void OnAnimationStart() => _playing = true;

    private void OnAnimationEnd()
    {
        // The flag must drop before Draw, which would otherwise return at once and leave the old
        // look.
        _playing = false;
        Draw();
    }

    private ChestType Kind => _isAdsChest ? _type : ChestUtils.GetSlotChest(_id);

    private long ReadyTime => _isAdsChest ? ChestUtils.GetAdChestReadyTime(_type) : ChestUtils.GetChestSlotTime(_id);

    public void Draw()
    {
        if (_playing) return;
        var kind = Kind;
        _shown = kind;
        // Clears the grey left by an earlier draw; only the waiting free chest puts it back
        // further down.
        if (_chestImage is not null) _chestImage.Material = null;
        if (kind == ChestType.NONE)
        {
            IsReady = false;
            if (_chestImage is not null) _chestImage.Sprite = _isVipSlot ? _vipEmptySlotSprite : _emptySlotSprite;
            _title?.SetTerm(TermKeys.ChestSlotEmpty);
            TitleColor(Color.White);
            _openButton?.GameObject.SetActive(false);
            _addItems?.SetActive(false);
            (_countdownParent ?? _countdown?.GameObject)?.SetActive(false);
            _caption?.SetActive(true);
            _addButton?.GameObject.SetActive(true);
            return;
        }
        _title?.SetTerm(TermKeys.ChestName(kind));
        TitleColor(ChestArt.KindColor(kind));
        if (_chestImage is not null) _chestImage.Sprite = ChestArt.Closed(kind);
        _openButton?.GameObject.SetActive(true);
        _addButton?.GameObject.SetActive(false);
        // A ready time equal to now leaves 0 and counts as ready, as does one in the past, which
        // leaves a negative number. Only a positive remainder reaches the countdown.
        long left = ReadyTime - Clock.UtcTicks;
        IsReady = left <= 0;
        if (IsReady)
        {
            (_countdownParent ?? _countdown?.GameObject)?.SetActive(false);
            _caption?.SetActive(true);
            _addItems?.SetActive(true);
            // A free chest is had for a video; a slot's chest opens for nothing.
            ButtonLook(_isAdsChest ? _videoSprite : _readySprite, TermKeys.ChestOpen, video: _isAdsChest, interactable: true);
            return;
        }
        _addItems?.SetActive(false);
        _caption?.SetActive(false);
        (_countdownParent ?? _countdown?.GameObject)?.SetActive(true);
        // When the countdown finishes it calls Draw again, which recomputes the remainder and
        // moves the row to its ready look once that is zero or less.
        _countdown?.StartCountdown(Clock.UtcTicks, left);
        if (_isAdsChest)
        {
            if (_chestImage is not null) _chestImage.Material = _greyMaterial;
            TitleColor(_greyColor);
            // A free chest comes once per interval: the button waits for the countdown.
            ButtonLook(_videoSprite, TermKeys.ChestOpen, video: true, interactable: false);
        }
        else ButtonLook(_videoSprite, TermKeys.ChestSpeedUp, video: true, interactable: true);
    }

    /// <summary>
    /// The outline follows from an exact match with white, so any other colour, the waiting grey
    /// included, takes the light outline.
    /// </summary>
    private void TitleColor(Color color)
    {
        if (_title?.Label is { } title) title.Color = color;
        if (_titleOutline is not null)
            _titleOutline.OutlineColor = color == Color.White ? new Color(90, 60, 30, 170) : new Color(255, 255, 255, 190);
    }

    /// <summary>
    /// Only the label's left inset changes, 44 with the video icon and 10 without; its lower offset
    /// is kept.
    /// </summary>
    private void ButtonLook(Sprite? face, string term, bool video, bool interactable)
    {
        if (_openButtonImage is not null) _openButtonImage.Sprite = face;
        _openButtonLabel?.SetTerm(term);
        _openButtonVideoIcon?.SetActive(video);
        // The label makes room for the video icon.
        if (_openButtonLabel?.Transform is RectTransform label) label.OffsetMin = new Vector2(video ? VideoLabelInset : PlainLabelInset, label.OffsetMin.Y);
        if (_openButton is not null) _openButton.Interactable = interactable;
    }

    public void OnOpenClicked()
    {
        var kind = Kind;
        if (kind == ChestType.NONE) return;
        // Worked out at the click, since IsReady dates from the last Draw and time has passed
        // since.
        bool ready = ReadyTime - Clock.UtcTicks <= 0;
        if (_isAdsChest)
        {
            if (!ready || !ChestUtils.IsAdChestReady(_type)) return;
            // Copied so that the reward goes to the kind clicked, even if the row's field changes
            // while the video plays.
            var type = _type;
            Context.AdsHelper?.PlayVideo(() => OnFreeChestPaid(type), AdsPlacements.ChestByAds);
            return;
        }
        if (ready)
        {
            OilDialogsContainer.Find()?.ShowChestOpenDialog(_id, kind);
            GetComponentInParent<ChestsDialog>()?.Hide();
            return;
        }
        int slot = _id;
        Context.AdsHelper?.PlayVideo(() =>
        {
            // The speed-up applies even if the row was destroyed during the video; only the redraw
            // needs a living row.
            ChestUtils.SpeedUp(slot);
            if (IsAlive(this)) Draw();
        }, AdsPlacements.ChestSpeedUp);
    }

    // The reward opens the chest at once, so closing its dialog cannot lose it.
    private void OnFreeChestPaid(ChestType type)
    {
        // When OpenFree gives no chest, no dialog appears, but the row is still redrawn.
        if (ChestUtils.OpenFree(type) is { } chest) OilDialogsContainer.Find()?.ShowOpenedChestDialog(chest);
        if (IsAlive(this)) Draw();
    }

    public void OnAddClicked() => GetComponentInParent<ChestsDialog>()?.ShowInventory();
}

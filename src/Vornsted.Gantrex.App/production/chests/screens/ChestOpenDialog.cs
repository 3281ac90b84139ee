using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Opens one chest: a waiting slot's chest shows its countdown and a video that opens it sooner, and turns
/// ready at zero; a ready chest opens with a burst and its prizes fly in. The set is stored as the chest
/// opens, and taking it, or closing the dialog any way at all, credits it once.
/// </summary>
public sealed class ChestOpenDialog : Dialog
{
    public const float BurstScale = 1.35f;
    public const float BurstSeconds = 0.45f;
    public const float RaysTurnSeconds = 14f;

    public Image? _headerImage;
    public Image? _chestImage;
    public Image? _openChestImage;
    public Image? _raysImage;
    public TermLabel? _title;
    public CountdownTimer? _countdown;
    public GameObject? _readyObjects;
    public GameObject? _notReadyObjects;
    public Button? _openButton;
    public Button? _videoButton;
    public GameObject? _infoObject;
    public GameObject? _openObject;
    public ChestOpenPanel? _panel;
    public TermLabel? _openButtonLabel;

    [NonCloned] private bool _ready;
    [NonCloned] private long _slot;
    [NonCloned] private ChestType _type;
    [NonCloned] private bool _opened;
    [NonCloned] private bool _wired;

    public bool Ready => _ready;
    public bool Opened => _opened;
    public long Slot => _slot;
    public ChestType Type => _type;
    public ChestOpenView? View => _panel?.Current;

    /// <summary>True while no other dialog is shown over this one.</summary>
    public bool IsTop => OilDialogsContainer.Find() is not { } registry || registry.ActiveDialogs.Count == 0 || registry.ActiveDialogs[^1] == GameObject;

    /// <summary>A slot's chest (ready or waiting), or a chest opened directly (slot 0, ready).</summary>
    public void Setup(long slotId, ChestType chestType)
    {
        _slot = slotId;
        _type = slotId > 0 ? ChestUtils.GetSlotChest(slotId) : chestType;
        if (slotId > 0)
        {
            long left = ChestUtils.GetSlotTimeLeft(slotId);
            if (left <= 0) SetReady();
            else
            {
                _ready = false;
                _readyObjects?.SetActive(false);
                _notReadyObjects?.SetActive(true);
                _countdown?.StartCountdown(Clock.UtcTicks, left);
            }
        }
        else SetReady();
        ShowKind(_type);
    }

    /// <summary>A chest already opened (a free chest paid by its video, or a set left from the last game): its prizes at once.</summary>
    public void SetupOpened(OpenedChest chest)
    {
        _slot = ChestUtils.DirectSlot;
        _type = chest.Kind;
        SetReady();
        ShowKind(chest.Kind);
        ShowOpened(chest);
    }

    private void ShowKind(ChestType kind)
    {
        if (kind == ChestType.NONE) return;
        _title?.SetTerm(TermKeys.ChestName(kind));
        if (_headerImage is not null) _headerImage.Sprite = ChestArt.Header(kind);
        if (_chestImage is not null) _chestImage.Sprite = ChestArt.Closed(kind);
        if (_openChestImage is not null) _openChestImage.Sprite = ChestArt.Open(kind);
    }

    private void SetReady()
    {
        _ready = true;
        _countdown?.StopCountdown();
        _readyObjects?.SetActive(true);
        _notReadyObjects?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Wire();
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (_openButton is not null) _openButton.OnClick += OpenAction;
        if (_videoButton is not null) _videoButton.OnClick += OpenAction;
        if (_countdown is not null) _countdown.OnCountdownFinish += OnCountdownFinish;
    }

    // A waiting chest turns ready while the dialog is open.
    private void OnCountdownFinish()
    {
        if (!_opened && _slot > 0 && ChestUtils.IsSlotReady(_slot)) SetReady();
    }

    /// <summary>Ready: opens the chest (once; after that it only takes). Waiting: the video that opens it 15 minutes sooner.</summary>
    public void OpenAction()
    {
        if (_opened)
        {
            Take();
            return;
        }
        if (!_ready)
        {
            long slot = _slot;
            Context.AdsHelper?.PlayVideo(() =>
            {
                ChestUtils.SpeedUp(slot);
                if (IsAlive(this)) Hide();
            }, AdsPlacements.OpenChestsDialog);
            return;
        }
        // The chest must still be there: a slot emptied or the last diamond chest spent meanwhile opens nothing.
        if (ChestUtils.Open(_slot, _type) is { } chest) ShowOpened(chest);
        else Hide();
    }

    private void ShowOpened(OpenedChest chest)
    {
        _opened = true;
        _openButtonLabel?.SetTerm(TermKeys.ChestTake);
        _infoObject?.SetActive(false);
        _openObject?.SetActive(true);
        Burst();
        _panel?.Setup(this, chest);
    }

    private void Burst()
    {
        if (_openChestImage is { } open)
        {
            var t = open.Transform;
            t.LocalScale = new Vector3(BurstScale, BurstScale, 1);
            t.TweenScale(1f, BurstSeconds).SetEase(Ease.OutBack);
            if (Transform is RectTransform root) ChestSparkles.Play(root, ((RectTransform)t).CanvasCenter, count: 14, size: 40);
        }
        if (_raysImage is { } rays)
        {
            rays.Transform.KillTweens();
            rays.Transform.LocalRotation = 0;
            rays.Transform.TweenLocalRotate(360f, RaysTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        }
    }

    /// <summary>Credits the set and closes.</summary>
    public void Take() => Hide();

    /// <summary>Every way of closing credits an opened chest's set once.</summary>
    public override void Hide()
    {
        if (!Visible) return;
        // Nothing waits once the set was taken (or a series is between two chests).
        if (_opened) ChestUtils.CreditOpenedChest();
        base.Hide();
    }
}

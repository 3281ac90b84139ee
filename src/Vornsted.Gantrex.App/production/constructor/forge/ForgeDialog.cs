using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The forge: pick a constructor and a missing part and pay to have it made in an hour. The forge makes
/// one part at a time: while a job runs (or its part waits at the anvil) the dialog shows that job and
/// offers no start, so nothing is paid twice and no part is lost.
/// </summary>
public sealed class ForgeDialog : Dialog
{
    public Button? _startButton;
    public Button? _leftButton;
    public Button? _rightButton;
    public TermLabel? _constructorName;
    public Text? _partsText;
    public ConstructorViewSetup? _viewSetup;
    public ConstructorItemViewSetup? _grid;
    public ForgeContent? _content;
    /// <summary>The running job: what is made and the time left.</summary>
    public GameObject? _busyGroup;
    public CountdownTimer? _busyCountdown;
    public Image? _busyPart;
    /// <summary>The made part waits at the anvil.</summary>
    public GameObject? _readyGroup;
    public TermLabel? _note;

    private ConstructorFlipper? _flipper;
    private ConstructorInfoSetup? _current;
    [NonCloned] private bool _listening;

    public ConstructorFlipper? Flipper => _flipper;
    public ConstructorInfoSetup? Current => _current;
    public bool StartShown => _startButton is { GameObject.ActiveSelf: true };
    public bool BusyShown => _busyGroup is { ActiveSelf: true };
    public bool ReadyShown => _readyGroup is { ActiveSelf: true };
    public string NoteTerm => _note is { GameObject.ActiveSelf: true } ? _note.Term : "";

    private ConstructorViewSetup ViewSetup => _viewSetup ?? ConstructorViewSetup.Default;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _flipper = new ConstructorFlipper(Setup, ViewSetup.GetSize() - 1);
        if (_leftButton is not null) _leftButton.OnClick += _flipper.FlipLeft;
        if (_rightButton is not null) _rightButton.OnClick += _flipper.FlipRight;
        if (_startButton is not null) _startButton.OnClick += StartCreateDetail;
        if (_busyCountdown is not null) _busyCountdown.OnCountdownFinish += Redraw;
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.DIAMONDS_CHANGED, RecolourPrices);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed()
    {
        StopListening();
        if (_busyCountdown is not null) _busyCountdown.OnCountdownFinish -= Redraw;
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.DIAMONDS_CHANGED, RecolourPrices);
    }

    private void RecolourPrices()
    {
        if (IsAlive(this)) _content?.UpdatePrices();
    }

    private void Redraw()
    {
        if (_flipper is not null && IsAlive(this)) Setup(_flipper.Index);
    }

    public void Setup(int index)
    {
        _current = ViewSetup.Get(index);
        _grid?.Setup(_current);
        _content?.Setup(_current);
        _constructorName?.SetTerm(_current.Name);
        if (_partsText is not null) _partsText.Value = $"{ConstructorUtils.GetOwnedPartsCount(_current)}/{ConstructorUtils.GetPartsCount(_current.Constructor)}";
        var state = ForgeUtils.GetState();
        bool owned = MachineUtils.IsMachineOwned(ConstructorUtils.GetMachineType(_current.Constructor));
        SetCreateButtonVisible(!owned && state == ForgeDetailState.WAITING);
        _busyGroup?.SetActive(state == ForgeDetailState.IN_PROGRESS);
        _readyGroup?.SetActive(state == ForgeDetailState.COMPLETED);
        if (state == ForgeDetailState.IN_PROGRESS)
        {
            _busyCountdown?.StartCountdown(ForgeUtils.GetForgeStartTime(), ForgeUtils.DurationTicks);
            ForgeUtils.GetCurrentConstructorPart(out var c, out var p);
            if (_busyPart is not null) _busyPart.Sprite = ViewSetup.Get(c)?.GetPartSprite(p);
        }
        else _busyCountdown?.StopCountdown();
        if (_note is null) return;
        _note.GameObject.SetActive(owned && state == ForgeDetailState.WAITING);
        _note.SetTerm(TermKeys.ConstructorOwned);
    }

    public void SetCreateButtonVisible(bool visible) => _startButton?.GameObject.SetActive(visible);

    /// <summary>Starts the chosen part when the forge is free; the dialog closes once a job started.</summary>
    public void StartCreateDetail()
    {
        if (ForgeUtils.GetState() != ForgeDetailState.WAITING || _current is null) return;
        if (MachineUtils.IsMachineOwned(ConstructorUtils.GetMachineType(_current.Constructor))) return;
        if (_content?.StartCreateDetail() == true) Hide();
    }
}

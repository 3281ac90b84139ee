using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The forge scene's state: the smith waits by the anvil with the create button; while a part is made
/// he hammers and the hour counts down; when it is done the part lies glowing on the anvil until tapped.
/// </summary>
public sealed class ForgeController : Behaviour
{
    public Button? _createButton;
    public ConstructorViewSetup? _viewSetup;
    public GameObject? _workingSmith;
    public GameObject? _idleSmith;
    public Template? _itemTemplate;
    /// <summary>Where the finished part lies (on the anvil).</summary>
    public Transform? _itemPlace;
    public CountdownTimer? _countdown;
    /// <summary>The countdown's panel, shown with it.</summary>
    public GameObject? _countdownGroup;

    private ConstructorType _constructor;
    private ConstructorPartType _part;
    private ForgeItem? _item;
    [NonCloned] private bool _listening, _wired;

    public ForgeItem? Item => IsAlive(_item) ? _item : null;
    public ForgeDetailState ShownState { get; private set; }

    private ConstructorViewSetup ViewSetup => _viewSetup ?? ConstructorViewSetup.Default;

    protected override void OnCreate()
    {
        if (_countdown is not null)
        {
            _countdown.OnCountdownFinish += OnCreateEnd;
            _wired = true;
        }
        if (_createButton is not null) _createButton.OnClick += OpenForge;
        UpdateState();
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.FORGE_CREATION_STARTED, UpdateState);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.FORGE_CREATION_STARTED, UpdateState);
    }

    protected override void OnDestroyed()
    {
        if (_wired && _countdown is not null) _countdown.OnCountdownFinish -= OnCreateEnd;
        _wired = false;
    }

    private void OpenForge() => OilDialogsContainer.Find()?.ShowForgeDialog();

    public void OnCreateEnd() => UpdateState();

    public void UpdateState()
    {
        var state = ForgeUtils.GetState();
        ShownState = state;
        switch (state)
        {
            case ForgeDetailState.IN_PROGRESS:
                if (!TutorialUtils.TutorialShown(TutorialType.FORGE_DETAIL_CREATE_STARTED))
                {
                    FindObjectOfType<HelpFaceController>()?.Show(FaceType.FORGE, TermKeys.HelpForgeDetailCreateStarted);
                    TutorialUtils.SetTutorialShown(TutorialType.FORGE_DETAIL_CREATE_STARTED, true);
                }
                Show(working: true, create: false, countdown: true);
                _countdown?.StartCountdown(ForgeUtils.GetForgeStartTime(), ForgeUtils.DurationTicks);
                break;
            case ForgeDetailState.COMPLETED:
                Show(working: false, create: false, countdown: false);
                PlacePart();
                break;
            default:
                Show(working: false, create: true, countdown: false);
                break;
        }
    }

    private void Show(bool working, bool create, bool countdown)
    {
        _workingSmith?.SetActive(working);
        _idleSmith?.SetActive(!working);
        _createButton?.GameObject.SetActive(create);
        _countdownGroup?.SetActive(countdown);
        if (!countdown) _countdown?.StopCountdown();
    }

    // The job's part, once: a stored job that names no part (a damaged save) frees the forge with a line in the log.
    private void PlacePart()
    {
        if (Item is not null || _itemTemplate is null) return;
        ForgeUtils.GetCurrentConstructorPart(out _constructor, out _part);
        if (!Enum.IsDefined(_constructor) || !Enum.IsDefined(_part) || ViewSetup.Get(_constructor) is not { } setup)
        {
            Log.Warning($"[Forge] the finished job names no part ({(long)_constructor}, {(long)_part}); the forge is free again");
            ClearState();
            return;
        }
        var go = Instantiate(_itemTemplate, _itemPlace ?? Transform);
        go.Transform.LocalPosition = Vector3.Zero;
        go.SetActive(true);
        _item = go.GetComponent<ForgeItem>();
        if (_item is null) return;
        _item.Setup(_constructor, _part, setup.GetPartSprite(_part));
        _item.OnItemPickUp += ClearState;
    }

    /// <summary>The part was picked up: the forge is free and offers its button again.</summary>
    public void ClearState()
    {
        _createButton?.GameObject.SetActive(true);
        ForgeUtils.ClearState();
        _item = null;
        UpdateState();
    }
}

using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The constructor: pages through the six premium pumps, shows the parts held of each, and assembles
/// the pump once all fifteen are held and the pump is not owned yet.
/// </summary>
public sealed class ConstructorDialog : Dialog
{
    public Button? _leftButton;
    public Button? _rightButton;
    public Button? _applyButton;
    public ConstructorViewSetup? _viewSetup;
    public ConstructorItemView? _itemView;
    /// <summary>What the player can do when there is nothing to assemble: owned, or where parts come from.</summary>
    public TermLabel? _status;
    public Image[] _pageDots = Array.Empty<Image>();
    public Sprite? _dotOn;
    public Sprite? _dotOff;

    private ConstructorFlipper? _flipper;
    private ConstructorInfoSetup? _current;
    private int _openAt;

    public ConstructorInfoSetup? Current => _current;
    public ConstructorFlipper? Flipper => _flipper;
    public bool ApplyShown => _applyButton is { GameObject.ActiveSelf: true };
    public string StatusTerm => _status is { GameObject.ActiveSelf: true } ? _status.Term : "";

    private ConstructorViewSetup ViewSetup => _viewSetup ?? ConstructorViewSetup.Default;

    /// <summary>Opens on the given constructor's page instead of the first (before the dialog's first frame).</summary>
    public void OpenAt(ConstructorType type)
    {
        for (int i = 0; i < ViewSetup.GetSize(); i++)
            if (ViewSetup.Get(i).Constructor == type) _openAt = i;
        _flipper?.FlipTo(_openAt);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _flipper = new ConstructorFlipper(Setup, ViewSetup.GetSize() - 1);
        if (_openAt > 0) _flipper.FlipTo(_openAt);
        if (_leftButton is not null) _leftButton.OnClick += _flipper.FlipLeft;
        if (_rightButton is not null) _rightButton.OnClick += _flipper.FlipRight;
        if (_applyButton is not null) _applyButton.OnClick += CraftMachine;
    }

    public void Setup(int index)
    {
        _current = ViewSetup.Get(index);
        _itemView?.Setup(_current);
        for (int i = 0; i < _pageDots.Length; i++) _pageDots[i].Sprite = i == index ? _dotOn : _dotOff;
        if (_applyButton is not null) UpdateButtonVisibility(_applyButton);
    }

    /// <summary>The apply button shows when all parts are held, no compensation was received and the pump is not owned.</summary>
    public void UpdateButtonVisibility(Button button)
    {
        if (_current is null) return;
        var type = _current.Constructor;
        bool complete = ConstructorUtils.GetOwnedPartsCount(_current) == ConstructorUtils.GetPartsCount(type);
        bool owned = MachineUtils.IsMachineOwned(ConstructorUtils.GetMachineType(type));
        bool show = complete && !ConstructorUtils.IsCompensationReceived(type) && !owned;
        button.GameObject.SetActive(show);
        if (_status is null) return;
        _status.GameObject.SetActive(!show);
        _status.SetTerm(owned ? TermKeys.ConstructorOwned : TermKeys.ConstructorCollectHint);
    }

    /// <summary>Assembles the pump (it becomes owned) and closes; an owned pump pays its compensation once instead.</summary>
    public void CraftMachine()
    {
        if (_current is null) return;
        var type = _current.Constructor;
        var pump = ConstructorUtils.GetMachineType(type);
        if (ConstructorUtils.GetOwnedPartsCount(_current) < ConstructorUtils.GetPartsCount(type)) return;
        if (!MachineUtils.IsMachineOwned(pump))
        {
            Context.DataHelper.RunBatch(() =>
            {
                MachineUtils.SetMachineOwned(pump, true);
                ConstructorUtils.SetCompensationReceived(type, true);
            });
            GameSound.Play(UpgradesListDialog.BUY_SOUND);
            if (_applyButton is not null) UpdateButtonVisibility(_applyButton);
            Hide();
        }
        else if (ConstructorUtils.GrantCompensation(type) > 0)
        {
            OilDialogsContainer.Find()?.ShowCompensationDialog()?.Setup(type);
        }
        if (_applyButton is not null && IsAlive(this)) UpdateButtonVisibility(_applyButton);
    }
}

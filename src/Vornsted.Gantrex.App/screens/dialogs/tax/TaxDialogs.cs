using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The tax dialog and the bankrupt dialog (two templates of one kind). Tax is never owed, so the
/// handler it keeps is never called; its buttons only close it.
/// </summary>
public class TaxDialogs : Dialog
{
    public delegate void ApplyHandler(float rate, long count);
    public delegate double Calculator(long count);

    public Button? _acceptButton;
    public Button? _cancelButton;

    private bool _active;
    private ApplyHandler? _applyHandler;

    public bool Active => _active;
    public ApplyHandler? Handler => _applyHandler;

    public TaxDialogs Setup(float rate, long minCount, long maxCount, Calculator? calculator) => this;

    public TaxDialogs SetApplyHandler(ApplyHandler? handler)
    {
        _applyHandler = handler;
        return this;
    }

    public override void Show(Transform parent)
    {
        base.Show(parent);
        _active = true;
    }

    public override void Hide()
    {
        _active = false;
        base.Hide();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_acceptButton is not null) _acceptButton.OnClick += OnAccept;
        if (_cancelButton is not null) _cancelButton.OnClick += Hide;
    }

    private void OnAccept()
    {
        if (!_active) return;
        _active = false;
        Hide();
    }
}

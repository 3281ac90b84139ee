using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A dialog around a <see cref="ChooseCountView"/> that reports the chosen amount once per showing.</summary>
public class ChooseCountDialog : Dialog
{
    public delegate void ApplyHandler(float rate, long count);

    public Button? _acceptButton;
    public Button? _cancelButton;

    private bool _active;
    private ApplyHandler? _onApply;

    private ChooseCountView? _countView;

    /// <summary>The view on the same object (found on first use: a dialog is set up before it is shown and created).</summary>
    public ChooseCountView CountView
    {
        get
        {
            if (_countView is not null) return _countView;
            _countView = GetComponent<ChooseCountView>() ?? throw new InvalidOperationException($"{nameof(ChooseCountDialog)} needs a {nameof(ChooseCountView)} on its object.");
            _countView.OnCountChanged += OnCountChanged;
            return _countView;
        }
    }

    protected override void OnCreate() => _ = CountView;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_acceptButton is not null) _acceptButton.OnClick += Accept;
        if (_cancelButton is not null) _cancelButton.OnClick += Hide;
    }

    public ChooseCountDialog Setup(float rate, long minCount, long maxCount, ChooseCountView.ResultValueCalculator? calcResultValue)
    {
        CountView.Setup(rate, minCount, maxCount, calcResultValue);
        return this;
    }

    public ChooseCountDialog SetApplyHandler(ApplyHandler onApply)
    {
        _onApply = onApply;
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

    /// <summary>Applies the chosen amount and closes; a second accept in the same showing does nothing.</summary>
    public void Accept()
    {
        if (!_active) return;
        _active = false;
        if (_onApply is null) Log.Warning($"[{nameof(ChooseCountDialog)}] accepted with no apply handler; nothing is applied");
        else _onApply(CountView.Rate, CountView.Count);
        Hide();
    }

    /// <summary>For dialogs built on this one: the count or rate changed.</summary>
    protected virtual void OnCountChanged(float rate, long count) { }
}

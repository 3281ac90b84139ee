using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Asks before a progress reset, saying what goes, what stays and the multiplier it earns.</summary>
public sealed class ProgressResetDialog : Dialog
{
    public static readonly Template Template = new(nameof(ProgressResetDialog), ProgressResetTemplate.Build);

    public Button? _yesButton;
    public Button? _noButton;
    public Engine.Text? _multiplierText;
    public TermLabel? _multiplierLine;

    public event Action? onApplyClicked;

    /// <summary>Replaces the apply action.</summary>
    public ProgressResetDialog Setup(Action? onApply)
    {
        onApplyClicked = onApply;
        return this;
    }

    protected override void OnCreate()
    {
        // The multiplier the next reset earns.
        int next = ProgressResetUtils.MultiplierFor(ProgressResetUtils.GetRestarts() + 1);
        if (_multiplierText is not null) _multiplierText.Value = "X" + next.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _multiplierLine?.SetTerm(Screens.TermKeys.ResetMultiplierLine, new TermParam("multiplier", next));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_yesButton is not null) _yesButton.OnClick += Apply;
        if (_noButton is not null) _noButton.OnClick += Hide;
    }

    /// <summary>Runs the apply action when there is one, then hides.</summary>
    public void Apply()
    {
        if (!Visible) return;
        onApplyClicked?.Invoke();
        Hide();
    }
}

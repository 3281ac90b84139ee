using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Covers a ruby shortfall with as many diamonds. Its callers open it only once diamonds and rubies
/// together were found to cover the price, so it does not compare the diamonds again.
/// </summary>
public class NoRubiesDialog : Dialog
{
    public delegate void OnPositiveClicked();

    public const string Channel = "not_enough_rubies_compensation";

    public Button? _okBtn;
    public Text? _diamondsAmount;

    private double _diamondsNeed;
    private OnPositiveClicked? _onPositiveClicked;

    public double DiamondsNeed => _diamondsNeed;

    public void Setup(double diamondsNeed, OnPositiveClicked? onPositiveClicked)
    {
        _diamondsNeed = diamondsNeed;
        _onPositiveClicked = onPositiveClicked;
        if (_diamondsAmount is not null) _diamondsAmount.Value = "-" + diamondsNeed.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okBtn is not null) _okBtn.OnClick += OnOkClicked;
    }

    public void OnOkClicked()
    {
        if (!Visible) return;
        // The diamonds and the purchase they pay for are one save group.
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendDiamondsCount(-_diamondsNeed, Channel, 0);
            _onPositiveClicked?.Invoke();
        });
        Hide();
    }
}

using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Tells the player that a constructor was completed for a pump already owned, and what it paid in
/// rubies. The rubies were credited when the last part was stored; OK and every other way of closing only close.
/// </summary>
public sealed class ConstructorCompensationDialog : Dialog
{
    public Button? _okButton;
    public Image? _preview;
    public Text? _priceText;

    private long _compensation;

    public long Compensation => _compensation;

    public void Setup(ConstructorType type)
    {
        if (_preview is not null) _preview.Sprite = ConstructorPumpArt.Picture(type);
        _compensation = ConstructorUtils.GetCompensation(type);
        if (_priceText is not null) _priceText.Value = "+" + _compensation.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okButton is not null) _okButton.OnClick += Hide;
    }
}

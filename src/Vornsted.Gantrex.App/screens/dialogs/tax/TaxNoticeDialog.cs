using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A tax notice with one OK button that closes it.</summary>
public abstract class TaxNoticeDialog : Dialog
{
    public Button? _okButton;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okButton is not null) _okButton.OnClick += Hide;
    }
}

using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Tells the player the diamonds do not suffice. OK closes it and the dialog under it (the list or
/// catalogue the purchase came from) and opens the shop's diamonds page.
/// </summary>
public class NoDiamondsDialog : Dialog
{
    public Button? _ok;
    public TermLabel? _message;

    private NoMoneyDialog.OnPositiveClicked? _onPositive;

    /// <summary>The caller's continuation is kept but not run: the purchase ends here.</summary>
    public void Setup(NoMoneyDialog.OnPositiveClicked? onPositive)
    {
        _onPositive = onPositive;
        _message?.SetTerm(!OilDialogsContainer.HasPremShop ? TermKeys.NoDiamondsMessageNoShop : TermKeys.NoDiamondsMessage);
    }

    public bool HasContinuation => _onPositive is not null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_ok is not null) _ok.OnClick += OnOkClicked;
    }

    public void OnOkClicked()
    {
        if (!Visible) return;
        Hide();
        var registry = OilDialogsContainer.Find();
        registry?.OnBackKey();
        registry?.ShowPremShopDialog();
    }
}

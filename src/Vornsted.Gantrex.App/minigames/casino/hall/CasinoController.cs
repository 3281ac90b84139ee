using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The casino hall's click zones: the roulette table, the slot machines, the bug track and the big wheel
/// open their games, the cashier's booth and its button open the exchange. A game wants a token of
/// either kind; without any the player is told so and no game opens.
/// </summary>
public class CasinoController : Behaviour
{
    public const string CashierTag = "casinoCashier";

    public List<Physics2DClickDetector> _rouletteButtons = new();
    public List<Physics2DClickDetector> _buyTokensButtons = new();
    public List<Physics2DClickDetector> _wheelButtons = new();
    public List<Physics2DClickDetector> _slotsButtons = new();
    public List<Physics2DClickDetector> _bugsButtons = new();
    public Button? _additionalBuyTokensButton;

    protected override void OnEnable()
    {
        foreach (var zone in _rouletteButtons) zone.OnClick += ShowRoulette;
        foreach (var zone in _slotsButtons) zone.OnClick += ShowSlots;
        foreach (var zone in _bugsButtons) zone.OnClick += ShowBugs;
        foreach (var zone in _wheelButtons) zone.OnClick += ShowWheel;
        foreach (var zone in _buyTokensButtons) zone.OnClick += ShowBuyTokens;
        if (_additionalBuyTokensButton is not null) _additionalBuyTokensButton.OnClick += ShowBuyTokens;
    }

    protected override void OnDisable()
    {
        foreach (var zone in _rouletteButtons) zone.OnClick -= ShowRoulette;
        foreach (var zone in _slotsButtons) zone.OnClick -= ShowSlots;
        foreach (var zone in _bugsButtons) zone.OnClick -= ShowBugs;
        foreach (var zone in _wheelButtons) zone.OnClick -= ShowWheel;
        foreach (var zone in _buyTokensButtons) zone.OnClick -= ShowBuyTokens;
        if (_additionalBuyTokensButton is not null) _additionalBuyTokensButton.OnClick -= ShowBuyTokens;
    }

    // The location controller's first-visit hand opens the exchange through us.
    protected override void OnFirstFrame()
    {
        if (CommonLocationController.Current is { } location) location.ShowBuyTokensDialog = ShowBuyTokens;
    }

    private static OilDialogsContainer? Registry => OilDialogsContainer.Find();

    public void ShowBuyTokens() => Registry?.ShowBuyTokensDialog();

    public void ShowRoulette()
    {
        if (ChechTokens()) Registry?.ShowRouleteDialog();
    }

    public void ShowSlots()
    {
        if (ChechTokens()) Registry?.ShowSlotsDialog();
    }

    public void ShowBugs()
    {
        if (ChechTokens()) Registry?.ShowBugsDialog();
    }

    public void ShowWheel()
    {
        if (ChechTokens()) Registry?.ShowCasinoWheelDialog();
    }

    /// <summary>True when a token of either kind is held; else the no-tokens dialog says to buy some.</summary>
    public bool ChechTokens()
    {
        if (CasinoUtils.GetTokensAmount(TokenType.Gold) > 0 || CasinoUtils.GetTokensAmount(TokenType.Silver) > 0) return true;
        Registry?.ShowOneButtonDialog(TermKeys.CasinoNoTokensTitle, TermKeys.CasinoNoTokensMessage, null);
        return false;
    }
}

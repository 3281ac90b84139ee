using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The bet chooser over a game: it opens on the last bet of the kind (or the whole stock), steps within
/// the stock and the game's cap for that kind, shows what the bet may win, and hands the bet to the game
/// that asked. A bet the stock (or the cap) cannot cover is refused with a toast and the chooser stays.
/// </summary>
public class MakeBetDialog : SimpleCountChooseDialog
{
    /// <summary>A cap that limits nothing (only the stock does).</summary>
    public const double NoCap = double.PositiveInfinity;

    public Text? _possiblePrize;
    public TermLabel? _possibleText;
    public GameObject? _possiblePrizeParent;
    public GameObject? _prizeSilverIcon;
    public GameObject? _prizeGoldIcon;

    private GameObject? _parent;
    private long _possiblePrizeMultipliar;
    private bool _possiblePrizeEnabled;
    private int _buttonId = -1;
    private Action? _action;
    private double _availableBetsGold = NoCap;
    private double _availableBetsSilver = NoCap;

    public int ButtonId => _buttonId;
    public GameObject? BetParent => _parent;

    /// <summary>
    /// Opens the chooser for a game: gold when there is no silver, the bet preselected, the possible
    /// prize shown when asked. A cap of 0 means none of that kind is left for this bet.
    /// </summary>
    public void Setup(MakeBetDialogPlace type, GameObject? parent, long possiblePrizeMultipliar, bool possiblePrizeEnabled, int buttonId,
        Action? action, double availableBetsSilver, double availableBetsGold)
    {
        _dialogType = type;
        if (_chosedAmount is not null) _chosedAmount.Color = _redColor;
        _currentTokenType = CasinoUtils.GetTokensAmount(TokenType.Silver) == 0 ? TokenType.Gold : TokenType.Silver;
        _parent = parent;
        _possiblePrizeMultipliar = possiblePrizeMultipliar;
        _possiblePrizeEnabled = possiblePrizeEnabled;
        _buttonId = buttonId;
        _action = action;
        _availableBetsSilver = Math.Max(0, availableBetsSilver);
        _availableBetsGold = Math.Max(0, availableBetsGold);
        if (_possiblePrize is not null) _possiblePrize.Color = _greenColor;
        Preselect();
        UpdateView();
    }

    /// <summary>The game's cap for the chosen kind.</summary>
    public double Cap => _currentTokenType == TokenType.Gold ? _availableBetsGold : _availableBetsSilver;

    /// <summary>The most this bet may be: the stock of the kind within the cap.</summary>
    public double Limit => Math.Min(CasinoUtils.GetTokensAmount(_currentTokenType), Cap);

    // The last bet of the kind while the stock covers it, else the whole stock; never over the cap.
    private void Preselect()
    {
        double last = CasinoUtils.GetLastBet(_currentTokenType);
        double stock = CasinoUtils.GetTokensAmount(_currentTokenType);
        double bet = last == 0 ? stock : Math.Min(last, stock);
        _currentBet = Math.Max(0, Math.Min(bet, Cap));
    }

    public override void ToggleTokens()
    {
        base.ToggleTokens();
        Preselect();
        UpdateView();
    }

    public override void Plus()
    {
        _currentBet = StepUp(_currentBet, Limit);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        _action?.Invoke();
        _possiblePrizeParent?.SetActive(_possiblePrizeEnabled);
        if (!_possiblePrizeEnabled) return;
        _prizeGoldIcon?.SetActive(_currentTokenType == TokenType.Gold);
        _prizeSilverIcon?.SetActive(_currentTokenType != TokenType.Gold);
        if (_possiblePrize is not null) _possiblePrize.Value = TextUtils.FormatShort(GetPrize());
        _possibleText?.SetTerm(TermKeys.CasinoPossiblePrize);
    }

    public double GetPrize() => _currentBet * _possiblePrizeMultipliar;

    /// <summary>The yes button: a bet of 0 only closes; a bet beyond what is free is refused; else the game takes it.</summary>
    public void MakeBet()
    {
        double bet = _currentBet;
        var kind = _currentTokenType;
        if (bet <= 0)
        {
            Hide();
            return;
        }
        if (bet > Limit || !HandToGame(bet, kind))
        {
            Log.Info($"[MakeBetDialog] a bet of {bet} {kind} is more than is free for it");
            OilDialogsContainer.Find()?.ShowToast(TermKeys.CasinoBetRefusedMessage, TermKeys.CasinoBetRefusedTitle);
            return;
        }
        Hide();
        CasinoUtils.SetLastBet(bet, kind);
    }

    private bool HandToGame(double bet, TokenType kind) => _dialogType switch
    {
        MakeBetDialogPlace.Roulete => _parent?.GetComponent<RouletteButton>()?.MakeBet(bet, bet * _possiblePrizeMultipliar, kind) ?? false,
        MakeBetDialogPlace.Bugs => _parent?.GetComponent<BugsDialog>()?.MakeBet(bet, _buttonId, bet * _possiblePrizeMultipliar, kind) ?? false,
        MakeBetDialogPlace.Slots => _parent?.GetComponent<SlotsDialog>()?.MakeBet(bet, kind) ?? false,
        _ => false,
    };

    public override void Hide()
    {
        if (!Visible) return;
        base.Hide();
        _action?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupButton(_yesButton, MakeBet);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnSetupButton(_yesButton, MakeBet);
    }
}

using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The roulette: bets on colour, number and zero cells in silver or gold, all taken when the wheel
/// starts; only the best matching bet of the spin is paid (x3, x9 or x10), the rest are lost.
/// </summary>
public class RouletteDialog : CasinoDialog
{
    public Text? _betText;
    public Text? _prizeText;
    public Text? _koefText;
    public GameObject? _betSilverImage;
    public GameObject? _betGoldImage;
    /// <summary>Where the chips lie (over the table).</summary>
    public RectTransform? _chipsParent;
    public RouleteController? _controller;
    /// <summary>The cell the first-time hand points at.</summary>
    public RouletteButton? _firstHandCell;

    public const float ChipOffset = 40f;

    private readonly List<GameObject> _betImages = new();
    private readonly List<RouletteButton> _currentBets = new();
    private bool _running;
    private bool _betsTaken;
    private bool _silverBetAvailable = true;
    private bool _goldBetAvailable = true;
    private double _availableGoldBets;
    private double _availableSilverBets;

    public bool IsBetMade => _madeBet;
    public bool BetsTaken => _betsTaken;
    public bool SilverBetAvailable => _silverBetAvailable;
    public bool GoldBetAvailable => _goldBetAvailable;
    public double AvailableGoldBets => _availableGoldBets;
    public double AvailableSilverBets => _availableSilverBets;
    public IReadOnlyList<RouletteButton> CurrentBets => _currentBets;
    public IReadOnlyList<GameObject> BetImages => _betImages;

    /// <summary>Whether the wheel turns; setting it takes the listed bets from the stocks, once a spin.</summary>
    public bool Running
    {
        get => _running;
        set
        {
            _running = value;
            if (!value || _betsTaken) return;
            foreach (var bet in _currentBets.ToArray()) CasinoUtils.AppendTokensAmount(-bet.BetCount, bet.tokenType);
            _betsTaken = true;
            UpdateCoins();
        }
    }

    public static int GetPrizeMultipliar(int id) => id < 0 ? CasinoSetup.ColourMultiplier : id == 0 ? CasinoSetup.ZeroMultiplier : CasinoSetup.NumberMultiplier;

    protected override void CasinoFirstFrame()
    {
        base.CasinoFirstFrame();
        _silverBetAvailable = _goldBetAvailable = true;
        UpdateCoins();
        UpdatePrizeView();
        if (_firstHandCell is { } cell) CasinoHands.ShowOnce(TutorialType.CASINO_ROULETTE_FIRST, cell.GameObject, cell.Press);
    }

    /// <summary>Lists a cell's bet; false when that kind's bets, this one included, would be more than its stock.</summary>
    public bool MakeBet(RouletteButton cell)
    {
        if (_running || _currentBets.Contains(cell)) return false;
        double stock = CasinoUtils.GetTokensAmount(cell.tokenType);
        double sum = cell.BetCount + SumOf(cell.tokenType);
        if (sum > stock) return false;
        _currentBets.Add(cell);
        var template = cell.tokenType == TokenType.Gold ? _betGoldImage : _betSilverImage;
        if (template is not null) _betImages.Add(PlaceChip(template, cell));
        StopToast();
        UpdatePrizeView();
        _madeBet = true;
        UpdateCoins();
        return true;
    }

    private GameObject PlaceChip(GameObject template, RouletteButton cell)
    {
        var parent = _chipsParent ?? (Transform)Transform;
        var chip = Instantiate(template, parent);
        chip.SetActive(true);
        // Left of the cell's middle, so its number and factor still show.
        chip.Transform.Position = new Vector3(((RectTransform)cell.Transform).CanvasCenter + new Vector2(-ChipOffset, 0), 0);
        if (chip.GetComponentInChildren<Text>() is { } amount) amount.Value = TextUtils.FormatShort(cell.BetCount);
        return chip;
    }

    private double SumOf(TokenType kind)
    {
        double sum = 0;
        foreach (var bet in _currentBets)
            if (bet.tokenType == kind) sum += bet.BetCount;
        return sum;
    }

    /// <summary>Each counter shows what is left of its kind beside the bets on the table; that is also what the next bet may take.</summary>
    public override void UpdateCoins()
    {
        double silver = CasinoUtils.GetTokensAmount(TokenType.Silver), gold = CasinoUtils.GetTokensAmount(TokenType.Gold);
        double silverLeft = _betsTaken ? silver : silver - SumOf(TokenType.Silver);
        double goldLeft = _betsTaken ? gold : gold - SumOf(TokenType.Gold);
        if (_silverTokens is not null) _silverTokens.Value = TextUtils.FormatShort(silverLeft);
        if (_goldTokens is not null) _goldTokens.Value = TextUtils.FormatShort(goldLeft);
        _silverBetAvailable = silverLeft > 0;
        _goldBetAvailable = goldLeft > 0;
        _availableSilverBets = Math.Max(0, silverLeft);
        _availableGoldBets = Math.Max(0, goldLeft);
    }

    /// <summary>The listed bet with the largest prize (the first of equal ones); zeros when none.</summary>
    public Bet GetHighestPrize()
    {
        RouletteButton? best = null;
        foreach (var bet in _currentBets)
            if (best is null || bet.Prize > best.Prize) best = bet;
        return best is null ? new Bet(0, 0) : new Bet(best.BetCount, best.Prize);
    }

    public void UpdatePrizeView()
    {
        var best = GetHighestPrize();
        if (_koefText is not null)
        {
            (_koefText.Transform.Parent ?? _koefText.Transform).GameObject.SetActive(best.BetAmount != 0);
            if (best.BetAmount != 0) _koefText.Value = "x" + Plain(best.Prize / best.BetAmount);
        }
        if (_betText is not null) _betText.Value = Plain(best.BetAmount);
        if (_prizeText is not null) _prizeText.Value = Plain(best.Prize);
    }

    private static string Plain(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The winning bet for <paramref name="result"/>: the highest prize among the matching ones (the first of equal ones).</summary>
    public RouletteButton? WinnerFor(BetPlace result)
    {
        RouletteButton? winner = null;
        foreach (var bet in _currentBets)
            if (bet.Matches(result) && (winner is null || bet.Prize > winner.Prize)) winner = bet;
        return winner;
    }

    /// <summary>
    /// Settles this spin on <paramref name="result"/>: the best matching bet is paid at once in its kind,
    /// the others are lost, and the table takes bets again. <paramref name="quiet"/> leaves out the effects.
    /// </summary>
    public void EndRoulette(BetPlace result, bool quiet = false)
    {
        if (!_betsTaken) return;
        _madeBet = false;
        _betsTaken = false;
        _running = false;
        foreach (var bet in _currentBets) bet.Release();
        var winner = WinnerFor(result);
        int index = winner is null ? -1 : _currentBets.IndexOf(winner);
        _currentBets.Clear();
        if (winner is not null)
        {
            var chip = index >= 0 && index < _betImages.Count ? _betImages[index] : null;
            if (chip is not null) _betImages.Remove(chip);
            if (quiet) CasinoUtils.AppendTokensAmount(winner.Prize, winner.tokenType);
            else if (chip is not null) MovePrize(chip, () => Win(winner.Prize, winner.tokenType), winner.tokenType);
            else Win(winner.Prize, winner.tokenType);
            if (chip is not null) Destroy(chip);
        }
        else if (!quiet) Lose();
        foreach (var chip in _betImages) Destroy(chip);
        _betImages.Clear();
        UpdatePrizeView();
        UpdateCoins();
        if (StartButton is not null) StartButton.Interactable = true;
    }

    /// <summary>A spin still turning is played to its end at once, on the pocket its draws give.</summary>
    protected override void SettleRound(bool teardown)
    {
        if (_running && _controller is not null) _controller.FinishNow();
    }
}

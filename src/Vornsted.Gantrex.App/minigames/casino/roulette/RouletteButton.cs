using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// One cell of the roulette table: a colour (number below 0), the zero (0) or a number. A press opens
/// the bet chooser capped at what is left of each kind; a cell takes one bet a spin.
/// </summary>
public class RouletteButton : Behaviour
{
    public int _number;
    public RoulettePointType _type;
    public RouletteDialog? _dialog;
    public Button? _button;

    private TokenType _tokenType;
    private double _betCount;
    private double _prize;

    public int ButtonId => _number;
    public RoulettePointType Type => _type;
    public TokenType tokenType => _tokenType;
    public double BetCount => _betCount;
    public double Prize => _prize;

    /// <summary>x3 for a colour, x10 for the zero, x9 for a number.</summary>
    public int Multiplier => RouletteDialog.GetPrizeMultipliar(_number);

    protected override void OnEnable()
    {
        _dialog ??= GetComponentInParent<RouletteDialog>();
        if (_button is not null) _button.OnClick += Press;
    }

    protected override void OnDisable()
    {
        if (_button is not null) _button.OnClick -= Press;
    }

    /// <summary>Opens the bet chooser for this cell, unless the wheel turns or no tokens are left to bet.</summary>
    public void Press()
    {
        if (_dialog is null || _dialog.Running) return;
        if (!_dialog.SilverBetAvailable && !_dialog.GoldBetAvailable) return;
        OilDialogsContainer.Find()?.ShowMakeBetDialog(GameObject, MakeBetDialogPlace.Roulete, Multiplier, true, -1, _dialog.UpdateCoins,
            _dialog.AvailableSilverBets, _dialog.AvailableGoldBets);
    }

    /// <summary>The chooser's bet on this cell; false (and nothing placed) when the table refuses it.</summary>
    public bool MakeBet(double tokens, double prize, TokenType tokenType)
    {
        if (_dialog is null || _dialog.Running) return false;
        _tokenType = tokenType;
        _betCount = tokens;
        _prize = prize;
        if (!_dialog.MakeBet(this)) return false;
        if (_button is not null) _button.Interactable = false;
        return true;
    }

    /// <summary>Whether a bet here wins on <paramref name="pocket"/>: same colour, and a colour cell or the same number.</summary>
    public bool Matches(BetPlace pocket) => _type == pocket.Type && (_number < 0 || _number == pocket.Number);

    /// <summary>Takes bets again (the spin is over).</summary>
    public void Release()
    {
        if (_button is not null) _button.Interactable = true;
    }
}

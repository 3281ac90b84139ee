using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Choose an amount with plus and minus steps of powers of ten, against the stock of the chosen casino
/// token (silver or gold, toggled by the two token buttons). The base of the bet, token-exchange and
/// diamond-sale dialogs: they wire the yes button and replace the steps and the drawing where their
/// currency differs.
/// </summary>
public class SimpleCountChooseDialog : Dialog
{
    public Button? _silverButton;
    public Button? _goldButton;
    public Button? _plusButton;
    public Button? _minusButton;
    public Button? _yesButton;
    public Button? _noButton;
    public Text? _chosedAmount;
    public GameObject? _goldTokenIcon;
    public GameObject? _silverTokenIcon;
    public TermLabel? _title;
    public Color _redColor = Engine.Art.Palette.Hex("#D8283C");
    public Color _greenColor = Engine.Art.Palette.Hex("#2E9A2E");

    /// <summary>The scale of the chosen token's button.</summary>
    public Vector2 _touchedScale = new(1.4f, 1.4f);

    protected TokenType _currentTokenType = TokenType.Silver;
    protected double _currentBet;
    protected MakeBetDialogPlace _dialogType;

    public TokenType CurrentTokenType => _currentTokenType;
    public double CurrentBet => _currentBet;
    public MakeBetDialogPlace DialogType => _dialogType;

    /// <summary>The token kind the dialog opens on (the template's choice).</summary>
    public TokenType InitialTokenType { get => _currentTokenType; set => _currentTokenType = value; }

    /// <summary>
    /// Stores which game asks and opens at the whole stock of the chosen kind, so the amount never starts
    /// above what is owned. The other arguments are for the derived dialogs.
    /// </summary>
    public virtual void Setup(MakeBetDialogPlace type, GameObject? parent, long possiblePrizeMultipliar, bool possiblePrizeEnabled)
    {
        _dialogType = type;
        _currentBet = CasinoUtils.GetTokensAmount(_currentTokenType);
        UpdateView();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_chosedAmount is not null) _chosedAmount.Color = _redColor;
        if (CasinoUtils.GetTokensAmount(TokenType.Silver) == 0 && _currentTokenType != TokenType.Gold)
        {
            // Nothing to choose in silver: open on gold, at the gold stock.
            _currentTokenType = TokenType.Gold;
            _currentBet = CasinoUtils.GetTokensAmount(TokenType.Gold);
            UpdateView();
        }
    }

    protected override void OnEnable()
    {
        SetupButton(_silverButton, ToggleTokens);
        SetupButton(_goldButton, ToggleTokens);
        SetupButton(_minusButton, Minus);
        SetupButton(_plusButton, Plus);
        SetupButton(_noButton, Hide);
    }

    protected override void OnDisable()
    {
        UnSetupButton(_silverButton, ToggleTokens);
        UnSetupButton(_goldButton, ToggleTokens);
        UnSetupButton(_minusButton, Minus);
        UnSetupButton(_plusButton, Plus);
        UnSetupButton(_noButton, Hide);
    }

    /// <summary>Gold becomes silver, anything else gold; the amount starts again from 0.</summary>
    public virtual void ToggleTokens()
    {
        _currentBet = 0;
        _currentTokenType = _currentTokenType == TokenType.Gold ? TokenType.Silver : TokenType.Gold;
        UpdateView();
    }

    public void Minus()
    {
        if (_currentBet > 0) _currentBet -= Math.Pow(10, Digits(_currentBet) - 1);
        UpdateView();
    }

    /// <summary>Adds the step of the amount when the stock allows it, else the largest smaller powers of ten that still fit, each once.</summary>
    public virtual void Plus()
    {
        _currentBet = StepUp(_currentBet, CasinoUtils.GetTokensAmount(_currentTokenType));
        UpdateView();
    }

    /// <summary>The amount after one plus against <paramref name="stock"/>.</summary>
    public static double StepUp(double amount, double stock)
    {
        int n = Digits(amount) - 1;
        double step = Math.Pow(10, n);
        if (stock >= amount + step) return amount + step;
        for (int k = n - 1; k >= 0; k--)
        {
            double smaller = Math.Pow(10, k);
            if (stock >= amount + smaller) amount += smaller;
        }
        return amount;
    }

    /// <summary>The number of decimal digits of the amount rounded to a whole number, halves to even (0 has one).</summary>
    public static int Digits(double amount)
        => Math.Round(amount, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture).Length;

    public virtual void UpdateView()
    {
        if (_chosedAmount is not null) _chosedAmount.Value = TextUtils.FormatShort(_currentBet);
        if (_currentTokenType == TokenType.None) return;
        bool gold = _currentTokenType == TokenType.Gold;
        _goldTokenIcon?.SetActive(gold);
        _silverTokenIcon?.SetActive(!gold);
        Pick(_goldButton, gold);
        Pick(_silverButton, !gold);
    }

    // The chosen kind's button stands out, bigger, and takes no taps.
    private void Pick(Button? button, bool chosen)
    {
        if (button is null) return;
        button.Interactable = !chosen;
        button.Transform.LocalScale = chosen ? new Vector3(_touchedScale, 1) : Vector3.One;
    }

    public static double GetMaxBetAmount(double currency, double multipliar) => Math.Floor(currency / multipliar);

    public static void SetupButton(Button? button, Action action)
    {
        if (button is not null) button.OnClick += action;
    }

    public static void UnSetupButton(Button? button, Action action)
    {
        if (button is not null) button.OnClick -= action;
    }
}

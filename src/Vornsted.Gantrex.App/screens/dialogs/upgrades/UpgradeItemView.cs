using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>What the two rows of the upgrades list share: icon, count, texts, the buy button with its price and the status mark.</summary>
public abstract class UpgradeItemView : Behaviour
{
    public Image? _icon;
    public Text? _count;
    public TermLabel? _title;
    public TermLabel? _description;
    public Button? _buyButton;
    public Image? _buyButtonFace;
    public TermLabel? _buyButtonText;
    public Text? _price;
    public Image? _status;
    public Sprite? _statusNo;
    public Color _unaffordableColor = Engine.Art.Palette.Hex("#FF5A5A");

    public Button? BuyButton => _buyButton;
    public string PriceText => _price?.Value ?? "";
    public bool PriceAffordable => _price is null || _price.Color != _unaffordableColor;

    protected override void OnFirstFrame()
    {
        if (_buyButton is not null) _buyButton.OnClick += OnBuyClicked;
    }

    protected abstract void OnBuyClicked();

    /// <summary>The price rounded to a whole number (halves to even) in the short form, red when the balance is below it.</summary>
    protected void ShowPrice(double price, double balance, bool whole)
    {
        if (_price is null) return;
        _price.Value = TextUtils.FormatShort(whole ? Math.Round(price, MidpointRounding.ToEven) : price);
        _price.Color = balance < price ? _unaffordableColor : Color.White;
    }

    protected void ShowCount(long count, bool showNumber)
    {
        if (_count is not null)
        {
            _count.Value = showNumber ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            _count.Transform.Parent?.GameObject.SetActive(showNumber);
        }
    }

    protected void ShowStatus(Sprite? sprite)
    {
        if (_status is null) return;
        _status.GameObject.SetActive(sprite is not null);
        _status.Sprite = sprite;
    }

    /// <summary>The characteristics parent is scaled at once, to fit three lines.</summary>
    protected static void Scale(Transform? parent, float scale)
    {
        if (parent is not null) parent.LocalScale = new Vector3(scale, scale, 1);
    }
}

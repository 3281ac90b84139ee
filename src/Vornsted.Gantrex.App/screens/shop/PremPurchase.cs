using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// One row of the shop's catalogue: the bundle, its pictures, the amounts of its goods in the order its
/// kind grants them, a free bonus added to every amount, its name and its price. Pictures are painted on
/// first look, so reading the catalogue costs nothing.
/// </summary>
public sealed class PremPurchase
{
    private readonly Lazy<Sprite?>? _icon;
    private readonly Lazy<Sprite?>? _approveIcon;
    private readonly float[] _bonusesValues;

    public PremPurchase(PremPurchaseType type, float[] bonusesValues, float freeBonus, string nameKey, float price, PriceType priceType,
        Func<Sprite?>? icon = null, Func<Sprite?>? approveIcon = null)
        : this(type, (float[])bonusesValues.Clone(), freeBonus, nameKey, price, priceType,
            icon is null ? null : new Lazy<Sprite?>(icon), approveIcon is null ? null : new Lazy<Sprite?>(approveIcon))
    {
    }

    private PremPurchase(PremPurchaseType type, float[] bonusesValues, float freeBonus, string nameKey, float price, PriceType priceType,
        Lazy<Sprite?>? icon, Lazy<Sprite?>? approveIcon)
    {
        this.type = type;
        _bonusesValues = bonusesValues;
        FreeBonus = freeBonus;
        NameKey = nameKey;
        _price = price;
        PriceType = priceType;
        _icon = icon;
        _approveIcon = approveIcon;
    }

    /// <summary>The row of a type the catalogue lacks: no amounts, price 0.</summary>
    public static PremPurchase Empty(PremPurchaseType type) => new(type, Array.Empty<float>(), 0f, "", 0f, PriceType.NONE);

    public PremPurchaseType type { get; }
    public Sprite? Icon => _icon?.Value;
    /// <summary>The picture of a completed purchase; none shows <see cref="Icon"/>.</summary>
    public Sprite? ApproveIcon => _approveIcon?.Value;
    /// <summary>The amounts, a copy: the catalogue's own stay as they are.</summary>
    public float[] BonusesValues => (float[])_bonusesValues.Clone();
    public int BonusCount => _bonusesValues.Length;
    public float FreeBonus { get; }
    public string NameKey { get; }
    public float _price { get; }
    public PriceType PriceType { get; }

    /// <summary>The price in its currency; a real-money product has none in the game.</summary>
    public float Price => PriceType == PriceType.REAL_MONEY ? 0f : _price;

    /// <summary>Amount <paramref name="index"/> as listed (0 past the end).</summary>
    public float BonusValue(int index) => index >= 0 && index < _bonusesValues.Length ? _bonusesValues[index] : 0f;

    public PremPurchase Copy() => new(type, (float[])_bonusesValues.Clone(), FreeBonus, NameKey, _price, PriceType, _icon, _approveIcon);
}

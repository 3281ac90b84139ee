using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A prize tile: the icon of its kind and the amount (none for a single item). Chests and the wheels fill
/// it with <see cref="SetPrize"/> and credit it with one <see cref="ApplyPrize"/>; each call credits again.
/// </summary>
public sealed class Prize : Behaviour
{
    public Image? _icon;
    public Engine.Text? _amountText;
    public PrizesIcons? _setup;
    public ConstructorViewSetup? _constructorSetup;
    /// <summary>A part's picture is square and opaque to its edges, where the icons leave a margin: it is drawn this much smaller.</summary>
    public float _consIconScale = 1f;

    private PrizeType _type;
    private long _amount;
    private ConstructorType _consType;
    private ConstructorPartType _partType;
    [NonCloned] private Sprite? _consIcon;

    public Image? Icon => _icon;
    public long Amount => _amount;
    public PrizeType Type => _type;
    public ConstructorType ConsType => _consType;
    public ConstructorPartType PartType => _partType;
    /// <summary>The drawn part's picture (for a part prize).</summary>
    public Sprite? ConsIcon => _consIcon;

    /// <summary>What the tile holds, as it is stored.</summary>
    public PrizeRoll Roll => new(_type, _amount, _consType, _partType);

    /// <summary>Fills the tile; a part prize draws its constructor and part, and shows the part when <paramref name="showConsIcon"/>.</summary>
    public void SetPrize(PrizeType type, long amount, bool showConsIcon)
        => Show(PrizeRoll.Draw(type, amount, Constructors), showConsIcon);

    /// <summary>Fills the tile with a prize already drawn (a stored set shown again).</summary>
    public void Show(PrizeRoll roll, bool showConsIcon)
    {
        _type = roll.Type;
        _amount = roll.Amount;
        _consType = roll.Constructor;
        _partType = roll.Part;
        _consIcon = null;
        if (_icon is not null) _icon.Sprite = (_setup ?? PrizesIcons.Default).Get(roll.Type);
        if (roll.Type == PrizeType.ConstructorPart)
        {
            _consIcon = Constructors.Get(roll.Constructor)?.GetPartSprite(roll.Part);
            if (showConsIcon && _icon is not null) _icon.Sprite = _consIcon;
        }
        if (_icon is not null)
        {
            float scale = roll.Type == PrizeType.ConstructorPart && showConsIcon && _consIcon is not null ? _consIconScale : 1f;
            _icon.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        }
        if (_amountText is not null) _amountText.Value = AmountText(roll.Amount);
    }

    /// <summary>The short form of the amount; nothing for exactly one.</summary>
    public static string AmountText(long amount) => amount == 1 ? "" : TextUtils.FormatShort(amount);

    /// <summary>Credits the tile's prize. The channel only names the caller.</summary>
    public void ApplyPrize(ConstructorPlace type, string channel) => PrizeCredit.Apply(Roll, _consIcon, type);

    private ConstructorViewSetup Constructors => _constructorSetup ?? ConstructorViewSetup.Default;
}

using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The picture of a currency beside a shop price.</summary>
public sealed class MoneyIcons(PriceType type, Func<Sprite?> icon)
{
    private readonly Lazy<Sprite?> _icon = new(icon);

    public PriceType type { get; } = type;
    public Sprite? icon => _icon.Value;
}

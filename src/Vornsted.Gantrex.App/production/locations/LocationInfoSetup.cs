using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// What a location scene and its upgrades list show of the location: its name, icon and colours, the
/// panel and list sprites in those colours (painted when first used), and the info of each upgrade.
/// </summary>
public sealed class LocationInfoSetup
{
    public const string NAME_PREFIX = "location_name_";

    private readonly IReadOnlyList<LocationUpgradeInfoSetup> _upgradeInfoSetups;

    public LocationInfoSetup(LocationType type, string iconName, LocationSkin skin, IReadOnlyList<LocationUpgradeInfoSetup> upgradeInfoSetups)
    {
        Type = type;
        IconName = iconName;
        Skin = skin;
        _upgradeInfoSetups = upgradeInfoSetups;
    }

    public LocationType Type { get; }
    /// <summary>The shipped icon that stands for the location.</summary>
    public string IconName { get; }
    public LocationSkin Skin { get; }
    public string NameKey => NAME_PREFIX + Type;
    public Sprite Icon => Resources.LoadSprite(IconName);
    public IReadOnlyList<LocationUpgradeInfoSetup> UpgradeInfoSetups => _upgradeInfoSetups;

    public Sprite TopPanelBack => Baked("top_panel", n => NineSliceArt.Panel(n, new PanelStyle(
        Palette.Shade(Skin.Ground, 0.12f), Palette.Shade(Skin.Ground, -0.3f), Radius: 22, Shadow: new Color(0, 0, 0, 110))));

    public Sprite ShopItemBack => Baked("shop_item", n => NineSliceArt.Panel(n, new PanelStyle(
        Color.Lerp(Palette.Paper, Skin.Sky, 0.12f), Color.Lerp(Palette.Paper, Skin.Ground, 0.22f), Radius: 16,
        Outline: Palette.Shade(Skin.Ground, -0.35f), ShadowBlur: 4, ShadowOffsetY: 3)));

    public Sprite ShopScrollHandle => Baked("scroll_handle", n => NineSliceArt.Panel(n, new PanelStyle(
        Palette.Shade(Skin.Accent, 0.2f), Palette.Shade(Skin.Accent, -0.15f), Radius: 7, OutlineWidth: 2, ShadowBlur: 2, ShadowOffsetY: 1)));

    public Sprite ShopBuyButton => Baked("buy_button", n => NineSliceArt.Button(n, new ButtonStyle(Skin.Accent)));

    /// <summary>The info of one of the location's upgrades; an upgrade it lacks throws <see cref="KeyNotFoundException"/> naming it.</summary>
    public LocationUpgradeInfoSetup GetInfoSetup(LocationUpgradeType type)
    {
        foreach (var s in _upgradeInfoSetups)
            if (s.Type == type) return s;
        throw new KeyNotFoundException(type.ToString());
    }

    private Sprite Baked(string part, Func<string, Sprite> paint)
    {
        string name = $"location_{Type}_{part}";
        return BakedSprites.Get(name, () => paint(name));
    }
}

/*
 * Holds the fixed measures, colours and panel and button styles that the shop's templates read,
 * and picks the card and button style for a page. The static fields are set once, in the order
 * written, so a value built from another field here must stand below it. CardOf and ButtonOf are
 * the way from a page type to its look; PremShopTileTemplate uses both for one tile, so their
 * cases should change together.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The designer's values of the shop, its dialogs and the VIP views, in canvas units of the 540 x 960
/// design: sizes, the colours of each page (diamonds blue, chests violet, equipment green, mine orange,
/// VIP gold) and of the texts.
/// </summary>
public static class ShopLook
{
    public static readonly Vector2 ShopPanel = new(516, 716);
    public const float TabsY = 100;
    public static readonly Vector2 TabSize = new(114, 66);
    /// <summary>From the panel's top to the pages.</summary>
    public const float PagesTop = 140;
    /// <summary>
    /// Two tiles and one gap take 2 * 226 + 10 = 462 of the panel's 516. The height is tight as
    /// well: in PremShopTileTemplate the amounts end 181 below the top and the pill starts at 236 -
    /// 52 = 184, so a tile lower than 233 would make them overlap.
    /// </summary>
    public static readonly Vector2 TileSize = new(226, 236);
    public const float TileGap = 10;
    public const float BannerHeight = 62;

    public static readonly Vector2 InfoPanel = new(470, 660);
    public static readonly Vector2 BoughtPanel = new(470, 680);
    public static readonly Vector2 ActionButton = new(300, 78);

    public static readonly Color Green = Palette.Hex("#2E9A2E");
    public static readonly Color Yellow = Palette.Hex("#E0A400");
    public static readonly Color Orange = Palette.Hex("#E8672A");
    public static readonly Color Blue = Palette.Hex("#2F7BD8");
    public static readonly Color Unaffordable = Palette.Hex("#D93A3A");
    /// <summary>
    /// Both text colours are derived from Palette.Ink, so a change there shifts them together.
    /// </summary>
    public static readonly Color Ink = Palette.Shade(Palette.Ink, 0.1f);
    public static readonly Color SoftInk = Palette.Shade(Palette.Ink, 0.35f);

    public static readonly PanelStyle DiamondsCard = Card("#E3F1FF", "#BFDDFB", "#4A7BC4");
    public static readonly PanelStyle ChestsCard = Card("#F1E6FF", "#D9C4F5", "#8A63C9");
    public static readonly PanelStyle PumpsCard = Card("#E6F6DF", "#C5E6B6", "#4E9A3A");
    public static readonly PanelStyle MineCard = Card("#FFEBD6", "#F7CFA2", "#B8722B");
    public static readonly PanelStyle VipCard = Card("#FFF3C4", "#FFD766", "#B8862B");

    /// <summary>The info dialog's buy button: a light face, so the page's colour reads in its text.</summary>
    public static readonly ButtonStyle ActionFace = new(Palette.Hex("#FFFDF6"));
    public static readonly ButtonStyle DiamondsButton = new(Palette.Hex("#3D8EEA"));
    public static readonly ButtonStyle ChestsButton = new(Palette.Hex("#9A5CF0"));
    /// <summary>
    /// Taken from the shared ButtonStyle.Green, unlike the other pages' own colours, so editing
    /// that style changes this page too.
    /// </summary>
    public static readonly ButtonStyle PumpsButton = ButtonStyle.Green;
    public static readonly ButtonStyle MineButton = new(Palette.Hex("#F08A2C"));
    public static readonly ButtonStyle VipButton = new(Palette.Hex("#F2B90F"));
    /// <summary>
    /// Serves both the pill of a bought tile and the ribbon of a free bonus.
    /// </summary>
    public static readonly ButtonStyle BoughtButton = new(Palette.Hex("#4FB64A"));
    public static readonly ButtonStyle NotSoldButton = new(Palette.Hex("#A9A39A"));
    public static readonly ButtonStyle TabOn = new(Palette.Hex("#FFD166"), Radius: 18, Depth: 4);
    public static readonly ButtonStyle TabOff = new(Palette.Hex("#B98A55"), Radius: 18, Depth: 4);
    public static readonly ButtonStyle CrownButton = new(Palette.Hex("#F2B90F"), Radius: 26, Depth: 4, OutlineWidth: 2.5f);

    /// <summary>
    /// Diamonds is the fallback, so a page type without a case here gets the blue card and raises
    /// no error.
    /// </summary>
    public static PanelStyle CardOf(ShopPageType page) => page switch
    {
        ShopPageType.CHESTS => ChestsCard,
        ShopPageType.PUMPS => PumpsCard,
        ShopPageType.MINE => MineCard,
        ShopPageType.VIP => VipCard,
        _ => DiamondsCard,
    };

    public static ButtonStyle ButtonOf(ShopPageType page) => page switch
    {
        ShopPageType.CHESTS => ChestsButton,
        ShopPageType.PUMPS => PumpsButton,
        ShopPageType.MINE => MineButton,
        ShopPageType.VIP => VipButton,
        _ => DiamondsButton,
    };

    /// <summary>
    /// Gives the page cards one shape, so that they differ only in their gradient and outline
    /// colours.
    /// </summary>
    private static PanelStyle Card(string top, string bottom, string outline)
        => new(Palette.Hex(top), Palette.Hex(bottom), Radius: 16, OutlineWidth: 2.5f, Outline: Palette.Hex(outline), ShadowBlur: 3, ShadowOffsetY: 2);
}

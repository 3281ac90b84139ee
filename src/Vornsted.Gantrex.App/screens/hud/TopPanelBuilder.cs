using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Builds the top panel: a strip in the location's colours with four resource counters, the reset
/// multiplier's badge under it, and the round map and home buttons (and a location's upgrades button) below.
/// </summary>
public static class TopPanelBuilder
{
    public const string DiamondTargetTag = PumpPrize.DiamondTargetTag;
    public const string ChestTargetTag = PumpPrize.ChestTargetTag;
    public const string MapTag = "map";
    public const string MoneyTag = "money";
    public const string OilTag = "oil";
    public const string LocationShopTag = "locationShopTarget";
    public const string MachineShopTag = "machineShopTarget";

    public static CommonTopPanelController Build(RectTransform root, LocationType location)
    {
        var setup = LocationInfoSetups.Get(location == LocationType.NONE ? LocationType.HOME : location);
        var panel = RectTransform.Create("TopPanel", root);
        panel.AnchorMin = new Vector2(0, 1);
        panel.AnchorMax = new Vector2(1, 1);
        panel.Pivot = new Vector2(0.5f, 1);
        panel.SizeDelta = new Vector2(0, HudLook.TopPanelHeight);
        panel.AnchoredPosition = Vector2.Zero;
        panel.GameObject.AddComponent<SafeAreaTopResizer>();
        var controller = panel.GameObject.AddComponent<CommonTopPanelController>();
        controller._location = location;

        var strip = RectTransform.Create("Strip", panel);
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = new Vector2(1, 1);
        // Wider than the screen, so only its lower edge shows its rounding.
        strip.OffsetMin = new Vector2(-30, -HudLook.TopStripHeight);
        strip.OffsetMax = new Vector2(30, HudLook.TopStripOverhang);
        var back = strip.GameObject.AddComponent<Image>();
        back.Sprite = setup.TopPanelBack;
        back.Type = ImageType.Sliced;

        AddCounters(panel, location);

        (controller._xBonus, controller._xBonusRate) = Badge(panel);

        float buttonsY = -HudLook.RoundButtonTop - HudLook.RoundButtonSize / 2;
        float right = -HudLook.ButtonMargin - HudLook.RoundButtonSize / 2;
        if (location != LocationType.MAP)
        {
            controller._mapButton = RoundButton(panel, "Map", HudLook.MapButton, Resources.LoadSprite("map"), TermKeys.PanelMap, new Vector2(right, buttonsY));
            controller._mapButton.GameObject.Tag = MapTag;
            right -= HudLook.RoundButtonSize + HudLook.ButtonMargin;
        }
        if (location != LocationType.HOME)
            controller._homeButton = RoundButton(panel, "Home", HudLook.HomeButton, Resources.LoadSprite("house"), TermKeys.PanelHome, new Vector2(right, buttonsY));
        if (LabPanelButtons.Has(location)) LabPanelButtons.Add(panel, controller, buttonsY);
        // Chests everywhere, under the rightmost button: a dropped chest flies here. The map has no map
        // button, so its first row has room beside home, and under home stands a marker.
        var chestsAt = location == LocationType.MAP
            ? new Vector2(right - HudLook.RoundButtonSize - HudLook.ButtonMargin, buttonsY)
            : new Vector2(-HudLook.ButtonMargin - HudLook.RoundButtonSize / 2, buttonsY - HudLook.RoundButtonSize - HudLook.SecondRowGap);
        controller._chestsDialog = RoundButton(panel, "Chests", HudLook.ChestsButton, PrizeArt.Chest(ChestType.GOLD), TermKeys.PanelChests, chestsAt);
        controller._chestsDialog.GameObject.Tag = ChestTargetTag;
        controller._chestsDialog.GameObject.AddComponent<ChestsEffect>();
        controller._chestsDialog.GameObject.AddComponent<ChestsButtonUnderLists>();
        panel.GameObject.AddComponent<ChestResume>();
        // At home the upgrade buttons live in the bottom panel.
        bool upgrades = location != LocationType.HOME && location != LocationType.NONE && LocationsContainer.Get(location).Upgrades.Count > 0;
        ScreenPanelButtons.Add(panel, controller, location, leftRowFree: !upgrades && !LabPanelButtons.Has(location));
        if (upgrades)
        {
            controller._locationUpgradesButton = WideButton(panel, "LocationUpgrades", setup, TermKeys.PanelLocationUpgrades,
                new Vector2(HudLook.ButtonMargin + 80, buttonsY), new Vector2(0, 1));
            controller._locationUpgradesButton.GameObject.Tag = LocationShopTag;
        }
        return controller;
    }

    // Casino: its tokens; big city: its details; tax: what is owed; everywhere else the oil.
    private static void AddCounters(RectTransform panel, LocationType location)
    {
        var row = RectTransform.Create("Counters", panel);
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
        row.SizeDelta = new Vector2(4 * HudLook.CounterSize.X + 3 * HudLook.CounterGap, HudLook.CounterSize.Y);
        row.AnchoredPosition = new Vector2(0, -HudLook.CounterTop - HudLook.CounterSize.Y / 2);
        int slot = 0;
        void Put(PlayerStateCounterController counter)
        {
            var pill = (RectTransform)counter.Transform.Parent!;
            pill.AnchorMin = pill.AnchorMax = new Vector2(0, 0.5f);
            pill.AnchoredPosition = new Vector2(HudLook.CounterSize.X / 2 + slot++ * (HudLook.CounterSize.X + HudLook.CounterGap), 0);
        }
        var money = CounterViews.Create<MoneyCounter>(row, "Money", HudIcons.Money);
        Put(money);
        // A wheel of fortune's money and oil fly to their counters.
        money.Transform.Parent!.GameObject.Tag = MoneyTag;
        switch (location)
        {
            case LocationType.CASINO:
                Put(CounterViews.Create<DiamondsCounter>(row, "Diamonds", HudIcons.Diamonds));
                Put(CounterViews.Create<TokensCounter>(row, "SilverTokens", HudIcons.SilverTokens, t => t._type = TokenType.Silver));
                Put(CounterViews.Create<TokensCounter>(row, "GoldTokens", HudIcons.GoldTokens, t => t._type = TokenType.Gold));
                return;
            case LocationType.BIG_CITY:
                Put(CounterViews.Create<DetailsCounter>(row, "Details", HudIcons.Details));
                break;
            case LocationType.TAX:
                Put(CounterViews.Create<TaxCounter>(row, "Tax", HudIcons.Tax));
                break;
            default:
                var oil = CounterViews.Create<ProductsCounter>(row, "Products", HudIcons.Products);
                Put(oil);
                oil.Transform.Parent!.GameObject.Tag = OilTag;
                break;
        }
        Put(CounterViews.Create<DiamondsCounter>(row, "Diamonds", HudIcons.Diamonds));
        var rubies = CounterViews.Create<RubiesCounter>(row, "Rubies", HudIcons.Rubies);
        Put(rubies);
        // A tapped gem flies here; the ruby it pays shows as it lands.
        rubies.Transform.Parent!.GameObject.Tag = DiamondTargetTag;
    }

    private static (GameObject, Text) Badge(RectTransform panel)
    {
        var badge = RectTransform.Create("Multiplier", panel);
        badge.AnchorMin = badge.AnchorMax = new Vector2(0.5f, 1);
        badge.SizeDelta = new Vector2(84, 46);
        badge.AnchoredPosition = new Vector2(0, -HudLook.TopStripHeight - 14);
        var face = badge.GameObject.AddComponent<Image>();
        face.Sprite = Library.UI.UiArt.PanelSprite(HudLook.Badge);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;
        var text = DialogTemplates.Label(badge, "Rate", 28, HudLook.BadgeText, bold: true, inset: new Vector4(6, 4, 6, 6));
        text.Wrap = HorizontalWrap.Overflow;
        text.Outline = true;
        text.OutlineColor = HudLook.BadgeOutline;
        text.OutlineDistance = new Vector2(2, 2);
        return (badge.GameObject, text);
    }

    /// <summary>A round button with an icon and a short name under it.</summary>
    public static Button RoundButton(RectTransform parent, string name, Engine.Art.ButtonStyle style, Sprite icon, string term, Vector2 at)
    {
        var button = Button.Create(parent, name, new Vector2(HudLook.RoundButtonSize, HudLook.RoundButtonSize), style);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, 1);
        rt.AnchoredPosition = at;
        HudWidgets.Icon(rt, "Icon", icon, new Vector2(0.5f, 0.5f), new Vector2(0, 4), 50);
        Caption(rt, term, -HudLook.RoundButtonSize / 2 - 2);
        return button;
    }

    /// <summary>A wide button with the location's picture and a name, anchored at <paramref name="anchor"/>.</summary>
    public static Button WideButton(RectTransform parent, string name, LocationInfoSetup setup, string term, Vector2 at, Vector2 anchor)
    {
        var button = Button.Create(parent, name, new Vector2(160, 64));
        var rt = (RectTransform)button.Transform;
        ((Image)button.TargetGraphic!).Sprite = setup.ShopBuyButton;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        HudWidgets.Icon(rt, "Icon", setup.Icon, new Vector2(0, 0.5f), new Vector2(32, 3), 46);
        HudWidgets.ButtonLabel(rt, term, 22, new Vector4(58, 10, 8, 6));
        return button;
    }

    /// <summary>A small outlined name under a button.</summary>
    public static void Caption(RectTransform button, string term, float y)
    {
        var rt = DialogTemplates.Place(button, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(HudLook.RoundButtonSize + HudLook.ButtonMargin, 24));
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = 18;
        // A caption is as wide as a button and its gap: longer names (the Russian statistics and settings)
        // shrink rather than touch the next caption or leave the screen at its edge.
        text.BestFit = true;
        text.MinSize = 12;
        text.MaxSize = 18;
        text.Bold = true;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = HorizontalWrap.Overflow;
        text.Outline = true;
        text.OutlineColor = new Color(20, 28, 40, 220);
        text.OutlineDistance = new Vector2(2, 2);
        text.RaycastTarget = false;
        rt.GameObject.AddComponent<TermLabel>()._term = term;
    }
}

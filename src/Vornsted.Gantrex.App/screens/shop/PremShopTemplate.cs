/*
 * Builds the shop window as a tree of objects and hands its parts to the PremShopDialog that
 * drives them. Build lays out the frame, tabs and scroll view, then calls Grid once per page,
 * which stacks tiles and a banner downwards and stores the height reached as the page's own. The
 * window starts with its tabs behind, its pages hidden and a content height of 0;
 * PremShopDialog.OpenShopPage brings one page and its tab forward and copies that page's height to
 * the content. The crown and banner buttons go into _vipButtons, which the dialog wires on its
 * first frame.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The shop window in the dialogs' look: the title band with a crown, four tabs, and the pages of tiles,
/// each ending in the VIP banner. The equipment page puts the silver set across the top and scrolls.
/// </summary>
public static class PremShopTemplate
{
    public static readonly Template Template = new(nameof(PremShopDialog), Build);

    /// <summary>
    /// List order is tile order: Grid fills two columns, left to right and then down.
    /// </summary>
    public static readonly IReadOnlyList<PremPurchaseType> DiamondsPage =
        [PremPurchaseType.DIAMONDS_MINI, PremPurchaseType.DIAMONDS_MEDIUM, PremPurchaseType.DIAMONDS_MEGA, PremPurchaseType.DIAMONDS_GIGA];
    public static readonly IReadOnlyList<PremPurchaseType> ChestsPage =
        [PremPurchaseType.CHESTS_MINI, PremPurchaseType.CHESTS_MEDIUM, PremPurchaseType.CHESTS_MEGA, PremPurchaseType.CHESTS_GIGA];
    public static readonly IReadOnlyList<PremPurchaseType> MinePage =
        [PremPurchaseType.MINE_MINI, PremPurchaseType.MINE_MEDIUM, PremPurchaseType.MINE_MEGA, PremPurchaseType.MINE_GIGA];
    /// <summary>After the silver set across the top: the pumps, then the barrels.</summary>
    public static readonly IReadOnlyList<PremPurchaseType> PumpsPage = [.. PremPurchaseUtils.PumpTypes, .. PremPurchaseUtils.BarrelTypes];

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<PremShopDialog>(nameof(PremShopDialog), ShopLook.ShopPanel);
        var title = DialogTemplates.AddTitleBand(panel);
        title.SetTerm(TermKeys.ShopTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        dialog._vipButtons.Add(CrownButton((RectTransform)title.Transform.Parent!));

        dialog._diamondsToggle = Tab(panel, "DiamondsTab", TermKeys.ShopPageDiamonds, ShopArt.Gem, 0);
        dialog._chestsToggle = Tab(panel, "ChestsTab", TermKeys.ShopPageChests, ShopArt.Chest, 1);
        dialog._pumpsToggle = Tab(panel, "PumpsTab", TermKeys.ShopPagePumps, Resources.LoadSprite("fuel_pump"), 2);
        dialog._mineToggle = Tab(panel, "MineTab", TermKeys.ShopPageMine, ShopArt.Pick, 3);

        var view = ScreenUi.Stretched("View", panel);
        view.OffsetMin = new Vector2(14, 14);
        view.OffsetMax = new Vector2(-14, -ShopLook.PagesTop);
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        // Anchors and pivot sit at the top centre, so when OpenShopPage sets the height the
        // content grows downwards and its top stays put. The width is the panel's less the view's
        // two side margins of 14.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(ShopLook.ShopPanel.X - 28, 0);
        scroll.Content = content;
        // Off until OpenShopPage turns it on for the pumps page.
        scroll.Vertical = false;
        scroll.Horizontal = false;
        dialog._scrollRect = scroll;
        dialog._content = content;

        // The four pages lie on the same spot in the content, so only one may be active at a time.
        dialog._diamondsPage = Grid(dialog, content, "DiamondsPage", ShopPageType.DIAMONDS, DiamondsPage, wide: null);
        dialog._chestsPage = Grid(dialog, content, "ChestsPage", ShopPageType.CHESTS, ChestsPage, wide: null);
        dialog._pumpsPage = Grid(dialog, content, "PumpsPage", ShopPageType.PUMPS, PumpsPage, wide: PremPurchaseType.SILVER_KIT);
        dialog._minePage = Grid(dialog, content, "MinePage", ShopPageType.MINE, MinePage, wide: null);
        return dialog.GameObject;
    }

    // A sprite-swap toggle: unchecked is the tab in front.
    private static SpriteSwapToggleButton Tab(RectTransform panel, string name, string term, Sprite icon, int index)
    {
        var button = Button.Create(panel, name, ShopLook.TabSize, ShopLook.TabOff);
        button._greyWhenNotInteractable = false;
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        float step = ShopLook.TabSize.X + 6;
        // Indexes 0 to 3 give offsets of -1.5, -0.5, 0.5 and 1.5 steps, which centres four tabs; a
        // different number of tabs needs another middle than 1.5.
        rt.AnchoredPosition = new Vector2((index - 1.5f) * step, -ShopLook.TabsY);
        var toggle = rt.GameObject.AddComponent<SpriteSwapToggleButton>();
        // Checked means behind, so the checked sprite is the TabOff one; this has to agree with
        // PremShopDialog.SetTab, which unchecks the tab in front.
        toggle._checkedSprite = UiArt.ButtonSprite(ShopLook.TabOff);
        toggle._uncheckedSprite = UiArt.ButtonSprite(ShopLook.TabOn);
        toggle._isChecked = true;
        LabUi.Icon(rt, "Icon", icon, new Vector2(0.5f, 1), new Vector2(0, -20), 28);
        // The icon, 28 high and centred 20 below the top, ends 34 down; the last inset of 34
        // starts the label right under it.
        var label = LabUi.TermText(rt, "Label", term, 15, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(4, 8, 4, 34));
        LabUi.Outlined(label.Label!);
        label.Label!.Wrap = HorizontalWrap.Overflow;
        return toggle;
    }

    private static Button CrownButton(RectTransform band)
    {
        var button = Button.Create(band, "Vip", new Vector2(56, 56), ShopLook.CrownButton);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 0.5f);
        rt.AnchoredPosition = new Vector2(34, 2);
        LabUi.Icon(rt, "Crown", ShopArt.Crown, new Vector2(0.5f, 0.5f), new Vector2(0, 3), 40);
        return button;
    }

    private static GameObject Grid(PremShopDialog dialog, RectTransform content, string name, ShopPageType page, IReadOnlyList<PremPurchaseType> types, PremPurchaseType? wide)
    {
        var root = RectTransform.Create(name, content);
        root.AnchorMin = new Vector2(0, 1);
        root.AnchorMax = new Vector2(1, 1);
        root.Pivot = new Vector2(0.5f, 1);
        // Distance from the page's top down to the next row; positions negate it.
        float y = 0;
        var size = ShopLook.TileSize;
        if (wide is { } featured)
        {
            // The wide tile covers both columns and the gap between them, and pushes the rest down
            // one row.
            PremShopTileTemplate.Tile(root, featured, page, new Vector2(0, -y - size.Y / 2), new Vector2(size.X * 2 + ShopLook.TileGap, size.Y));
            y += size.Y + ShopLook.TileGap;
        }
        for (int i = 0; i < types.Count; i++)
        {
            // Even indexes go left, odd ones right, half a tile and half a gap from the middle: a
            // width of 200 and a gap of 10 would give -105 and 105.
            float x = (i % 2 == 0 ? -1 : 1) * (size.X + ShopLook.TileGap) / 2;
            // An odd count leaves the last tile alone in its row, so it is centred; the lists
            // above hold 4 or 8 and fill their rows.
            if (i % 2 == 0 && i == types.Count - 1) x = 0;
            PremShopTileTemplate.Tile(root, types[i], page, new Vector2(x, -y - size.Y / 2), size);
            // A row ends after its right tile or the last tile. The pumps page, with the wide tile
            // and 8 types, reaches five times a tile's height plus gap, where its banner starts.
            if (i % 2 == 1 || i == types.Count - 1) y += size.Y + ShopLook.TileGap;
        }
        dialog._vipButtons.Add(Banner(root, y));
        y += ShopLook.BannerHeight;
        // The anchors already stretch the page across the content, so the width adds 0; the height
        // is what OpenShopPage copies to the content.
        root.SizeDelta = new Vector2(0, y);
        root.AnchoredPosition = Vector2.Zero;
        // Hidden tiles still get their rows, because ShowPremShop searches inactive objects too.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    // The VIP banner at a page's end: the status is on, a tap shows it.
    private static Button Banner(RectTransform page, float y)
    {
        var width = ShopLook.TileSize.X * 2 + ShopLook.TileGap;
        var rt = LabUi.Place(page, "VipBanner", new Vector2(0.5f, 1), new Vector2(0, -y - ShopLook.BannerHeight / 2), new Vector2(width, ShopLook.BannerHeight));
        var face = rt.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.PanelSprite(ShopLook.VipCard);
        face.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button._pressedScale = 0.97f;
        LabUi.Icon(rt, "Crown", ShopArt.Crown, new Vector2(0, 0.5f), new Vector2(38, 2), 46);
        // The right inset of 90 keeps the text clear of the "More" pill, which is 74 wide, centred
        // 48 from the edge, and so reaches 85 inwards.
        LabUi.TermText(rt, "Title", TermKeys.ShopVipBanner, 22, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(72, 28, 90, 4));
        LabUi.TermText(rt, "Sub", TermKeys.ShopVipBannerSub, 16, ShopLook.SoftInk, bold: false, TextAnchor.MiddleLeft, new Vector4(72, 6, 90, 32));
        var more = LabUi.Place(rt, "More", new Vector2(1, 0.5f), new Vector2(-48, 0), new Vector2(74, 40));
        var moreFace = more.GameObject.AddComponent<Image>();
        moreFace.Sprite = UiArt.ButtonSprite(ShopLook.VipButton);
        moreFace.Type = ImageType.Sliced;
        // The pill has no button of its own; out of the raycast, it lets a tap through to the
        // banner's.
        moreFace.RaycastTarget = false;
        LabUi.Icon(more, "Info", Resources.LoadSprite("info"), new Vector2(0.5f, 0.5f), new Vector2(0, 3), 28);
        return button;
    }
}

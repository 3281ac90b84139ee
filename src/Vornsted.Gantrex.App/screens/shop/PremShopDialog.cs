using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The premium shop: four pages of tiles (diamonds, chests, pumps and barrels, mine tools) behind their tab
/// toggles, and crown buttons that show the VIP status. Only the pumps page scrolls.
/// </summary>
public sealed class PremShopDialog : Dialog
{
    public const string ShowEvent = "ui_premshop_show";

    public SpriteSwapToggleButton? _diamondsToggle;
    public SpriteSwapToggleButton? _chestsToggle;
    public SpriteSwapToggleButton? _pumpsToggle;
    public SpriteSwapToggleButton? _mineToggle;
    public List<Button> _vipButtons = new();
    public GameObject? _diamondsPage;
    public GameObject? _chestsPage;
    public GameObject? _pumpsPage;
    public GameObject? _minePage;
    public ScrollRect? _scrollRect;
    public RectTransform? _content;
    public PremPurchasesSetup? _catalogue;

    [NonCloned] private ShopPageType _pageType = ShopPageType.DIAMONDS;
    [NonCloned] private ShopPageType _openPage = ShopPageType.NONE;

    /// <summary>The page asked for.</summary>
    public ShopPageType PageType => _pageType;

    /// <summary>The page on screen (NONE before the first frame).</summary>
    public ShopPageType OpenPage => _openPage;

    public PremPurchasesSetup Catalogue => _catalogue ??= PremPurchasesSetup.Default;

    /// <summary>Stores the page, sets every tile of the scene up with the catalogue (the hidden pages' too) and reports the showing.</summary>
    public void ShowPremShop(ShopPageType page)
    {
        _pageType = page;
        foreach (var tile in FindObjectsOfType<PremShopElement>(includeInactive: true)) tile.Setup(Catalogue);
        GameAnalytics.Send(ShowEvent);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_pageType is ShopPageType.DIAMONDS or ShopPageType.CHESTS or ShopPageType.PUMPS or ShopPageType.MINE) OpenShopPage(_pageType);
        Wire(_diamondsToggle, ShopPageType.DIAMONDS);
        Wire(_chestsToggle, ShopPageType.CHESTS);
        Wire(_pumpsToggle, ShopPageType.PUMPS);
        Wire(_mineToggle, ShopPageType.MINE);
        foreach (var vip in _vipButtons) vip.OnClick += ShowVip;
    }

    // Whichever way a tap flips the toggle, the page opens and sets every tab.
    private void Wire(SpriteSwapToggleButton? toggle, ShopPageType page)
    {
        if (toggle is not null) toggle.OnCheckChanged += _ => OpenShopPage(page);
    }

    /// <summary>
    /// Shows one page and hides the other three. A page's toggle unchecked is its tab in front; the other
    /// three are set checked (behind).
    /// </summary>
    public void OpenShopPage(ShopPageType page)
    {
        _openPage = page;
        _diamondsPage?.SetActive(page == ShopPageType.DIAMONDS);
        _chestsPage?.SetActive(page == ShopPageType.CHESTS);
        _pumpsPage?.SetActive(page == ShopPageType.PUMPS);
        _minePage?.SetActive(page == ShopPageType.MINE);
        if (_scrollRect is not null)
        {
            _scrollRect.Vertical = page == ShopPageType.PUMPS;
            if (page == ShopPageType.PUMPS) _scrollRect.VerticalNormalizedPosition = 1f;
        }
        SetTab(_diamondsToggle, page == ShopPageType.DIAMONDS);
        SetTab(_chestsToggle, page == ShopPageType.CHESTS);
        SetTab(_pumpsToggle, page == ShopPageType.PUMPS);
        SetTab(_mineToggle, page == ShopPageType.MINE);
        if (_content is not null)
        {
            // The content is as tall as the page, so a longer page scrolls.
            var open = page switch { ShopPageType.CHESTS => _chestsPage, ShopPageType.PUMPS => _pumpsPage, ShopPageType.MINE => _minePage, _ => _diamondsPage };
            if (open?.Transform is RectTransform rt) _content.SizeDelta = _content.SizeDelta with { Y = rt.SizeDelta.Y };
            LayoutRebuilder.ForceRebuild(_content);
        }
    }

    private static void SetTab(SpriteSwapToggleButton? toggle, bool front)
    {
        if (toggle is null) return;
        toggle._isChecked = !front;
        toggle.UpdateState();
    }

    /// <summary>The crown buttons: the VIP status is always in force, so they show it, charging nothing.</summary>
    public void ShowVip() => OilDialogsContainer.Find()?.ShowPremCompletedDialog(PremPurchaseType.VIP);
}

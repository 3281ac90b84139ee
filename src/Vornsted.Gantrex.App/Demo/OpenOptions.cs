using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--open NAME" starts in the home field with one of the game's dialogs open through the scene's
/// registry, to look at it (screenshots, window tests). Taken out before the host reads the rest.
/// </summary>
public sealed class OpenOptions
{
    /// <summary>What each name opens; a screen that joins the game adds its row.</summary>
    public static readonly IReadOnlyDictionary<string, Action<OilDialogsContainer>> Openers = new Dictionary<string, Action<OilDialogsContainer>>
    {
        ["rate"] = registry => registry.ShowRateDialog(),
        ["shop"] = registry => registry.ShowPremShopDialog(ShopPageType.DIAMONDS),
        ["shop-chests"] = registry => registry.ShowPremShopDialog(ShopPageType.CHESTS),
        ["shop-pumps"] = registry => ShopDemos.OpenPumps(registry),
        ["shop-mine"] = registry => registry.ShowPremShopDialog(ShopPageType.MINE),
        ["shop-info"] = registry => registry.ShowPremShopInfoDialog(registry._premPurchasesSetup.Get(PremPurchaseType.SILVER_KIT), ShopPageType.PUMPS),
        ["shop-bought"] = registry => registry.ShowPremCompletedDialog(PremPurchaseType.CHESTS_MEDIUM),
        ["vip"] = registry => registry.ShowPremCompletedDialog(PremPurchaseType.VIP),
        ["settings"] = registry => registry.ShowSettingsDialog(),
        ["statistics"] = registry => registry.ShowStatisticsDialog(),
        ["statistics-played"] = ShopDemos.OpenPlayedStatistics,
        ["tax"] = registry => registry.ShowTaxDialog(),
        ["tax-bankrupt"] = registry => registry.ShowTaxBankrotDialog(),
        ["pay-tax"] = registry => registry.ShowPayTaxDialog(0),
        ["tax-warning"] = registry => registry.ShowTaxWarningDialog(),
        ["tax-penalty"] = registry => registry.ShowTaxPenaltyDialog(),
        ["reset"] = registry => registry.ShowProgressResetDialog(),
        ["fly"] = _ => EngineObject.FindObjectOfType<HomeLocation>()?.ReleaseFlyNow(),
    };

    public string? Open { get; private set; }
    public List<string> Rest { get; } = new();

    public static OpenOptions Split(IReadOnlyList<string> args)
    {
        var o = new OpenOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--open")
            {
                o.Rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Count || !Openers.ContainsKey(args[i + 1]))
                throw new ArgumentException("--open wants one of: " + string.Join(", ", Openers.Keys));
            o.Open = args[++i];
        }
        return o;
    }

    /// <summary>Registers home as scene 0 with the chosen dialog opening on its first frame; false when none was chosen.</summary>
    public bool Register()
    {
        if (Open is not { } name) return false;
        Scenes.Register(0, HomeScene.Name, () =>
        {
            HomeScene.Build();
            new GameObject("Open " + name).AddComponent<DialogOpener>().Opener = Openers[name];
        });
        return true;
    }

    private sealed class DialogOpener : Behaviour
    {
        public Action<OilDialogsContainer>? Opener;

        protected override void OnFirstFrame()
        {
            if (OilDialogsContainer.Find() is { } registry) Opener?.Invoke(registry);
        }
    }
}

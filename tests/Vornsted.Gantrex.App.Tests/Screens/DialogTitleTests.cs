/*
 * Opens one dialog per case in English and Russian and measures whether its title fits the width
 * of its box. Cases yields pairs of language and dialog name, and the test turns the name into the
 * matching call on the dialog container. Each case runs in the bank scene, and the language is set
 * before the dialog is built. The titles are then found by object name among the visible dialogs,
 * so a new dialog is covered once it has a case and a text object called "Title".
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The titles of the shops' shortfalls, the chooser, the bank, the collect dialog and the upgrades lists fit their band in every language.</summary>
public sealed class DialogTitleTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose()
    {
        // The language is static state and would carry over into later tests, so it goes back to
        // English even when a case fails.
        Terms.SetLanguage("en");
        _game.Dispose();
    }

    public static IEnumerable<object[]> Cases()
    {
        foreach (var language in new[] { "en", "ru" })
        {
            foreach (var dialog in new[] { "no-money", "no-diamonds", "no-rubies", "chooser", "sell-oil", "sell-diamonds", "bribe", "money-for-video", "collect" })
                yield return new object[] { language, dialog };
            // Locations without upgrades have no list to open. The location travels as its enum
            // name and is parsed back in the default branch of the test, so any name without a
            // branch of its own must be a valid LocationType.
            foreach (var location in LocationsContainer.GetAll().Where(l => l.Upgrades.Count > 0))
                yield return new object[] { language, location.LocationType.ToString() };
            yield return new object[] { language, "pumps" };
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_dialogs_title_fits_its_band(string language, string dialog)
    {
        // The bank is entered for all cases because "money-for-video" clicks a button that lives
        // on that location's object.
        _game.Enter(LocationType.BANK);
        Terms.SetLanguage(language);
        var registry = OilDialogsContainer.Find()!;
        switch (dialog)
        {
            case "no-money": registry.ShowNoMoneyDialog(1_000, null, null); break;
            case "no-diamonds": registry.ShowNoDiamondsDialog(null); break;
            case "no-rubies": registry.ShowNoRubiesDialog(3, null); break;
            case "chooser":
                // The chooser is created, set up and then shown in three steps, so Setup has
                // filled it before it becomes visible.
                var chooser = registry.CreateDialog<SimpleCountChooseDialog>(SimpleCountChooseTemplate.Template);
                chooser.Setup(MakeBetDialogPlace.Roulete, null, 0, false);
                registry.ShowDialog(chooser.GameObject);
                break;
            case "sell-oil": registry.ShowSellProductDialog(47, 1_000, (_, _) => { }); break;
            case "sell-diamonds": registry.ShowBankSellDiamondsDialog(); break;
            case "bribe": registry.ShowBribeDialog(() => { }); break;
            case "money-for-video": EngineObject.FindObjectOfType<BankLocation>()!._moneyForVideoButton!.Click(); break;
            case "collect": registry.ShowCollectOilDialog(() => { }, ContainerType.HOME, 200); break;
            case "pumps":
                // The pump list shares the upgrades dialog with the locations but replaces its
                // title afterwards, so that replacement is the text measured.
                registry.ShowUpgradesListDialog(MachineUpgradesContainer.GetAll(), LocationInfoSetups.Get(LocationType.HOME),
                    MachineUpgradeInfoSetups.All, UpgradeType.MACHINE).SetTitle(Vornsted.Gantrex.App.Screens.TermKeys.MachineUpgradeDialogTitle);
                break;
            default:
                var location = Enum.Parse<LocationType>(dialog);
                registry.ShowUpgradesListDialog(LocationUpgradesContainer.Get(LocationsContainer.Get(location).Upgrades),
                    LocationInfoSetups.Get(location), MachineUpgradeInfoSetups.All, UpgradeType.LOCATION);
                break;
        }
        _game.Host.Step(2);
        var open = EngineObject.FindObjectsOfType<Dialog>().Where(d => d.Visible).ToList();
        var titles = open.SelectMany(d => d.GetComponentsInChildren<Text>()).Where(t => t.GameObject.Name == "Title" && t.GameObject.ActiveInHierarchy).ToList();
        // Without this check a renamed title object or a dialog that failed to open would leave
        // the loop empty and the test green.
        Assert.NotEmpty(titles);
        foreach (var title in titles)
        {
            // Half a unit is allowed for rounding: a title 300.4 wide passes in a box of 300, one
            // of 300.6 fails.
            Assert.True(title.Layout.Width <= title.RectTransform.Rect.Width + 0.5f, $"'{title.Value}' is {title.Layout.Width:0} wide in {title.RectTransform.Rect.Width:0}");
        }
    }
}

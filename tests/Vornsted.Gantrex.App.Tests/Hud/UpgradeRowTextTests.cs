/*
 * Checks, in English and Russian, that the texts of the upgrades fit the rows of the real list
 * dialog. For each location with upgrades it opens a list, takes one visible row and sets that row
 * up with each upgrade in turn, measuring the laid-out text; the pump upgrades follow in the same
 * way. Misfits are gathered and reported together at the end, so one run shows them all.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Hud;

/// <summary>Every location upgrade's name and description, and every pump upgrade's name, fit its row of the upgrades list, in every language.</summary>
public sealed class UpgradeRowTextTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose()
    {
        // The language is static, so the Russian case has to set it back for other tests.
        Terms.SetLanguage("en");
        _game.Dispose();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Each_upgrades_name_and_description_fit_its_row(string language)
    {
        // The bank only serves as a scene with a dialog container; the lists shown in it belong to
        // other locations.
        _game.Enter(LocationType.BANK);
        Terms.SetLanguage(language);
        var misfits = new List<string>();
        foreach (var location in LocationsContainer.GetAll().Where(l => l.Upgrades.Count > 0))
        {
            var setup = LocationInfoSetups.Get(location.LocationType);
            var list = OilDialogsContainer.Find()!.ShowUpgradesListDialog(LocationUpgradesContainer.Get(location.Upgrades), setup,
                MachineUpgradeInfoSetups.All, UpgradeType.LOCATION);
            _game.Host.Step(2);
            // One active row is enough, as it is filled again for each upgrade. This avoids
            // scrolling to items that have no view.
            var row = EngineObject.FindObjectsOfType<LocationUpgradeItemView>().First(r => r.GameObject.ActiveInHierarchy);
            foreach (var upgrade in LocationUpgradesContainer.Get(location.Upgrades))
            {
                row.Setup(upgrade, setup, _ => { });
                var title = row._title!.GetComponent<Text>()!;
                var description = row._description!.GetComponent<Text>()!;
                // A name counts as too wide only beyond half a unit, which leaves room for
                // rounding in the layout.
                if (title.Layout.Width > title.RectTransform.Rect.Width + 0.5f)
                    misfits.Add($"{upgrade.Type} name '{title.Value}' {title.Layout.Width:0} > {title.RectTransform.Rect.Width:0}");
                // Best fit gives the smallest size only when nothing larger fits: then the description may lose lines.
                if (description.ResolvedFontSize <= description.MinSize && description.Layout.Height > description.RectTransform.Rect.Height - 0.5f)
                    misfits.Add($"{upgrade.Type} description '{description.Value}' at its smallest size");
            }
            // The list is hidden and two frames run before the next one opens, so that the search
            // for an active row does not find one of the old list.
            list.Hide();
            _game.Host.Step(2);
        }
        var pumps = OilDialogsContainer.Find()!.ShowUpgradesListDialog(MachineUpgradesContainer.GetAll(), LocationInfoSetups.Get(LocationType.HOME),
            MachineUpgradeInfoSetups.All, UpgradeType.MACHINE);
        _game.Host.Step(2);
        var pumpRow = EngineObject.FindObjectsOfType<MachineUpgradeItemView>().First(r => r.GameObject.ActiveInHierarchy);
        foreach (var upgrade in MachineUpgradesContainer.GetAll())
        {
            // Pump rows are checked by name only, with the same half-unit tolerance.
            pumpRow.Setup(upgrade, MachineUpgradeInfoSetups.All, _ => { });
            var title = pumpRow._title!.GetComponent<Text>()!;
            if (title.Layout.Width > title.RectTransform.Rect.Width + 0.5f)
                misfits.Add($"{upgrade.Type} name '{title.Value}' {title.Layout.Width:0} > {title.RectTransform.Rect.Width:0}");
        }
        pumps.Hide();
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}

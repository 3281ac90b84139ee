/*
 * Opens the upgrades list, passing the upgrades, their setups and the upgrade type to a new dialog
 * before ShowStretched displays it. The location and machine setups may be null and are handed on
 * unchecked.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

public partial class OilDialogsContainer
{
    public Template _upgradesListDialogTemplate = UpgradesListTemplate.Template;

    public UpgradesListDialog ShowUpgradesListDialog(IEnumerable<object> upgrades, LocationInfoSetup? locationInfoSetup,
        IReadOnlyList<MachineUpgradeInfoSetup>? machineUpgradeInfoSetups, UpgradeType upgradeType)
    {
        var dialog = CreateDialog<UpgradesListDialog>(_upgradesListDialogTemplate);
        dialog.Setup(upgrades, locationInfoSetup, machineUpgradeInfoSetups, upgradeType);
        return ShowStretched(dialog);
    }
}

/*
 * Opens the laboratory, constructor, forge and catalogue dialogs, each created anew from its
 * template field on every call. Most go through ShowStretched, which shows the dialog and sizes it
 * to its parent; the constructor and item dialogs use ShowDialog alone. Only the catalogue gets
 * its data here, before it is shown; the compensation, item and warning dialogs are returned for
 * the caller to finish.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The laboratory's, constructor's, forge's and catalogue's dialogs.</summary>
public partial class OilDialogsContainer
{
    public Template _researchItemsDialogTemplate = ResearchItemsTemplate.Template;
    public Template _constructorDialogTemplate = ConstructorTemplates.Constructor;
    public Template _compensationDialogTemplate = ConstructorTemplates.Compensation;
    public Template _itemDialogTemplate = ItemDialogTemplate.Template;
    public Template _existingItemWarningDialogTemplate = ExistingItemWarningTemplate.Template;
    public Template _forgeDialogTemplate = ForgeDialogTemplate.Template;
    public Template _customItemsDialogTemplate = CustomItemsTemplate.Template;

    /// <summary>
    /// Returns nothing, so the caller gets no handle on the open list.
    /// </summary>
    public void ShowResearchesListDialog() => ShowStretched(CreateDialog<ResearchItemsDialog>(_researchItemsDialogTemplate));

    public ConstructorDialog ShowConstructorDialog()
    {
        var dialog = CreateDialog<ConstructorDialog>(_constructorDialogTemplate);
        // Shown without ShowStretched, so this method leaves the dialog's anchors and size alone.
        ShowDialog(dialog.GameObject);
        return dialog;
    }

    /// <summary>The caller sets the dialog up with the constructor.</summary>
    public ConstructorCompensationDialog ShowCompensationDialog() => ShowStretched(CreateDialog<ConstructorCompensationDialog>(_compensationDialogTemplate));

    /// <summary>The caller sets the dialog up with the part at once (that credits it).</summary>
    public ItemDialog ShowItemDialog()
    {
        var dialog = CreateDialog<ItemDialog>(_itemDialogTemplate);
        // Already shown when the caller receives it, so the caller's setup runs on an open dialog.
        ShowDialog(dialog.GameObject);
        return dialog;
    }

    /// <summary>The caller sets the preview picture.</summary>
    public ExistingItemWarningDialog ShowExistingItemWarningDialog() => ShowStretched(CreateDialog<ExistingItemWarningDialog>(_existingItemWarningDialogTemplate));

    public ForgeDialog ShowForgeDialog() => ShowStretched(CreateDialog<ForgeDialog>(_forgeDialogTemplate));

    public CustomItemsDialog ShowCustomItemsDialog(IReadOnlyList<MachineType> machineTypes, IReadOnlyList<HomeContainerType> homeContainerTypes,
        IReadOnlyList<MachineInfoSetup> machineInfoSetups, IReadOnlyList<HomeContainerInfoSetup> homeContainerInfoSetups)
    {
        var dialog = CreateDialog<CustomItemsDialog>(_customItemsDialogTemplate);
        // Runs before the dialog is shown, so the four lists must be ready when this method is
        // called.
        dialog.Setup(machineTypes, homeContainerTypes, machineInfoSetups, homeContainerInfoSetups);
        return ShowStretched(dialog);
    }
}

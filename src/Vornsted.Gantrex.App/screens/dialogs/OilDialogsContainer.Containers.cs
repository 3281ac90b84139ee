/*
 * Builds the oil collection dialog from its template and passes it the callback, container type
 * and amount before ShowStretched displays it, so it is never shown without its data.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The containers' dialog: collecting a container's oil.</summary>
public partial class OilDialogsContainer
{
    public Template _collectOilDialogTemplate = CollectOilDialog.Template;

    public CollectOilDialog ShowCollectOilDialog(CollectOilDialog.PositiveHandler handler, ContainerType type, long amount)
    {
        var dialog = CreateDialog<CollectOilDialog>(_collectOilDialogTemplate);
        dialog.Setup(handler, type, amount);
        return ShowStretched(dialog);
    }
}

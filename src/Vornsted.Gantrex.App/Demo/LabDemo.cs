/*
 * Runs one routine from the first frame that looks up the scene's dialog registry and opens the
 * dialog matching What.
 */
using System.Collections;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Opens what a laboratory, constructor, forge or catalogue demo shows, once the scene has had its first frame.</summary>
public sealed class LabDemo : Behaviour
{
    /// <summary>
    /// LabDemos.Build sets this right after adding the component; the routine reads it only after
    /// its yield.
    /// </summary>
    public string What = LabDemos.Laboratory;

    protected override void OnFirstFrame() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return null;
        var registry = OilDialogsContainer.Find();
        // Ends the catalogue demo too, though its dialog comes from HomeLocation.
        if (registry is null) yield break;
        // "smithy" has no case, so its forge scene shows without a dialog.
        switch (What)
        {
            case LabDemos.Laboratory: registry.ShowResearchesListDialog(); break;
            case LabDemos.Constructor: registry.ShowConstructorDialog(); break;
            case LabDemos.Item:
                registry.ShowItemDialog().Setup(ConstructorType.SILVER, ConstructorPartType.PART_10, null, ConstructorPlace.chest);
                break;
            case LabDemos.Forge: registry.ShowForgeDialog(); break;
            case LabDemos.Catalogue: FindObjectOfType<HomeLocation>()?.ShowCustomItemsDialog(); break;
        }
    }
}

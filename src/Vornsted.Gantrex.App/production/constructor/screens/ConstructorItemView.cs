/*
 * Fills a constructor's page from its setup: ConstructorDialog calls Setup on each page flip,
 * which passes the setup on to the grid and refreshes the texts from ConstructorUtils.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A constructor as its screens show it: its name, the part grid, how many parts are held and what the pump adds.</summary>
public sealed class ConstructorItemView : Behaviour
{
    public TermLabel? _title;
    public ConstructorItemViewSetup? _grid;
    public Text? _partsText;
    public GameObject? _extractionGroup;
    public Text? _extractionText;
    public GameObject? _diamondGroup;
    public Text? _diamondText;

    public string PartsText => _partsText?.Value ?? "";
    /// <summary>
    /// Null means the bonus is hidden, even though its label may still hold text.
    /// </summary>
    public string? ExtractionText => _extractionGroup is { ActiveSelf: true } ? _extractionText?.Value : null;
    public string? DiamondText => _diamondGroup is { ActiveSelf: true } ? _diamondText?.Value : null;

    public ConstructorInfoSetup Setup(ConstructorInfoSetup setup)
    {
        _grid?.Setup(setup);
        // Held parts over the setup's own part count, for example 4/15.
        if (_partsText is not null) _partsText.Value = $"{ConstructorUtils.GetOwnedPartsCount(setup)}/{setup.GetPartsCount()}";
        _title?.SetTerm(setup.Name);
        double extraction = ConstructorUtils.GetExtractionMultipliyer(setup.Constructor);
        // A multiplier of 1 changes nothing, so its group is hidden; 1.5 would show it. The label
        // is written either way.
        _extractionGroup?.SetActive(extraction > 1);
        if (_extractionText is not null) _extractionText.Value = LabUi.Times(extraction);
        double chance = ConstructorUtils.GetDiamondChance(setup.Constructor);
        _diamondGroup?.SetActive(chance > 1);
        if (_diamondText is not null) _diamondText.Value = LabUi.Times(chance);
        return setup;
    }
}

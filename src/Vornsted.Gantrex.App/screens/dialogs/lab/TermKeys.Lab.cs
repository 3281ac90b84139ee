/*
 * Names text terms as compile-time constants, so that screens pass a TermKeys member instead of a
 * raw string. There is no logic or state: the constant's value is simply handed on, as the dialogs
 * do with TermLabel.SetTerm. The class is partial and shares one scope with the shortfall terms,
 * so a name declared there cannot be declared again here. The compiler checks the names but not
 * the values, so a changed value has to be matched wherever the terms are resolved.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the laboratory, the constructor, the forge and the pump and barrel catalogue.</summary>
public static partial class TermKeys
{
    // Laboratory.
    public const string LaboratoryName = "laboratory_name";
    public const string ResearchCompleteMessage = "research_complete_message";
    public const string LaboratoryItemUnlocked = "laboratory_item_unlocked";
    /// <summary>
    /// Differs from ItemPumps by a final s in both name and value; mixing them up still compiles
    /// and picks the other term.
    /// </summary>
    public const string ItemPump = "item_pump";
    public const string ItemBarrel = "item_barrel";
    /// <summary>
    /// The value does not mirror the constant's name, so a text search has to use
    /// "laboratory_item_oil".
    /// </summary>
    public const string ItemOilPerStroke = "laboratory_item_oil";
    public const string ItemChance = "item_chance";
    public const string LaboratoryOpensWith = "laboratory_opens_with";
    public const string LaboratoryStart = "laboratory_start";
    public const string LaboratoryInProgress = "laboratory_in_progress";
    public const string LaboratoryDone = "laboratory_done";
    public const string HelpLaboratoryDrawings = "help_laboratory_drawings";
    public const string HelpLaboratoryConstructors = "help_laboratory_constructors";

    // Constructor and its parts.
    public const string ConstructorTitle = "constructor_title";
    public const string ConstructorAssemble = "constructor_assemble";
    public const string ConstructorOwned = "constructor_owned";
    public const string ConstructorCollectHint = "constructor_collect_hint";
    public const string CompensationTitle = "compensation_title";
    public const string CompensationMessage = "compensation_message";
    public const string ItemDialogTitle = "item_dialog_title";
    public const string ItemDialogNewPart = "item_dialog_new_part";
    public const string ItemDialogPutInPlace = "item_dialog_put_in_place";
    public const string ItemDialogDuplicate = "item_dialog_duplicate";
    public const string ItemDialogSkip = "item_dialog_skip";
    public const string ExistingItemTitle = "existing_item_title";
    public const string ExistingItemMessage = "existing_item_message";

    // Forge.
    public const string ForgeTitle = "forge_title";
    public const string ForgeStart = "forge_start";
    public const string ForgeBusy = "forge_busy";
    public const string ForgeReady = "forge_ready";
    public const string ForgeCreate = "forge_create";
    public const string ForgeTapPart = "forge_tap_part";
    public const string HelpForgeDetailCreateStarted = "help_forge_detail_create_started";

    // Catalogue.
    public const string ItemPumps = "item_pumps";
    /// <summary>
    /// A separate key from the singular ItemBarrel; the two are not interchangeable.
    /// </summary>
    public const string ItemBarrels = "item_barrels";
    public const string CommonTextNotBought = "common_text_not_bought";
    public const string StateCanBuy = "state_can_buy";
    /// <summary>
    /// The value keeps the split spelling "un_active"; tidying it would make a different key.
    /// </summary>
    public const string StateUnActive = "state_un_active";
    public const string PartDialogHasApply = "part_dialog_has_apply";
    public const string StateActive = "state_active";
    public const string CatalogueLaboratoryClosed = "catalogue_laboratory_closed";

    // Panel buttons.
    public const string PanelResearches = "panel_researches";
    public const string PanelConstructor = "panel_constructor";
    public const string PanelForge = "panel_forge";
    public const string PanelCustomItems = "panel_custom_items";
}

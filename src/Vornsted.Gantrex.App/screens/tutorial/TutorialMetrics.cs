/*
 * Holds the names of the analytics events for tutorial steps in two fixed tables, read through one
 * lookup each. It only returns names and sends nothing itself. A step without a start event gives
 * null, while one without completion events gives an empty array.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>The analytics events of the first play-through's steps: one when a step is shown, and those sent when it is marked done.</summary>
public static class TutorialMetrics
{
    private static readonly Dictionary<TutorialType, string> Start = new()
    {
        [TutorialType.HELP_11] = "tutor_bank_sell_start",
        [TutorialType.HELP_14] = "tutor_barrelShop_button_start",
        [TutorialType.HELP_17_5] = "tutor_pump_shop_button_start",
        [TutorialType.HELP_17_6] = "tutor_end",
    };

    /// <summary>
    /// The values are arrays because ending one step can also begin the next stage: HELP_06 gives
    /// both tutor_pump_complete and tutor_map_start.
    /// </summary>
    private static readonly Dictionary<TutorialType, string[]> Complete = new()
    {
        [TutorialType.HELP_00] = new[] { "tutor_pump_start_1" },
        [TutorialType.HELP_05] = new[] { "tutor_pump_start_2" },
        [TutorialType.HELP_06] = new[] { "tutor_pump_complete", "tutor_map_start" },
        [TutorialType.HELP_07] = new[] { "tutor_map_complete", "tutor_bank_button_start" },
        [TutorialType.HELP_09] = new[] { "tutor_bank_button_complete" },
        [TutorialType.HELP_11] = new[] { "tutor_bank_sell_complete" },
        [TutorialType.HELP_13] = new[] { "tutor_tax_map_complete" },
        [TutorialType.HELP_14] = new[] { "tutor_barrelShop_button_complete" },
        [TutorialType.HELP_14_1] = new[] { "tutor_barrelShop_upgrade_complete" },
        [TutorialType.HELP_17_5] = new[] { "tutor_pump_shop_button_complete", "tutor_pump_shop_upgrade_complete" },
    };

    public static string? StartEvent(TutorialType type) => Start.GetValueOrDefault(type);

    /// <summary>
    /// A missing key yields null, which becomes an empty array, so a caller can loop over HELP_17's
    /// result without a check.
    /// </summary>
    public static string[] CompleteEvents(TutorialType type) => Complete.GetValueOrDefault(type) ?? Array.Empty<string>();
}

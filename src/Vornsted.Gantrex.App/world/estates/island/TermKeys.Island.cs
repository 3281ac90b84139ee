/*
 * Holds the lookup keys, not the shown wording, of the rent's title, message and take terms.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the island's rent.</summary>
public static partial class TermKeys
{
    public const string IslandRentTitle = "island_rent_title";
    public const string IslandRentMessage = "island_rent_message";
    public const string IslandRentTake = "island_rent_take";
}

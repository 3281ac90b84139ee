namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The constructors' fixed records and the forge's prices, kept in one place so they are tuned together.
///
/// The rule behind the numbers: a part forged for a constructor that holds n parts costs
/// base × ⌊1.5^n⌋ diamonds (the first part is free), so the last parts cost the most and a pump forged
/// from nothing costs far more than buying it (bronze: 30 to buy, 1,732 to forge all fifteen):
/// the forge fills the gaps that chests and wheels leave. The base grows with the pump: 2, 4, 8, 12,
/// 30 and 50. A constructor whose pump the player already had when it was completed pays
/// base × 7.5 rubies as compensation (15 for bronze up to 375 for the golden twin).
/// </summary>
public static class ConstructorSetup
{
    /// <summary>Every constructor has the fifteen parts in part order: a part's position is its place in the grid.</summary>
    public static readonly IReadOnlyList<ConstructorPartType> AllParts = Enum.GetValues<ConstructorPartType>();

    public static readonly IReadOnlyDictionary<ConstructorType, MachineConstructorAttribute> Constructors = new Dictionary<ConstructorType, MachineConstructorAttribute>
    {
        [ConstructorType.BRONZE] = new(ConstructorHandsType.ONE_HANDED, MachineType.BRONZE, 2, AllParts),
        [ConstructorType.BRONZE_DOUBLE] = new(ConstructorHandsType.TWO_HANDED, MachineType.BRONZE_DOUBLE, 4, AllParts),
        [ConstructorType.SILVER] = new(ConstructorHandsType.ONE_HANDED, MachineType.SILVER, 8, AllParts),
        [ConstructorType.SILVER_DOUBLE] = new(ConstructorHandsType.TWO_HANDED, MachineType.SILVER_DOUBLE, 12, AllParts),
        [ConstructorType.GOLD] = new(ConstructorHandsType.ONE_HANDED, MachineType.GOLD, 30, AllParts),
        [ConstructorType.GOLD_DOUBLE] = new(ConstructorHandsType.TWO_HANDED, MachineType.GOLD_DOUBLE, 50, AllParts),
    };

    /// <summary>How much dearer each further forged part is.</summary>
    public const double PartPriceGrowth = 1.5;

    /// <summary>Rubies of compensation per diamond of the base price.</summary>
    public const double CompensationPerBasePrice = 7.5;
}

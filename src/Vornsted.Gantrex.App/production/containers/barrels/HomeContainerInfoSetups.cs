namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The catalogue data of every barrel kind, derived from the barrel table: Capacity shows the volume
/// factor, Speed the filling factor, and the three lucky barrels add Diamonds with their full-barrel
/// chance in percent. The texts are the terms named after the members.
/// </summary>
public static class HomeContainerInfoSetups
{
    public const string NAME_PREFIX = "barrel_name_";
    public const string DESCRIPTION_PREFIX = "barrel_desc_";

    private static readonly Lazy<List<HomeContainerInfoSetup>> _infoSetups = new(Build);

    public static IReadOnlyList<HomeContainerInfoSetup> All => _infoSetups.Value;

    public static string NameKeyOf(HomeContainerType type) => NAME_PREFIX + type;

    /// <summary>The setup of a kind; none throws <see cref="KeyNotFoundException"/> naming the kind.</summary>
    public static HomeContainerInfoSetup Get(HomeContainerType type)
        => _infoSetups.Value.FirstOrDefault(s => s.Type == type) ?? throw new KeyNotFoundException(type.ToString());

    private static List<HomeContainerInfoSetup> Build()
    {
        var list = new List<HomeContainerInfoSetup>();
        foreach (var row in HomeContainersContainer.GetAll())
        {
            var effects = new List<BarrelEffect> { BarrelEffect.Capacity, BarrelEffect.Speed };
            var values = new List<float> { (float)row.VolumeMultiplier, (float)row.ExtractionMultiplier };
            if (HomeContainersContainer.DiamondRoll(row.Type) is { } roll)
            {
                effects.Add(BarrelEffect.Diamonds);
                values.Add((float)Math.Round(100.0 / (roll.Last + 1), 2));
            }
            list.Add(new HomeContainerInfoSetup(row.Type, NameKeyOf(row.Type), new[] { DESCRIPTION_PREFIX + row.Type }, effects, values));
        }
        return list;
    }
}

using TermKeys = Vornsted.Gantrex.Library.Text.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The constructors in the order their screens page through them; a part prize draws its constructor
/// from this list. The default lists the six constructors in table order, fifteen parts each, every
/// part a piece of its pump's assembly picture.
/// </summary>
public sealed class ConstructorViewSetup
{
    private readonly IReadOnlyList<ConstructorInfoSetup> _setups;

    public ConstructorViewSetup(IReadOnlyList<ConstructorInfoSetup> setups) => _setups = setups;

    public static ConstructorViewSetup Default { get; } = new(BuildDefault());

    public int GetSize() => _setups.Count;

    public ConstructorInfoSetup Get(int index) => _setups[index];

    /// <summary>The first setup of <paramref name="type"/>, or none.</summary>
    public ConstructorInfoSetup? Get(ConstructorType type)
    {
        foreach (var s in _setups)
            if (s.Constructor == type) return s;
        return null;
    }

    private static IReadOnlyList<ConstructorInfoSetup> BuildDefault()
    {
        var list = new List<ConstructorInfoSetup>();
        foreach (var type in Enum.GetValues<ConstructorType>())
        {
            var parts = Enum.GetValues<ConstructorPartType>()
                .Select(part => new ConstructorPartInfoSetup(part, () => ConstructorPumpArt.Part(type, (int)part)))
                .ToArray();
            list.Add(new ConstructorInfoSetup(NameOf(type), type, parts));
        }
        return list;
    }

    private static string NameOf(ConstructorType type) => type switch
    {
        ConstructorType.BRONZE => TermKeys.PumpNameBronze,
        ConstructorType.BRONZE_DOUBLE => TermKeys.PumpNameBronzeDouble,
        ConstructorType.SILVER => TermKeys.PumpNameSilver,
        ConstructorType.SILVER_DOUBLE => TermKeys.PumpNameSilverDouble,
        ConstructorType.GOLD => TermKeys.PumpNameGold,
        _ => TermKeys.PumpNameGoldDouble,
    };
}

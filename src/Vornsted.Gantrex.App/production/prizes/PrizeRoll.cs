using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// What one prize tile holds: its kind and amount and, for a constructor part, the constructor and part
/// drawn for it. Written as text ("Money:1500", "ConstructorPart:1:SILVER:PART_07") where a rolled set is stored.
/// </summary>
public readonly record struct PrizeRoll(PrizeType Type, long Amount,
    ConstructorType Constructor = ConstructorType.BRONZE, ConstructorPartType Part = ConstructorPartType.PART_00)
{
    /// <summary>
    /// A prize of <paramref name="type"/>; a part prize draws its constructor uniformly from the list
    /// and then its part uniformly from that constructor's parts.
    /// </summary>
    public static PrizeRoll Draw(PrizeType type, long amount, ConstructorViewSetup constructors)
    {
        if (type != PrizeType.ConstructorPart) return new PrizeRoll(type, amount);
        int n = constructors.GetSize();
        if (n == 0)
        {
            Log.Warning("[Prize] no constructors to draw a part from; the first part of the first one is given");
            return new PrizeRoll(type, amount);
        }
        var setup = constructors.Get(GameRandom.Range(0, n));
        var first = constructors.Get(setup.Constructor) ?? setup;
        int m = first.GetPartsCount();
        var part = m == 0 ? ConstructorPartType.PART_00 : first.ConsctructorParts[GameRandom.Range(0, m)].PartType;
        return new PrizeRoll(type, amount, setup.Constructor, part);
    }

    public override string ToString()
    {
        var amount = Amount.ToString(CultureInfo.InvariantCulture);
        return Type == PrizeType.ConstructorPart ? $"{Type}:{amount}:{Constructor}:{Part}" : $"{Type}:{amount}";
    }

    /// <summary>Reads what <see cref="ToString"/> wrote; false for anything else.</summary>
    public static bool TryParse(string text, out PrizeRoll roll)
    {
        roll = default;
        var f = text.Split(':');
        if (f.Length is not (2 or 4)) return false;
        if (!Enum.TryParse<PrizeType>(f[0], out var type) || !Enum.IsDefined(type)) return false;
        if (!long.TryParse(f[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)) return false;
        if (type != PrizeType.ConstructorPart)
        {
            if (f.Length != 2) return false;
            roll = new PrizeRoll(type, amount);
            return true;
        }
        if (f.Length != 4
            || !Enum.TryParse<ConstructorType>(f[2], out var constructor) || !Enum.IsDefined(constructor)
            || !Enum.TryParse<ConstructorPartType>(f[3], out var part) || !Enum.IsDefined(part)) return false;
        roll = new PrizeRoll(type, amount, constructor, part);
        return true;
    }
}

using System.Globalization;

namespace Vornsted.Gantrex.Library.Data;

public sealed class HashedDouble : HashedData<double>
{
    public HashedDouble() { }
    public HashedDouble(string prefName) : base(prefName, 0, "") { }
    public HashedDouble(string prefName, double value, string hash) : base(prefName, value, hash) { }

    public override bool IsDefault() => Value == 0;
    public override double GetDefault() => 0;

    /// <summary>15 significant digits, the precision the database keeps, so a reloaded value still matches.</summary>
    public override string ValueText() => Format(Value);

    public static string Format(double value) => value.ToString("G15", CultureInfo.InvariantCulture);
}

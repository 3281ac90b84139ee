using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// A 64-bit value that never sits in memory as one number: a random part plus the rest. Prices and
/// rates are held in it so a memory scanner does not find them.
/// </summary>
public sealed class ObusfactedLong
{
    private long _random;
    private long _rest;

    public ObusfactedLong(long value = 0) => Value = value;

    public long Value
    {
        get => _random + _rest;
        set
        {
            long bound = MathA.Ceil(0.9 * value);
            _random = value >= 0 ? MathA.Random(0, bound) : MathA.Random(bound, 0);
            _rest = value - _random;
        }
    }

    public override string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

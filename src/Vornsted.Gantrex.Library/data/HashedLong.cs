/*
 * Digest-guarded integer record for DataHelper, where a readable 0 passes the check whatever its
 * Hash holds.
 */
using System.Globalization;

namespace Vornsted.Gantrex.Library.Data;

public sealed class HashedLong : HashedData<long>
{
    public HashedLong() { }
    public HashedLong(string prefName) : base(prefName, 0, "") { }
    public HashedLong(string prefName, long value, string hash) : base(prefName, value, hash) { }

    public override bool IsDefault() => Value == 0;
    public override long GetDefault() => 0;
    /// <summary>
    /// Must stay the same text DataHelper digests, so -5 gives "-5" under any culture.
    /// </summary>
    public override string ValueText() => Value.ToString(CultureInfo.InvariantCulture);
}

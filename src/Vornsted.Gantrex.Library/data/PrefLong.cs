/*
 * Named integers that DataHelper caches and saves; reading an absent name gives 0.
 */
namespace Vornsted.Gantrex.Library.Data;

/// <summary>An unguarded 64-bit value (no digest, no check).</summary>
public sealed class PrefLong
{
    public PrefLong() { }
    public PrefLong(string prefName) => PrefName = prefName;
    public PrefLong(string prefName, long value) { PrefName = prefName; Value = value; }

    /// <summary>
    /// Cache key too: renaming after Set leaves the record under its old name.
    /// </summary>
    [PrimaryKey] public string PrefName { get; set; } = "";
    public long Value { get; set; }

    public override string ToString() => $"PrefLong({PrefName}={Value})";
}

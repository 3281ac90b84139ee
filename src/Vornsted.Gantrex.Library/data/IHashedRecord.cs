namespace Vornsted.Gantrex.Library.Data;

/// <summary>What the store needs of a digest-guarded record, whatever its value type.</summary>
public interface IHashedRecord
{
    string PrefName { get; }
    string Hash { get; set; }
    bool IsDefault();
    /// <summary>The value as it enters the digest (culture-independent).</summary>
    string ValueText();
    string GetStringForHash();
    void Reset();
}

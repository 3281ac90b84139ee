namespace Vornsted.Gantrex.Library.Data;

/// <summary>What the store needs of a digest-guarded record, whatever its value type.</summary>
public interface IHashedRecord
{
    string PrefName { get; }
    string Hash { get; set; }
    /// <summary>The stored text of a value that could not be read; null when the value was read.</summary>
    string? DamagedValue { get; set; }
    bool IsDefault();
    /// <summary>The value as it enters the digest (culture-independent).</summary>
    string ValueText();
    string GetStringForHash();
    void Reset();
}

namespace Vornsted.Gantrex.Library.Data;

/// <summary>A named value stored with the digest of its name and value.</summary>
public abstract class HashedData<T> : IHashedRecord
{
    protected HashedData() { }

    protected HashedData(string prefName, T value, string hash)
    {
        PrefName = prefName;
        Value = value;
        Hash = hash;
    }

    [PrimaryKey] public string PrefName { get; set; } = "";
    public T Value { get; set; } = default!;
    public string Hash { get; set; } = "";

    /// <summary>The text of a stored value that could not be read as a value (null when it could); such a record is damaged.</summary>
    [Ignore] public string? DamagedValue { get; set; }

    public abstract bool IsDefault();
    public abstract T GetDefault();

    /// <inheritdoc />
    public abstract string ValueText();

    /// <summary>The name followed directly by the value's text.</summary>
    public string GetStringForHash() => PrefName + ValueText();

    public void Reset()
    {
        Value = GetDefault();
        Hash = "";
        DamagedValue = null;
    }

    public override string ToString() => $"{GetType().Name}({PrefName}={ValueText()})";
}

namespace Vornsted.Gantrex.Library.Data;

public sealed class HashedString : HashedData<string>
{
    public HashedString() => Value = "";
    public HashedString(string prefName) : base(prefName, "", "") { }
    public HashedString(string prefName, string value, string hash) : base(prefName, value, hash) { }

    /// <summary>Only the empty string is default; a null string is not.</summary>
    public override bool IsDefault() => Value is not null && Value.Length == 0;
    public override string GetDefault() => "";
    public override string ValueText() => Value ?? "";
}

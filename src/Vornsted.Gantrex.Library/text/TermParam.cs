namespace Vornsted.Gantrex.Library.Text;

/// <summary>A named value put into a term's text where it says {name}.</summary>
public readonly record struct TermParam(string Name, object? Value)
{
    public static implicit operator TermParam((string Name, object? Value) pair) => new(pair.Name, pair.Value);
}

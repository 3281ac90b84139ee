namespace Vornsted.Gantrex.Library.Data;

/// <summary>Marks a property that has no column.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IgnoreAttribute : Attribute { }

namespace Vornsted.Gantrex.Library.Data;

/// <summary>Marks the property whose column is the table's primary key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PrimaryKeyAttribute : Attribute { }

namespace Vornsted.Gantrex.Engine;

/// <summary>Lower runs first among behaviours created together (default 0).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

namespace Vornsted.Gantrex.Library.UI;

/// <summary>The animated counter without a change handler (the big city's amounts and incomes).</summary>
public class DoubleCounterText : AnimatedCounter
{
}

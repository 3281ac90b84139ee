/*
 * Truncate makes Text drop runs below its rectangle, except first-line ones.
 */
namespace Vornsted.Gantrex.Engine;

public enum VerticalOverflow { Overflow, Truncate }

/*
 * Chooses whether Text wraps at its rectangle's width and drops lines past its height.
 */
namespace Vornsted.Gantrex.Engine;

public enum HorizontalWrap { Wrap, Overflow }

public enum VerticalOverflow { Overflow, Truncate }

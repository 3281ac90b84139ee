/*
 * Names two horizontal modes, of which Wrap is the default value.
 */
namespace Vornsted.Gantrex.Engine;

public enum HorizontalWrap { Wrap, Overflow }

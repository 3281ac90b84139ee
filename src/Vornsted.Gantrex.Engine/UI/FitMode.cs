/*
 * Tells ContentSizeFitter how to size an axis; the default, Unconstrained, leaves it alone.
 */
namespace Vornsted.Gantrex.Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

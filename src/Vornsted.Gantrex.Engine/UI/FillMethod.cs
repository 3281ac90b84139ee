/*
 * Selects whether an Image fills along one axis or sweeps round its centre.
 */
namespace Vornsted.Gantrex.Engine;

public enum FillMethod { Horizontal, Vertical, Radial360 }

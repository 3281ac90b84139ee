/*
 * Selects whether ScrollRect leaves, eases back or stops overscrolled content.
 */
namespace Vornsted.Gantrex.Engine;

public enum ScrollMovement { Unrestricted, Elastic, Clamped }

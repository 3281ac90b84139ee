/*
 * Stages of a touch; PointerRouter handles Moved and Stationary alike.
 */
namespace Vornsted.Gantrex.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

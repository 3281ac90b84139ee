using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>A finger this frame, in window pixels (y down). An ended touch is reported for one frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

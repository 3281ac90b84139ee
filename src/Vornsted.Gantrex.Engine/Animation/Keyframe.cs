namespace Vornsted.Gantrex.Engine;

/// <summary>A point of a curve: time, value and the slopes leaving it to the left and right.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

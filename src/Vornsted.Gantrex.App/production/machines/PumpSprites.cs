using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The baked parts of one pump look, placed in the pump's frame (origin on the ground under its middle).</summary>
public sealed record PumpSprites(
    Sprite Shadow, Sprite Base, Sprite Body, Sprite Cap, Sprite Nozzle, Sprite Rod,
    Sprite GaugeFace, Sprite GaugeNeedle, Sprite Lever);

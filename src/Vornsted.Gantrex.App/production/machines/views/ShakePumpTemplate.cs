using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The shake pump's view: the pump's body rides on two coil springs and rocks on its plinth at every jolt.</summary>
public static class ShakePumpTemplate
{
    /// <summary>How far the body leans each way in a jolt, in degrees.</summary>
    public const float RockDegrees = 7f;

    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, LeverPumpTemplate.Placement, rocking: true, plainCap: true);
        PumpFrame.Part("springs", f.Root.Transform, PumpGadgetArt.Springs(f.Look), Vector2.Zero, 3);
        var view = f.Root.AddComponent<AccelerometerMachineView>();
        // A full stroke's half of the clip: lean one way, the other, and stand again.
        var clip = f.Clip().Curve("rocker", AnimProperty.Rotation,
            AnimationCurve.Smooth((0f, 0f), (0.125f, RockDegrees), (0.375f, -RockDegrees), (0.5f, 0f), (0.625f, RockDegrees * 0.5f), (0.875f, -RockDegrees * 0.5f), (1f, 0f)));
        f.Finish(view, clip);
        return f.Root;
    }
}

using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The automatic pump's view: the pump driven by a motor on the ground that turns a flywheel by a belt.</summary>
public static class AutoPumpTemplate
{
    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, LeverPumpTemplate.Placement, plainCap: true);
        PumpFrame.Part("motor", f.Root.Transform, PumpGadgetArt.Motor(f.Look), new Vector2(PumpGadgetArt.FlywheelAt.X, 0), 2);
        var wheel = PumpFrame.Part("flywheel", f.Root.Transform, PumpGadgetArt.Flywheel(f.Look), PumpGadgetArt.FlywheelAt, 3);
        wheel.GameObject.AddComponent<Flywheel>();
        var view = f.Root.AddComponent<AutoMachineView>();
        f.Finish(view, f.Clip());
        return f.Root;
    }
}

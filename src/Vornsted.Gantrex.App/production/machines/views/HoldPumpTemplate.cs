/*
 * Assembles the hold pump from the shared PumpFrame, then adds the console, glow, finger marker,
 * touch box and FingerMachineView before Finish fills in the common view settings.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The hold pump's view: the pump wired to a console with a round pad that glows under a resting finger.</summary>
public static class HoldPumpTemplate
{
    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, LeverPumpTemplate.Placement, plainCap: true);
        PumpFrame.Part("console", f.Root.Transform, PumpGadgetArt.HoldConsole(f.Look), new Vector2(PumpGadgetArt.PadAt.X, 0), 2);
        var glow = PumpFrame.Part("pad_glow", f.Root.Transform, PumpGadgetArt.PadGlow, PumpGadgetArt.PadAt, 3);
        // Starts dark and hidden; the view's OnUpdate drives both values from here on.
        glow.Alpha = 0f;
        glow.Enabled = false;
        var finger = f.Marker("finger_position", f.Root.Transform, PumpGadgetArt.PadAt + new Vector2(0.04f, -0.12f));

        // Covers x from -1.0 to 2.2 and y from 0 to 4.6, so pump and pad both take the press. It
        // is added before the view, whose OnCreate looks it up.
        var box = f.Root.AddComponent<BoxShape>();
        box.Offset = new Vector2(0.6f, 2.3f);
        box.Size = new Vector2(3.2f, 4.6f);
        box.PassThrough = true;

        var view = f.Root.AddComponent<FingerMachineView>();
        view._fingerPosition = finger;
        view._padGlow = glow;
        f.Finish(view, f.Clip());
        return f.Root;
    }
}

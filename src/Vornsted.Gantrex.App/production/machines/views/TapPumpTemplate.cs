using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The tap pump's view: the pump with a press station beside it whose big button sinks under the finger.</summary>
public static class TapPumpTemplate
{
    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, LeverPumpTemplate.Placement, plainCap: true);
        var k = f.Look;
        PumpFrame.Part("press_station", f.Root.Transform, PumpGadgetArt.PressStation(k), new Vector2(PumpGadgetArt.PressAt.X, 0), 2);
        var up = PumpFrame.Part("button_up", f.Root.Transform, PumpGadgetArt.PressCap(k, down: false), PumpGadgetArt.PressAt, 3).GameObject;
        var down = PumpFrame.Part("button_down", f.Root.Transform, PumpGadgetArt.PressCap(k, down: true), PumpGadgetArt.PressAt, 3).GameObject;
        down.SetActive(false);
        var finger = f.Marker("finger_position", f.Root.Transform, PumpGadgetArt.PressAt + new Vector2(0.05f, 0.3f));

        // The whole pump takes the click, the big button most of all.
        var box = f.Root.AddComponent<BoxShape>();
        box.Offset = new Vector2(0.55f, 2.3f);
        box.Size = new Vector2(3.1f, 4.6f);
        box.PassThrough = true;

        var view = f.Root.AddComponent<ClickMachineView>();
        view._buttonUp = up;
        view._buttonDown = down;
        view._fingerPosition = finger;
        f.Finish(view, f.Clip());
        return f.Root;
    }
}

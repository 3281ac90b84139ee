using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Shows which desktop controls arrived: a shake, two fingers, the back key.</summary>
public sealed class DemoControls : Behaviour
{
    public Text? Shake;
    public Text? TwoFingers;
    public Text? Back;

    protected override void OnUpdate()
    {
        if (Shake is not null && MathF.Abs(Input.Acceleration.Y + 1f) > 2f) Shake.Value = "shaken";
        if (TwoFingers is not null && Input.TouchCount >= 2) TwoFingers.Value = "two fingers";
        if (Back is not null && Input.BackPressed) Back.Value = "back";
    }
}

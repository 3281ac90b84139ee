using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>The showcase button: a click turns it orange and changes its caption.</summary>
public sealed class DemoButton : Behaviour, IPointerClickHandler
{
    public Image? Face;
    public Text? Caption;

    public void OnPointerClick(PointerEvent e)
    {
        if (Face is not null) Face.Sprite = NineSliceArt.Button("demo_button_pressed", ButtonStyle.Orange);
        if (Caption is not null) Caption.Value = "GO!";
        Log.Info("[Demo] button pressed");
    }
}

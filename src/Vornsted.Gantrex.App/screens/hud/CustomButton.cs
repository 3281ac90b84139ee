using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A second tap target for a button: a click on <see cref="_mainButton"/> clicks <see cref="_buttonToPress"/>, as if it had been tapped.</summary>
public sealed class CustomButton : Behaviour
{
    public Button? _mainButton;
    public Button? _buttonToPress;

    protected override void OnFirstFrame()
    {
        if (_mainButton is not null) _mainButton.OnClick += Press;
    }

    private void Press() => _buttonToPress?.Click();
}

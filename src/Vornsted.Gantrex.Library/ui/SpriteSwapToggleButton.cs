using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A toggle whose image shows one picture when checked and another when not.</summary>
public class SpriteSwapToggleButton : ToggleButton
{
    public Sprite? _checkedSprite;
    public Sprite? _uncheckedSprite;

    public override void UpdateState()
    {
        if (GetComponent<Image>() is { } image) image.Sprite = IsChecked ? _checkedSprite : _uncheckedSprite;
    }
}

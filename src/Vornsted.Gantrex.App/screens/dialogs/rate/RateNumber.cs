using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A star or a number of the rate dialog: its image shows the active or the inactive picture at the picture's own size.</summary>
public sealed class RateNumber : Behaviour
{
    public Sprite? _sprite;
    public Sprite? _spriteActive;

    public bool Active { get; private set; }

    public void SetActiveImage(bool active)
    {
        Active = active;
        if (GetComponent<Image>() is not { } image) return;
        image.Sprite = active ? _spriteActive : _sprite;
        image.SetNativeSize();
    }
}

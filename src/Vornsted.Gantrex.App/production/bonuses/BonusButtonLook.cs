using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What of a bonus button shows when its face is dim: the icon and its badge fade back into the socket.</summary>
public sealed class BonusButtonLook : Behaviour
{
    public const float DimAlpha = 0.45f;

    public Image? _icon;
    public Text? _badge;
    private bool _lit = true;

    public bool Lit => _lit;

    public void SetLit(bool lit)
    {
        _lit = lit;
        float a = lit ? 1f : DimAlpha;
        if (_icon is not null) _icon.Color = _icon.Color.WithAlpha(a);
        if (_badge is not null) _badge.Color = _badge.Color.WithAlpha(a);
    }
}

using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The part grid: fifteen places over the pump's assembly picture, tall for a single pump and wide for
/// a twin. A held part shows in its place; a missing one leaves its slot empty.
/// </summary>
public sealed class ConstructorItemViewSetup : Behaviour
{
    public Image[] _partsOneHanded = Array.Empty<Image>();
    public Image[] _partsTwoHanded = Array.Empty<Image>();
    public GameObject? _oneHanded;
    public GameObject? _twoHanded;
    /// <summary>The whole pump, faint behind the places, so the player sees what the parts make.</summary>
    public Image? _ghostOneHanded;
    public Image? _ghostTwoHanded;

    public Image[] PartsOneHanded => _partsOneHanded;
    public Image[] PartsTwoHanded => _partsTwoHanded;

    /// <summary>The images of a constructor's layout.</summary>
    public Image[] PartsOf(ConstructorType type) => ConstructorUtils.GetHandsType(type) == ConstructorHandsType.ONE_HANDED ? _partsOneHanded : _partsTwoHanded;

    /// <summary>Shows the constructor's layout with each held part in its place.</summary>
    public void Setup(ConstructorInfoSetup setup)
    {
        bool one = ConstructorUtils.GetHandsType(setup.Constructor) == ConstructorHandsType.ONE_HANDED;
        _oneHanded?.SetActive(one);
        _twoHanded?.SetActive(!one);
        var ghost = one ? _ghostOneHanded : _ghostTwoHanded;
        if (ghost is not null) ghost.Sprite = ConstructorPumpArt.Picture(setup.Constructor);
        var images = one ? _partsOneHanded : _partsTwoHanded;
        for (int i = 0; i < images.Length; i++)
        {
            var preview = i < setup.ConsctructorParts.Count ? setup.ConsctructorParts[i] : null;
            bool held = preview is not null && ConstructorUtils.IsPartOwned(setup.Constructor, preview.PartType);
            images[i].GameObject.SetActive(held);
            if (held) images[i].Sprite = preview!.PartPreview;
        }
    }

    /// <summary>How many places show a part now.</summary>
    public int ShownParts(ConstructorType type) => PartsOf(type).Count(i => i.GameObject.ActiveSelf);
}

using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One tile of the forge's strip: a part of a constructor with its picture and the price of forging it.</summary>
public sealed class ForgeDetail : Behaviour
{
    public Image? _image;
    public Text? _price;
    public GameObject? _priceGroup;

    private ConstructorType _constructor;
    private ConstructorPartType _part;

    public ConstructorType GetConstructorType() => _constructor;
    public ConstructorPartType GetPartType() => _part;

    public string PriceText => _price?.Value ?? "";
    public bool PriceShown => _priceGroup is { ActiveSelf: true };
    public Color PriceColor => _price?.Color ?? Color.White;
    public Color Tint => _image?.Color ?? Color.White;

    public void Setup(ConstructorType constructor, ConstructorPartType part, Sprite? sprite)
    {
        _constructor = constructor;
        _part = part;
        if (_image is not null) _image.Sprite = sprite;
    }
}

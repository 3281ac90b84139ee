using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>An image with an on and an off picture (a segment of the loading bar).</summary>
public class SwitchImage : Behaviour
{
    public Sprite? OnSprite;
    public Sprite? OffSprite;

    private Image? _image;

    public Image Image => _image ??= GetComponent<Image>()!;
    public bool IsOn => Image.Sprite == OnSprite && OnSprite is not null;

    protected override void OnFirstFrame() => _image ??= GetComponent<Image>();

    public void SwitchOn() => Image.Sprite = OnSprite;

    public void SwitchOff() => Image.Sprite = OffSprite;
}

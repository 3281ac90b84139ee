using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Lets taps on the see-through pixels of an image fall through to what lies below.</summary>
public class OpaqueClickButton : Behaviour
{
    public float _alphaThreshold = 0.4f;

    protected override void OnFirstFrame()
    {
        if (GetComponent<Image>() is { } image) image.AlphaHitThreshold = _alphaThreshold;
    }
}

/*
 * Compares the current locale key with each picture's own in array order and shows the first
 * match, or the first picture if none fits.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Picks, once on its first frame, the picture of the current locale for the image on its object.</summary>
public class LocalizedImage : Behaviour
{
    public LocalizedImageData[] _imageDatas = Array.Empty<LocalizedImageData>();

    protected override void OnFirstFrame() => UpdateSprite();

    /// <summary>
    /// Reads the locale afresh on each call, so calling it again after a locale change swaps the
    /// picture.
    /// </summary>
    public void UpdateSprite()
    {
        var image = GetComponent<Image>();
        if (image is null || _imageDatas.Length == 0)
        {
            Log.Warning($"LocalizedImage on {Name} needs an image and at least one picture.");
            return;
        }
        var helper = Context.LocaleHelper;
        var locale = EngineObject.IsAlive(helper) ? helper.GetCurrentLocaleKey() : "";
        foreach (var data in _imageDatas)
        {
            if (data.LocaleString != locale) continue;
            image.Sprite = data.Sprite;
            image.SetNativeSize();
            return;
        }
        // No entry matched; unlike a match, this path does not call SetNativeSize.
        image.Sprite = _imageDatas[0].Sprite;
    }
}

using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>The picture an image shows in one locale of the game's text tables.</summary>
public sealed class LocalizedImageData
{
    public string _localeString = "";
    public Sprite? _sprite;

    public LocalizedImageData() { }

    public LocalizedImageData(string localeString, Sprite? sprite)
    {
        _localeString = localeString;
        _sprite = sprite;
    }

    public string LocaleString => _localeString;
    public Sprite? Sprite => _sprite;
}

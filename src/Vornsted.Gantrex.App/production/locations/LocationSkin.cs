using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A location's colours: its sky, its ground and the accent of its buttons and signs.</summary>
public sealed record LocationSkin(Color Sky, Color Ground, Color Accent)
{
    public static LocationSkin Of(string sky, string ground, string accent) => new(Color.FromHex(sky), Color.FromHex(ground), Color.FromHex(accent));
}

using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The icon of an effect kind in the catalogue's rows.</summary>
public sealed record DescriptionIcon(Sprite icon, BarrelEffect type);

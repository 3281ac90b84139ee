using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>The notices' icon names and the shipped pictures behind them.</summary>
public static class NotificationIcons
{
    public const string Small = "icon_small";
    public const string Oil = "icon_oil";
    public const string Bonus = "icon_bonus";

    private static readonly Dictionary<string, string> Pictures = new(StringComparer.Ordinal)
    {
        [Small] = "bell",
        [Oil] = "oil_drum",
        [Bonus] = "gift",
    };

    /// <summary>The icon's picture name under icons/, or null for a name the build lacks.</summary>
    public static string? Picture(string iconName) => Pictures.TryGetValue(iconName, out var p) ? p : null;

    /// <summary>The icon's PNG file, or null when the build lacks it.</summary>
    public static string? FilePath(string iconName) => Picture(iconName) is { } p ? Resources.FindFile("icons/" + p + ".png") : null;

    public static Sprite? Sprite(string iconName) => Picture(iconName) is { } p ? Resources.TryLoadSprite(p) : null;
}

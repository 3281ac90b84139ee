using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The restricted regional mode, in which the premium shop and other paid offers are hidden.</summary>
public static class GeodataManager
{
    /// <summary>True with no internet connection and a Chinese system language (simplified or traditional alike).</summary>
    public static bool IsChina() => !AppInfo.InternetReachable && IsChinese(AppInfo.SystemLanguage);

    private static bool IsChinese(string language)
        => language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) || language.StartsWith("Chinese", StringComparison.OrdinalIgnoreCase);
}

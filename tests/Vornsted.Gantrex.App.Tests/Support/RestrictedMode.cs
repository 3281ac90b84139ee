using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The restricted regional mode for one test (no internet, a Chinese system language), in which the game has no shop.</summary>
public sealed class RestrictedMode : IDisposable
{
    private readonly bool _internet = AppInfo.InternetReachable;
    private readonly string _language = AppInfo.SystemLanguage;

    public RestrictedMode(string language = "zh")
    {
        AppInfo.InternetReachable = false;
        AppInfo.SystemLanguage = language;
    }

    public void Dispose()
    {
        AppInfo.InternetReachable = _internet;
        AppInfo.SystemLanguage = _language;
    }
}

using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>A random id made on first use and kept in the device preferences; the only id analytics knows.</summary>
public static class InstallId
{
    public const string PrefName = "analytics_install_id";

    public static string Get()
    {
        var id = Preferences.GetString(PrefName, "");
        if (id.Length > 0) return id;
        id = Guid.NewGuid().ToString("N");
        Preferences.SetString(PrefName, id);
        Preferences.Save();
        return id;
    }
}

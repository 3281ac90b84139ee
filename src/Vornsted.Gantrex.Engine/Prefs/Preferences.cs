/*
 * Forwards static preference calls to one replaceable store, so game code needn't know whether
 * values live in memory or in a file.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>The device preference store the game uses. Hosts set <see cref="Store"/>.</summary>
public static class Preferences
{
    /// <summary>
    /// Until a host assigns another store, values last only as long as the process, because the
    /// memory store's Save does nothing.
    /// </summary>
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    public static bool HasKey(string key) => Store.HasKey(key);
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save()
    {
        // A failed save is logged, not thrown, so callers get no sign of it.
        try { Store.Save(); }
        catch (Exception e) { Log.Error($"[Preferences] save failed: {e.Message}"); }
    }
}

namespace Vornsted.Gantrex.Engine;

/// <summary>The device preference store: small int, float and string values by key.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes to storage.</summary>
    void Save();
}

namespace Vornsted.Gantrex.Engine;

/// <summary>Preferences held in memory; the file store builds on it.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    protected readonly Dictionary<string, object> Values = new();
    protected readonly object Gate = new();

    public bool HasKey(string key) { lock (Gate) return Values.ContainsKey(key); }

    public int GetInt(string key, int fallback = 0)
    {
        lock (Gate) return Values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        lock (Gate) return Values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        lock (Gate) return Values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    }

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) { lock (Gate) Values.Remove(key); Changed(); }
    public void DeleteAll() { lock (Gate) Values.Clear(); Changed(); }

    /// <summary>A copy of every entry (an int, a float or a string by key), to compare one store with another.</summary>
    public Dictionary<string, object> Snapshot() { lock (Gate) return new Dictionary<string, object>(Values); }

    public virtual void Save() { }

    private void Set(string key, object value) { lock (Gate) Values[key] = value; Changed(); }

    protected virtual void Changed() { }
}

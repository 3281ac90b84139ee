/*
 * Stands in for the global preference store: every call goes on to the store it replaced, while
 * saves are counted and their threads noted. The constructor captures whatever store is current,
 * so build it once the game's own store is in place. Reading Saves waits for the mine's writer
 * first; SaveThreads has no such wait.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>The preference store in use, counting the flushes to storage while it lives.</summary>
public sealed class CountingPreferences : IPreferenceStore, IDisposable
{
    private readonly IPreferenceStore _inner;

    public CountingPreferences()
    {
        _inner = Preferences.Store;
        Preferences.Store = this;
    }

    private int _saves;

    /// <summary>The thread of each write, in order.</summary>
    public List<int> SaveThreads { get; } = new();

    /// <summary>Writes so far, once the grid's writer has finished what it was asked.</summary>
    public int Saves
    {
        get
        {
            // Saves may still be running on the writer's thread; without this wait the count could
            // be read too early.
            Vornsted.Gantrex.App.Minigames.Mine.MinePreferenceWriter.Wait();
            return Volatile.Read(ref _saves);
        }
    }

    public bool HasKey(string key) => _inner.HasKey(key);
    public int GetInt(string key, int fallback = 0) => _inner.GetInt(key, fallback);
    public float GetFloat(string key, float fallback = 0) => _inner.GetFloat(key, fallback);
    public string GetString(string key, string fallback = "") => _inner.GetString(key, fallback);
    public void SetInt(string key, int value) => _inner.SetInt(key, value);
    public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
    public void SetString(string key, string value) => _inner.SetString(key, value);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public void DeleteAll() => _inner.DeleteAll();

    public void Save()
    {
        Interlocked.Increment(ref _saves);
        // Saves arrive from more than one thread, and List does not support concurrent adds.
        lock (SaveThreads) SaveThreads.Add(Environment.CurrentManagedThreadId);
        _inner.Save();
    }

    public void Dispose()
    {
        // A store installed later by someone else is left in place.
        if (ReferenceEquals(Preferences.Store, this)) Preferences.Store = _inner;
    }
}

using System.Collections.Concurrent;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Clips by name for the whole process. A clip is registered as a generator and made on first use (or
/// all at once in the background with <see cref="PrewarmAsync"/>), then kept.
/// </summary>
public static class ClipLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) a generated clip; <paramref name="make"/> runs once, on any thread.</summary>
    public static void Register(string name, Func<AudioClip> make)
        => Clips[name] = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);

    public static void Register(AudioClip clip)
        => Clips[clip.Name] = new Lazy<AudioClip>(clip);

    /// <summary>Registers only when the name is not taken yet; true when it was added.</summary>
    public static bool TryRegister(string name, Func<AudioClip> make)
        => Clips.TryAdd(name, new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication));

    public static bool Contains(string name) => Clips.ContainsKey(name);

    public static IReadOnlyCollection<string> Names => (IReadOnlyCollection<string>)Clips.Keys;

    /// <summary>The clip of that name, or null when none is registered (or making it failed).</summary>
    public static AudioClip? Get(string name)
    {
        if (!Clips.TryGetValue(name, out var lazy)) return null;
        try { return lazy.Value; }
        catch (Exception e)
        {
            Log.Exception(e, $"making clip '{name}'");
            Clips.TryRemove(name, out _);
            return null;
        }
    }

    /// <summary>Makes every registered clip on worker threads so the first plays do not stall a frame.</summary>
    public static Task PrewarmAsync()
    {
        var all = Clips.ToArray();
        return Task.Run(() => Parallel.ForEach(all, kv =>
        {
            try { _ = kv.Value.Value; }
            catch (Exception e) { Log.Exception(e, $"making clip '{kv.Key}'"); }
        }));
    }

    public static void Clear() => Clips.Clear();
}

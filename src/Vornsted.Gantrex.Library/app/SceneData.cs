/*
 * Double-buffers values across scene loads: the Add methods write to one bundle, the Get methods
 * read the other, and the scene-loaded event turns the written bundle into the readable one.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.App;

/// <summary>Hands values from one scene to the next: written now, readable after the next scene load.</summary>
public class SceneData : Behaviour
{
    /// <summary>One scene's values.</summary>
    public sealed class Bundle
    {
        public Dictionary<string, string> Strings { get; } = new();
        public Dictionary<string, object?> Objects { get; } = new();
    }

    private Bundle _active = new();
    private Bundle _next = new();
    private bool _listening;

    protected override void OnEnable()
    {
        // Enabling starts with two empty bundles, so values added before a disable and re-enable
        // are lost.
        _active = new Bundle();
        _next = new Bundle();
        if (_listening) return;
        _listening = true;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        _active = _next;
        // The fresh bundle makes a value last for one scene; one still needed after the next load
        // must be added again.
        _next = new Bundle();
    }

    public void AddString(string key, string value) => _next.Strings[key] = value;
    public void AddObject(string key, object? value) => _next.Objects[key] = value;
    public string GetString(string key) => _active.Strings.TryGetValue(key, out var v) ? v : "";
    public object? GetObject(string key) => _active.Objects.TryGetValue(key, out var v) ? v : null;
}

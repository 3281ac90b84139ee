namespace Vornsted.Gantrex.Engine;

/// <summary>A loaded scene: its build index, name and root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    internal Scene(int index, string name)
    {
        BuildIndex = index;
        Name = name;
    }

    public int BuildIndex { get; }
    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<GameObject> RootObjects => roots;
    public override string ToString() => $"Scene {BuildIndex} '{Name}'";
}

/// <summary>A background scene load: progress rises to 0.9 and waits until activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneEntry entry) => Entry = entry;

    internal SceneEntry Entry { get; }
    internal int framesLoading;

    /// <summary>0 to 0.9 while loading; 0.9 while held back; 1 once the scene has replaced the current one.</summary>
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public string SceneName => Entry.Name;
    /// <summary>The scene's preparation running beside the frame loop (null when it has none).</summary>
    public Task? Preparing { get; internal set; }
    public event Action<SceneLoad>? Completed;
    internal void RaiseCompleted()
    {
        SafeInvoke.Each(Completed, this, "SceneLoad.Completed");
    }
}

internal sealed record SceneEntry(int Index, string Name, Action Build, Action? Prepare = null);

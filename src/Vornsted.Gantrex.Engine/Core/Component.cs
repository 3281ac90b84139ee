namespace Vornsted.Gantrex.Engine;

/// <summary>A part of a game object. Plain components get no callbacks; behaviours do.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    internal bool created;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    internal virtual void Attach(GameObject go) => _gameObject = go;
    internal bool HasGameObject => _gameObject is not null;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Called on a fresh clone after its fields were copied from the original and object references
    /// inside the cloned tree were remapped. Override to deep-copy collections the clone must not share.
    /// </summary>
    protected internal virtual void OnCloned(Component original, CloneMap map) { }

    /// <summary>Engine hook: the component's creation step (runs once, when its object is first active).</summary>
    internal virtual void InternalCreate() { created = true; }
    internal virtual void InternalDestroy() { }
}

/// <summary>Maps objects of a cloned tree to their clones.</summary>
public sealed class CloneMap
{
    internal readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    public T Resolve<T>(T original) where T : EngineObject
        => map.TryGetValue(original, out var c) ? (T)c : original;
}

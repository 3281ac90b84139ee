/*
 * Gives the world its nodes: a node holds a component list and one transform, and the tree itself
 * lives in the transforms. Construction attaches the transform and then registers the node with
 * the current world, which files it under a scene or marks it as a prototype. Changes in activity
 * and added components are reported to the world, which runs the callbacks, so this class keeps
 * state and answers queries. Queries scan the component list in the order of adding and skip
 * destroyed entries, and the tree queries walk the transform's children or parents.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>A node of the world: a transform in a tree plus components.</summary>
public sealed class GameObject : EngineObject
{
    private string _name;
    /// <summary>
    /// Index 0 holds the transform, added in the constructor; the cloner relies on this and copies
    /// the rest from index 1.
    /// </summary>
    internal readonly List<Component> components = new(4);
    internal bool activeSelf = true;
    internal bool isPrototype;
    internal Scene? scene;
    internal bool persistent;

    /// <summary>Creates an object with a plain transform in the scene being built (or the active scene).</summary>
    public GameObject(string name = "GameObject") : this(name, new Transform()) { }

    /// <summary>Creates an object whose transform is the given kind (for example a UI rect).</summary>
    public GameObject(string name, Transform transform)
    {
        _name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        World.Current.Register(this);
    }

    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        // The constructor registered the object as a root, so this moves it under the parent with
        // its local placement unchanged.
        if (parent is not null) go.Transform.SetParent(parent, false);
        return go;
    }

    public override string Name { get => _name; set => _name = value; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; private set; }
    /// <summary>
    /// Read from the root, because a reparent updates the scene field of the moved object but not
    /// those of its descendants.
    /// </summary>
    public Scene? Scene => Transform.Root.GameObject.scene;
    public bool ActiveSelf => activeSelf;
    public bool IsPrototype => isPrototype || (Transform.Parent?.GameObject.IsPrototype ?? false);

    /// <summary>
    /// Walks to the root, so one inactive ancestor is enough to make this false; prototypes count
    /// as inactive even when their flags are set.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (destroyed) return false;
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return !IsPrototype;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        // Sampled on both sides of the change, because flipping the flag under an inactive parent
        // alters nothing in effect: no callbacks run then, and the new flag counts once the parent
        // is activated.
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) World.Current.OnHierarchyActiveChanged(this, nowActive);
    }

    // ---- components -------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        AddComponentInstance(c);
        return c;
    }

    internal void AddComponentInstance(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        c.Attach(this);
        components.Add(c);
        // On an active object outside a construction this runs the creation step at once, so it is
        // over before AddComponent returns.
        World.Current.OnComponentAdded(c);
    }

    internal void RemoveComponentInstance(Component c) => components.Remove(c);

    internal int IndexOfComponent(Component c) => components.IndexOf(c);
    internal Component ComponentAt(int index) => components[index];
    public int ComponentCount => components.Count;

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            // An inactive object is passed over but the walk goes on: an inactive child under an
            // active parent still finds the parent's component.
            if (!includeInactive && !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Components of a type in this object and its descendants, in hierarchy (pre-)order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (destroyed) return;
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in Transform.children)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);
    public static List<GameObject> FindAllWithTag(string tag) => World.Current.FindAllWithTag(tag);
}

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Base of everything that lives in the world. A destroyed object compares equal to null,
/// so game code can keep a reference and test it after the owner went away.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>True once destruction has run (end of the frame in which Destroy was called).</summary>
    public bool IsDestroyed => destroyed;

    public abstract string Name { get; set; }

    public static bool IsAlive(EngineObject? o) => o is not null && !o.destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : (obj is null && destroyed);
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{GetType().Name}({Name})";

    /// <summary>Destroys a game object (with its children) or a single component at the end of the frame, or after a delay of game time.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.destroyed) return;
        World.Current.Destroy(obj, delaySeconds);
    }

    /// <summary>Clones a game object with its components, field values and children.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool keepWorldPlacement = false)
        => World.Current.Instantiate(original, parent, keepWorldPlacement);

    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorldPlacement = false) where T : Component
    {
        var clone = World.Current.Instantiate(original.GameObject, parent, keepWorldPlacement);
        int index = original.GameObject.IndexOfComponent(original);
        return (T)clone.ComponentAt(index);
    }

    public static GameObject Instantiate(Template template, Transform? parent = null, bool keepWorldPlacement = false)
        => World.Current.Instantiate(template.Prototype, parent, keepWorldPlacement);

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void Persist(GameObject go) => World.Current.Persist(go);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => World.Current.FindFirst<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        World.Current.FindAll(list, includeInactive);
        return list;
    }
}

/*
 * Owns the objects, scenes, systems and services, and turns changes in the object tree into
 * callbacks on components. New objects register here; inside a scene build or a clone they are
 * collected and created together when the outermost construction ends, otherwise components on
 * active objects are created as they are added. RefreshEnabled then compares the state a behaviour
 * should have with the one it has, and joins it to the frame lists or takes it out. Destruction is
 * queued and carried out in batches, with disabling before the destroyed callbacks. Cloning builds
 * a parallel tree, copies the fields and redirects references that point inside the original.
 */
using System.Reflection;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The running world: every object, the frame loop and its fixed points. One per process; tests make a
/// fresh one with <see cref="Reset"/>.
/// </summary>
public sealed partial class World
{
    private static World? _current;
    public static World Current => _current ??= new World();

    /// <summary>Replaces the world with an empty one (tests and hosts start from here).</summary>
    public static World Reset()
    {
        // The old world shuts down while it is still Current, so handlers that run during its
        // destruction reach that world and not the new one.
        _current?.Shutdown();
        GameTime.Reset();
        InputFeed.Reset();
        _current = new World();
        return _current;
    }

    private readonly Dictionary<int, SceneEntry> _scenesByIndex = new();
    private readonly Dictionary<string, SceneEntry> _scenesByName = new();
    private readonly Scene _persistentScene = new(-2, "Persistent");
    private readonly List<GameObject> _prototypes = new();
    private readonly List<IWorldSystem> _systems = new();
    /// <summary>
    /// Replaced as a whole when a system is added and not changed in place, so a loop over the old
    /// array is not disturbed.
    /// </summary>
    private IWorldSystem[] _systemSnapshot = Array.Empty<IWorldSystem>();
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>
    /// Every list gets its own slot field on the behaviour, so one behaviour can sit in several
    /// lists at once.
    /// </summary>
    private readonly BehaviourList _update = new(b => b.updateSlot, (b, s) => b.updateSlot = s);
    private readonly BehaviourList _late = new(b => b.lateSlot, (b, s) => b.lateSlot = s);
    private readonly BehaviourList _fixed = new(b => b.fixedSlot, (b, s) => b.fixedSlot = s);
    private readonly BehaviourList _events = new(b => b.eventSlot, (b, s) => b.eventSlot = s);
    private readonly List<Behaviour> _firstFrame = new();

    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<(EngineObject obj, double remaining)> _delayedDestroys = new();

    /// <summary>
    /// Counts nested constructions, such as a clone made during a scene build; creation waits until
    /// it is back at zero.
    /// </summary>
    private int _constructionDepth;
    private readonly List<GameObject> _pending = new();
    private bool _buildingPrototype;
    private Scene? _buildScene;

    private SceneEntry? _pendingLoad;
    private SceneLoad? _backgroundLoad;
    private float _fixedAccumulator;
    private bool _paused;
    private bool _hasFocus = true;

    internal readonly Scheduler Scheduler = new();
    internal readonly RoutineRunner Routines = new();

    public Scene? ActiveScene { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }
    public bool IsPaused => _paused;

    /// <summary>Frames a background load takes to reach 0.9.</summary>
    public int BackgroundLoadFrames { get; set; } = 10;

    internal event Action<Scene>? SceneLoaded;

    // ---- services and systems ----------------------------------------------------------------

    public T GetOrAddSystem<T>() where T : class, IWorldSystem, new()
    {
        foreach (var s in _systems) if (s is T t) return t;
        var sys = new T();
        AddSystem(sys);
        return sys;
    }

    public void AddSystem(IWorldSystem system)
    {
        _systems.Add(system);
        // Stable by order, so systems of equal order keep the order they were added in.
        var sorted = _systems.OrderBy(static s => s.Order).ToList();
        _systems.Clear();
        _systems.AddRange(sorted);
        _systemSnapshot = _systems.ToArray();
    }

    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// The key is the type argument, not the runtime type, so a service stored under an interface
    /// is found by asking for that interface.
    /// </summary>
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;
    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    // ---- scenes --------------------------------------------------------------------------------

    internal void RegisterScene(int index, string name, Action build, Action? prepare = null)
    {
        var e = new SceneEntry(index, name, build, prepare);
        _scenesByIndex[index] = e;
        _scenesByName[name] = e;
    }

    internal bool HasScene(string name) => _scenesByName.ContainsKey(name);
    internal int SceneCount => _scenesByIndex.Count;

    internal SceneEntry FindScene(string name)
        => _scenesByName.TryGetValue(name, out var e) ? e : throw new KeyNotFoundException($"Scene '{name}' is not in the build list.");

    internal SceneEntry FindScene(int index)
        => _scenesByIndex.TryGetValue(index, out var e) ? e : throw new KeyNotFoundException($"Scene {index} is not in the build list.");

    internal void RequestLoad(SceneEntry entry)
    {
        _pendingLoad = entry;
        _backgroundLoad = null;
    }

    internal SceneLoad RequestBackgroundLoad(SceneEntry entry)
    {
        var op = new SceneLoad(entry);
        _backgroundLoad = op;
        // What the scene can make off the main thread is made while the current scene plays on.
        if (entry.Prepare is { } prepare) op.Preparing = BackgroundWork.Start(prepare, $"preparing scene '{entry.Name}'");
        return op;
    }

    /// <summary>Builds a scene at once (hosts use it for the first scene; tests for a start state).</summary>
    public void LoadNow(int index) { _pendingLoad = FindScene(index); PerformPendingLoad(); }
    public void LoadNow(string name) { _pendingLoad = FindScene(name); PerformPendingLoad(); }

    private Scene DefaultScene()
    {
        if (ActiveScene is null)
        {
            ActiveScene = new Scene(-1, "Untitled") { IsLoaded = true };
        }
        return ActiveScene;
    }

    private void PerformPendingLoad()
    {
        var entry = _pendingLoad;
        if (entry is null) return;
        // Cleared before the build, so a load requested by the building code is kept for the next
        // pass and not lost.
        _pendingLoad = null;

        ProcessDestroys();
        var old = ActiveScene;
        if (old is not null)
        {
            foreach (var root in old.roots.ToArray())
                if (!root.persistent) DestroyTreeNow(root);
            old.roots.Clear();
            old.IsLoaded = false;
        }

        var scene = new Scene(entry.Index, entry.Name);
        // The scene is active before its objects exist, so lookups made while building already
        // refer to it. The construction bracket holds back creation until the whole scene is
        // built, so create callbacks can find objects that were built later.
        ActiveScene = scene;
        _buildScene = scene;
        BeginConstruction();
        // A failing build is logged, and what it had made up to then is still created.
        try { entry.Build(); }
        catch (Exception e) { Log.Exception(e, $"building {scene}"); }
        finally { _buildScene = null; EndConstruction(); }
        scene.IsLoaded = true;
        SafeInvoke.Each(SceneLoaded, scene, "scene loaded notice");
    }

    // ---- registration and construction ---------------------------------------------------------

    internal void Register(GameObject go)
    {
        // Prototypes get no scene and are not queued, which keeps the creation step away from
        // them.
        if (_buildingPrototype)
        {
            go.isPrototype = true;
            _prototypes.Add(go);
            return;
        }
        var scene = _buildScene ?? DefaultScene();
        go.scene = scene;
        scene.roots.Add(go);
        if (_constructionDepth > 0) _pending.Add(go);
    }

    internal GameObject BuildPrototype(Func<GameObject> factory)
    {
        // The earlier value is restored so that one template built from inside another's factory
        // does not end the outer build.
        bool was = _buildingPrototype;
        _buildingPrototype = true;
        try { return factory(); }
        finally { _buildingPrototype = was; }
    }

    internal void BeginConstruction() => _constructionDepth++;

    internal void EndConstruction()
    {
        if (--_constructionDepth > 0) return;
        if (_pending.Count == 0) return;
        // Copied and cleared first, because the callbacks below may start a construction that
        // fills the list again.
        var batch = _pending.ToArray();
        _pending.Clear();
        var comps = new List<Component>();
        foreach (var go in batch) CollectUncreated(go, comps);
        CreateComponents(comps);
    }

    private static void CollectUncreated(GameObject go, List<Component> into)
    {
        if (go.destroyed || go.IsPrototype) return;
        // An object can be queued itself and also be reached through its queued parent, so
        // components already collected are skipped.
        foreach (var c in go.components)
            if (!c.created && !into.Contains(c)) into.Add(c);
        foreach (var child in go.Transform.children) CollectUncreated(child.GameObject, into);
    }

    /// <summary>Creation then enable, component by component, in execution order (stable by hierarchy).</summary>
    private void CreateComponents(List<Component> comps)
    {
        if (comps.Count == 0) return;
        // Components that are not behaviours count as order 0. Orders 5, 0, -10, 0 in hierarchy
        // order run as the third, second, fourth, first.
        var ordered = comps
            .Select((c, i) => (c, i, order: c is Behaviour b ? b.ExecutionOrder : 0))
            .OrderBy(t => t.order).ThenBy(t => t.i).Select(t => t.c).ToList();
        foreach (var c in ordered)
        {
            // Checked again for every component, because the callback of an earlier one may have
            // created, destroyed or deactivated it. Components of an inactive object stay
            // uncreated until it is activated.
            if (c.created || c.destroyed || c.destroyQueued) continue;
            var go = c.GameObject;
            if (go.destroyed || !go.ActiveInHierarchy) continue;
            CreateOne(c);
        }
    }

    private void CreateOne(Component c)
    {
        if (c is Behaviour b)
        {
            b.CallCreate();
            if (b.destroyed || b.destroyQueued) return;
            RefreshEnabled(b);
        }
        else
        {
            c.created = true;
            c.InternalCreate();
        }
    }

    internal void OnComponentAdded(Component c)
    {
        var go = c.GameObject;
        if (go.IsPrototype) return;
        if (_constructionDepth > 0)
        {
            var root = go;
            if (!_pending.Contains(root)) _pending.Add(root);
            return;
        }
        if (go.ActiveInHierarchy) CreateOne(c);
    }

    /// <summary>
    /// Brings the actual state in line with the wanted one and does nothing when they agree, so it
    /// can be called again after a change to the flags or the tree. A behaviour runs when it is
    /// enabled, created, not destroyed and active up to the root.
    /// </summary>
    internal void RefreshEnabled(Behaviour b)
    {
        bool should = b.enabled && b.created && !b.destroyed && b.GameObject.ActiveInHierarchy;
        if (should && !b.isEnabledNow) EnableOne(b);
        else if (!should && b.isEnabledNow) DisableOne(b);
    }

    private void EnableOne(Behaviour b)
    {
        // The flag and the lists are set before the callback, so a behaviour that switches itself
        // off inside it passes through the full DisableOne.
        b.isEnabledNow = true;
        if (b.traits.HasUpdate) _update.Add(b);
        if (b.traits.HasLateUpdate) _late.Add(b);
        if (b.traits.HasFixed) _fixed.Add(b);
        if (b.traits.HasFocus || b.traits.HasPause || b.traits.HasQuit) _events.Add(b);
        // The first-frame step happens once in a lifetime; the pending flag stops a quick disable
        // and enable from queuing it twice.
        if (!b.firstFrameDone && !b.firstFramePending)
        {
            b.firstFramePending = true;
            _firstFrame.Add(b);
        }
        b.CallEnable();
    }

    private void DisableOne(Behaviour b)
    {
        b.isEnabledNow = false;
        _update.Remove(b);
        _late.Remove(b);
        _fixed.Remove(b);
        _events.Remove(b);
        // Pending calls and routines die with the owner's activity; they never run their rest later.
        Routines.StopAll(b);
        Scheduler.KillOwner(b);
        b.CallDisable();
    }

    // Scratch lists for activation changes; a stack because an enable may switch other objects on or off.
    private readonly Stack<List<Component>> _componentScratch = new();
    private readonly Stack<List<Behaviour>> _behaviourScratch = new();

    private static List<T> Rent<T>(Stack<List<T>> pool) => pool.Count > 0 ? pool.Pop() : new List<T>();

    private static void Return<T>(Stack<List<T>> pool, List<T> list)
    {
        list.Clear();
        pool.Push(list);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (go.IsPrototype) return;
        var behaviours = Rent(_behaviourScratch);
        try
        {
            if (active)
            {
                // Inside a scene build or an instantiation, creation waits until every object is in place.
                if (_constructionDepth > 0 && !_pending.Contains(go)) _pending.Add(go);
                var comps = Rent(_componentScratch);
                try
                {
                    if (_constructionDepth == 0)
                    {
                        CollectActivatable(go, comps);
                        CreateComponents(comps);
                    }
                }
                finally { Return(_componentScratch, comps); }
                // Components created earlier just need their enable.
                go.CollectInChildren(behaviours, includeInactive: false);
                foreach (var b in behaviours) if (b.created) RefreshEnabled(b);
            }
            else
            {
                // Inactive objects must be included, because the subtree already counts as
                // inactive here; the isEnabledNow test then picks those that were running.
                go.CollectInChildren(behaviours, includeInactive: true);
                foreach (var b in behaviours) if (b.isEnabledNow) RefreshEnabled(b);
                foreach (var s in _systemSnapshot)
                {
                    try { s.ObjectDeactivated(go); } catch (Exception e) { Log.Exception(e, s.GetType().Name); }
                }
            }
        }
        finally { Return(_behaviourScratch, behaviours); }
    }

    /// <summary>
    /// Skips branches switched off by their own flag, since activating an ancestor does not
    /// activate them.
    /// </summary>
    private static void CollectActivatable(GameObject go, List<Component> into)
    {
        if (!go.activeSelf || go.destroyed) return;
        foreach (var c in go.components) if (!c.created) into.Add(c);
        foreach (var child in go.Transform.children) CollectActivatable(child.GameObject, into);
    }

    internal void Reparent(Transform t, Transform? newParent)
    {
        var go = t.GameObject;
        // Root lists hold parentless objects, so just a root has to be taken out. Being persistent
        // belongs to roots and ends when the object is moved.
        if (t.parent is null)
        {
            go.scene?.roots.Remove(go);
            if (go.persistent) _persistentScene.roots.Remove(go);
            go.persistent = false;
        }
        t.DetachRaw(newParent);
        if (newParent is null)
        {
            var scene = go.scene ?? DefaultScene();
            go.scene = scene;
            scene.roots.Add(go);
        }
        else
        {
            // Descendants keep their old value; GameObject.Scene reads the root's field instead.
            go.scene = newParent.Root.GameObject.scene;
        }
    }

    internal void Persist(GameObject go)
    {
        // Persistence is a matter of root lists, so a child is detached first and keeps its world
        // placement.
        if (go.Transform.parent is not null) go.Transform.SetParent(null, true);
        if (go.persistent) return;
        go.scene?.roots.Remove(go);
        go.scene = _persistentScene;
        go.persistent = true;
        _persistentScene.roots.Add(go);
    }

    // ---- destruction ---------------------------------------------------------------------------

    internal void Destroy(EngineObject obj, float delay)
    {
        // Refused at the call, so a delayed one cannot throw later from inside the frame.
        if (obj is Transform) throw new InvalidOperationException("Destroy the game object, not its transform.");
        // A delayed object is not marked as queued, so it stays visible to searches and can still
        // be destroyed earlier by a call without delay.
        if (delay > 0)
        {
            _delayedDestroys.Add((obj, delay));
            return;
        }
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        _destroyQueue.Add(obj);
    }

    private void ProcessDestroys()
    {
        // Destruction handlers may destroy more; keep going until nothing is queued.
        for (int guard = 0; _destroyQueue.Count > 0 && guard < 64; guard++)
        {
            // The batch is copied out so handlers can queue more. After 64 rounds the rest stays
            // queued for a later call, which keeps handlers that go on queuing from hanging the
            // frame.
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in batch)
            {
                // An earlier entry of the batch may have destroyed this one as part of its tree.
                if (o.destroyed) continue;
                if (o is GameObject go) DestroyTreeNow(go);
                else if (o is Component c) DestroyComponentNow(c);
            }
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            if (b.isEnabledNow) DisableOne(b);
            // DisableOne clears the owner's calls before the disable callback, so this second pass
            // catches calls scheduled inside it.
            Scheduler.KillOwner(b);
            if (b.created) b.CallDestroyed();
        }
        c.InternalDestroy();
        // Set after the callbacks, so the component does not compare equal to null while they run.
        c.destroyed = true;
        c.GameObject.RemoveComponentInstance(c);
    }

    private void DestroyTreeNow(GameObject go)
    {
        if (go.destroyed) return;
        var all = new List<GameObject>();
        CollectTree(go, all);
        // Marking the whole tree makes a Destroy call without delay from a handler on one of these
        // objects a no-op.
        foreach (var o in all) o.destroyQueued = true;
        // Disable everything first, then destroy, parents before children.
        foreach (var o in all)
            foreach (var c in o.components)
                if (c is Behaviour b && b.isEnabledNow) DisableOne(b);
        foreach (var o in all)
        {
            foreach (var c in o.components.ToArray())
            {
                if (c.destroyed) continue;
                if (c is Behaviour b)
                {
                    Scheduler.KillOwner(b);
                    if (b.created) b.CallDestroyed();
                }
                c.InternalDestroy();
                c.destroyed = true;
            }
            foreach (var s in _systemSnapshot)
            {
                try { s.ObjectDestroyed(o); } catch (Exception e) { Log.Exception(e, s.GetType().Name); }
            }
        }
        // The game objects are flagged after the last callback, so handlers can still use theirs
        // and the objects of their children.
        foreach (var o in all) o.destroyed = true;
        var t = go.Transform;
        // Just the top object is unlinked; the descendants stay linked to it and are gone with it.
        if (t.parent is null)
        {
            go.scene?.roots.Remove(go);
            _persistentScene.roots.Remove(go);
        }
        t.DetachRaw(null);
    }

    private static void CollectTree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var c in go.Transform.children) CollectTree(c.GameObject, into);
    }

    // ---- cloning -------------------------------------------------------------------------------

    internal GameObject Instantiate(GameObject original, Transform? parent, bool keepWorldPlacement)
    {
        if (original.destroyed) throw new InvalidOperationException("Cannot clone a destroyed object.");
        BeginConstruction();
        GameObject clone;
        try
        {
            // The work goes in passes: the whole tree is cloned first, then fields are copied,
            // then OnCloned runs. A field may point to any object of the tree, so its counterpart
            // must exist in the map before the fields are copied.
            var map = new CloneMap();
            var pairs = new List<(Component src, Component dst)>();
            clone = CloneTree(original, map, pairs);
            foreach (var (src, dst) in pairs) CopyFields(src, dst, map);
            foreach (var (src, dst) in pairs)
            {
                try { dst.OnCloned(src, map); } catch (Exception e) { Log.Exception(e, $"{dst.GetType().Name}.OnCloned"); }
            }
            clone.activeSelf = original.activeSelf;
            if (parent is not null)
            {
                if (keepWorldPlacement)
                {
                    var worldPos = original.Transform.Position;
                    var worldRot = original.Transform.Rotation;
                    Reparent(clone.Transform, parent);
                    clone.Transform.Position = worldPos;
                    clone.Transform.Rotation = worldRot;
                }
                else Reparent(clone.Transform, parent);
            }
            if (!_pending.Contains(clone)) _pending.Add(clone);
        }
        finally { EndConstruction(); }
        // For an active clone made outside another construction, the create and enable callbacks
        // have run by now; inside one they are still to come.
        return clone;
    }

    private GameObject CloneTree(GameObject src, CloneMap map, List<(Component, Component)> pairs)
    {
        var t = (Transform)Activator.CreateInstance(src.Transform.GetType())!;
        bool wasProto = _buildingPrototype;
        // Switched off so the clone is registered in a scene and not as a prototype, even while a
        // template is being built.
        _buildingPrototype = false;
        GameObject go;
        try { go = new GameObject(src.Name, t); }
        finally { _buildingPrototype = wasProto; }
        go.Tag = src.Tag;
        go.Layer = src.Layer;
        go.activeSelf = src.activeSelf;
        t.CopyPlacementFrom(src.Transform);
        map.map[src] = go;
        map.map[src.Transform] = t;
        pairs.Add((src.Transform, t));
        for (int i = 1; i < src.components.Count; i++)
        {
            var sc = src.components[i];
            if (sc.destroyed) continue;
            var dc = (Component)Activator.CreateInstance(sc.GetType())!;
            dc.Attach(go);
            // Added without OnComponentAdded, since the clone is already queued and is created
            // when the construction ends.
            go.components.Add(dc);
            map.map[sc] = dc;
            pairs.Add((sc, dc));
        }
        foreach (var child in src.Transform.children)
        {
            var cc = CloneTree(child.GameObject, map, pairs);
            // The constructor registered the child as a root, so it leaves the root list before it
            // is linked to its parent.
            go.scene?.roots.Remove(cc);
            cc.Transform.DetachRaw(t);
        }
        return go;
    }

    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    private static FieldInfo[] CloneFields(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var f)) return f;
            // Goes up level by level, because GetFields does not return private fields of base
            // types. It stops at the engine's base classes, so lifecycle flags and list slots are
            // not copied from the original.
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Behaviour) && t != typeof(Component) && t != typeof(Transform) && t != typeof(EngineObject); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            // Constants and fields marked NonCloned are left out; readonly instance fields are
            // copied like the others.
            f = list.Where(x => !x.IsLiteral && x.GetCustomAttribute<NonClonedAttribute>() is null).ToArray();
            FieldCache[type] = f;
            return f;
        }
    }

    private static void CopyFields(Component src, Component dst, CloneMap map)
    {
        // The walk over the fields stops before Behaviour, so enabled is carried over by hand.
        if (src is Behaviour sb && dst is Behaviour db) db.enabled = sb.enabled;
        foreach (var f in CloneFields(src.GetType()))
        {
            var v = f.GetValue(src);
            f.SetValue(dst, RemapValue(v, map));
        }
    }

    /// <summary>
    /// Decides what the clone gets for a field value: a reference into the cloned tree becomes its
    /// counterpart, known collections are copied so the two do not share them, and the rest is
    /// passed on as it is. The generic type tests are exact, so a class derived from List is
    /// shared.
    /// </summary>
    private static object? RemapValue(object? v, CloneMap map)
    {
        switch (v)
        {
            case null: return null;
            // If a turret has a field for its own barrel and one for a player outside the tree,
            // the clone gets its own barrel and the same player.
            case EngineObject eo: return map.map.TryGetValue(eo, out var m) ? m : eo;
            case Array arr when !arr.GetType().GetElementType()!.IsValueType:
            {
                // The element references still point at the original's objects after Clone, so
                // they are remapped one by one.
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++) copy.SetValue(RemapValue(copy.GetValue(i), map), i);
                return copy;
            }
            case Array arr: return arr.Clone();
            case System.Collections.IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (System.Collections.IList)Activator.CreateInstance(v.GetType())!;
                foreach (var item in list) copy.Add(RemapValue(item, map));
                return copy;
            }
            case System.Collections.IDictionary dict when IsGeneric(v, typeof(Dictionary<,>)):
            {
                // The comparer is passed on so lookups in the copy treat keys as equal in the same
                // way, for example without regard to case.
                var comparer = v.GetType().GetProperty("Comparer")!.GetValue(v);
                var copy = (System.Collections.IDictionary)Activator.CreateInstance(v.GetType(), comparer)!;
                foreach (System.Collections.DictionaryEntry e in dict) copy[RemapValue(e.Key, map)!] = RemapValue(e.Value, map);
                return copy;
            }
            case System.Collections.IEnumerable set when IsGeneric(v, typeof(HashSet<>)):
            {
                var type = v.GetType();
                var copy = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(v))!;
                var add = type.GetMethod("Add")!;
                foreach (var item in set) add.Invoke(copy, new[] { RemapValue(item, map) });
                return copy;
            }
            // Strings, plain values and objects of other classes land here, so the clone shares
            // such an object with the original.
            default: return v;
        }
    }

    private static bool IsGeneric(object v, Type definition)
        => v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == definition;

    // ---- searching -----------------------------------------------------------------------------

    private IEnumerable<Scene> LoadedScenes()
    {
        if (ActiveScene is not null) yield return ActiveScene;
        yield return _persistentScene;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var s in LoadedScenes())
            foreach (var root in s.roots)
            {
                var found = FindIn<T>(root, includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    private static T? FindIn<T>(GameObject go, bool includeInactive) where T : class
    {
        // Queued objects are passed over here even though they still exist until the queue is
        // processed.
        if (go.destroyed || go.destroyQueued) return null;
        // The walk starts at a root, so testing the object's own flag at each level is enough.
        if (!includeInactive && !go.activeSelf) return null;
        foreach (var c in go.components) if (c is T t && !c.destroyed && !c.destroyQueued) return t;
        foreach (var child in go.Transform.children)
        {
            var f = FindIn<T>(child.GameObject, includeInactive);
            if (f is not null) return f;
        }
        return null;
    }

    internal void FindAll<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var s in LoadedScenes())
            foreach (var root in s.roots)
                root.CollectInChildren(into, includeInactive);
    }

    internal GameObject? FindWithTag(string tag)
    {
        // An object has exactly one transform, so collecting transforms lists the active objects
        // once each.
        var all = new List<Transform>();
        FindAll(all, false);
        foreach (var t in all) if (t.GameObject.Tag == tag) return t.GameObject;
        return null;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        var all = new List<Transform>();
        FindAll(all, false);
        return all.Where(t => t.GameObject.Tag == tag).Select(t => t.GameObject).ToList();
    }

    /// <summary>Every root object of the loaded scenes, active scene first.</summary>
    public IEnumerable<GameObject> Roots() => LoadedScenes().SelectMany(s => s.roots.ToArray());
}

/// <summary>A field the cloner leaves at the clone's own initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonClonedAttribute : Attribute { }

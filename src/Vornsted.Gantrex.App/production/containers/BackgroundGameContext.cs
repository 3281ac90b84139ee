using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The object of the background production: the containers and the passive income tick on it in every
/// scene. It is a companion of the application object (a child that lives and dies with it), so a cloud
/// load ("EliminateContext") switches it off with the application object at once, without a last write,
/// and the start-up scene builds both again from the loaded save. A second copy marks itself redundant
/// and destroys itself, and its controllers do nothing.
/// </summary>
[ExecutionOrder(-900)]
public class BackgroundGameContext : Behaviour
{
    public const string ObjectName = "BackgroundGameContext";

    private static BackgroundGameContext? _instance;

    public static BackgroundGameContext? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    public static ContainerExtractionController ContainerExtractionController { get; private set; } = null!;
    public static PassiveExtractionController PassiveExtractionController { get; private set; } = null!;

    [NonCloned] private bool _listening;

    /// <summary>True on a second copy, which must do nothing.</summary>
    public bool Redundant { get; private set; }

    /// <summary>True once a cloud load replaced the save under it: from then on nothing is read or written.</summary>
    public bool Eliminated { get; private set; }

    /// <summary>Whether the controllers on this object may work.</summary>
    public bool Live => !Redundant && !Eliminated;

    /// <summary>A root object with the context and its two controllers (a copy beside the companion is redundant).</summary>
    public static GameObject Create()
    {
        var go = new GameObject(ObjectName);
        Build(go);
        return go;
    }

    /// <summary>Fills the application object's companion: the context first, so it decides before the controllers start.</summary>
    public static void Build(GameObject go)
    {
        go.AddComponent<BackgroundGameContext>();
        go.AddComponent<ContainerExtractionController>();
        go.AddComponent<PassiveExtractionController>();
    }

    protected override void OnCreate()
    {
        if (instance is not null && !ReferenceEquals(_instance, this))
        {
            Redundant = true;
            Destroy(GameObject);
            return;
        }
        Redundant = false;
        _instance = this;
        ContainerExtractionController = GetComponent<ContainerExtractionController>()!;
        PassiveExtractionController = GetComponent<PassiveExtractionController>()!;
        // A companion persists with the application object it hangs under.
        if (Transform.Parent is null) Persist(GameObject);
        _listening = true;
        Messenger.AddListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
    }

    // Switched off at once: no timed call of the controllers may run on the store just replaced.
    private void Eliminate()
    {
        Eliminated = true;
        if (ReferenceEquals(_instance, this)) _instance = null;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    protected override void OnDestroyed()
    {
        if (_listening)
        {
            _listening = false;
            Messenger.RemoveListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
        }
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}

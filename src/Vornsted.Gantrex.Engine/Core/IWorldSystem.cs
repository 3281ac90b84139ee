namespace Vornsted.Gantrex.Engine;

/// <summary>
/// An engine module that runs at fixed points of the frame (input, physics, tweens, animation,
/// layout, audio, drawing). Systems run in ascending <see cref="Order"/>.
/// </summary>
public interface IWorldSystem
{
    int Order { get; }
    /// <summary>Before fixed steps and updates: input routing.</summary>
    void FrameStart() { }
    /// <summary>After the behaviours' fixed step: physics.</summary>
    void FixedStep() { }
    /// <summary>After updates, delayed calls and routines: tweens and animation.</summary>
    void Update() { }
    /// <summary>After late updates: layout and audio.</summary>
    void LateUpdate() { }
    /// <summary>Drawing.</summary>
    void Render() { }
    /// <summary>An object is being destroyed (so systems can drop what they hold for it).</summary>
    void ObjectDestroyed(GameObject go) { }
    /// <summary>An object left the active hierarchy (itself or through a parent); called once for the subtree's root.</summary>
    void ObjectDeactivated(GameObject go) { }
}

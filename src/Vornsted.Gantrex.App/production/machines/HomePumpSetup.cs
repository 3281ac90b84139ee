namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// How the home lever pump feels under the mouse. A full stroke is a drag of <see cref="ActionDistance"/>
/// world units (the screen is 12.8 units tall); the lever's grip travels about 2.7 units of it, so the
/// lever keeps close to the pointer. Released, it springs back at <see cref="RestoreSpeed"/> per second.
/// </summary>
public static class HomePumpSetup
{
    public const float ActionDistance = 3.5f;
    public const float ActivationThreshold = 1f;
    public const float MaxAnimProgress = 0.5f;
    public const float RestoreSpeed = 1f;
}

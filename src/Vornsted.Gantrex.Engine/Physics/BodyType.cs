namespace Vornsted.Gantrex.Engine;

public enum BodyType
{
    /// <summary>Never moves by physics.</summary>
    Static,
    /// <summary>Moves by its velocity only: no gravity, nothing stops it.</summary>
    Kinematic,
    /// <summary>Falls under gravity, slowed by drag, and rests on solid boxes.</summary>
    Dynamic,
}

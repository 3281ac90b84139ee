namespace Vornsted.Gantrex.Engine;

/// <summary>What a clip's curve drives on its part.</summary>
public enum AnimProperty
{
    LocalX, LocalY, LocalZ,
    /// <summary>Local rotation about z, degrees.</summary>
    Rotation,
    ScaleX, ScaleY,
    /// <summary>Both x and y scale.</summary>
    Scale,
    /// <summary>The alpha of the part's sprite renderer, UI graphic or canvas group.</summary>
    Alpha,
    /// <summary>The part is active while the value is above 0.5.</summary>
    Active,
    /// <summary>A setter given with the curve.</summary>
    Custom,
}

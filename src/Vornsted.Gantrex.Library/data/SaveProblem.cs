namespace Vornsted.Gantrex.Library.Data;

/// <summary>Why the save cannot be written, as the player is told.</summary>
public enum SaveProblem
{
    Other,
    ReadOnly,
    DiskFull,
    Damaged,
}

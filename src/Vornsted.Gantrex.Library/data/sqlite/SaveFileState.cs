namespace Vornsted.Gantrex.Library.Data;

/// <summary>How the save file was found at start.</summary>
public enum SaveFileState
{
    /// <summary>Read whole and open for writing.</summary>
    Sound,
    /// <summary>Damaged: kept aside under another name, and a new file holds everything that could be read.</summary>
    Rebuilt,
    /// <summary>Read (or absent), but it cannot be written now; the writer keeps trying.</summary>
    CannotWrite,
    /// <summary>There but unreadable, and not movable or not replaceable: nothing is written this session.</summary>
    Unavailable,
}

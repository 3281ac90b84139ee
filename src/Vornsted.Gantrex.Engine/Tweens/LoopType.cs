namespace Vornsted.Gantrex.Engine;

public enum LoopType
{
    /// <summary>Each turn starts again from the start value.</summary>
    Restart,
    /// <summary>Turns alternate forwards and backwards.</summary>
    Yoyo,
    /// <summary>Each turn continues from where the last one ended, by the same change.</summary>
    Incremental,
}

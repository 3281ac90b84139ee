namespace Vornsted.Gantrex.App.Production;

/// <summary>The mine's tools. The member name is part of a tool plant's persisted key.</summary>
public enum MineGameToolType
{
    NONE = 0,
    PICK = 1,
    /// <summary>Small dynamite.</summary>
    DYNAMITE = 2,
    DYNAMITE_BIG = 3,
}

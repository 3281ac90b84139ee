using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>One symbol on a reel's strip.</summary>
public sealed class SlotsPrize : Behaviour
{
    public SlotsPrizeType _type;

    public SlotsPrizeType Type => _type;
}

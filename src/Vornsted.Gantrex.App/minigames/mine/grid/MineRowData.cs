namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>One row of <see cref="MineRowsData"/>.</summary>
public sealed class MineRowData
{
    public List<MineSlotData> _mineSlot = new();
}

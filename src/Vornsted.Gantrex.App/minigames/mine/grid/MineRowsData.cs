namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>Editor data the grid, its rows and cells carry; no rule reads it.</summary>
public sealed class MineRowsData
{
    public List<int> _rowsNumbers = new();
    public List<MineRowData> _mineRowsDatas = new();

    public List<int> RowsNumbers { get => _rowsNumbers; set => _rowsNumbers = value; }
    public List<MineRowData> MineRowsDatas { get => _mineRowsDatas; set => _mineRowsDatas = value; }
}

using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// One row of the mine, its cells from left to right. A row keeps its number for ever (it names the
/// row's keys); only its place in the grid changes as the mine scrolls.
/// </summary>
public class MineRow : Behaviour
{
    public List<MineSlot> _slots = new();
    public MineRowsData? _mineRowsData;

    private int _rowNumber;

    public int RowNumber => _rowNumber;
    public IReadOnlyList<MineSlot> Slots => _slots;

    internal void Attach(MineGameController grid, int rowNumber)
    {
        _rowNumber = rowNumber;
        foreach (var slot in _slots) slot.grid = grid;
    }

    /// <summary>Sets the row number and fills the cells from their keys (nothing in the game calls it).</summary>
    public void Setup(int number)
    {
        _rowNumber = number;
        LoadSlots(null);
    }

    /// <summary>Fills the cells: from <paramref name="stored"/> (one ground per column) or, without it, in the first build's state.</summary>
    public void LoadSlots(IReadOnlyList<GroundType>? stored)
    {
        if (stored is null) { LoadDefaultStateSlots(); return; }
        for (int i = 0; i < _slots.Count; i++) _slots[i].LoadSlot(stored[i]);
    }

    /// <summary>The first build: rows 0 to 2 unexplored, row 3 plain ground, the others open space.</summary>
    public void LoadDefaultStateSlots()
    {
        var ground = _rowNumber switch
        {
            0 or 1 or 2 => GroundType.DARK,
            3 => GroundType.REGULAR,
            _ => GroundType.DESTROYED,
        };
        foreach (var slot in _slots) slot.LoadSlot(ground);
    }

    /// <summary>Adds the column numbers of the row's dug cells, in cell order, to <paramref name="numbers"/> (cleared first).</summary>
    public List<int> GetOpenSlotsNumbers(List<int> numbers)
    {
        numbers.Clear();
        foreach (var slot in _slots)
            if (slot.SlotGroundType == GroundType.DESTROYED) numbers.Add(slot.SlotNumber);
        return numbers;
    }

    public bool HasOpenSlot()
    {
        foreach (var slot in _slots)
            if (slot.SlotGroundType == GroundType.DESTROYED) return true;
        return false;
    }

    /// <summary>Every unexplored cell of a listed column is uncovered.</summary>
    public void OpenSlots(List<int> numbers)
    {
        foreach (var slot in _slots)
            if (slot.SlotGroundType == GroundType.DARK && numbers.Contains(slot.SlotNumber)) slot.SetRandomGround();
    }

    /// <summary>Uncovers the unexplored cells right of a dug cell (left to right), then those left of one (right to left).</summary>
    public void CheckSlots()
    {
        for (int i = 0; i < _slots.Count - 1; i++)
            if (_slots[i].SlotGroundType == GroundType.DESTROYED && _slots[i + 1].SlotGroundType == GroundType.DARK) _slots[i + 1].SetRandomGround();
        for (int i = _slots.Count - 1; i > 0; i--)
            if (_slots[i].SlotGroundType == GroundType.DESTROYED && _slots[i - 1].SlotGroundType == GroundType.DARK) _slots[i - 1].SetRandomGround();
    }

    /// <summary>A recycled row: every cell unexplored again.</summary>
    public void SetDarkSlots()
    {
        foreach (var slot in _slots)
        {
            slot.Forget();
            slot.SetSlotType(GroundType.DARK);
        }
    }

    /// <summary>Raises the row by <paramref name="distance"/> (the grid moves its rows and treasures together, frame by frame).</summary>
    public void RowUp(float distance)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y + distance, p.Z);
    }

    /// <summary>Highlights the small dynamite's footprint at <paramref name="selectedSlot"/>: this row and the cell below it.</summary>
    public void SelectRow(MineSlot selectedSlot)
    {
        foreach (var slot in _slots) slot.SetLight(true);
        selectedSlot.RaycastSlot(new Vector2(0, -MineSetup.NeighbourOffset), false);
    }

    /// <summary>Blasts the small dynamite's footprint: every cell of this row in order, then the cell below the target.</summary>
    public void DestroyRow(MineSlot selectedSlot)
    {
        foreach (var slot in _slots) slot.BreakSlot(true, true);
        selectedSlot.RaycastSlot(new Vector2(0, -MineSetup.NeighbourOffset), true);
    }
}

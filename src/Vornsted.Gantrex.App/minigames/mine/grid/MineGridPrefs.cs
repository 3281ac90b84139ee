using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The grid's keys in the device preference store, and reading them back with a check that they
/// describe a whole grid. Writes go through <see cref="Writer"/>: every key of a save is set, and the
/// store is written once at the end, and not at all when nothing changed.
/// </summary>
public static class MineGridPrefs
{
    public const string ROW_NUMBER_ = "row_number_";
    public const string SLOT_ = "slot_";
    public const string ROWS_SAVED = "rows_saved";
    public const string SLOTS_LOADED = "slots_loaded";

    // Keys are built once per row number and column, so a save every half second allocates nothing.
    private static string[] _rowKeys = Array.Empty<string>();
    private static string[][] _slotKeys = Array.Empty<string[]>();

    public static string RowKey(int position)
    {
        if (position < 0) return ROW_NUMBER_ + position.ToString(CultureInfo.InvariantCulture);
        if (position >= _rowKeys.Length)
        {
            var grown = new string[Math.Max(position + 1, _rowKeys.Length * 2)];
            Array.Copy(_rowKeys, grown, _rowKeys.Length);
            _rowKeys = grown;
        }
        return _rowKeys[position] ??= ROW_NUMBER_ + position.ToString(CultureInfo.InvariantCulture);
    }

    public static string SlotKey(int rowNumber, int column)
    {
        if (rowNumber < 0 || column < 0)
            return SLOT_ + rowNumber.ToString(CultureInfo.InvariantCulture) + "_" + column.ToString(CultureInfo.InvariantCulture);
        if (rowNumber >= _slotKeys.Length)
        {
            var grown = new string[Math.Max(rowNumber + 1, _slotKeys.Length * 2)][];
            Array.Copy(_slotKeys, grown, _slotKeys.Length);
            _slotKeys = grown;
        }
        var row = _slotKeys[rowNumber] ??= Array.Empty<string>();
        if (column >= row.Length)
        {
            var grown = new string[Math.Max(column + 1, 8)];
            Array.Copy(row, grown, row.Length);
            _slotKeys[rowNumber] = row = grown;
        }
        return row[column] ??= SLOT_ + rowNumber.ToString(CultureInfo.InvariantCulture) + "_" + column.ToString(CultureInfo.InvariantCulture);
    }

    public static bool SlotsLoaded => Preferences.GetInt(SLOTS_LOADED) != 0;
    public static bool RowsSaved => Preferences.GetInt(ROWS_SAVED) != 0;

    /// <summary>
    /// The row number standing at each position (index 0 = the bottom row), or null when the stored
    /// numbers are not 0 to <paramref name="rowsCount"/> − 1 once each.
    /// </summary>
    public static int[]? ReadRowNumbers(int rowsCount)
    {
        var numbers = new int[rowsCount];
        var seen = new bool[rowsCount];
        for (int position = 0; position < rowsCount; position++)
        {
            int n = Preferences.GetInt(RowKey(position), -1);
            if (n < 0 || n >= rowsCount || seen[n]) return null;
            seen[n] = true;
            numbers[position] = n;
        }
        return numbers;
    }

    /// <summary>A stored cell, or <see cref="GroundType.NONE"/> when its key is missing or holds no ground.</summary>
    public static GroundType ReadSlot(int rowNumber, int column)
    {
        int v = Preferences.GetInt(SlotKey(rowNumber, column));
        return v is >= (int)GroundType.DESTROYED and <= (int)GroundType.GOLD_CASE ? (GroundType)v : GroundType.NONE;
    }

    /// <summary>Sets the keys of one save and flushes once at the end, only when a value differs from what is stored.</summary>
    public sealed class Writer
    {
        public bool Changed { get; private set; }

        public void Set(string key, int value)
        {
            if (Preferences.HasKey(key) && Preferences.GetInt(key, value == 0 ? 1 : 0) == value) return;
            Preferences.SetInt(key, value);
            Changed = true;
        }

        /// <summary>
        /// Writes the store when this save changed something (off the main thread, or at once with
        /// <paramref name="now"/>); returns whether it did. A change of an earlier save still being written
        /// is written by it or the one after.
        /// </summary>
        public bool Commit(bool now)
        {
            if (!Changed)
            {
                if (now) MinePreferenceWriter.Wait();
                return false;
            }
            Changed = false;
            if (now) MinePreferenceWriter.Flush();
            else MinePreferenceWriter.Request();
            return true;
        }
    }
}

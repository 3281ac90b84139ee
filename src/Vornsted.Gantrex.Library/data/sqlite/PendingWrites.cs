namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The statements waiting for the writer, at most one per row: a later write or delete of a row takes
/// the place of the earlier one, and emptying a table drops what was waiting for its rows. The file
/// ends as the statements in order would leave it, and while writing fails the queue stays as small
/// as the number of values. Not thread-safe: the container guards it with its queue lock.
/// </summary>
internal sealed class PendingWrites
{
    private readonly List<SqliteDataContainer.Command?> _items = new();
    private readonly Dictionary<(string Table, object Key), int> _rowSlots = new();
    private readonly Dictionary<string, int> _emptySlots = new();
    private int _count;

    public int Count => _count;

    public void Add(SqliteDataContainer.Command command)
    {
        switch (command.Kind)
        {
            case SqliteDataContainer.CommandKind.Upsert or SqliteDataContainer.CommandKind.Delete when command.Table is not null && command.Key is not null:
                if (_rowSlots.TryGetValue((command.Table, command.Key), out int slot))
                {
                    // Rows are independent of each other, so the newer statement may take the older one's place.
                    _items[slot] = command;
                    return;
                }
                _rowSlots[(command.Table, command.Key)] = _items.Count;
                Append(command);
                return;
            case SqliteDataContainer.CommandKind.DeleteAll when command.Table is not null:
                DropRowsOf(command.Table);
                if (_emptySlots.TryGetValue(command.Table, out int earlier)) Remove(earlier);
                _emptySlots[command.Table] = _items.Count;
                Append(command);
                return;
            default:
                // Unknown effect: nothing before it may be merged with what follows.
                _rowSlots.Clear();
                _emptySlots.Clear();
                Append(command);
                return;
        }
    }

    /// <summary>The write waiting for this row, if the row's last statement is a write.</summary>
    public SqliteDataContainer.Command? PendingUpsert(string table, object key)
        => _rowSlots.TryGetValue((table, key), out int slot) && _items[slot] is { Kind: SqliteDataContainer.CommandKind.Upsert } c ? c : null;

    public void AddRange(IEnumerable<SqliteDataContainer.Command> commands)
    {
        foreach (var c in commands) Add(c);
    }

    /// <summary>Adds everything waiting here to <paramref name="target"/>, in order, and empties this queue.</summary>
    public void MoveTo(PendingWrites target)
    {
        foreach (var c in _items) if (c is not null) target.Add(c);
        Clear();
    }

    public void Clear()
    {
        _items.Clear();
        _rowSlots.Clear();
        _emptySlots.Clear();
        _count = 0;
    }

    /// <summary>Everything waiting, in order, leaving the queue empty.</summary>
    public List<SqliteDataContainer.Command> TakeAll()
    {
        var all = ToList();
        Clear();
        return all;
    }

    public List<SqliteDataContainer.Command> ToList()
    {
        var list = new List<SqliteDataContainer.Command>(_count);
        foreach (var c in _items) if (c is not null) list.Add(c);
        return list;
    }

    private void Append(SqliteDataContainer.Command command)
    {
        _items.Add(command);
        _count++;
    }

    private void Remove(int slot)
    {
        if (_items[slot] is null) return;
        _items[slot] = null;
        _count--;
    }

    private void DropRowsOf(string table)
    {
        List<(string, object)>? gone = null;
        foreach (var (row, slot) in _rowSlots)
        {
            if (row.Table != table) continue;
            Remove(slot);
            (gone ??= new()).Add(row);
        }
        if (gone is not null) foreach (var row in gone) _rowSlots.Remove(row);
    }
}

using System.Globalization;
using System.Reflection;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// A record type seen as a table: named after the type, one column per property without
/// <see cref="IgnoreAttribute"/> (base class properties first, then in declaration order).
/// </summary>
public sealed class TableMapping
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, TableMapping> Cache = new();

    public sealed class Column
    {
        internal Column(PropertyInfo property)
        {
            Property = property;
            Name = property.Name;
            SqlType = SqlTypeOf(property.PropertyType);
            // Typed delegates over the accessors: as fast as compiled expressions, without paying for the
            // expression compiler (a noticeable part of opening the save at start-up).
            var types = new[] { property.DeclaringType!, property.PropertyType };
            Get = (Func<object, object?>)GetterOf.MakeGenericMethod(types).Invoke(null, new object[] { property.GetGetMethod()! })!;
            Set = (Action<object, object?>)SetterOf.MakeGenericMethod(types).Invoke(null, new object[] { property.GetSetMethod()! })!;
        }

        private static readonly MethodInfo GetterOf = typeof(Column).GetMethod(nameof(Getter), BindingFlags.NonPublic | BindingFlags.Static)!;
        private static readonly MethodInfo SetterOf = typeof(Column).GetMethod(nameof(Setter), BindingFlags.NonPublic | BindingFlags.Static)!;

        private static Func<object, object?> Getter<TRecord, TValue>(MethodInfo get)
        {
            var read = get.CreateDelegate<Func<TRecord, TValue>>();
            return record => read((TRecord)record);
        }

        private static Action<object, object?> Setter<TRecord, TValue>(MethodInfo set)
        {
            var write = set.CreateDelegate<Action<TRecord, TValue>>();
            return (record, value) => write((TRecord)record, (TValue)value!);
        }

        /// <summary>Writes the property of a record (made once; loading and cloud reads run it for every row).</summary>
        public Action<object, object?> Set { get; }

        public PropertyInfo Property { get; }

        /// <summary>Reads the property of a record (made once; saving runs on every change).</summary>
        public Func<object, object?> Get { get; }
        public string Name { get; }
        public string SqlType { get; }
        public string QuotedName => TableMapping.Quote(Name);
    }

    private TableMapping(Type type)
    {
        Type = type;
        TableName = type.Name;
        Columns = type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0 && p.GetCustomAttribute<IgnoreAttribute>() is null)
            .OrderBy(p => Depth(p.DeclaringType!))
            .ThenBy(p => p.MetadataToken)
            .Select(p => new Column(p))
            .ToArray();
        Key = Columns.FirstOrDefault(c => c.Property.GetCustomAttribute<PrimaryKeyAttribute>() is not null)
              ?? throw new InvalidOperationException($"{type.Name} has no property marked as primary key.");
        KeyIndex = Array.IndexOf(Columns, Key);
        KeyIsInt = Key.Property.PropertyType == typeof(int);
        ColumnsByName = Columns.ToDictionary(c => c.Name, StringComparer.OrdinalIgnoreCase);
        var constructor = type.GetConstructor(Type.EmptyTypes) ?? throw new InvalidOperationException($"{type.Name} has no constructor without parameters.");
        New = () => constructor.Invoke(null);

        string table = Quote(TableName);
        string columnList = string.Join(", ", Columns.Select(c => c.QuotedName));
        string parameterList = string.Join(", ", Columns.Select((_, i) => "$p" + i));
        InsertOrReplaceSql = $"INSERT OR REPLACE INTO {table} ({columnList}) VALUES ({parameterList})";
        DeleteSql = $"DELETE FROM {table} WHERE {Key.QuotedName} = $p0";
        DeleteAllSql = $"DELETE FROM {table}";
        SelectAllSql = $"SELECT {columnList} FROM {table}";
        CreateTableSql = $"CREATE TABLE IF NOT EXISTS {table} ("
            + string.Join(", ", Columns.Select(c => c.QuotedName + " " + c.SqlType + (c == Key ? " NOT NULL PRIMARY KEY" : "")))
            + ")";
    }

    public static TableMapping Of(Type type) => Cache.GetOrAdd(type, static t => new TableMapping(t));

    public static TableMapping Of<T>() => Of(typeof(T));

    public Type Type { get; }
    public string TableName { get; }
    public Column[] Columns { get; }
    public Column Key { get; }
    public int KeyIndex { get; }

    /// <summary>The columns by name, in any letter case.</summary>
    public IReadOnlyDictionary<string, Column> ColumnsByName { get; }

    /// <summary>A new, empty record.</summary>
    public Func<object> New { get; }

    /// <summary>The key is a 32-bit number (a record given key 0 gets the next free one).</summary>
    public bool KeyIsInt { get; }

    public string InsertOrReplaceSql { get; }
    public string DeleteSql { get; }
    public string DeleteAllSql { get; }
    public string SelectAllSql { get; }
    public string CreateTableSql { get; }

    public object? GetKey(object record) => Key.Get(record);

    /// <summary>
    /// The record's values for the insert statement, one per column, as they are now. They are turned
    /// into database values (<see cref="ToDbValue"/>) by whoever runs the statement.
    /// </summary>
    public object?[] Snapshot(object record)
    {
        var values = new object?[Columns.Length];
        SnapshotInto(record, values);
        return values;
    }

    /// <summary>The record's values as they are now, into an array of one slot per column.</summary>
    public void SnapshotInto(object record, object?[] values)
    {
        for (int i = 0; i < Columns.Length; i++) values[i] = Columns[i].Get(record);
    }

    /// <summary>
    /// A record made from one row whose columns come in mapping order. A cell that is NULL or cannot be
    /// read as its property's type leaves the property at its default ("" for text) and is reported to
    /// <paramref name="unreadable"/> with the cell's text ("NULL" for a NULL), so the caller can tell a
    /// damaged value from a stored default.
    /// </summary>
    public object FromRow(Microsoft.Data.Sqlite.SqliteDataReader reader, Action<object, Column, string>? unreadable = null)
    {
        var record = New();
        for (int i = 0; i < Columns.Length; i++)
        {
            var column = Columns[i];
            var p = column.Property;
            object? cell = reader.IsDBNull(i) ? null : reader.GetValue(i);
            if (TryFromDbValue(cell, p.PropertyType, out var value))
            {
                column.Set(record, value);
                continue;
            }
            column.Set(record, DefaultOf(p.PropertyType));
            unreadable?.Invoke(record, column, cell is null ? "NULL" : Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "");
        }
        return record;
    }

    /// <summary>
    /// Numbers go in at the precision their digest uses: doubles with 15 significant digits, floats with 7.
    /// </summary>
    public static object ToDbValue(object? value)
    {
        switch (value)
        {
            case null: return "";
            case string s: return s;
            case bool b: return b ? 1L : 0L;
            case Enum e: return Convert.ToInt64(e, CultureInfo.InvariantCulture);
            // SQLite has no NaN: it goes in as NULL, which reads back as a damaged value (reset and logged).
            case double d when double.IsNaN(d): return DBNull.Value;
            case double d: return Rounded(d, d.ToString("G15", CultureInfo.InvariantCulture));
            case float f when float.IsNaN(f): return DBNull.Value;
            case float f: return Rounded(f, f.ToString("G7", CultureInfo.InvariantCulture));
            case long or int or short or sbyte or byte or ushort or uint: return Convert.ToInt64(value, CultureInfo.InvariantCulture);
            default: return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
    }

    // The largest doubles round up past the finite range at 15 digits; keep those as they are,
    // their 15-digit text (and so their digest) is the same either way.
    private static double Rounded(double original, string text)
    {
        double parsed = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return double.IsInfinity(parsed) && !double.IsInfinity(original) ? original : parsed;
    }

    /// <summary>A database value as <paramref name="type"/>; false for a NULL or a value of another kind.</summary>
    public static bool TryFromDbValue(object? value, Type type, out object? result)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        result = null;
        if (value is null) return false;
        if (target == typeof(string))
        {
            result = value as string ?? Convert.ToString(value, CultureInfo.InvariantCulture);
            return true;
        }
        if (value is string text && !IsNumberText(text)) return false;
        try
        {
            if (target.IsEnum) result = Enum.ToObject(target, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            else if (target == typeof(bool)) result = Convert.ToInt64(value, CultureInfo.InvariantCulture) != 0;
            else result = Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    // Only plain decimal numbers count: "NaN", "Infinity" or "1,5" in a number column are damage.
    private static bool IsNumberText(string text)
        => text.Length > 0 && text.All(c => char.IsAsciiDigit(c) || c is '-' or '+' or '.' or 'e' or 'E');

    private static object? DefaultOf(Type type)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        return target == typeof(string) ? "" : Activator.CreateInstance(target);
    }

    internal static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"") + "\"";

    private static string SqlTypeOf(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (t == typeof(string)) return "TEXT";
        if (t == typeof(double) || t == typeof(float) || t == typeof(decimal)) return "REAL";
        if (t.IsEnum || t == typeof(bool) || t == typeof(long) || t == typeof(int) || t == typeof(short) || t == typeof(byte)) return "INTEGER";
        return "TEXT";
    }

    private static int Depth(Type t)
    {
        int d = 0;
        for (var b = t.BaseType; b is not null; b = b.BaseType) d++;
        return d;
    }
}

using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The cloud save's text: a JSON object of strings, one member per record type named by the type's full
/// name whose value is the JSON text of that type's records (PrefName, Value, Hash), then the save time.
/// Reading checks the snapshot whole; anything wrong refuses all of it, so a bad snapshot never replaces
/// a sound save.
/// </summary>
public static class CloudPayload
{
    public const string SAVING_DATA_TIME_KEY = "SavingHelper_save_time";

    /// <summary>The payload of the records, members in <paramref name="typeOrder"/>, then the save time.</summary>
    public static string Build(IReadOnlyDictionary<Type, object[]> data, IReadOnlyList<Type> typeOrder, long saveTimeUtcTicks)
    {
        var inner = new ArrayBufferWriter<byte>(4096);
        var outer = new ArrayBufferWriter<byte>(4096);
        using (var o = new Utf8JsonWriter(outer))
        {
            o.WriteStartObject();
            foreach (var type in typeOrder)
            {
                if (!data.TryGetValue(type, out var records)) continue;
                inner.ResetWrittenCount();
                WriteRecords(inner, TableMapping.Of(type), records);
                o.WriteString(type.FullName!, Encoding.UTF8.GetString(inner.WrittenSpan));
            }
            o.WriteString(SAVING_DATA_TIME_KEY, saveTimeUtcTicks.ToString(CultureInfo.InvariantCulture));
            o.WriteEndObject();
        }
        return Encoding.UTF8.GetString(outer.WrittenSpan);
    }

    private static void WriteRecords(ArrayBufferWriter<byte> buffer, TableMapping mapping, object[] records)
    {
        using var w = new Utf8JsonWriter(buffer);
        w.WriteStartArray();
        foreach (var record in records)
        {
            w.WriteStartObject();
            foreach (var column in mapping.Columns)
            {
                w.WritePropertyName(column.Name);
                switch (column.Get(record))
                {
                    case null: w.WriteNullValue(); break;
                    case string s: w.WriteStringValue(s); break;
                    case long l: w.WriteNumberValue(l); break;
                    case int i: w.WriteNumberValue(i); break;
                    // JSON has no NaN or infinity; they travel as their names.
                    case double d when !double.IsFinite(d): w.WriteStringValue(d.ToString(CultureInfo.InvariantCulture)); break;
                    case double d: w.WriteNumberValue(d); break;
                    case var other: w.WriteStringValue(Convert.ToString(other, CultureInfo.InvariantCulture)); break;
                }
            }
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>
    /// The snapshot in a payload: for each member whose name is a record type's full name (in any letter
    /// case), that type's records; other members are skipped. Null, with the reason, when the payload is
    /// not a snapshot, holds no record, or holds one record that is not whole (no name, a value of the
    /// wrong kind): then nothing of it may replace the save.
    /// </summary>
    public static Dictionary<Type, object[]>? Parse(string payload, IReadOnlyList<Type> types, out string? problem)
    {
        problem = null;
        try
        {
            using var doc = JsonDocument.Parse(payload);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { problem = "the payload is not an object"; return null; }
            var snapshot = new Dictionary<Type, object[]>();
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                var type = types.FirstOrDefault(t => string.Equals(t.FullName, member.Name, StringComparison.OrdinalIgnoreCase));
                if (type is null) continue;
                if (member.Value.ValueKind != JsonValueKind.String) { problem = $"{member.Name} is not a text"; return null; }
                var records = ReadRecords(member.Value.GetString()!, TableMapping.Of(type), out problem);
                if (records is null) { problem = $"{member.Name}: {problem}"; return null; }
                snapshot[type] = records;
            }
            if (snapshot.Values.Sum(r => r.Length) == 0) { problem = "the snapshot holds no record"; return null; }
            return snapshot;
        }
        catch (JsonException e)
        {
            problem = "the payload is not JSON: " + e.Message;
            return null;
        }
    }

    private static object[]? ReadRecords(string json, TableMapping mapping, out string? problem)
    {
        problem = null;
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Array) { problem = "not a list of records"; return null; }
        var records = new List<object>();
        foreach (var element in doc.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object) { problem = "an entry is not a record"; return null; }
            var record = mapping.New();
            bool named = false, valued = false;
            foreach (var field in element.EnumerateObject())
            {
                if (!mapping.ColumnsByName.TryGetValue(field.Name, out var column)) continue;
                if (!TryRead(field.Value, column.Property.PropertyType, out var value))
                {
                    problem = $"a record's {column.Name} is not a {column.Property.PropertyType.Name}";
                    return null;
                }
                column.Set(record, value);
                if (column == mapping.Key) named = value is not (null or "");
                else if (column.Name == "Value") valued = true;
            }
            if (!named) { problem = "a record has no name"; return null; }
            if (!valued) { problem = "a record has no value"; return null; }
            records.Add(record);
        }
        return records.ToArray();
    }

    private static bool TryRead(JsonElement v, Type type, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            if (v.ValueKind != JsonValueKind.String) return false;
            value = v.GetString();
            return true;
        }
        if (type == typeof(long))
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt64(out var l)) return false;
            value = l;
            return true;
        }
        if (type == typeof(int))
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var i)) return false;
            value = i;
            return true;
        }
        if (type == typeof(double))
        {
            if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d)) { value = d; return true; }
            if (v.ValueKind == JsonValueKind.String && double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out d) && !double.IsFinite(d))
            {
                value = d;
                return true;
            }
            return false;
        }
        return false;
    }
}

using System.Globalization;
using System.Reflection;
using System.Text;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The save store: named 64-bit integers, doubles and strings, each kept with the digest of its name
/// and value. Everything is loaded into a cache when the application object is created; reads come from
/// the cache, writes update it at once and go to the database through the background writer.
/// </summary>
[ExecutionOrder(-900)]
public class DataHelper : Behaviour
{
    public const string OVERRIDE_NEW_VERSION = "OverrideNewVersion";
    public const string PAUSE_GAME_TIME_PREF = "DataHelper_pause_time";

    private static readonly MethodInfo LoadTableMethod =
        typeof(DataHelper).GetMethod(nameof(LoadTable), BindingFlags.Instance | BindingFlags.NonPublic)!;

    // Record type -> primary key -> record. The cached object is the one changed in place.
    private readonly Dictionary<Type, Dictionary<object, object>> _cache = new();
    private Context? _context;

    /// <summary>The storage behind the cache; null on a redundant copy.</summary>
    public IDataContainer? Data { get; private set; }

    /// <summary>The cache holds the whole database.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>What the player must be told about the save (a damaged file, writing that fails); scenes' dialog hosts show it.</summary>
    public SaveNotices Notices { get; } = new();

    // ---- creation -----------------------------------------------------------------------------

    protected override void OnCreate()
    {
        _context = GetComponent<Context>();
        if (IsRedundantCopy()) return;
        var types = GetDatabaseTypes();
        try
        {
            Data = GetNewDataContainer(types);
            foreach (var type in types) LoadTableMethod.MakeGenericMethod(type).Invoke(this, null);
        }
        catch (Exception e)
        {
            // The game goes on from memory; the player is told nothing is saved.
            Log.Exception(e is TargetInvocationException { InnerException: { } inner } ? inner : e, "opening the save");
            (Data as SqliteDataContainer)?.OnDestroy();
            Data = null;
            _cache.Clear();
            Notices.Raise(SaveNoticeKinds.Unavailable(AppInfo.DataFolder));
        }
        IsLoaded = true;
        CheckVersionMarker();
        AfterLoad();
    }

    /// <summary>The record types of the store, in the order of their tables.</summary>
    public IReadOnlyList<Type> RecordTypes => GetDatabaseTypes();

    protected virtual Type[] GetDatabaseTypes() => [typeof(PrefLong), typeof(HashedLong), typeof(HashedString), typeof(HashedDouble)];

    protected virtual IDataContainer GetNewDataContainer(Type[] types)
    {
        var manager = GetComponent<SqliteManager>() ?? GameObject.AddComponent<SqliteManager>();
        return new SqliteDataContainer(manager, types, Notices);
    }

    /// <summary>Runs after the cache is complete and the version marker was checked.</summary>
    protected virtual void AfterLoad() { }

    private void LoadTable<T>() where T : class
    {
        var table = TableOf(typeof(T));
        var mapping = TableMapping.Of<T>();
        foreach (var record in Data!.GetLoadedData<T>())
        {
            var key = mapping.GetKey(record);
            if (key is not null) table[key] = record;
        }
    }

    /// <summary>
    /// Stamps the version marker on a fresh store. An absent marker empties the store only when nothing
    /// else is in it (an install that predates the marker); beside a player's progress, or damaged, it is
    /// stamped again and logged: the marker must never cost the player the save.
    /// </summary>
    public void CheckVersionMarker()
    {
        var marker = Get<HashedLong>(OVERRIDE_NEW_VERSION);
        if (marker is null)
        {
            int others = _cache.Values.Sum(t => t.Count);
            if (others == 0)
            {
                Clear();
                SetLong(OVERRIDE_NEW_VERSION, 1);
                return;
            }
            Log.Warning($"[Save] version marker missing beside {others} saved values; stamped again, save kept");
            SetLong(OVERRIDE_NEW_VERSION, 1);
            return;
        }
        if (!Passes(marker))
        {
            Log.Error($"[Save] version marker damaged (v={marker.DamagedValue ?? marker.ValueText()}; h={marker.Hash}); stamped again, save kept");
            SetLong(OVERRIDE_NEW_VERSION, 1);
        }
        else if (marker.Value != 1)
        {
            Log.Warning($"[Save] version marker read {marker.Value}; stamped again, save kept");
            SetLong(OVERRIDE_NEW_VERSION, 1);
        }
    }

    // ---- named values -------------------------------------------------------------------------

    public long GetLong(string prefName)
    {
        var record = Get<HashedLong>(prefName);
        if (record is null) return 0;
        Check(record);
        return record.Value;
    }

    public double GetDouble(string prefName)
    {
        var record = Get<HashedDouble>(prefName);
        if (record is null) return 0;
        Check(record);
        return record.Value;
    }

    public string GetString(string prefName)
    {
        var record = Get<HashedString>(prefName);
        if (record is null) return "";
        Check(record);
        return record.Value ?? "";
    }

    public void SetLong(string prefName, long value)
    {
        var record = Get<HashedLong>(prefName) ?? new HashedLong(prefName);
        record.Value = value;
        record.Hash = GetHash(record);
        Set(record);
    }

    public void SetDouble(string prefName, double value)
    {
        var record = Get<HashedDouble>(prefName) ?? new HashedDouble(prefName);
        record.Value = value;
        record.Hash = GetHash(record);
        Set(record);
    }

    /// <summary>Checks the stored string first, so a damaged one fails and the new value is not written.</summary>
    public void SetString(string prefName, string value)
    {
        var record = Get<HashedString>(prefName);
        if (record is null) record = new HashedString(prefName);
        else Check(record);
        record.Value = value;
        record.Hash = GetHash(record);
        Set(record);
    }

    public long AppendLong(string prefName, long value) => AppendLong(prefName, value, long.MinValue, long.MaxValue);
    public long AppendLong(string prefName, long value, long min) => AppendLong(prefName, value, min, long.MaxValue);

    /// <summary>Adds to the stored value (stopping at the 64-bit limits rather than wrapping), then clamps.</summary>
    public long AppendLong(string prefName, long value, long min, long max)
    {
        var record = Get<HashedLong>(prefName);
        if (record is null) record = new HashedLong(prefName);
        else Check(record);
        record.Value = MathA.Clamp(MathA.SaturatingAdd(record.Value, value), min, max);
        record.Hash = GetHash(record);
        Set(record);
        return record.Value;
    }

    public double AppendDouble(string prefName, double value) => AppendDouble(prefName, value, -double.MaxValue, double.MaxValue);
    public double AppendDouble(string prefName, double value, double min) => AppendDouble(prefName, value, min, double.MaxValue);

    /// <summary>Adds to the stored value (stopping at the largest finite doubles rather than overflowing), then clamps.</summary>
    public double AppendDouble(string prefName, double value, double min, double max)
    {
        var record = Get<HashedDouble>(prefName);
        if (record is null) record = new HashedDouble(prefName);
        else Check(record);
        record.Value = MathA.Clamp(MathA.SaturatingAdd(record.Value, value), min, max);
        record.Hash = GetHash(record);
        Set(record);
        return record.Value;
    }

    public long GetPrefLong(string prefName) => Get<PrefLong>(prefName)?.Value ?? 0;

    public void SetPrefLong(string prefName, long value)
    {
        var record = Get<PrefLong>(prefName) ?? new PrefLong(prefName);
        record.Value = value;
        Set(record);
    }

    public long AppendPrefLong(string prefName, long appendValue)
    {
        var record = Get<PrefLong>(prefName) ?? new PrefLong(prefName);
        record.Value = MathA.SaturatingAdd(record.Value, appendValue);
        Set(record);
        return record.Value;
    }

    /// <summary>UTC date ticks of the last pause or close.</summary>
    public long GetPauseTime() => GetLong(PAUSE_GAME_TIME_PREF);

    // ---- records ------------------------------------------------------------------------------

    public T[] Get<T>() where T : class
        => _cache.TryGetValue(typeof(T), out var table) ? table.Values.Cast<T>().ToArray() : [];

    public T? Get<T>(object key) where T : class
        => _cache.TryGetValue(typeof(T), out var table) && table.TryGetValue(key, out var record) ? (T)record : null;

    /// <summary>
    /// Puts the record into the cache under its key (an integer key of 0 gets the next free number) and
    /// queues its write.
    /// </summary>
    public void Set<T>(T record) where T : class => SetRecord(record);

    public void Delete<T>(T record) where T : class
    {
        var mapping = TableMapping.Of(record.GetType());
        var key = mapping.GetKey(record);
        if (key is not null && _cache.TryGetValue(record.GetType(), out var table)) table.Remove(key);
        Data?.Delete(record);
    }

    private void SetRecord(object record)
    {
        var type = record.GetType();
        var mapping = TableMapping.Of(type);
        var table = TableOf(type);
        var key = mapping.GetKey(record);
        if (mapping.KeyIsInt && key is 0)
        {
            int next = table.Keys.OfType<int>().DefaultIfEmpty(0).Max() + 1;
            mapping.Key.Property.SetValue(record, next);
            key = next;
        }
        if (key is null) throw new ArgumentException($"{type.Name} has no key.", nameof(record));
        table[key] = record;
        Data?.Save(record);
    }

    private Dictionary<object, object> TableOf(Type type)
    {
        if (!_cache.TryGetValue(type, out var table)) _cache[type] = table = new Dictionary<object, object>();
        return table;
    }

    // ---- digest -------------------------------------------------------------------------------

    /// <summary>
    /// Passes a default value or one whose digest matches. Otherwise (a changed value, or one that could
    /// not be read) the value is reset to its default in the cache and the database and the damage is
    /// logged; the caller goes on with the default, so the change that found it is not lost.
    /// </summary>
    public bool Check<T>(T record) where T : class, IHashedRecord
    {
        if (Passes(record)) return true;
        string name = record.PrefName, valueText = record.DamagedValue ?? record.ValueText(), storedHash = record.Hash;
        string digestText = name + valueText;
        record.Reset();
        SetRecord(record);
        Log.Error("Value for '" + name + "' corrupted: v=" + valueText + "; h=" + storedHash + "; hs=" + digestText);
        return false;
    }

    private bool Passes(IHashedRecord record)
        => record.DamagedValue is null && (record.IsDefault() || HashMatches(record));

    /// <summary>MD5 of the name followed by the value's text, as 32 lowercase hex digits; empty for an empty text.</summary>
    public string GetHash<T>(T record) where T : class, IHashedRecord => GetHash((IHashedRecord)record);

    private static string GetHash(IHashedRecord record)
    {
        Span<byte> hash = stackalloc byte[16];
        return TryDigest(record, hash) ? Convert.ToHexStringLower(hash) : "";
    }

    // Every read checks its value: the digest is compared where it is computed, without a string.
    private static bool HashMatches(IHashedRecord record)
    {
        Span<byte> hash = stackalloc byte[16];
        if (!TryDigest(record, hash)) return record.Hash is { Length: 0 };
        Span<char> hex = stackalloc char[32];
        Convert.TryToHexStringLower(hash, hex, out _);
        return record.Hash is { } stored && hex.SequenceEqual(stored);
    }

    // Names and values are written straight into the bytes that are digested: the same text as
    // GetStringForHash, without building it (every saved change and every read pays for this on the main thread).
    // False when that text is empty (its digest is the empty text).
    private static bool TryDigest(IHashedRecord record, Span<byte> hash)
    {
        switch (record)
        {
            case HashedDouble d: return DigestOf(d.PrefName, d.Value, hash);
            case HashedLong l: return DigestOf(l.PrefName, l.Value, hash);
            case HashedString t: return DigestOf(t.PrefName, t.Value ?? "", hash);
            default: return DigestOf(record.GetStringForHash(), "", hash);
        }
    }

    private static bool DigestOf<TNumber>(string name, TNumber value, Span<byte> hash) where TNumber : IUtf8SpanFormattable
    {
        int max = Encoding.UTF8.GetMaxByteCount(name.Length) + 32;
        if (max > 512) return DigestOf(name + Format(value), "", hash);
        Span<byte> buffer = stackalloc byte[max];
        int length = Encoding.UTF8.GetBytes(name, buffer);
        if (!value.TryFormat(buffer[length..], out int written, typeof(TNumber) == typeof(double) ? "G15" : default, CultureInfo.InvariantCulture))
            return DigestOf(name + Format(value), "", hash);
        return DigestBytes(buffer[..(length + written)], hash);
    }

    private static bool DigestOf(string name, string value, Span<byte> hash)
    {
        // A name ending half way through a character pair is encoded together with the value, as one text.
        if (value.Length > 0 && name.Length > 0 && char.IsHighSurrogate(name[^1])) return DigestOf(name + value, "", hash);
        int max = Encoding.UTF8.GetMaxByteCount(name.Length + value.Length);
        Span<byte> buffer = max <= 512 ? stackalloc byte[512] : new byte[max];
        int length = Encoding.UTF8.GetBytes(name, buffer);
        length += Encoding.UTF8.GetBytes(value, buffer[length..]);
        return DigestBytes(buffer[..length], hash);
    }

    private static bool DigestBytes(ReadOnlySpan<byte> text, Span<byte> hash)
    {
        if (text.Length == 0) return false;
        Md5.HashData(text, hash);
        return true;
    }

    private static string Format<TNumber>(TNumber value) where TNumber : IUtf8SpanFormattable
        => value is double d ? HashedDouble.Format(d) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Digest(string text)
    {
        Span<byte> hash = stackalloc byte[16];
        return DigestOf(text, "", hash) ? Convert.ToHexStringLower(hash) : "";
    }

    // ---- whole store --------------------------------------------------------------------------

    /// <summary>Empties the cache of every type, drops pending writes and deletes every row.</summary>
    public virtual void Clear()
    {
        _cache.Clear();
        Data?.Clear();
    }

    /// <summary>Every cached record, by type.</summary>
    public virtual Dictionary<Type, object[]> GetData()
        => _cache.ToDictionary(kv => kv.Key, kv => kv.Value.Values.ToArray());

    /// <summary>
    /// Replaces everything with the given records, keeping the digests they carry, in one transaction.
    /// The records are checked first (each of a type of the store, with a name); on a bad one nothing is
    /// replaced and the error says which.
    /// </summary>
    public virtual void ApplyData(IReadOnlyDictionary<Type, object[]> data)
    {
        var types = GetDatabaseTypes();
        foreach (var (type, records) in data)
        {
            if (!types.Contains(type)) throw new ArgumentException($"{type.Name} is not a record type of the save.", nameof(data));
            var mapping = TableMapping.Of(type);
            foreach (var record in records)
            {
                if (record is null || record.GetType() != type) throw new ArgumentException($"A {type.Name} entry is not a {type.Name}.", nameof(data));
                if (mapping.GetKey(record) is null or "") throw new ArgumentException($"A {type.Name} record has no name.", nameof(data));
            }
        }
        RunBatch(() =>
        {
            Clear();
            foreach (var (_, records) in data)
                foreach (var record in records)
                    SetRecord(record);
        });
    }

    /// <summary>
    /// Runs <paramref name="changes"/> as one group: every change made inside reaches the database in one
    /// transaction, all of them or none, even if the game is killed. Reads inside see the changes at once.
    /// If <paramref name="changes"/> throws, what it changed so far is written as a group and the error goes on.
    /// </summary>
    public void RunBatch(Action changes)
    {
        var data = Data;
        data?.BeginGroup();
        try { changes(); }
        finally { data?.EndGroup(); }
    }

    // ---- pause and close ----------------------------------------------------------------------

    protected override void OnPause(bool paused)
    {
        if (!paused || Data is null || IsRedundantCopy()) return;
        SetLong(PAUSE_GAME_TIME_PREF, Clock.UtcTicks);
        Data.OnPause();
    }

    protected override void OnDestroyed()
    {
        if (Data is null || IsRedundantCopy()) return;
        SetLong(PAUSE_GAME_TIME_PREF, Clock.UtcTicks);
        Data.OnDestroy();
    }

    private bool IsRedundantCopy() => _context?.Redundant ?? false;
}

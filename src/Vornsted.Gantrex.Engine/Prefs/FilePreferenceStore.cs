using System.Globalization;
using System.Text.Json;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Preferences in a JSON file. Writes go to a freshly created temporary file that then replaces the real
/// one, so a crash mid-write never leaves a half-written store and nothing is written through a file or
/// link someone else left in the way. An entry that cannot be read is skipped on its own; a file that is
/// not a store at all is kept aside under a new name, never over an older copy.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    private readonly string _path;
    private bool _dirty;

    public FilePreferenceStore(string path)
    {
        _path = path;
        Load();
    }

    public string Path => _path;

    /// <summary>Where a save is written before it replaces the store.</summary>
    public string TemporaryPath => _path + ".tmp";

    /// <summary>Test seam: runs between writing the temporary file and replacing the real one.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(_path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException($"the file holds {doc.RootElement.ValueKind}, not entries");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (Read(p.Value) is { } value) Values[p.Name] = value;
                else Log.Warning($"[Preferences] skipped the unreadable entry \"{p.Name}\": {p.Value.GetRawText()}");
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = KeepAside();
            Log.Error($"[Preferences] could not read {_path} ({e.Message}); kept it as {aside ?? "nothing (it could not be copied)"} and started empty");
            Values.Clear();
        }
    }

    // An entry {"t": kind, "v": value} of a kind it really holds; null for anything else.
    private static object? Read(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("t", out var t) || t.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("v", out var v)) return null;
        switch (t.GetString())
        {
            case "i":
                return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null;
            case "f":
                float f;
                if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out f)) { }
                else if (v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f)) { }
                else return null;
                // A volume of NaN or infinity would play at any loudness: not a value.
                return float.IsFinite(f) ? f : null;
            case "s":
                return v.ValueKind == JsonValueKind.String ? v.GetString() : null;
            default:
                return null;
        }
    }

    // A copy beside the store with the time in its name; an older copy is never overwritten.
    private string? KeepAside()
    {
        string stamp = new DateTime(Clock.LocalTicks).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = _path + ".broken-" + stamp;
        for (int n = 2; File.Exists(aside); n++) aside = _path + ".broken-" + stamp + "-" + n;
        try
        {
            File.Copy(_path, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    protected override void Changed() => _dirty = true;

    // One write at a time, each taking its snapshot inside: saves from two threads never share the
    // temporary file, and the file always ends with the newest values.
    private readonly object _writeGate = new();

    public override void Save()
    {
        lock (_writeGate) Write();
    }

    private void Write()
    {
        string json;
        lock (Gate)
        {
            if (!_dirty && File.Exists(_path)) return;
            var obj = new Dictionary<string, Dictionary<string, object>>();
            foreach (var (k, v) in Values)
            {
                string t = v switch { int => "i", float => "f", _ => "s" };
                obj[k] = new Dictionary<string, object> { ["t"] = t, ["v"] = v };
            }
            json = JsonSerializer.Serialize(obj, WriteOptions);
            _dirty = false;
        }
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(_path))!;
            Directory.CreateDirectory(dir);
            var tmp = TemporaryPath;
            // Whatever is in the way (a torn earlier write, or a link planted there) goes, and the file is made new.
            File.Delete(tmp);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var fs = new FileStream(tmp, options))
            using (var w = new StreamWriter(fs))
            {
                w.Write(json);
                w.Flush();
                fs.Flush(true);
            }
            BeforeReplace?.Invoke(tmp);
            File.Move(tmp, _path, overwrite: true);
        }
        catch
        {
            // Not written: the next save must try again.
            lock (Gate) _dirty = true;
            throw;
        }
    }

    // Non-finite floats are written as "NaN" / "Infinity" so one bad value cannot stop every save.
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}

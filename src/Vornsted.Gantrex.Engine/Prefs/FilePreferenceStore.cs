using System.Text.Json;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Preferences in a JSON file. Writes go to a temporary file that then replaces the real one, so a
/// crash mid-write never leaves a half-written store. An unreadable file is logged and kept aside.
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

    /// <summary>Test seam: runs between writing the temporary file and replacing the real one.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(_path));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Object) continue;
                var type = p.Value.TryGetProperty("t", out var t) ? t.GetString() : null;
                if (!p.Value.TryGetProperty("v", out var v)) continue;
                object? value = type switch
                {
                    "i" when v.TryGetInt32(out var i) => i,
                    "f" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) => f,
                    "f" when v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var nf) => nf,
                    "s" when v.ValueKind == JsonValueKind.String => v.GetString()!,
                    _ => null,
                };
                if (value is not null) Values[p.Name] = value;
            }
        }
        catch (Exception e)
        {
            var aside = _path + ".broken";
            Log.Error($"[Preferences] could not read {_path} ({e.Message}); kept it as {aside} and started empty");
            try { File.Copy(_path, aside, true); } catch { /* best effort */ }
            Values.Clear();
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
            var tmp = _path + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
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

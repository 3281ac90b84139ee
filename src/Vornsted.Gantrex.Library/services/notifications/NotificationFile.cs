using System.Text.Json;
using System.Text.Json.Serialization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// notifications.json in the data folder: the next id, the channels and the kept notices. Written
/// whole to a temporary file, flushed and renamed over the old one, so a crash leaves one or the other.
/// </summary>
public sealed class NotificationFile
{
    public const string FileName = "notifications.json";

    public int NextId { get; set; } = 1;
    public List<NotificationChannel> Channels { get; set; } = new();
    public List<KeptNotice> Notices { get; set; } = new();

    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        TypeInfoResolver = NotificationJsonContext.Default,
    };

    /// <summary>The kept file; an empty one when there is none or it cannot be read (logged).</summary>
    public static NotificationFile Load(string path)
    {
        if (!File.Exists(path)) return new NotificationFile();
        try
        {
            var file = JsonSerializer.Deserialize<NotificationFile>(File.ReadAllText(path), Json) ?? new NotificationFile();
            file.Channels.RemoveAll(c => c is null || string.IsNullOrEmpty(c.Id));
            file.Notices.RemoveAll(n => n is null || n.Id <= 0);
            file.NextId = Math.Max(file.NextId, file.Notices.Count == 0 ? 1 : file.Notices.Max(n => n.Id) + 1);
            return file;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"[Notifications] could not read {path} ({e.Message}); starting with no notices");
            return new NotificationFile();
        }
    }

    /// <summary>Writes the file; a failure is logged and the notices stay in memory.</summary>
    public bool Save(string path)
    {
        var temp = path + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, this, Json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Notifications] could not write {path}: {e.Message}");
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }
}

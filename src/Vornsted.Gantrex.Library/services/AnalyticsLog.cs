/*
 * Turns analytics events into JSON text, one object to a line, and keeps them in a single file.
 * Append builds the line with Format and then writes it under the same lock Read takes, so within
 * the process a reader does not meet a half-written line. Formatting errors and the usual file
 * errors are logged and the event is dropped, so the caller carries on.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Where the analytics stand-ins put what a real service would have sent: one JSON line per event,
/// appended to a file in the data folder. Nothing leaves the device.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics-log.jsonl";

    /// <summary>
    /// Guards the file and _failureReported; events can come from more than one thread.
    /// </summary>
    private static readonly object Gate = new();
    private static bool _failureReported;

    public static string PathInDataFolder => Path.Combine(AppInfo.DataFolder, FileName);

    /// <summary>Appends one line: the time, the service, the event and its parameters.</summary>
    public static void Append(string service, string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters = null, string? installId = null)
    {
        string line;
        // Lazy parameter sequences are enumerated inside Format, so an error in a caller's query
        // is caught here too. Formatting stays outside the lock, which is then held only for file
        // work; two threads may therefore write their lines slightly out of time order.
        try { line = Format(service, eventName, parameters, installId); }
        catch (Exception e) { Log.Exception(e, "AnalyticsLog.Format"); return; }
        lock (Gate)
        {
            try
            {
                Directory.CreateDirectory(AppInfo.DataFolder);
                File.AppendAllText(PathInDataFolder, line + "\n", Encoding.UTF8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only the first write failure is reported, or a full disk would add a warning for
                // each event.
                if (_failureReported) return;
                _failureReported = true;
                Log.Warning($"[AnalyticsLog] cannot write {PathInDataFolder}: {e.Message}");
            }
        }
    }

    public static string Format(string service, string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters, string? installId)
    {
        using var stream = new MemoryStream();
        // The writer has to be disposed before the stream is read, because disposal flushes its
        // buffered text.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("time", new DateTime(Clock.UtcTicks, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("service", service);
            w.WriteString("event", eventName);
            if (installId is not null) w.WriteString("install_id", installId);
            w.WriteStartObject("params");
            if (parameters is not null)
                foreach (var (key, value) in parameters) WriteValue(w, key, value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter w, string key, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case bool b: w.WriteBoolean(key, b); break;
            case string s: w.WriteString(key, s); break;
            // JSON has no NaN or infinity and the writer throws on them, so such values fall
            // through to the default case and are written as text.
            case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
            case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
            case int or long or short or byte or uint or ulong or decimal:
                w.WriteNumber(key, Convert.ToDecimal(value, CultureInfo.InvariantCulture)); break;
            default: w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>The lines written so far (for tools and tests).</summary>
    public static IReadOnlyList<JsonElement> Read()
    {
        // A line that is not valid JSON makes the whole read throw. Clone gives each element its
        // own data, independent of the document it was parsed from.
        lock (Gate)
        {
            if (!File.Exists(PathInDataFolder)) return Array.Empty<JsonElement>();
            return File.ReadAllLines(PathInDataFolder)
                .Where(l => l.Length > 0)
                .Select(l => JsonDocument.Parse(l).RootElement.Clone())
                .ToList();
        }
    }
}

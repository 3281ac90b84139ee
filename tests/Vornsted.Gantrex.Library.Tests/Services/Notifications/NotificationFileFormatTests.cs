/*
 * Holds the layout of the kept notification file steady: the text that NotificationFile.Save
 * writes must equal what reflection-based serialization gives with the options below, and Load
 * must read such text back without loss. Sample supplies the same content to both sides.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

public sealed class NotificationFileFormatTests
{
    // The options as they were before the types were described at build time: the file must not change.
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>
    /// Builds an equal object on each call. One notice is complete and has Cyrillic text; the other
    /// leaves its text and icons unset but has a desktop id, so defaults and escaping are compared
    /// too.
    /// </summary>
    private static NotificationFile Sample() => new()
    {
        NextId = 7,
        Channels = { new NotificationChannel("barrel", "Barrel", "When a barrel is full", 3) },
        Notices =
        {
            new KeptNotice { Id = 5, Channel = "barrel", Title = "Full", Text = "Ваша бочка полна", SmallIcon = "s", LargeIcon = "l", FireTicks = 638_000_000_000_000_000, State = NoticeState.Unseen },
            new KeptNotice { Id = 6, Channel = "barrel", Title = "Back", FireTicks = 1, State = NoticeState.Shown, DesktopId = 42 },
        },
    };

    [Fact]
    public void The_kept_file_is_written_and_read_exactly_as_before()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, NotificationFile.FileName);
        Assert.True(Sample().Save(path));
        var written = File.ReadAllText(path);
        // Comparing whole texts also catches a change in property order, indentation or escaping.
        Assert.Equal(JsonSerializer.Serialize(Sample(), ByReflection), written);
        Assert.Contains("\"state\": \"unseen\"", written);

        // A file an earlier build wrote reads back whole.
        File.WriteAllText(path, JsonSerializer.Serialize(Sample(), ByReflection));
        var read = NotificationFile.Load(path);
        // Serializing both sides compares every written value without needing equality on the
        // types.
        Assert.Equal(JsonSerializer.Serialize(Sample(), ByReflection), JsonSerializer.Serialize(read, ByReflection));
    }
}

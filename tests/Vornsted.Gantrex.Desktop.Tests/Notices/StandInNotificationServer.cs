/*
 * Plays the desktop's notification service for tests: StartAsync connects to a bus, registers the
 * object as method handler and claims the service name. Incoming calls then reach
 * HandleMethodAsync, which reads the arguments, records them and replies. The test reads the
 * records through Notices and Closed, or polls them with WaitFor. Calls and test code may run on
 * different threads, so both lists and the id counter are used under one lock. Dispose closes the
 * connection the server made for itself.
 */
using Tmds.DBus.Protocol;

namespace Vornsted.Gantrex.Desktop.Tests.Notices;

/// <summary>
/// A small desktop notification service on the bus: it owns org.freedesktop.Notifications, answers
/// Notify with growing ids and records every notice and every close.
/// </summary>
internal sealed class StandInNotificationServer : IPathMethodHandler, IDisposable
{
    public sealed record Received(string AppName, uint ReplacesId, string AppIcon, string Summary, string Body, string[] Actions,
        Dictionary<string, VariantValue> Hints, int Timeout, uint Id);

    private readonly DBusConnection _connection;
    private readonly object _gate = new();
    private readonly List<Received> _notices = new();
    private readonly List<uint> _closed = new();
    /// <summary>
    /// The first notice gets id 40 and the next 41, including when ReplacesId names an earlier one.
    /// </summary>
    private uint _nextId = 40;

    private StandInNotificationServer(DBusConnection connection, bool bodyMarkup)
    {
        _connection = connection;
        BodyMarkup = bodyMarkup;
    }

    public static async Task<StandInNotificationServer> StartAsync(string address, bool bodyMarkup = true)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var server = new StandInNotificationServer(connection, bodyMarkup);
        // The handler goes in before the name is requested, so a client that finds the name owned
        // already has an object to answer it.
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync("org.freedesktop.Notifications");
        return server;
    }

    public bool BodyMarkup { get; }
    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    /// <summary>
    /// Returns a copy taken under the lock, so a test can enumerate it while further calls add
    /// notices.
    /// </summary>
    public IReadOnlyList<Received> Notices { get { lock (_gate) return _notices.ToArray(); } }
    public IReadOnlyList<uint> Closed { get { lock (_gate) return _closed.ToArray(); } }

    /// <summary>Waits (at most ten seconds) until the condition holds.</summary>
    public bool WaitFor(Func<StandInNotificationServer, bool> condition) => SpinWait.SpinUntil(() => condition(this), TimeSpan.FromSeconds(10));

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        switch (request.MemberAsString)
        {
            case "Notify":
            {
                // The body is read strictly in the order of the Notify arguments; the reader only
                // moves forward, so swapping two reads would misread what follows.
                var r = request.GetBodyReader();
                string app = r.ReadString();
                uint replaces = r.ReadUInt32();
                string icon = r.ReadString(), summary = r.ReadString(), body = r.ReadString();
                string[] actions = r.ReadArrayOfString();
                var hints = r.ReadDictionaryOfStringToVariantValue();
                int timeout = r.ReadInt32();
                uint id;
                // Taking the id and adding the record under one lock keeps the list in id order.
                // Both precede the reply, so a caller that has its id will find the notice in
                // Notices.
                lock (_gate)
                {
                    id = _nextId++;
                    _notices.Add(new Received(app, replaces, icon, summary, body, actions, hints, timeout, id));
                }
                context.Reply(IdReply(context, id));
                break;
            }
            case "CloseNotification":
            {
                uint id = request.GetBodyReader().ReadUInt32();
                lock (_gate) _closed.Add(id);
                context.Reply(EmptyReply(context));
                break;
            }
            case "GetCapabilities":
                // The flag given to StartAsync decides whether markup is advertised, which lets a
                // test play a server with plain text bodies only.
                context.Reply(CapabilitiesReply(context, BodyMarkup ? new[] { "body", "body-markup" } : new[] { "body" }));
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return ValueTask.CompletedTask;
    }

    private static MessageBuffer IdReply(MethodContext context, uint id)
    {
        // The signature has to match what is written: "u" is one unsigned integer, while the
        // capabilities reply uses "as", an array of strings.
        using var w = context.CreateReplyWriter("u");
        w.WriteUInt32(id);
        return w.CreateMessage();
    }

    private static MessageBuffer EmptyReply(MethodContext context)
    {
        using var w = context.CreateReplyWriter(null);
        return w.CreateMessage();
    }

    private static MessageBuffer CapabilitiesReply(MethodContext context, string[] capabilities)
    {
        using var w = context.CreateReplyWriter("as");
        w.WriteArray(capabilities);
        return w.CreateMessage();
    }

    public void Dispose() => _connection.Dispose();
}

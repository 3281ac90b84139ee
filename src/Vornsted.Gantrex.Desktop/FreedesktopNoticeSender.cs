/*
 * Sends notices to the desktop over D-Bus and closes them by the id the desktop returned.
 * ShowAsync and CloseAsync both get their connection from ConnectAsync, which opens one behind a
 * gate on first use and then shares it. While connecting it also asks whether bodies are read as
 * markup, and NotifyMessage relies on that answer. When ShowAsync finds the connection closed, it
 * forgets it and rethrows, so that notice fails and a later call connects afresh.
 */
using Tmds.DBus.Protocol;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Desktop;

/// <summary>
/// Shows the game's notices through the desktop's notification service on the session bus
/// (org.freedesktop.Notifications) and closes them again. Connects on first use; a lost connection
/// is made again on the next notice.
/// </summary>
public sealed class FreedesktopNoticeSender : INoticeSender, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string InterfaceName = "org.freedesktop.Notifications";

    private readonly string _address;
    private readonly string _appName;
    /// <summary>
    /// Lets one caller at a time through ConnectAsync, so notices sent together at the start share
    /// one connection; those waiting find it ready when they enter.
    /// </summary>
    private readonly SemaphoreSlim _connectGate = new(1, 1);
    private DBusConnection? _connection;
    /// <summary>
    /// Belongs to the current connection: set in ConnectAsync before the connection is published,
    /// and read only after ConnectAsync has returned.
    /// </summary>
    private bool _bodyMarkup;

    public FreedesktopNoticeSender(string address, string appName)
    {
        _address = address;
        _appName = appName;
    }

    /// <summary>A sender on the session bus, or null (logged) when the environment names none.</summary>
    public static FreedesktopNoticeSender? ForSessionBus(string appName)
    {
        var address = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");
        // A blank address counts as a missing one. The caller must handle null; Program then
        // registers no sender.
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Info("[Notifications] no session bus in this environment");
            return null;
        }
        return new FreedesktopNoticeSender(address, appName);
    }

    public async Task<uint> ShowAsync(DesktopNotice notice)
    {
        var connection = await ConnectAsync().ConfigureAwait(false);
        try
        {
            // The reply holds a single unsigned number, the id the desktop gave the notice. Keep
            // it, as CloseAsync needs it.
            return await connection.CallMethodAsync(NotifyMessage(connection, notice), (m, _) => m.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
        }
        catch (DBusConnectionClosedException)
        {
            Forget(connection);
            throw;
        }
    }

    public async Task CloseAsync(uint desktopId)
    {
        var connection = await ConnectAsync().ConfigureAwait(false);
        await connection.CallMethodAsync(CloseMessage(connection, desktopId)).ConfigureAwait(false);
    }

    private static MessageBuffer CloseMessage(DBusConnection connection, uint desktopId)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "CloseNotification", "u");
        writer.WriteUInt32(desktopId);
        return writer.CreateMessage();
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private MessageBuffer NotifyMessage(DBusConnection connection, DesktopNotice notice)
    {
        using var writer = connection.GetMessageWriter();
        // The signature lists the argument types in order, and the writes below must follow it
        // exactly: name, replaced id, icon, title, body, actions, hints, timeout. An unused
        // argument is still written, such as the empty action list.
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "Notify", "susssasa{sv}i");
        writer.WriteString(_appName);
        writer.WriteUInt32(0); // a new notice, replacing none
        writer.WriteString(FileUri(notice.IconPath));
        writer.WriteString(notice.Title);
        // Only the body is escaped, never the title. EscapeMarkup replaces the ampersand first, so
        // "a<b" becomes "a&lt;b" and the ampersand it adds is not escaped again.
        writer.WriteString(_bodyMarkup ? EscapeMarkup(notice.Body) : notice.Body);
        writer.WriteArray(Array.Empty<string>());
        var hints = new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(Urgency(notice.Importance)) };
        // The hint is left out when there is no image, whereas a missing icon is sent as an empty
        // string because its argument has a fixed place.
        if (notice.ImagePath is not null) hints["image-path"] = VariantValue.String(FileUri(notice.ImagePath));
        writer.WriteDictionary(hints);
        writer.WriteInt32(-1); // the desktop's own timeout
        return writer.CreateMessage();
    }

    // The channel importance of the game (4 = high) on the desktop's three urgencies: high and default are normal.
    internal static byte Urgency(int importance) => importance <= 2 ? (byte)0 : (byte)1;

    private static string FileUri(string? path) => path is null ? "" : new Uri(Path.GetFullPath(path)).AbsoluteUri;

    private async Task<DBusConnection> ConnectAsync()
    {
        // Waiting happens outside the try, so the finally releases the gate only after it was
        // really entered.
        await _connectGate.WaitAsync().ConfigureAwait(false);
        try
        {
            if (_connection is { } live) return live;
            var connection = new DBusConnection(_address);
            try
            {
                await connection.ConnectAsync().ConfigureAwait(false);
                _bodyMarkup = await HasBodyMarkupAsync(connection).ConfigureAwait(false);
            }
            catch
            {
                // A failure in connecting or in the capability query disposes the half-made
                // connection and leaves the field null, so the next call starts over.
                connection.Dispose();
                throw;
            }
            // Published last, so no other caller gets a connection whose markup answer is still
            // unknown.
            _connection = connection;
            return connection;
        }
        finally
        {
            _connectGate.Release();
        }
    }

    // Bodies are escaped only for a desktop that reads them as markup.
    private static async Task<bool> HasBodyMarkupAsync(DBusConnection connection)
    {
        var capabilities = await connection.CallMethodAsync(CapabilitiesMessage(connection), (m, _) => m.GetBodyReader().ReadArrayOfString(), null).ConfigureAwait(false);
        return capabilities.Contains("body-markup");
    }

    private static MessageBuffer CapabilitiesMessage(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "GetCapabilities");
        return writer.CreateMessage();
    }

    /// <summary>Text as markup shows it: the three characters markup reads are escaped.</summary>
    internal static string EscapeMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private void Forget(DBusConnection connection)
    {
        // Two notices may fail on the same lost connection. The first clears the field; the second
        // then finds null or a newer connection and must leave that one alone.
        if (!ReferenceEquals(_connection, connection)) return;
        _connection = null;
        connection.Dispose();
    }
}

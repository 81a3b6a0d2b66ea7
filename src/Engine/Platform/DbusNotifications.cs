using Spider.Engine.Logging;
using Spider.Engine.Resources;
using Tmds.DBus.Protocol;

namespace Spider.Engine.Platform;

/// <summary>
/// Notifications through the desktop's notification service ("org.freedesktop.Notifications") on
/// the session bus. The bus is reached on first use; while it or the service cannot be reached,
/// each notification is logged instead (the reason once), and the next call tries again.
/// </summary>
public sealed class DbusNotifications : IDesktopNotifications, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    // The service's default display time.
    private const int ServerChosenTimeout = -1;

    private readonly string _busAddress;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly LoggedNotifications _fallback = new();
    private readonly object _gate = new();
    private Task _queue = Task.CompletedTask;
    // Used only by the queued calls, one at a time.
    private DBusConnection? _connection;
    private bool _missingSaid;
    private bool _disposed;

    public DbusNotifications(string busAddress, MainThreadDispatcher dispatcher)
    {
        _busAddress = busAddress;
        _dispatcher = dispatcher;
    }

    public void Show(DesktopNotice notice, Action<uint>? shown = null) => Enqueue(async () =>
    {
        try
        {
            var id = await NotifyAsync(notice);
            if (shown is not null) _dispatcher.Post(() => shown(id));
        }
        catch (Exception e)
        {
            Failed(e);
            _fallback.Show(notice);
        }
    });

    public void Close(uint id) => Enqueue(async () =>
    {
        try
        {
            await CloseAsync(id);
        }
        catch (Exception e)
        {
            Failed(e);
        }
    });

    /// <summary>Waits until every call made so far has run; for a clean quit and for tests.</summary>
    public Task Drain()
    {
        lock (_gate) return _queue;
    }

    /// <summary>Closes the bus connection once the calls made so far have run; later calls are logged only.</summary>
    public void Dispose() => Enqueue(() =>
    {
        _disposed = true;
        Drop();
        return Task.CompletedTask;
    });

    private void Enqueue(Func<Task> work)
    {
        lock (_gate) _queue = _queue.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
    }

    private async Task<uint> NotifyAsync(DesktopNotice notice)
    {
        var connection = await ConnectAsync();
        MessageBuffer message;
        using (var writer = connection.GetMessageWriter())
        {
            writer.WriteMethodCallHeader(ServiceName, ObjectPath, ServiceName, "Notify", "susssasa{sv}i", MessageFlags.None);
            writer.WriteString(notice.Sender);
            writer.WriteUInt32(0);
            writer.WriteString("");
            writer.WriteString(notice.Title);
            writer.WriteString(notice.Body);
            writer.WriteArray(Array.Empty<string>());
            writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
            writer.WriteInt32(ServerChosenTimeout);
            message = writer.CreateMessage();
        }
        return await connection.CallMethodAsync(message, static (reply, _) => reply.GetBodyReader().ReadUInt32(), null);
    }

    private async Task CloseAsync(uint id)
    {
        var connection = await ConnectAsync();
        MessageBuffer message;
        using (var writer = connection.GetMessageWriter())
        {
            writer.WriteMethodCallHeader(ServiceName, ObjectPath, ServiceName, "CloseNotification", "u", MessageFlags.None);
            writer.WriteUInt32(id);
            message = writer.CreateMessage();
        }
        await connection.CallMethodAsync(message);
    }

    // A failed connection is not kept: a bus that comes up later is found by the next call.
    private async Task<DBusConnection> ConnectAsync()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_connection is { } open) return open;
        var connection = new DBusConnection(_busAddress);
        try
        {
            await connection.ConnectAsync();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        return _connection = connection;
    }

    private void Drop()
    {
        _connection?.Dispose();
        _connection = null;
    }

    // A closed connection is dropped, to be opened again by the next call; an error reply leaves it open.
    private void Failed(Exception e)
    {
        if (e is not DBusErrorReplyException) Drop();
        if (_missingSaid) return;
        _missingSaid = true;
        EngineLog.Warning($"Notifications: the desktop notification service cannot be reached ({e.Message.ReplaceLineEndings(" ")}); notifications are logged instead.");
    }
}

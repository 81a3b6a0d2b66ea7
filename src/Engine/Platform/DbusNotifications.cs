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

    private readonly string busAddress;
    private readonly MainThreadDispatcher dispatcher;
    private readonly LoggedNotifications fallback = new();
    private readonly object gate = new();
    private Task queue = Task.CompletedTask;
    // Used only by the queued calls, one at a time.
    private DBusConnection? connection;
    private bool missingSaid;
    private bool disposed;

    public DbusNotifications(string busAddress, MainThreadDispatcher dispatcher)
    {
        this.busAddress = busAddress;
        this.dispatcher = dispatcher;
    }

    public void Show(DesktopNotice notice, Action<uint>? shown = null) => Enqueue(async () =>
    {
        try
        {
            var id = await NotifyAsync(notice);
            if (shown is not null) dispatcher.Post(() => shown(id));
        }
        catch (Exception e)
        {
            Failed(e);
            fallback.Show(notice);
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
        lock (gate) return queue;
    }

    /// <summary>Closes the bus connection once the calls made so far have run; later calls are logged only.</summary>
    public void Dispose() => Enqueue(() =>
    {
        disposed = true;
        Drop();
        return Task.CompletedTask;
    });

    private void Enqueue(Func<Task> work)
    {
        lock (gate) queue = queue.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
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
        ObjectDisposedException.ThrowIf(disposed, this);
        if (this.connection is { } open) return open;
        var connection = new DBusConnection(busAddress);
        try
        {
            await connection.ConnectAsync();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        return this.connection = connection;
    }

    private void Drop()
    {
        connection?.Dispose();
        connection = null;
    }

    // A closed connection is dropped, to be opened again by the next call; an error reply leaves it open.
    private void Failed(Exception e)
    {
        if (e is not DBusErrorReplyException) Drop();
        if (missingSaid) return;
        missingSaid = true;
        EngineLog.Warning($"Notifications: the desktop notification service cannot be reached ({e.Message.ReplaceLineEndings(" ")}); notifications are logged instead.");
    }
}

/*
 * Answers notification calls on a bus so that tests can see what was sent. StartAsync connects,
 * registers the object and only then takes the service name; from there each call comes to
 * HandleMethodAsync, which records it in Shown or Closed and replies. Tests read the queues after
 * the sender has drained.
 */
using System.Collections.Concurrent;
using Spider.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Spider.Engine.Tests.Platform;

/// <summary>A desktop notification service on a test bus: records what it is asked to show and close, and numbers the notices from 41.</summary>
public sealed class FakeNotificationService : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection connection;
    private uint next = 41;

    private FakeNotificationService(DBusConnection connection) => this.connection = connection;

    public ConcurrentQueue<DesktopNotice> Shown { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public string Path => DbusNotifications.ObjectPath;

    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationService> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var service = new FakeNotificationService(connection);
        // Registered before the name is taken, so a caller that finds the name also finds the
        // object.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(DbusNotifications.ServiceName, RequestNameOptions.Default);
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var reader = context.Request.GetBodyReader();
        switch (context.Request.MemberAsString)
        {
            case "Notify":
                // The body is read in order: the sender, a number and a string that are skipped,
                // then title and body, which C# evaluates left to right as arguments.
                var sender = reader.ReadString();
                reader.ReadUInt32();
                reader.ReadString();
                // Recorded before the reply goes out, so a caller that has its reply can count on
                // the notice being in Shown.
                Shown.Enqueue(new DesktopNotice(sender, reader.ReadString(), reader.ReadString()));
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(next++);
                    context.Reply(writer.CreateMessage());
                }
                break;
            case "CloseNotification":
                Closed.Enqueue(reader.ReadUInt32());
                using (var writer = context.CreateReplyWriter(null))
                {
                    context.Reply(writer.CreateMessage());
                }
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    public void Dispose() => connection.Dispose();
}

using Spider.Engine.Platform;

namespace Spider.Game.Tests.Services;

/// <summary>A desktop notification service that shows at once: it records what it shows and closes, numbering the notices from 1.</summary>
public sealed class RecordingNotifications : IDesktopNotifications
{
    public List<DesktopNotice> Shown { get; } = [];

    public List<uint> Closed { get; } = [];

    public void Show(DesktopNotice notice, Action<uint>? shown = null)
    {
        Shown.Add(notice);
        shown?.Invoke((uint)Shown.Count);
    }

    public void Close(uint id) => Closed.Add(id);
}

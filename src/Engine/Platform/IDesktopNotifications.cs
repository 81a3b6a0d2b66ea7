namespace Spider.Engine.Platform;

/// <summary>
/// The desktop's notification service as the game sees it. Calls return at once and never throw:
/// the work runs in the background, one call after the other in the order they were made.
/// </summary>
public interface IDesktopNotifications
{
    /// <summary>Shows <paramref name="notice"/>; <paramref name="shown"/> gets the service's id for it, on the main thread, when the service showed it.</summary>
    void Show(DesktopNotice notice, Action<uint>? shown = null);

    /// <summary>Takes a notification the service showed (this run or an earlier one) off the screen; an id the service no longer knows is ignored.</summary>
    void Close(uint id);
}

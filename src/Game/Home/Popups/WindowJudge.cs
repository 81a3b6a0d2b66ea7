using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// A judge that opens one window: it wants to act only while that window is registered and its
/// feature has something waiting, so the queue never stops on a "coming soon" notice.
/// </summary>
public abstract class WindowJudge(ViewId window) : IHomePopupJudge
{
    /// <summary>Whether the feature has something waiting for the player now.</summary>
    protected abstract bool IsWaiting();

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => ComingSoonUI.IsBuilt(window) && IsWaiting();

    public abstract void TryProcessEventOneByOne(HomeUI home);
}

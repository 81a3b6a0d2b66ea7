using Spider.Game.Ui;

namespace Spider.Game.Foundation;

/// <summary>
/// An interval action that holds one input lock from its first frame until the call in which its
/// work runs, and gives that one lock back right after it, once.
/// </summary>
public sealed class ViewLockQueueAction : IntervalQueueAction
{
    private bool released;

    public bool blocked { get; private set; }

    public override void Execute()
    {
        if (!blocked)
        {
            InputBlockMgr.Instance.AddLockToView();
            blocked = true;
        }
        base.Execute();
        if (started && !released)
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            released = true;
        }
    }
}

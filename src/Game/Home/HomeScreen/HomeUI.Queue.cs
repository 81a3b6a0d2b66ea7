using Spider.Game.Ui;

namespace Spider.Game.Home;

// The popup queue: each run asks the judges in order and lets the first that says yes act; each
// judge it passes on the way does what reaching it does (asking alone changes nothing). It runs
// again when the home screen is continued: after its open animation, at every reveal, and when a
// step that opened nothing ends.
public sealed partial class HomeUI
{
    public const float DefaultOneByOneDelay = 0.015f;

    /// <summary>The window still exists, is the top window, and no deal is being started.</summary>
    public bool CanContinueWithOneByOne() => !Node.IsDestroyed && IsTop && !willEnterLevel;

    /// <summary>Schedules one run of the queue after the current delay, holding the input lock until then.</summary>
    public void ContinueWithOneByOne()
    {
        if (!CanContinueWithOneByOne()) return;
        var delay = delayBeforeOneByOneEvent > 0 ? delayBeforeOneByOneEvent : DefaultOneByOneDelay;
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(delay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            if (!CanContinueWithOneByOne()) return;
            delayBeforeOneByOneEvent = 0;
            ProcessEventOneByOne();
        });
    }

    /// <summary>One run of the queue now; true when a judge acted.</summary>
    public bool ProcessEventOneByOne()
    {
        if (!CanContinueWithOneByOne()) return false;
        foreach (var judge in judgeList)
        {
            if (judge.CheckWillTriggerEventOneByOne(uiData))
            {
                GameLogger.Log("HomeUI one by one: " + judge.GetType().Name);
                judge.TryProcessEventOneByOne(this);
                return true;
            }
            judge.PassedOneByOne(this);
        }
        return false;
    }

    /// <summary>Whether any judge would act, asked in order without open data up to the first yes; asking changes nothing.</summary>
    public bool CheckWillTriggerEventOneByOne() => judgeList.Any(judge => judge.CheckWillTriggerEventOneByOne(null));

    public bool CanOpenOneByone() => CanContinueWithOneByOne() && CheckWillTriggerEventOneByOne();

    public void SetDelayBeforeOneByOne(float seconds) => delayBeforeOneByOneEvent = seconds;

    public void SetBlockOneByOneOnReveal(bool block) => blockOneByOneOnReveal = block;

    public void SetBlockShowItemsOnReveal(bool block) => blockShowItemsOnReveal = block;
}

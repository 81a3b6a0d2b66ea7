using System.Collections;

namespace Spider.Game.Events;

// The level-up, played once when the window opens after a level was gained: the header fills its
// last point, the reached row opens and the separator moves down to the new level. And the guide of
// the first opening: the track scrolls down and back, then the help shows.
public sealed partial class PassportActivityUI
{
    public const float GuideDownTime = 2f, GuideBackTime = 1f, GuidePause = 0.3f, GuideScrollY = 1000;

    private void StartLevelUp()
    {
        if (model is null || one is null) return;
        Lock();
        model.levelUp = false;
        var reached = one.curLevel - 1;
        PlaceSeparator(reached);
        ScrollTo(reached);
        var cost = model.Cost(reached) ?? 1;
        ShowHeader(reached, cost - 1, cost);
        DelayCallMgr.Instance.StartTask(Node, LevelUpI(reached, cost));
    }

    private IEnumerator LevelUpI(int reached, int cost)
    {
        if (rowItems.Count < allLevelInfo.Count) GameLogger.Log("Error In LevelUpI", LogLevel.Error, LogTag.Default);
        yield return null;
        var row = reached >= 0 && reached < rowItems.Count ? rowItems[reached] : null;
        row?.ShowLockState();
        SoundConfigMgr.Instance.PlayAudio(PassportConst.PassportLevelUpSound(CurrentId));
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        levelSlider.UpdateProgress(1, true);
        yield return DelayCallMgr.Instance.GetWaitTimer(0.4f);
        levelPText.Text = string.Create(CultureInfo.InvariantCulture, $"{cost}/{cost}");
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        row?.RefreshUI();
        TweenShortcuts.DoAnchorMove(separator.Transform, new Vector2(0, SeparatorY(reached + 1)), 1f);
        yield return DelayCallMgr.Instance.GetWaitTimer(1.55f);
        Unlock();
    }

    private void PlayGuide()
    {
        Lock();
        var content = contentRect;
        var back = new Vector2(content.AnchoredPosition.X, 20);
        TweenShortcuts.DoAnchorMove(content, new Vector2(back.X, Math.Min(GuideScrollY, Math.Max(0, content.SizeDelta.Y - ViewHeight))), GuideDownTime).onComplete = () =>
            DelayCallMgr.Instance.DelayCall(Node, GuidePause, () =>
                TweenShortcuts.DoAnchorMove(content, back, GuideBackTime).onComplete = () =>
                    DelayCallMgr.Instance.DelayCall(Node, GuidePause, () =>
                    {
                        help.SetActive(true);
                        Unlock();
                    }));
    }
}

namespace Spider.Game.Ui;

// The daily-task tip: shown with the bar one short of the target, filled 0.6 s later, closed 2.5 s after the show.
public sealed partial class GlobalTipItem
{
    public void ShowDailyTaskTip(string info, int newTargetValue, int totalValue)
    {
        animator?.Node.SetActive(true);
        finishedMarkLayer?.SetActive(false);
        effectLayer?.SetActive(false);
        messageLayer?.SetActive(false);
        dailyTaskLayer?.SetActive(true);
        if (dailyTaskText != null) dailyTaskText.Text = info;
        SetCaption(newTargetValue - 1, totalValue);
        dailyTaskProgressBar?.UpdateProgress(Fraction(newTargetValue - 1, totalValue), false);
        DelayCallMgr.Instance.DelayCall(Node, FillDelay, () => Fill(newTargetValue, totalValue));
        ShowDailyTaskTipInner();
    }

    private void ShowDailyTaskTipInner()
    {
        isClosing = false;
        delayBeforeCloseTime = DefaultDelayBeforeClose;
        openAnimEndAction?.Invoke();
        animator?.Play(AnimStateNames.Open);
        DelayCallMgr.Instance.DelayCall(Node, delayBeforeCloseTime, () => CloseDailyTaskTip());
    }

    private void Fill(int newTargetValue, int totalValue)
    {
        effectLayer?.SetActive(true);
        if (dailyTaskProgressBar == null) return;
        dailyTaskProgressBar.customAnimTime = FillTime;
        dailyTaskProgressBar.UpdateProgress(Fraction(newTargetValue, totalValue), true, () =>
        {
            SetCaption(newTargetValue, totalValue);
            finishedMarkLayer?.SetActive(true);
            effectLayer?.SetActive(false);
        });
    }

    private void SetCaption(int value, int total) =>
        dailyTaskProgressBar?.UpdateDisplayContent(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, total));

    // A task with no target has nothing to show: the bar stays empty rather than dividing by zero.
    private static float Fraction(int value, int total) => total > 0 ? (float)value / total : 0;
}

/*
 * Lays out one task row and keeps it in step with the day's record. Build creates the nodes and
 * stores the task's kind and index; Init must follow, because it binds the two buttons and fills
 * in the texts. UpdateProgressBeforeAni reads DailyTaskCtrl afresh on each call, so the row holds
 * no counts of its own and can be refreshed after a claim.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>One row of the daily task window: what to do, its task points, the progress, and go, claim or the done tick.</summary>
public sealed class DailyTaskOneTaskItem : Component
{
    public const float Height = 190;

    public DailyTaskType taskType;
    /// <summary>
    /// Index within the kind, not the row's place in the window: 0 to 2 for the normal tasks, 0 for
    /// the challenge.
    /// </summary>
    public int innerIndexOfType;
    public Label taskPointCountText = null!;
    public Label textDesText = null!;
    public BaseProgressBarUIController progressBar = null!;
    public Image finishedMarkImage = null!;
    public BaseButtonWithTextController startBtn = null!;
    public BaseButtonWithTextController claimBtn = null!;
    /// <summary>
    /// The window reads this icon's position as the start of the task point's flight.
    /// </summary>
    public Node flyTaskPointGo = null!;

    public static DailyTaskOneTaskItem Build(Node parent, Vector2 at, DailyTaskType type, int index)
    {
        // The window spaces rows by Height, so taking 16 off leaves a gap of that size between
        // plates.
        var node = UiBuilder.Place(parent, $"Task{type}{index}", at, new Vector2(880, Height - 16));
        RewardParts.Plate(node, UiStyle.PanelEdge.WithAlpha(0.4f));
        var item = node.AddComponent(new DailyTaskOneTaskItem { taskType = type, innerIndexOfType = index });
        item.textDesText = RewardParts.Caption(node, "Description", new Vector2(-70, 40), new Vector2(480, 70), UiStyle.SmallSize, UiStyle.Ink, bold: true);
        item.textDesText.Alignment = TextAlignment.Left;
        item.progressBar = ProgressBarPrefab.Build(node, new Vector2(-80, -34), 460);
        item.flyTaskPointGo = RewardParts.Icon(node, "TaskPoint", new Vector2(-390, 40), 56, "Images_ItemIcon_item_icon_star").Node;
        item.taskPointCountText = RewardParts.Caption(node, "TaskPoints", new Vector2(-390, -20), new Vector2(90, 50), UiStyle.SmallSize, UiStyle.Title, bold: true);
        item.startBtn = RowButton(node, "StartBtn", UiStyle.ButtonBlue, RewardParts.Text("dailytask_go"));
        item.claimBtn = RowButton(node, "ClaimBtn", UiStyle.ButtonGreen, RewardParts.Text("win_claim"));
        item.finishedMarkImage = RewardParts.Icon(node, "FinishedMark", new Vector2(330, 0), 120, "Images_ItemIcon_done_tick");
        return item;
    }

    private static BaseButtonWithTextController RowButton(Node node, string name, Spider.Engine.Core.Color colour, string caption)
    {
        // Both buttons and the done tick sit at x 330, so UpdateProgressBeforeAni has to choose
        // which of them shows.
        var button = UiBuilder.Button(node, name, new Vector2(330, 0), colour, caption);
        button.Transform.SizeDelta = new Vector2(220, 110);
        button.text!.Transform.SizeDelta = new Vector2(200, 90);
        return button;
    }

    /// <summary>Binds the start and claim actions and fills the row from the day's counts.</summary>
    public void Init(DailyTaskCtrl tasks, Action startAction, Action claimAction)
    {
        startBtn.Init(startAction, true);
        // The button goes dead before the claim runs, so a second tap cannot start another one.
        // UpdateProgressBeforeAni enables it again, which also lets a refused claim be retried.
        claimBtn.Init(() =>
        {
            claimBtn.SetButtonState(false);
            claimAction();
        }, true);
        UpdateProgressBeforeAni(tasks);
    }

    public void UpdateProgressBeforeAni(DailyTaskCtrl tasks)
    {
        var challenge = taskType == DailyTaskType.Challenge;
        // A target list shorter than the index yields 0, which the progress line below must not
        // divide by.
        var target = challenge ? tasks.challengLevelCountCostInConfig : tasks.normalLevelCountsCostInConfig.ElementAtOrDefault(innerIndexOfType);
        var count = challenge ? tasks.GetFinishedChallengeLevelCount(true) : tasks.GetFinishedNormalLevelCount(true);
        textDesText.Text = TextConfigMgr.Instance.GetCountText(challenge ? "dailytask_task1" : "dailytask_task2", target);
        taskPointCountText.Text = tasks.pointCountPerTaskInConfig.ToString(CultureInfo.InvariantCulture);
        // The cast avoids integer division: 2 of 5 gives 0.4, and 7 of 5 is clamped to 1. The text
        // below caps the count likewise, showing 5/5.
        progressBar.UpdateProgress(target <= 0 ? 1 : Math.Clamp(count / (float)target, 0, 1), false);
        progressBar.UpdateDisplayContent(Math.Min(count, target).ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture));
        // Finished comes from how many targets are reached, not from this row's own target. With
        // targets 1, 3 and 5 and three wins, two are reached, so rows 0 and 1 are finished.
        var finished = tasks.CheckTaskFinished(taskType, innerIndexOfType, true);
        var claimed = tasks.CheckClaimedByTypeAndIndex(taskType, innerIndexOfType);
        startBtn.Node.SetActive(!finished);
        claimBtn.Node.SetActive(finished && !claimed);
        claimBtn.SetButtonState(true);
        finishedMarkImage.Node.SetActive(claimed);
    }

    public void SetButtonState(bool enabled)
    {
        startBtn.SetButtonState(enabled);
        claimBtn.SetButtonState(enabled);
    }
}

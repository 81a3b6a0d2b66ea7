using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>Asks before leaving a deal: close, continue the deal, or leave and lose the listed rewards.</summary>
public sealed class LeaveGameTipsUI : GameDialogWindow
{
    private LeaveGameTipsData? uiData;

    public BaseButtonWithTextController continueBtn { get; private set; } = null!;

    public BaseButtonWithTextController leaveBtn { get; private set; } = null!;

    public static void Show(LeaveGameTipsData? data) => UIMgr.Show(ViewId.LeaveGameTipsUI, data);

    public static Node Build() => Build<LeaveGameTipsUI>(nameof(LeaveGameTipsUI), "leave_title", 0);

    /// <summary>Keeps the data; without it the fault is logged and the buttons only close the window.</summary>
    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as LeaveGameTipsData;
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        leaveBtn.RefreshText(LeaveText(uiData));
    }

    /// <summary>The leave button's text in the player's language: the data's text, then the rewards that leaving loses, as "[2 Passport] will be lost.".</summary>
    public static string LeaveText(LeaveGameTipsData? data)
    {
        if (data is null) return "";
        var rewards = string.Join(", ", data.rewardDic.Select(r => r.Value.ToString(CultureInfo.InvariantCulture) + " " + ScreenTexts.Get("leave_reward_" + (int)r.Key)));
        return data.leaveText + "\n" + ScreenTexts.Format("leave_rewards_lost", rewards);
    }

    protected override void Compose()
    {
        continueBtn = AddButton("continueBtn", ScreenTexts.Get("leave_continue"), UiStyle.ButtonGreen, OnContinue);
        leaveBtn = AddButton("leaveBtn", "", UiStyle.ButtonOrange, OnLeave);
        if (leaveBtn.text != null) leaveBtn.text.FontSize = UiStyle.SmallSize * 0.8f;
    }

    private void OnContinue()
    {
        CloseView();
        uiData?.ContinueAction?.Invoke();
    }

    private void OnLeave()
    {
        CloseViewImmediately();
        uiData?.LeaveAction?.Invoke();
    }
}

/*
 * Tells the player that the passport has unlocked and leads on to the passport window. Show passes
 * the home screen along as data, and InitExternalData fills in the texts, requests the icons and
 * sets up the buttons. Both buttons end in CloseView, and the passport window is opened from
 * AfterClose, so neither handler opens it itself.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The passport has just unlocked; however it is closed, the passport window opens after it.</summary>
public sealed class PassportUnlockUI : CommonDialogWindow
{
    public BaseButtonWithTextController? goBtn;
    public BaseButtonController? closeBtn;
    public Label? title, text;
    public PassportUnlockUIData? uiData;
    private PassportIconMgr[] iconMgrs = [];

    protected override IEnumerable<BaseButtonController?> Buttons => [goBtn, closeBtn];

    public static void Show(HomeUI? homeUI) => UIMgr.Show(ViewId.PassportUnlock, new PassportUnlockUIData { homeUI = homeUI });

    public static Node Build()
    {
        var parts = PassportPopupParts.Build(nameof(PassportUnlockUI), "passport_unlock_go", UiStyle.ButtonGreen);
        return parts.Root.AddComponent(new PassportUnlockUI
        {
            goBtn = parts.Ok, closeBtn = parts.Close, title = parts.Title, text = parts.Text, iconMgrs = parts.Icons,
        }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as PassportUnlockUIData;
        if (title != null) title.Text = PassportPopupParts.ThemeTitle("home_entry_passport");
        if (text != null) text.Text = RewardParts.Text("passport_unlock_desc");
        // No callback is passed, as this popup does not wait for its icons before showing.
        foreach (var icon in iconMgrs) icon.RefreshIcon(PassportPopupParts.CurrentId, true, null);
        goBtn?.Init(OnGoClick);
        closeBtn?.Init(CloseView);
    }

    public void OnGoClick()
    {
        // Set before closing, and on this path alone: the close button goes straight to CloseView
        // and leaves the home screen's setting untouched.
        uiData?.homeUI?.SetBlockOneByOneOnReveal(true);
        CloseView();
        AnalyticsEventMgr.LogEvent("U_P_C", [], false);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        PassportConst.ShowPassportUI();
    }
}

/*
 * Shows the reminder request as a dialog and carries out the player's answer. Show packs the
 * moment, the exit flag and the callback into one data object; Build assembles the nodes, and
 * InitExternalData stores that data, lays out the buttons for it and wires their clicks. Each
 * button logs an event and closes the view; OK also switches the notification setting on, and exit
 * saves and quits. The stored data steers the rest, as Code takes the event prefix and AfterClose
 * the callback from it.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// Asks the player to turn the game's reminders on. A desktop needs no permission for them, so
/// OK switches the setting on and closes; from the quit path a third button saves and quits.
/// </summary>
public sealed class NotificationRequestPopUpUI : CommonDialogWindow
{
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? okBtn { get; set; }
    public BaseButtonWithTextController? exitBtn { get; set; }
    public Label? desText { get; set; }
    public Label? titleText { get; set; }
    public NotificationRequestUIData? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, okBtn, exitBtn];

    /// <summary>
    /// The prefix follows the layout: an opening logs TC_NO2_OP with the exit button and TC_NO1_OP
    /// without it. It reads uiData, which must therefore be set before the first event.
    /// </summary>
    private string Code => uiData?.withExitBtn == true ? "TC_NO2_" : "TC_NO1_";

    /// <summary>Opens the request for the moment <paramref name="position"/> (a <see cref="NotifyRequestPos"/>); <paramref name="afterClose"/> runs once it has closed.</summary>
    public static void Show(int position, bool showExitButton, Action? afterClose = null) =>
        UIMgr.Show(ViewId.NotificationRequestPopUpUI,
            new NotificationRequestUIData { pos = (NotifyRequestPos)position, withExitBtn = showExitButton, afterClose = afterClose });

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(NotificationRequestPopUpUI));
        var half = UiStyle.ButtonWidth / 2 + 20;
        var window = parts.Root.AddComponent(new NotificationRequestPopUpUI
        {
            titleText = parts.Title,
            desText = parts.Content,
            closeBtn = parts.Close,
            exitBtn = UiBuilder.Button(parts.Panel, "Exit", new System.Numerics.Vector2(-half, DialogParts.ButtonRow), UiStyle.ButtonBlue),
            okBtn = UiBuilder.Button(parts.Panel, "Ok", new System.Numerics.Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type becomes null here; the window then logs an error but carries on
        // without the exit button and with Cold as its moment.
        uiData = data as NotificationRequestUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        var withExit = uiData?.withExitBtn == true;
        if (titleText != null) titleText.Text = Text("notify_title");
        if (desText != null) desText.Text = Text(withExit ? "notify_exit_des" : "notify_des");
        exitBtn?.Node.SetActive(withExit);
        // OK stands centred when alone; beside exit it moves right by the offset Build gave exit
        // to the left, which puts their positions ButtonWidth + 40 apart.
        if (okBtn != null) okBtn.Transform.AnchoredPosition = new System.Numerics.Vector2(withExit ? UiStyle.ButtonWidth / 2 + 20 : 0, DialogParts.ButtonRow);
        okBtn?.RefreshText(Text("notify_turn_on"));
        exitBtn?.RefreshText(Text("notify_quit"));
        closeBtn?.Init(OnCloseBtnClick);
        okBtn?.Init(OnOkBtnClick);
        exitBtn?.Init(OnExitBtnClick);
        var position = uiData?.pos ?? NotifyRequestPos.Cold;
        AnalyticsEventMgr.LogEvent(Code + "OP", [new AnalyticsParam("pos", position.ToString())], false);
        if (position != NotifyRequestPos.Quit) LogicCenter.Instance.playerInfoCtrl?.OnShowNotifyRequestUI(position);
    }

    public void OnCloseBtnClick()
    {
        AnalyticsEventMgr.LogEvent(Code + "CL", [], false);
        CloseView();
    }

    public void OnOkBtnClick()
    {
        AnalyticsEventMgr.LogEvent(Code + "TU", [], false);
        if (LogicCenter.Instance.settingCtrl is { } settings) settings.SetNotificationPermitted(true);
        CloseView();
    }

    public void OnExitBtnClick()
    {
        // Matches Code, since InitExternalData activates this button only with withExitBtn set.
        AnalyticsEventMgr.LogEvent("TC_NO2_EX", [], false);
        SaveLoadMgr.Instance.OnApplicationQuitManually();
        CloseView();
        GameHost.Loop?.Quit();
    }

    public override void BeforeClose()
    {
        GameLogger.Log("NotificationRequestPopUpUI BeforeClose...");
        base.BeforeClose();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        GameLogger.Log("NotifyPopUI CloseView...");
        if (uiData?.afterClose is not { } afterClose) return;
        // Cleared before the call, so the callback runs at most once for this data object even if
        // AfterClose comes again.
        uiData.afterClose = null;
        afterClose();
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}

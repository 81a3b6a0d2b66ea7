/*
 * Tells the player that the activity has ended, with the theme's title and icons and two buttons
 * that both just close the window. Show records the popup state before opening it, and
 * InitExternalData fills in what Build laid out.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The running activity's open period is over.</summary>
public sealed class PassportEndTipUI : CommonDialogWindow
{
    public BaseButtonController? btnClose;
    public BaseButtonWithTextController? okBtn;
    public Label? text, title;
    public PassportIconMgr[] iconMgrs = [];

    protected override IEnumerable<BaseButtonController?> Buttons => [btnClose, okBtn];

    public static void Show()
    {
        // Recorded on showing, not on closing, so it holds however the window is dismissed.
        // Without a controller this step is skipped and the window is still requested.
        Boot.LogicCenter.Instance.passportActivityCtrl?.SetHasShowedEndPopState(PassportPopState.StartAndOpenPop);
        UIMgr.Show(ViewId.PassportEndTip, null);
    }

    public static Node Build()
    {
        var parts = PassportPopupParts.Build(nameof(PassportEndTipUI), "common_ok", UiStyle.ButtonGreen);
        return parts.Root.AddComponent(new PassportEndTipUI
        {
            btnClose = parts.Close, okBtn = parts.Ok, title = parts.Title, text = parts.Text, iconMgrs = parts.Icons,
        }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (title != null) title.Text = PassportPopupParts.ThemeTitle("home_entry_passport");
        if (text != null) text.Text = RewardParts.Text("passport_end_desc");
        // Icons are refreshed here and not in Build, so they follow the activity current at
        // initialisation.
        foreach (var icon in iconMgrs) icon.RefreshIcon(PassportPopupParts.CurrentId, false, null);
        btnClose?.Init(CloseView);
        okBtn?.Init(CloseView);
    }
}

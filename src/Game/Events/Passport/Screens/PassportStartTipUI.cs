/*
 * Announces a new passport activity in a popup that stays transparent until its icons are ready.
 * InitExternalData resets the state, requests the icons and starts a timer; the last icon callback
 * or the timer, whichever comes first, fades the panel in through Open. Both buttons run
 * OnClickClose, which fades out, closes the window after a delay and opens the passport window.
 * The opened and closing flags make each of these two steps run once per opening.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// A new activity has started: the popup shows once the theme's icons have loaded (at most after
/// <see cref="IconWaitSeconds"/>), and its buttons lead into the passport window.
/// </summary>
public sealed class PassportStartTipUI : CommonDialogWindow
{
    public const float IconWaitSeconds = 5f;
    public const float CloseAnimSeconds = 0.45f;
    public const float FadeSeconds = 0.25f;

    public BaseButtonController? btnClose;
    public BaseButtonWithTextController? okBtn;
    public Label? text, title;
    public CanvasGroup? animator;
    public PassportIconMgr[] iconMgrs = [];
    public int loadedIconCount;
    public PassportUnlockUIData? uiData;
    private bool opened, closing;

    protected override IEnumerable<BaseButtonController?> Buttons => [btnClose, okBtn];

    public static void Show(HomeUI? homeUI)
    {
        Boot.LogicCenter.Instance.passportActivityCtrl?.SetHasShowedStartPopState(PassportPopState.StartAndOpenPop);
        UIMgr.Show(ViewId.PassportStartTip, new PassportUnlockUIData { homeUI = homeUI });
    }

    public static Node Build()
    {
        var parts = PassportPopupParts.Build(nameof(PassportStartTipUI), "common_ok", UiStyle.ButtonGreen);
        return parts.Root.AddComponent(new PassportStartTipUI
        {
            btnClose = parts.Close, okBtn = parts.Ok, title = parts.Title, text = parts.Text, iconMgrs = parts.Icons,
            animator = parts.Panel.AddComponent(new CanvasGroup()),
        }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type gives null, and closing then skips the home screen calls.
        uiData = data as PassportUnlockUIData;
        (loadedIconCount, opened, closing) = (0, false, false);
        btnClose?.Init(OnClickClose);
        okBtn?.Init(OnClickClose);
        // Set before the icons are requested, so that a callback cannot start the fade-in and have
        // its alpha reset afterwards.
        if (animator != null) animator.Alpha = 0;
        if (title != null) title.Text = PassportPopupParts.ThemeTitle("home_entry_passport");
        if (text != null) text.Text = RewardParts.Text("passport_start_desc");
        foreach (var icon in iconMgrs) icon.RefreshIcon(PassportPopupParts.CurrentId, true, OnLoadIconFinished);
        // Covers icons that never report back: the popup then appears after 5 s with whatever has
        // loaded.
        DelayCallMgr.Instance.DelayCall(Node, IconWaitSeconds, Open);
    }

    public void OnLoadIconFinished()
    {
        loadedIconCount++;
        // With the three icons of the shared build, the third callback opens the popup.
        if (loadedIconCount == iconMgrs.Length) Open();
    }

    private void Open()
    {
        if (opened || animator is null) return;
        opened = true;
        TweenShortcuts.DoFade(animator, 1, FadeSeconds);
    }

    public void OnClickClose()
    {
        // A second click during the fade would otherwise schedule another close and open the
        // passport window twice.
        if (closing) return;
        closing = true;
        if (animator != null) TweenShortcuts.DoFade(animator, 0, FadeSeconds);
        // The 0.45 s delay outlasts the 0.25 s fade, so the panel is fully transparent before the
        // window closes.
        DelayCallMgr.Instance.DelayCall(Node, CloseAnimSeconds, () =>
        {
            // The home screen's blocks are set before CloseView, so they are in place by the time
            // it is revealed.
            uiData?.homeUI?.SetBlockOneByOneOnReveal(true);
            uiData?.homeUI?.SetBlockShowItemsOnReveal(true);
            CloseView();
            PassportConst.ShowPassportUI();
        });
    }
}

/*
 * Turns the passport controller's state into what the home screen's entry shows and does. Look and
 * OnClick both branch on unlock, theme download and open period. OnPointsAdded plays the
 * celebration, then either opens the passport window or lets the home queue go on.
 */
using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>The passport's part of the home screen: its queue steps, its entry's click and look, and the entry's answer to new points.</summary>
public sealed class PassportHomeEntry : IHomePassport
{
    public const float AfterPointsDelay = 1.75f;
    public const float PulseScale = 1.2f;
    public const float PulseTime = 0.2f;

    public IHomePopupJudge RefreshStep { get; } = new PassportRefreshHomeStep();
    public IHomePopupJudge LevelUpStep { get; } = new PassportLevelUpEvent();
    public IHomePopupJudge StartPopStep { get; } = new PassportStartPopEvent();

    private static PassportActivityCtrl? Ctrl => LogicCenter.Instance.passportActivityCtrl;

    /// <summary>Locked: how to unlock; theme missing: its download; open: the passport; closed: its end.</summary>
    public void OnClick(HomeUI home)
    {
        // The download check comes before the open period, so a closed activity whose theme is not
        // cached offers the download, not the end popup.
        if (Ctrl is not { } ctrl) return;
        if (!ctrl.IsUnLock()) PassportNotUnlockTipUI.Show();
        else if (!RemoteResDownloadMgr.CheckHasDownloadPassport(ctrl.CurActivityId).isCached) PassportDownloadUI.Show();
        else if (ctrl.InOpenTime) PassportConst.ShowPassportUI();
        else PassportEndTipUI.Show();
    }

    public HomePassportLook Look()
    {
        if (Ctrl is not { } ctrl || !ctrl.IsUnLock() || ctrl.CurrActivityData() is not { } one) return HomePassportLook.LockedLook;
        var icon = ThemeIcon(ctrl.CurActivityId);
        if (!ctrl.InOpenTime) return new HomePassportLook(false, Text(one.hasGetFinalAward ? "passport_btn_done" : "passport_btn_time_out"), false, icon);
        if (one.reachMaxLevel) return new HomePassportLook(false, Text("passport_btn_done"), false, icon);
        // A level without a usable reward row has no cost and reads as 0: 30 points show "30/100"
        // at a cost of 100, but "30/0" here.
        var cost = ctrl.model.Cost(one.curLevel) ?? 0;
        var progress = string.Create(CultureInfo.InvariantCulture, $"{one.curANumInLevel}/{cost}");
        return new HomePassportLook(false, progress, !RemoteResDownloadMgr.CheckHasDownloadPassport(ctrl.CurActivityId).isCached, icon);
    }

    public void OnPointsAdded(HomeUI home)
    {
        if (Ctrl is not { } ctrl) return;
        // PassportRefreshHomeStep triggers on this mark; left set, it would celebrate the same
        // points again.
        ctrl.model.justAdd = false;
        SoundConfigMgr.Instance.PlayAudio(PassportConst.PassportCollectSound(ctrl.CurActivityId));
        home.UpdateHomeUIPassportBtn();
        if (home.passportBtn is { } entry) Pulse(entry.Transform);
        DelayCallMgr.Instance.DelayCall(home.Node, AfterPointsDelay, () =>
        {
            // Read when the delay ends, not when it starts. On a level-up the queue is not
            // continued here, as the window takes over.
            if (ctrl.model.levelUp) PassportConst.ShowPassportUI();
            else home.ContinueWithOneByOne();
        });
    }

    private static void Pulse(RectTransform entry)
    {
        // Growing and shrinking run one after the other, 0.2 s each, so the pulse ends well within
        // the 1.75 s delay.
        var grow = TweenShortcuts.DoScale(entry, new Vector3(PulseScale, PulseScale, 1), PulseTime);
        grow.onComplete = () => TweenShortcuts.DoScale(entry, Vector3.One, PulseTime);
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);

    // The shipped entry of the running theme, when the game ships one for it.
    private static string? ThemeIcon(int id) =>
        PassportThemePicture.IsAtHand(PassportConst.GetIconPrefabInHomeAddress(id)) ? PassportConst.GetIconPrefabInHomeAddress(id) : null;
}

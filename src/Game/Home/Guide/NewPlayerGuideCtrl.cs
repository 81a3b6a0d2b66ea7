using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The new-player guide: eight forced steps after the first won deal, each pointing the finger at
/// one control until the player taps it. The windows that own the targets ask for their step
/// (<see cref="TryGuide"/>) and end it (<see cref="TryFinish"/>); only the current step ever acts.
/// A step whose windows are not built yet waits in the record with a log line while the next step
/// that can run is current, so the guide never points at a feature that would answer with a
/// coming-soon notice, and an app that builds the window later runs the step. Stored under "Guide".
/// </summary>
public sealed class NewPlayerGuideCtrl : BaseLogicCtrl
{
    /// <summary>The preference an old install kept the step in before the record existed.</summary>
    public const string Key = "NewPlayerGuideStepIndexKey";

    /// <summary>Records of this app version or older kept their step in <see cref="Key"/>.</summary>
    public const int LastVersionWithoutRecord = 106;

    /// <summary>The version a record is brought up to when there is no app service to ask.</summary>
    public const int RecordVersion = 107;

    public const string StepFinishedEvent = "F_G_S";

    private readonly bool IsGuideEnable;
    private readonly Func<ViewId, bool> isBuilt;

    public NewPlayerGuideSaveData saveData = new();

    /// <summary>The eight steps, index = <see cref="GuideStep"/>.</summary>
    public readonly IReadOnlyList<GuideStepBase> AllBaseSteps =
    [
        new GuideHandStep("guide_tip_free_multiple", ViewId.WinUI),
        new GuideHandStep("guide_tip_open_bag", ViewId.PlayerBagUI),
        new GuideHandStep("guide_tip_card_face_tab", ViewId.PlayerBagUI),
        new GuideHandStep("guide_tip_buy_card_face", ViewId.PlayerBagUI),
        new GuideStepBuyWinAnim("guide_tip_win_animation_tab", ViewId.PlayerBagUI),
        new GuideStepHomeButton("guide_tip_open_bag_again", ViewId.PlayerBagUI),
        new GuideHandStep("guide_tip_daily_tasks", ViewId.DailyTaskUI),
        new GuideHandStep("guide_tip_garden", ViewId.GardenUI),
    ];

    public NewPlayerGuideCtrl() : this(true)
    {
    }

    /// <summary>A guide that may be switched off, and asks <paramref name="isBuilt"/> (else the window manager's templates) which windows exist.</summary>
    internal NewPlayerGuideCtrl(bool guideEnabled, Func<ViewId, bool>? isBuilt = null)
    {
        IsGuideEnable = guideEnabled;
        this.isBuilt = isBuilt ?? WindowIsBuilt;
    }

    // A start without the window manager (a tool, data made ready for a test) cannot tell a
    // missing window from one not registered yet: it leaves the record's steps as they are.
    private static bool WindowIsBuilt(ViewId view) => UIMgr.Instance is null || ComingSoonUI.IsBuilt(view);

    public int StepCount => AllBaseSteps.Count;

    /// <summary>The step that runs now: the first one not done whose windows are built; <see cref="StepCount"/> when none is left.</summary>
    public int CurStep { get; private set; }

    public bool IsGuideEnabled => IsGuideEnable;

    /// <summary>No step is left to run in this app (steps waiting for their windows stay in the record).</summary>
    public bool HasFinished => CurStep >= StepCount;

    public override string SaveContentKey => SaveContentKeys.Guide;

    /// <summary>After the record is loaded: a player who has won moves past the first step, a bag step cut short resumes at the second bag step.</summary>
    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        var wins = logicCenterCtrl?.playerInfoCtrl?.GetAllWinCount() ?? 0;
        var stored = saveData.curGuideStep;
        if (stored == (int)GuideStep.FreeMultipleCoin && wins > 0) MoveTo((int)GuideStep.FirstOpenBag);
        else if (stored is (int)GuideStep.CardFaceTitle or (int)GuideStep.BuyOneCardFaceStep or (int)GuideStep.WinAniTitleStep)
            MoveTo((int)GuideStep.SecondOpenBagStep);
        FindStepToRun();
    }

    public void TryPrepare(GuideStep step)
    {
        if ((int)step == CurStep) AllBaseSteps[CurStep].PrepareStep();
    }

    /// <summary>When <paramref name="step"/> is the current one: holds the input, and after <paramref name="delay"/> seconds points at <paramref name="target"/>.</summary>
    public void TryGuide(GuideStep step, Node target, float delay)
    {
        if ((int)step != CurStep || HasFinished) return;
        AllBaseSteps[CurStep].guiding = true;
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(delay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            // The window may have closed, or the step ended, during the wait: the target belongs to
            // the step asked for, never to the one after it.
            if ((int)step != CurStep || target.IsDestroyed) return;
            AllBaseSteps[CurStep].StartStep(target);
        });
    }

    /// <summary>When <paramref name="step"/> is the current one and pointed at: ends it and goes on to the next step that can run.</summary>
    public void TryFinish(GuideStep step)
    {
        if (HasFinished || (int)step != CurStep) return;
        var current = AllBaseSteps[CurStep];
        if (!current.guiding) return;
        if (current is GuideStepHomeButton { prepared: false }) return;
        AnalyticsEventMgr.LogEvent(StepFinishedEvent, [new AnalyticsParam("nn", CurStep)], false);
        current.FinishStep();
        MarkDone(CurStep);
        FindStepToRun();
    }

    // The record's step moves past every step done; a step done while an earlier one waits is kept aside.
    private void MarkDone(int step)
    {
        var ahead = saveData.finishedAheadSteps;
        if (step != saveData.curGuideStep)
        {
            if (!ahead.Contains(step)) ahead.Add(step);
            ahead.Sort();
            IsNeedSave = true;
            return;
        }
        var next = step + 1;
        while (ahead.Contains(next)) next++;
        ahead.RemoveAll(done => done < next);
        MoveTo(next);
    }

    public override string SaveProfile() => SerializeRecord(saveData, "NewPlayerGuide");

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        var stored = IsBlankRecord(recordContent) ? null : JsonUtil.DeserializeObject<NewPlayerGuideSaveData>(recordContent);
        if (stored is null) InitRecord();
        else saveData = stored;
        saveData.finishedAheadSteps ??= [];
        ProcessAppUpdate();
        MoveTo(saveData.curGuideStep);
        CurStep = saveData.curGuideStep;
        return stored is not null;
    }

    /// <summary>A new record at the first step, to be saved.</summary>
    public void InitRecord()
    {
        saveData = new NewPlayerGuideSaveData();
        CurStep = 0;
        IsNeedSave = true;
    }

    /// <summary>
    /// A record written by another app version is brought up to this one; one from before the record
    /// existed takes the old preference's step. Only an install that kept that preference has a step
    /// there: this game's own version codes are small too, and an update must not put a player who
    /// is through the guide back at its start.
    /// </summary>
    public void ProcessAppUpdate()
    {
        var appVersion = AppVersion(RecordVersion);
        if (saveData.version == appVersion) return;
        if (saveData.version <= LastVersionWithoutRecord && PrefsUtil.HasKey(Key)) ProcessAppUpdate107();
        saveData.version = appVersion;
        IsNeedSave = true;
    }

    public void ProcessAppUpdate107()
    {
        saveData.curGuideStep = PrefsUtil.GetInt(Key, 0);
        IsNeedSave = true;
    }

    // A stored or migrated step outside the guide would index past the steps: it is held to the
    // first step or to the end.
    private void MoveTo(int step)
    {
        var kept = Math.Clamp(step, 0, StepCount);
        if (kept != saveData.curGuideStep || step != kept) IsNeedSave = true;
        if (kept != step) GameLogger.Log($"NewPlayerGuideCtrl: stored step {step} is outside the guide, kept as {kept}", LogLevel.Warning);
        saveData.curGuideStep = kept;
        CurStep = kept;
    }

    // From the record's step on, the first step not done whose windows exist; each one before it that lacks a window says so.
    private void FindStepToRun()
    {
        var step = saveData.curGuideStep;
        for (; step < StepCount; step++)
        {
            if (saveData.finishedAheadSteps.Contains(step)) continue;
            var missing = AllBaseSteps[step].Windows.FirstOrDefault(view => !isBuilt(view));
            if (missing == ViewId.None) break;
            GameLogger.Log($"NewPlayerGuideCtrl: step {(GuideStep)step} waits, its window {missing} is not built yet", LogLevel.Warning);
        }
        CurStep = step;
    }
}

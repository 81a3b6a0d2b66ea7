using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The passport window, for every theme: the level track of the current activity with its free
/// and video claims, a header with the level, its progress and the open time left, and the bottom
/// bar of bottom-bar points with its two chests. Opened only through <see cref="PassportConst.ShowPassportUI"/>.
/// </summary>
public sealed partial class PassportActivityUI : UIWindowBase
{
    public const int MinOwnLayer = 19;
    public const float ViewHeight = 1060;
    public const float VisibleRowsAfterSeconds = 3f;
    public const int VisibleRows = 5;

    public BaseButtonController closeBtn = null!, helpBtn = null!;
    public Node level = null!, help = null!, itemParent = null!, separator = null!;
    public BaseProgressBarUIController levelSlider = null!, bottomSlider = null!;
    public Label titleText = null!, levelText = null!, levelPText = null!, leaveTimeText = null!, num1 = null!, num2 = null!;
    public Image gift1 = null!, gift2 = null!;
    public Node qipao = null!;
    public CanvasGroup qipaoCg = null!;
    public Label[] qipaoTexts = [];
    public RectTransform contentRect = null!;
    public ScrollRect scrollRect = null!;
    public PassportUIBuilder uiBuilder = null!;
    public PassportReceivePanel receive = null!;
    public Image flyCoin = null!, flyMagic = null!, flyEF = null!;

    public PassportActivityCtrl? ctrl;
    public PassportActivityLogic? model;
    public readonly List<PassportLevelItem> rowItems = [];
    public List<PassportActivityRewardConfig> allLevelInfo = [];
    public PassportOneActivity? one;
    public float timeAfterEnter;
    public int minIndex, maxIndex;

    // The input locks this window holds; a window closed halfway through a sequence gives them back.
    private int heldLocks;

    public static void Show() => UIMgr.Show(ViewId.PassportActivityUI, null);

    public int CurrentId => ctrl?.CurActivityId ?? PassportConst.DefaultActivityId;

    public override int GetOwnLayer() => Math.Max(base.GetOwnLayer(), MinOwnLayer);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        ctrl = LogicCenter.Instance.passportActivityCtrl;
        model = ctrl?.model;
        timeAfterEnter = 0;
    }

    protected override void Update()
    {
        base.Update();
        timeAfterEnter += EngineTime.Frame.DeltaTime;
    }

    public override void UIAwake()
    {
        base.UIAwake();
        scrollRect.ValueChanged += ScrollRectOnValueChanged;
    }

    /// <summary>
    /// Once the opening's scrolls are over, only the rows in view (and the next ones) stay active
    /// while the player scrolls, so a long track draws a handful of rows.
    /// </summary>
    public void ScrollRectOnValueChanged(Vector2 value)
    {
        if (timeAfterEnter <= VisibleRowsAfterSeconds) return;
        minIndex = (int)(contentRect.AnchoredPosition.Y / PassportLevelItem.RowHeight);
        maxIndex = minIndex + VisibleRows;
        for (var i = 0; i < rowItems.Count; i++) rowItems[i].Node.SetActive(i >= minIndex && i <= maxIndex);
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        closeBtn.Init(Close, true);
        helpBtn.Init(() => help.SetActive(true), true);
        if (ctrl is null || model is null) return;
        // Before the unlock (a developer's look at the window) the track shows as it starts; claims are refused.
        var activity = ctrl.CurrActivityData() ?? PassportOneActivity.Fresh(model.LevelRows().Count);
        uiBuilder.RefreshUI(ctrl.CurActivityId);
        titleText.Text = PassportPopupParts.ThemeTitle("home_entry_passport");
        one = activity;
        allLevelInfo = model.LevelRows();
        contentRect.SizeDelta = new Vector2(contentRect.SizeDelta.X, allLevelInfo.Count * PassportLevelItem.RowHeight + 50);
        var levelUp = model.levelUp;
        if (!levelUp || !activity.reachMaxLevel) UpdateLevel();
        UpdateItems();
        UpdateBottom();
        leaveTimeText.Text = ctrl.IsUnLock() ? ctrl.GetLeaveTimeStr() : "";
        if (levelUp) StartLevelUp();
        else
        {
            PlaceSeparator(activity.curLevel);
            ScrollTo(activity.curLevel);
        }
        uiBuilder.DoAnim(true);
        if (ctrl.GetUnlockState() == PassportUnlockState.UnlockAndShowedPop)
        {
            ctrl.SetUnlockState(PassportUnlockState.CorePlayGuide);
            PlayGuide();
        }
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        if (one is null) return;
        AnalyticsEventMgr.LogEvent("O_P_C",
        [
            new AnalyticsParam("freeClaimCount", one.right.Count(claimed => claimed)),
            new AnalyticsParam("adClaimCount", one.left.Count(claimed => claimed)),
            new AnalyticsParam("levelInfo", string.Create(CultureInfo.InvariantCulture, $"{one.curLevel},{one.curANumInLevel}")),
        ], false);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        uiBuilder.DoAnim(false);
    }

    // Whichever way it closes (its button, the back key, the window manager), the window gives back
    // the locks of a sequence cut short. The video buttons follow the video's availability themselves
    // while they are shown (AdButtonState), so no listener outlives the window.
    public override void AfterClose()
    {
        base.AfterClose();
        while (heldLocks > 0) Unlock();
    }

    public void Close() => CloseView();

    public void Lock()
    {
        heldLocks++;
        InputBlockMgr.Instance.AddLockToView();
    }

    public void Unlock()
    {
        if (heldLocks == 0) return;
        heldLocks--;
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    public bool HoldsLock => heldLocks > 0;

    /// <summary>The header: the level's points over its cost and the level number; hidden once the track is done.</summary>
    public void UpdateLevel()
    {
        if (one is null || model is null) return;
        level.SetActive(!one.reachMaxLevel);
        if (one.reachMaxLevel) return;
        ShowHeader(one.curLevel, one.curANumInLevel, model.Cost(one.curLevel) ?? 0);
    }

    private void ShowHeader(int shownLevel, int points, int cost)
    {
        levelText.Text = string.Format(CultureInfo.InvariantCulture, RewardParts.Text("common_level_with_value"), shownLevel);
        levelPText.Text = string.Create(CultureInfo.InvariantCulture, $"{points}/{cost}");
        levelSlider.UpdateProgress(cost <= 0 ? 0 : points / (float)cost, false);
    }

    /// <summary>
    /// The level rows: built for the current activity's track, and built again when an activity
    /// with another number of levels runs, so every row of the track has its own row and no stale
    /// row of the last track stays.
    /// </summary>
    public void UpdateItems()
    {
        if (one is null) return;
        if (rowItems.Count != allLevelInfo.Count)
        {
            foreach (var row in rowItems) row.Node.Destroy();
            rowItems.Clear();
            for (var i = 0; i < allLevelInfo.Count; i++) rowItems.Add(PassportLevelItem.Build(itemParent));
        }
        for (var i = 0; i < rowItems.Count; i++)
        {
            rowItems[i].Node.SetActive(true);
            rowItems[i].Init(this, i, allLevelInfo[i], one);
        }
    }

    public void UpdateBottom()
    {
        if (one is null) return;
        bottomSlider.UpdateProgress(PassportBottomBar.Fill(one.BNum), false);
        ShowChest(gift1, one.BNum >= PassportBottomBar.FirstChest, 1);
        ShowChest(gift2, one.BNum >= PassportBottomBar.FinalChest, 2);
        UpdateBottomText();
    }

    private static void ShowChest(Image gift, bool opened, int chest) => gift.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon(chest, opened));

    public void UpdateBottomText()
    {
        if (one is null) return;
        var second = one.BNum > PassportBottomBar.FirstChest;
        num1.Node.SetActive(!second);
        num2.Node.SetActive(second);
        (second ? num2 : num1).Text = PassportBottomBar.Text(one.BNum);
    }

    public void PlaceSeparator(int atLevel) =>
        separator.Transform.AnchoredPosition = new Vector2(0, SeparatorY(atLevel));

    public static float SeparatorY(int atLevel) => -(atLevel * PassportLevelItem.RowHeight) - 10;

    /// <summary>Scrolls so that the row of <paramref name="atLevel"/> shows near the top; the first rows from the top.</summary>
    public void ScrollTo(int atLevel)
    {
        var y = atLevel > 1 ? Math.Min(atLevel * PassportLevelItem.RowHeight - 289, contentRect.SizeDelta.Y - ViewHeight) : 20;
        contentRect.AnchoredPosition = new Vector2(contentRect.AnchoredPosition.X, Math.Max(0, y));
    }
}

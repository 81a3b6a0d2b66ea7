/*
 * Decides which one of a node's bubble buttons is visible and reacts to their clicks. Init must
 * come first: it stores the node and the model that the other methods read, and wires the clicks.
 * ShowUnlockTipBtn and ShowSwitchStateUI pass their choice to ShowOnlyOneBtn, which hides the
 * current button and opens the new one through ShowBtn. A click on the tip swaps it for the unlock
 * button, whose click starts the purchase in the class's other part. currShowingBtn is the shared
 * state, and it keeps its value after a hide.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The bubble over one node: the tip over the next node to restore, the unlock button with the
/// sunshine price, which pays and runs the node's unlock (sunshine flight, node animation,
/// unlock, progress flight), and in the preview state a lock or the plant's switch button.
/// </summary>
public sealed partial class GardenNodeUICtrl : Component
{
    /// <summary>
    /// Seconds of pause used between purchase steps: after the sunshine lands, and before a
    /// Decorate or default type node unlocks.
    /// </summary>
    public const float Settle = 0.2f;

    public Image? unlockTipBtnIcon { get; set; }
    public Image? unlockBtnIcon { get; set; }
    public Node? redPoint { get; set; }
    public RectTransform? sunshineIconTrans { get; set; }
    public GardenNodeBubbleButton? lockBtn { get; set; }
    public GardenNodeBubbleButton? unlockTipBtn { get; set; }
    public GardenNodeBubbleButton? unlockBtn { get; set; }
    public GardenNodeBubbleButton? unCompleteSwitchBtn { get; set; }
    public GardenNodeBubbleButton? completeSwitchBtn { get; set; }
    public Label? costText { get; set; }
    public Label? switchCountText { get; set; }
    public GardenModel? gardenModelCtrl { get; private set; }
    public GardenNodeInfo? nodeInfo { get; private set; }
    public GardenNodeBubbleButton? currShowingBtn { get; private set; }
    public bool isUnlockBtnInitialized { get; private set; }

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;

    /// <summary>
    /// Any missing link counts as 0 sunshine, so a node with a price then reads as not affordable.
    /// </summary>
    private int Sunshine => gardenModelCtrl?.logicCenterCtrl?.playerPropertyCtrl?.GetItemCount(ItemIds.SunShine, true) ?? 0;

    public void Init(GardenNodeInfo info, GardenModel model)
    {
        nodeInfo = info;
        gardenModelCtrl = model;
        unlockTipBtn?.button?.Init(OnTipBtnClick);
        unCompleteSwitchBtn?.button?.Init(OnSwitchBtnClick);
        completeSwitchBtn?.button?.Init(OnSwitchBtnClick);
        unlockBtn?.button?.Init(OnUnlockBtnClick);
        if (costText is not null) costText.Text = info.Cost.ToString(CultureInfo.InvariantCulture);
        // Nothing has been opened yet; naming the lock button here lets the first ShowOnlyOneBtn
        // hide it if its node is active and another button is wanted.
        currShowingBtn = lockBtn;
    }

    public void SetNodePos(Vector2 position) => Transform.Position = position;

    private void InitUnlockBtn()
    {
        // The flag is set only once nodeInfo is there, so a call before Init does not use up the
        // single run.
        if (isUnlockBtnInitialized || nodeInfo is null) return;
        isUnlockBtnInitialized = true;
        var icon = GardenArt.NodeIcon(nodeInfo.IsClearType ? "clear" : nodeInfo.IsBuildType ? "build" : nodeInfo.IsPlantType ? "plant" : "decoration");
        if (unlockTipBtnIcon is not null) unlockTipBtnIcon.Sprite = icon;
        if (unlockBtnIcon is not null) unlockBtnIcon.Sprite = icon;
    }

    private void ShowOnlyOneBtn(GardenNodeBubbleButton? btn)
    {
        // Must come before ShowBtn, which overwrites currShowingBtn and with it the button to
        // hide.
        if (currShowingBtn is not null && currShowingBtn != btn) HideBtnImmediately(currShowingBtn);
        ShowBtn(btn);
        // The dot means the node can be paid for now: at a cost of 3 it shows from 3 sunshine on,
        // the same limit OnUnlockBtnClick uses. Without a node the cost counts as int.MaxValue,
        // which keeps it off.
        if (btn == unlockTipBtn) redPoint?.SetActive(Sunshine >= (nodeInfo?.Cost ?? int.MaxValue));
    }

    private void ShowBtn(GardenNodeBubbleButton? btn)
    {
        // && binds tighter than ||, so this skips a null button or the current one while it is
        // showing. The current button is opened again if it was hidden, which is needed because
        // hiding does not clear currShowingBtn.
        if (btn is null || btn == currShowingBtn && btn.IsShowing) return;
        currShowingBtn = btn;
        // The swap between tip and unlock button sets the canvas of the one that leaves to 0, so
        // it has to be restored here.
        if (btn.canvas is not null) btn.canvas.Alpha = 1;
        // Holds input for as long as the button takes to grow.
        InputBlockMgr.Instance.LockFewSeconds(GardenNodeBubbleButton.OpenSeconds);
        btn.Open();
    }

    public static void HideBtnImmediately(GardenNodeBubbleButton? btn) => btn?.HideImmediately();

    public void HideCurrShowingBtn() => HideBtnImmediately(currShowingBtn);

    public void ShowUnlockTipBtn()
    {
        InitUnlockBtn();
        if (currShowingBtn == unlockBtn && unlockBtn?.canvas is not null) unlockBtn.canvas.Alpha = 0;
        ShowOnlyOneBtn(unlockTipBtn);
    }

    /// <summary>The preview look: a lock on a locked node, the switch button with its count on an unlocked plant.</summary>
    public void ShowSwitchStateUI()
    {
        if (nodeInfo is null || gardenModelCtrl is null) return;
        if (!gardenModelCtrl.CheckGardenNodeUnlocked(nodeInfo.ID))
        {
            ShowOnlyOneBtn(lockBtn);
            return;
        }
        // The switch buttons are for plants, so another unlocked node opens none.
        if (!nodeInfo.IsPlantType) return;
        if (gardenModelCtrl.CheckItemsOfGardenNodeUnlockComplete(nodeInfo.ID))
        {
            ShowOnlyOneBtn(completeSwitchBtn);
            return;
        }
        // Written as unlocked/total, so 2 of 5 items gives "2/5"; a complete plant has returned
        // above with its own button.
        if (switchCountText is not null)
            switchCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{gardenModelCtrl.GetNodeUnlockedItemsCount(nodeInfo.ID)}/{nodeInfo.ItemCount}");
        ShowOnlyOneBtn(unCompleteSwitchBtn);
    }

    public void ShowNormalStateUI() => HideCurrShowingBtn();

    public void ShowUIByState(bool isNormalState)
    {
        if (isNormalState) ShowNormalStateUI();
        else ShowSwitchStateUI();
    }

    private void OnTipBtnClick()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_bubble_click);
        if (unlockBtn is not null && Node.Parent?.Transform is { } layer)
        {
            var x = Transform.LocalPosition.X;
            // The result is a position in the layer, while the button is placed relative to the
            // bubble, so x is subtracted again; a button that fits gets offset 0.
            unlockBtn.Transform.AnchoredPosition = new Vector2(CalculateUnlockBtnPos(new Vector2(x, 0), layer.Rect.Size.X, 1).X - x, 0);
        }
        if (unlockTipBtn?.canvas is not null) unlockTipBtn.canvas.Alpha = 0;
        HideBtnImmediately(unlockTipBtn);
        if (unlockBtn?.canvas is not null) unlockBtn.canvas.Alpha = 1;
        ShowBtn(unlockBtn);
    }

    /// <summary>Pulls the unlock button left so its right half stays inside the screen's right edge (positions from the screen's centre).</summary>
    public static Vector2 CalculateUnlockBtnPos(Vector2 position, float logicScreenWidth, float screenHeightScale)
    {
        var half = logicScreenWidth / 2;
        // If the half width were 150, a node at x 400 in a layer 1000 wide at scale 1 would reach
        // 550, past 500, so x becomes 500 - 150 = 350 and OnTipBtnClick moves the button by -50.
        return (position.X + GardenConst.GARDEN_NODE_UI_HALF_WIDTH) * screenHeightScale < half
            ? position
            : position with { X = (half - GardenConst.GARDEN_NODE_UI_HALF_WIDTH) / screenHeightScale };
    }

    private void OnSwitchBtnClick()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        if (nodeInfo is not null) Bus.Broadcast(GardenEventType.ClickGardenPlant, nodeInfo.ID);
    }
}

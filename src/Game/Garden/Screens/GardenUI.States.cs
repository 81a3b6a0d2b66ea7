/*
 * Moves the garden window between its Normal, Preview and Switch states, ties bubbles to nodes,
 * reacts to unlocks and leads out to other screens. Each state method sets the bars, toggle,
 * bubbles and item strip and records the change through Enter; click handlers then choose the next
 * step from currUIState, with lastUIState telling where Switch was entered from. Bubbles and node
 * controls sit in two dictionaries keyed by node ID, filled as nodes register. Going home, playing
 * and changing gardens wait for GardenLoadingMaskFinished, so the exchange happens while the mask
 * covers the screen.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

// The window's states, the node bubbles, the hints and the ways out.
public sealed partial class GardenUI
{
    /// <summary>The bubble of a node that has just registered, placed over its anchor.</summary>
    private void ApplyGardenNodeData(GardenNodeCtrl node)
    {
        // A node without data gets no bubble and enters neither dictionary, so later lookups by
        // its ID find nothing and are skipped.
        if (gardenModelCtrl?.GetGardenNode(node.nodeID) is not { } info || nodeUIParent is null || nodeUITemplate is null) return;
        var bubble = nodeUITemplate(nodeUIParent);
        bubble.Init(info, gardenModelCtrl);
        nodeID_nodeUICtrl_dic[node.nodeID] = bubble;
        nodeID_nodeCtrl_dic[node.nodeID] = node;
        // Without an anchor the bubble stays registered but remains where the template put it,
        // with no lower limit applied.
        if (node.NodeUIPos is not { } anchor) return;
        bubble.SetNodePos(anchor.Position);
        var local = bubble.Transform.LocalPosition;
        // The limit is worked out in the parent's local units, so the world position has to be set
        // first and read back as a local one. With a parent 1920 high and a limit of 330, the
        // lowest Y is -960 + 330 = -630: a bubble at -700 is lifted to -630, one at -600 stays.
        bubble.Transform.LocalPosition = CalculateNodeUIPos(local, nodeUIParent.Transform.Rect.Size.Y, 1);
    }

    /// <summary>Lifts a bubble to at least 330 units above the bottom edge (positions from the screen's centre).</summary>
    public static Vector2 CalculateNodeUIPos(Vector2 position, float logicScreenHeight, float screenHeightScale) =>
        (position.Y - GardenConst.GARDEN_NODE_UI_LIMIT) * screenHeightScale > -logicScreenHeight / 2
            ? position
            : position with { Y = (-logicScreenHeight / 2 + GardenConst.GARDEN_NODE_UI_LIMIT) / screenHeightScale };

    private IEnumerable<GardenNodeUICtrl> Bubbles => nodeID_nodeUICtrl_dic.Values;

    public void ShowNormalStateUI()
    {
        gardenNormalStateUICtrl?.ShowTop(true);
        gardenNormalStateUICtrl?.ShowBottom(true);
        // Needed here as well as in OnClickSwitchState, because a touch on the empty garden can
        // also lead from Switch to this state.
        SetToggleIcons(true);
        ShowToggle(true);
        foreach (var bubble in Bubbles) bubble.HideCurrShowingBtn();
        gardenItemPreviewCtrl?.RecycleAllPreviewItem();
        // Must come before ShowNextUnlockBtn, which does nothing outside Normal. The bubbles are
        // cleared earlier for a similar reason: clearing them last would hide the tip just shown.
        Enter(GardenUIState.Normal);
        ShowNextUnlockBtn();
    }

    /// <summary>
    /// Leaves the toggle's icons alone: the toggle sets them before calling this, and a return from
    /// Switch finds them as they were.
    /// </summary>
    public void ShowPreviewStateUI()
    {
        gardenNormalStateUICtrl?.ShowTop(false);
        gardenNormalStateUICtrl?.ShowBottom(true);
        ShowToggle(true);
        foreach (var bubble in Bubbles) bubble.ShowSwitchStateUI();
        gardenItemPreviewCtrl?.RecycleAllPreviewItem();
        Enter(GardenUIState.Preview);
    }

    public void ShowSwitchStateUI(int node)
    {
        gardenNormalStateUICtrl?.ShowTop(false);
        gardenNormalStateUICtrl?.ShowBottom(false);
        if (gardenModelCtrl is not null && gardenCtrl is not null) gardenItemPreviewCtrl?.Show(node, gardenModelCtrl, gardenCtrl);
        ShowToggle(false);
        foreach (var bubble in Bubbles) bubble.HideCurrShowingBtn();
        // Choosing another node while already in Switch must not overwrite lastUIState. Going from
        // Preview to node 3 and then node 5 keeps it at Preview, so OnClickPanel still returns
        // there and not to Normal.
        if (currUIState != GardenUIState.Switch) Enter(GardenUIState.Switch);
    }

    /// <summary>
    /// The right side is read in full before either field is written, so lastUIState receives the
    /// old state.
    /// </summary>
    private void Enter(GardenUIState state) => (lastUIState, currUIState) = (currUIState, state);

    public void ShowNextUnlockBtn()
    {
        // The call can arrive from a delay after a token's landing, when the player may already
        // have left Normal.
        if (currUIState != GardenUIState.Normal || gardenModelCtrl is null) return;
        var next = gardenModelCtrl.GetGardenNextLockedNode(gardenModelCtrl.CurShowingGarden());
        // If no bubble is registered under the returned ID, nothing is shown.
        nodeID_nodeUICtrl_dic.GetValueOrDefault(next)?.ShowUnlockTipBtn();
    }

    private void SetToggleIcons(bool normal)
    {
        switchBtnNormalStateIcon?.SetActive(normal);
        switchBtnDecorationStateIcon?.SetActive(!normal);
    }

    /// <summary>
    /// The node is turned on before fading in and turned off only when the fade out ends, so the
    /// fade is visible both ways and a hidden toggle takes no touches.
    /// </summary>
    private void ShowToggle(bool shown)
    {
        if (switchGardenUIStateBtnCanvas is not { } canvas) return;
        if (shown) canvas.Node.SetActive(true);
        var fade = TweenShortcuts.DoFade(canvas, shown ? 1 : 0, GardenConst.GARDEN_SWITCH_STATE_ANIM_TIME);
        if (!shown) fade.onComplete = () => canvas.Node.SetActive(false);
    }

    private void OnClickSwitchState()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        // Switch has no case, so a click that arrives then plays the sound and changes nothing.
        switch (currUIState)
        {
            case GardenUIState.Preview:
                SetToggleIcons(true);
                ShowNormalStateUI();
                break;
            case GardenUIState.Normal:
                SetToggleIcons(false);
                ShowPreviewStateUI();
                break;
        }
    }

    private void OnClickPanel()
    {
        // The guarded Switch case must stay above the plain one, which takes every other way into
        // Switch. Preview has no case, so touching the empty garden leaves it open.
        switch (currUIState)
        {
            case GardenUIState.Normal:
                ShowNextUnlockBtn();
                break;
            case GardenUIState.Switch when lastUIState == GardenUIState.Preview:
                ShowPreviewStateUI();
                break;
            case GardenUIState.Switch:
                ShowNormalStateUI();
                break;
        }
    }

    private void OnUnlockNode(int node)
    {
        if (gardenModelCtrl is null) return;
        if (gardenModelCtrl.GetGardenNode(node)?.IsPlantType == true) ShowSwitchStateUI(node);
        // This only notes that the garden is complete. TryToShowWellDoneUI acts on it later, after
        // the token has landed and the package bar has finished its rewards.
        canWellDoneShow = gardenModelCtrl.CheckGardenNodeUnlockComplete(gardenModelCtrl.CurShowingGarden());
    }

    private void OnUnlockItem(int node, int item)
    {
        if (gardenModelCtrl?.GetGardenNode(node)?.IsPlantType != true) return;
        // A missing node, a missing item and an item of another type all end as null here; that
        // costs the glow and logs a line, but the strip is still refreshed below.
        var plant = nodeID_nodeCtrl_dic.GetValueOrDefault(node)?.itemID_itemCtrl_dic.GetValueOrDefault(item) as GardenNodeItemPlantTypeCtrl;
        if (plant?.unlockEffect is not { } glow)
            GameLogger.Log("Can't find plant unlock effect");
        else
            Glow(glow);
        ShowSwitchStateUI(node);
    }

    // The glow restarts and fades away.
    private static void Glow(Node glow)
    {
        glow.SetActive(false);
        glow.SetActive(true);
        // The group is added on the first glow and reused afterwards; its alpha must return to 1
        // because the previous fade left it at 0.
        var group = glow.GetComponent<CanvasGroup>() ?? glow.AddComponent(new CanvasGroup());
        group.Alpha = 1;
        TweenShortcuts.DoFade(group, 0, 1.2f).onComplete = () => glow.SetActive(false);
    }

    private void TryToShowWellDoneUI()
    {
        // Item unlocks reach this point too but do not set the flag, so buying items in a finished
        // garden does not celebrate it again.
        if (!canWellDoneShow || gardenModelCtrl is null || !gardenModelCtrl.CheckGardenNodeUnlockComplete(gardenModelCtrl.CurShowingGarden())) return;
        canWellDoneShow = false;
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_complete);
        GardenWellDoneUI.Show();
    }

    /// <summary>The hint that the next garden is ready, once the shown one is restored and the next was never entered.</summary>
    private void TryToShowNextGardenTips()
    {
        // Hidden first, so each early return below leaves no hint from a previous garden.
        newGardenTipsObj?.SetActive(false);
        if (gardenModelCtrl is null || !gardenModelCtrl.CheckGardenNodeUnlockComplete(gardenModelCtrl.CurShowingGarden())) return;
        if (gardenModelCtrl.GetNextGardenInfo(gardenModelCtrl.CurShowingGarden()) is not { } next || gardenModelCtrl.IsGardenEntered(next.ID)) return;
        // A preview that is not cached is replaced by the default picture.
        var address = RemoteResDownloadMgr.CheckHasDownloadGardenPreview(next.ID).isCached ? GardenConst.GetGardenPreviewAddress(next.ID) : GardenConst.GARDEN_DEFAULT_PREVIEW_ADDRESS;
        // The hint appears from the load's callback, so it is not shown before its picture has
        // been handled.
        SpriteLoadUtil.SetSpriteByAddress(newGardenPreviewImg, address, () =>
        {
            newGardenTipsObj?.SetActive(true);
            if (newGardenTipsObj is not null)
            {
                newGardenTipsObj.Transform.LocalScale = new Vector2(0.01f);
                TweenShortcuts.DoScale(newGardenTipsObj.Transform, Vector3.One, 0.3f).SetEase(EaseUtil.EaseOutBack);
            }
        });
    }

    private void OnSwitchGarden(int gardenId)
    {
        // Taken before the current garden is disposed; -1 stands for no garden being shown.
        switchedFrom = garden is not null && gardenCtrl is not null ? gardenCtrl.gardenID : -1;
        currSwitchingGardenId = gardenId;
        Game.Broadcast(GameEventType.GardenLoadingAppear);
        Action? covered = null;
        covered = () =>
        {
            // The listener removes itself before working, or every later covering of the screen
            // would switch the garden again. The variable is declared before the lambda so that
            // the lambda can refer to itself.
            Game.RemoveListener(GameEventType.GardenLoadingMaskFinished, covered);
            // The old garden goes before the new one is built, both under the mask.
            DisposeCurGarden();
            ShowGarden(currSwitchingGardenId);
            gardenPackageProgressCtrl?.UpdateProgress(false);
        };
        Game.AddListener(GameEventType.GardenLoadingMaskFinished, covered);
    }

    private void PlayNodeAppearAnim(Vector2 position)
    {
        if (appearEffectObj is null) return;
        // Turning the node off and on again restarts the effect if it is still showing, and the
        // move happens while it is hidden.
        appearEffectObj.Node.SetActive(false);
        appearEffectObj.Position = position;
        appearEffectObj.Node.SetActive(true);
    }

    private void LeaveGarden()
    {
        gardenUIAnim?.Play(CloseClip);
        if (gardenModelCtrl is not null) gardenModelCtrl.isInGarden = false;
        // At 60 frames a second, 15 frames are 0.25 s, just longer than the 0.2 s close clip, so
        // the bars have faded before the mask comes in.
        DelayCallMgr.Instance.DelayCallByFrame(15, () => Game.Broadcast(GameEventType.GardenLoadingAppear));
    }

    /// <summary>Runs <paramref name="then"/> once, when the loading mask next covers the screen.</summary>
    private static void OnceCovered(Action then)
    {
        Action? covered = null;
        covered = () =>
        {
            Game.RemoveListener(GameEventType.GardenLoadingMaskFinished, covered);
            then();
        };
        Game.AddListener(GameEventType.GardenLoadingMaskFinished, covered);
    }

    private void OnClickBackHome()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        // The lock is held across the whole change and given back in the callback passed to
        // HomeUI.Show, which also sends the mask away; that callback must keep both steps.
        InputBlockMgr.Instance.AddLockToView();
        OnceCovered(() => HomeUI.Show(ViewId.GardenUI, () =>
        {
            Game.Broadcast(GameEventType.GardenLoadingDisappear);
            InputBlockMgr.Instance.RemoveLockFromView();
        }));
        LeaveGarden();
    }

    /// <summary>Starts one deal from the garden per opening, behind the mask.</summary>
    private void OnClickPlay()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        // The flag is cleared before leaving starts, so a second click during the fade or from the
        // sunshine window cannot register another deal.
        if (!canPlayBtnClick) return;
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        canPlayBtnClick = false;
        OnceCovered(() =>
        {
            Game.Broadcast(GameEventType.GardenLoadingDisappear);
            CloseViewImmediately();
            Solitaire.LevelSeedMgr.Instance.ShowGame(new EnterGameLevelParam(GameMode.Normal, GameFrom.Garden), false);
            Game.Broadcast(GameEventType.GameBackgroundZoomIn);
        });
        LeaveGarden();
    }

    private void OnClickMap()
    {
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(0.1f, () =>
        {
            // Pairs with the lock taken above; the clicks are held for the 0.1 s before the map
            // opens.
            InputBlockMgr.Instance.RemoveLockFromView();
            UIMgr.Show(ViewId.GardenMapUI, null);
        });
    }

    private void OnClickSunshine()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
        // Play in that window runs the same handler as the play button here, with the same
        // once-only check and the same exit behind the mask.
        GardenGainSunUI.Show(new GardenGoPlayUIData { OnClickPlay = OnClickPlay });
    }
}

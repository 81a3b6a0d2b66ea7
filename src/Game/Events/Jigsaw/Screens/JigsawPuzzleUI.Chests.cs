using System.Collections;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// Placing the earned pieces, then each reached chest in turn, then the coins for an unfinished puzzle.
public sealed partial class JigsawPuzzleUI
{
    public const float PieceInterval = 0.1f;
    public const float BarAnimTime = 0.5f;
    public const float DownloadNextDelay = 1.2f;
    public const float ConvertDelay = 1.5f;
    private EventBindings? chestWindowClosed;
    private static readonly Vector2 ConvertCoinsFrom = new(0, -40), CoinCounterAt = new(-438, -52);

    /// <summary>
    /// Places the cached pieces one by one while the controller books them and claims every chest
    /// reached; then the bar grows and the chests open. Never more pieces than the board has room for.
    /// </summary>
    public void DealPieceCache()
    {
        if (jigsawCtrl is not { } ctrl) return;
        var placed = ctrl.GetPieceCount(false);
        var cache = Math.Min(ctrl.GetPieceCountOnlyCache(), Math.Max(0, JigsawConst.TotalPieceCount - placed));
        LockAllButton();
        DelayCallMgr.Instance.StartTask(Node, CollectPieceI(placed, cache));
        needToPlayClaimAnimRewards = ctrl.CleanPieceCacheAndTryClaimReward();
        if (uiData.isAutoEnter) uiData.homeUI?.SetDelayBeforeOneByOne(0.5f);
        DelayCallMgr.Instance.DelayCall(Node, cache * PieceInterval + 0.2f, () => GrowBar(ctrl, cache));
    }

    private void GrowBar(JigsawCtrl ctrl, int cache)
    {
        progressBar.SetAnimTime(BarAnimTime);
        progressBar.SetProgressEffectDisposeDelay(BarAnimTime);
        var firstChest = needToPlayClaimAnimRewards.Count > 0 ? needToPlayClaimAnimRewards.Keys.First() : -1;
        if (firstChest == 1) TryClaimReward(cache > 0);
        else SetBar(ctrl.GetPieceCount(true), true, firstChest == 0 ? () => DelayCallMgr.Instance.DelayCall(Node, 0.3f, () => TryClaimReward(cache > 0)) : null);
        InputBlockMgr.Instance.LockFewSeconds(0.8f);
        UnLockAllButton();
    }

    /// <summary>Shows <paramref name="count"/> pieces from order index <paramref name="placed"/> on, <see cref="PieceInterval"/> apart; from five pieces on only every other one sounds.</summary>
    public IEnumerator CollectPieceI(int placed, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (count < 5 || i % 2 == 0) SoundConfigMgr.Instance.PlayAudio(SoundName.au_jigsaw_collect_piece);
            pieceContainer.ShowPieceNode(jigsawCtrl!.GetPieceItemIdByOrderIndex(placed + i), true, true);
            yield return DelayCallMgr.Instance.GetWaitTimer(PieceInterval);
        }
    }

    /// <summary>Shows the next claimed chest; with none left and <paramref name="tryConvert"/>, the coins for an unfinished puzzle or the congratulation.</summary>
    public void TryClaimReward(bool tryConvert)
    {
        if (needToPlayClaimAnimRewards.Count > 0)
        {
            var key = needToPlayClaimAnimRewards.Keys.First();
            var rewards = needToPlayClaimAnimRewards[key];
            needToPlayClaimAnimRewards.Remove(key);
            if (key == 0) OpenFirstChest(rewards);
            else OpenLastChest(rewards);
            DelayCallMgr.Instance.DelayCall(Node, DownloadNextDelay, TryDownloadNext);
            return;
        }
        if (!tryConvert || jigsawCtrl is not { } ctrl) return;
        if (ctrl.CheckCanConvertPieceToCoin()) InputBlockMgr.Instance.LockFewSeconds(0.5f);
        DelayCallMgr.Instance.DelayCall(Node, 0.3f, TryConvert);
        if (!ctrl.CheckCurPuzzleClaimedAllRewards() || bubble.IsShown || ctrl.CurrActivityState() == TimedActivityState.AllCompleted) return;
        bubble.ShowCongratulationText();
        bubble.ShowConvertItems(false);
        bubble.ShowCountDownItem(false);
        InputBlockMgr.Instance.LockFewSeconds(0.7f);
        DelayCallMgr.Instance.DelayCall(Node, 0.5f, bubble.PlayCongratulationAnim);
    }

    private void OpenFirstChest(List<CommonRewardItemData> rewards)
    {
        InputBlockMgr.Instance.LockFewSeconds(3f);
        chest1.SetState(ChestClaimState.Opening);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_drop);
        OpenChestWindow(1, rewards);
    }

    // The chest that finishes the puzzle: the whole picture is revealed over the board first.
    private void OpenLastChest(List<CommonRewardItemData> rewards)
    {
        InputBlockMgr.Instance.LockFewSeconds(4f);
        RefreshCompletedImg(false);
        revealAnimation.Play(RevealClip);
        DelayCallMgr.Instance.DelayCall(Node, RevealTime + 0.1f, () =>
        {
            ShowCompletedPuzzleImg(true);
            pieceContainer.Node.SetActive(false);
            completeEffect.SetActive(true);
            progressBar.UpdateDisplayContent(string.Create(CultureInfo.InvariantCulture, $"{JigsawConst.TotalPieceCount}/{JigsawConst.TotalPieceCount}"));
            progressBar.UpdateProgress(1, true, () =>
            {
                chest2.SetState(ChestClaimState.Opening);
                SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_drop);
                OpenChestWindow(2, rewards);
            });
        });
    }

    // The chest window stays until the player claims, so the package plays once it has closed, where it can be seen.
    private void OpenChestWindow(int chestId, List<CommonRewardItemData> rewards)
    {
        chestWindowClosed?.Unbind();
        var closed = chestWindowClosed = new EventBindings();
        closed.On<ViewId>(GameEventType.ViewClose, view =>
        {
            if (view != ViewId.ChestClaimUI) return;
            closed.Unbind();
            packageReceiver.OpenPackage(rewards, () => TryClaimReward(true));
        }).Bind();
        ChestClaimUI.Show(chestId, rewards, null);
    }

    public void TryConvert()
    {
        if (jigsawCtrl?.CheckCanConvertPieceToCoin() != true) return;
        InputBlockMgr.Instance.LockFewSeconds(2f);
        bubble.ShowConvertItems(true);
        bubble.PlayConvertAnim();
        DelayCallMgr.Instance.DelayCall(Node, ConvertDelay, DoConvert);
    }

    public void DoConvert()
    {
        var coins = jigsawCtrl?.ConvertPieceToCoin() ?? -1;
        if (coins <= 0) return;
        InputBlockMgr.Instance.LockFewSeconds(0.6f);
        FlyObjects.Instance?.FlyManyCoinWithCoinBarPos(ConvertCoinsFrom, coins, CoinCounterAt);
    }

    /// <summary>Fetches the next puzzle's pictures ahead when they are not on the device.</summary>
    public void TryDownloadNext()
    {
        if (jigsawCtrl is not { } ctrl) return;
        var next = ctrl.NextActivityId(true);
        if (next <= 0 || ctrl.IsResourceExist(next)) return;
        foreach (var address in ctrl.GetResourceAddressById(next)) RemoteResDownloadMgr.DownRemoteAssetAsync(address);
    }
}

/*
 * Turns reward sets into timed flights on the fly-to layer, choosing for each reward its start
 * layout, its time value and, where needed, its target. Win and star chest sequences run as
 * coroutines with waits between flights, while the daily gift uses delayed calls. Every flight
 * goes through Layer, which throws when no layer exists. The waits are fixed and do not follow the
 * flights themselves, so a sequence moves on whether or not an earlier flight has landed. Targets
 * are set on the layer just before the flight that uses them.
 */
using System.Collections;
using Spider.Game.Solitaire;
using ItemIds = Spider.Game.Data.ItemIds;

namespace Spider.Game.Ui;

/// <summary>
/// Orders the flights of reward sets on the fly-to layer: the won deal's experience, coins and
/// sunshine; a star chest's coins and collection items; a daily gift's two rewards. The counts
/// were granted as temporary counts before the call, so each counter shows them as they land.
/// </summary>
public sealed class FlyRewardCtrl : ManagedSingleton<FlyRewardCtrl>
{
    public const float LevelRewardStartWait = 0.5f;
    public const float BetweenFlights = 0.15f;
    public const float LevelRewardEndWait = 2f;
    public const float DailyGiftCoinDelay = 0.2f;

    /// <summary>Answers whether a card face's pictures are downloaded; the default face always is.</summary>
    public static Func<int, bool> IsCardFaceDownloaded { get; set; } = OnlyTheDefaultFaceIsDownloaded;

    /// <summary>
    /// The check used until another is assigned; with it, every other face is flown as the default
    /// one.
    /// </summary>
    public static bool OnlyTheDefaultFaceIsDownloaded(int id) => id == ItemIds.DefaultCardFace;

    /// <summary>
    /// Looked up anew on each use, so a delayed flight goes to the layer that exists when it runs,
    /// and throws at that moment if there is none.
    /// </summary>
    private static FlyObjects Layer => FlyObjects.Instance
        ?? throw new InvalidOperationException($"{nameof(FlyRewardCtrl)}: cannot fly rewards before the fly-to layer exists");

    /// <summary>Starts the won-deal sequence; <paramref name="flyStar"/> is not used (the win screen flies the star itself).</summary>
    public StepTask FlyGameLevelRewardStep(bool flySunShine, bool flyStar, bool popQueueNext, int exp, int coin, int sunShine) =>
        StartTask(FlyGameLevelReward(flySunShine, popQueueNext, exp, coin, sunShine));

    public void FlyPrizeWheelReward(int coin) => Layer.FlyManyCoin(coin, FlyManyCoinEase.Normal, false, null);

    public void FlyGardenSun(Vector2 endPosition, Action? finished) => Layer.FlyGardenSun(endPosition, finished);

    public void FlyStarChestReward(int coin, GameBackgroundInfo? background, CardBackgroundInfo? cardBack)
    {
        // Coins alone become a shower. As soon as an item comes along, a single coin icon flies
        // beside it instead.
        if (background is null && cardBack is null)
        {
            Layer.FlyManyCoin(coin, FlyManyCoinEase.Normal, true, null);
            return;
        }
        SharedHost.Start(StarChestSteps(background, cardBack));
    }

    public void FlyDailyGiftReward(CommonRewardItemData left, CommonRewardItemData right)
    {
        // Two gold rewards are merged into one shower, so 100 and 50 fly as 150. In every other
        // case the two fly separately, the right one starting 0.15 seconds after the left.
        if (left.ID == ItemIds.GoldID && right.ID == ItemIds.GoldID)
        {
            var sum = left.Count + right.Count;
            DelayCallMgr.Instance.DelayCall(DailyGiftCoinDelay, () => Layer.FlyManyCoin(sum, FlyManyCoinEase.Normal, false, null));
            return;
        }
        FlyDailyGiftRewardInner(left, true);
        DelayCallMgr.Instance.DelayCall(BetweenFlights, () => FlyDailyGiftRewardInner(right, false));
    }

    /// <summary>
    /// Integer division drops the last four digits, so an id of 20005 gives the kind with value 2
    /// and ids below 10000 give 0. The cast does not check that such a kind exists.
    /// </summary>
    public static ItemType GetItemType(int itemId) => (ItemType)(itemId / 10000);

    private static WaitSeconds Wait(float seconds) => DelayCallMgr.Instance.GetWaitTimer(seconds);

    /// <summary>
    /// With sunshine or without, the waits add up the same: experience starts after about 0.5
    /// seconds, coins at 0.65, sunshine at 0.8, and the closing event goes out at 2.8.
    /// </summary>
    private static IEnumerator FlyGameLevelReward(bool flySunShine, bool popQueueNext, int exp, int coin, int sunShine)
    {
        yield return Wait(LevelRewardStartWait);
        // The layout follows the number of rewards: with sunshine, experience takes the left of
        // three places and coins the middle; without it, they take the left and right of two.
        Layer.FlyExp(0.6f, false, flySunShine ? FlyExpEase.FromLeftThree : FlyExpEase.FromLeftTwo, false, exp);
        yield return Wait(BetweenFlights);
        // popQueueNext must reach the last flight only, so the coins carry it just when no
        // sunshine follows.
        Layer.FlyCoin(0.7f, popQueueNext && !flySunShine, flySunShine ? FlyCoinEase.FromMid : FlyCoinEase.FromRightTwo, true, coin);
        yield return Wait(BetweenFlights);
        if (flySunShine) Layer.FlySunshine(0.8f, popQueueNext, false, sunShine);
        yield return Wait(LevelRewardEndWait);
        // Sent after the fixed wait, not in answer to the flights ending; longer flights would
        // need a longer LevelRewardEndWait.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyGameLevelRewardOver);
    }

    /// <summary>
    /// The caller makes sure at least one item is present, so the last branch can rely on a card
    /// back. In each branch only the final flight gets true for the flag after its time value.
    /// </summary>
    private static IEnumerator StarChestSteps(GameBackgroundInfo? background, CardBackgroundInfo? cardBack)
    {
        var three = background is not null && cardBack is not null;
        SoundConfigMgr.Instance.PlayAudio(three ? SoundName.au_fly_starchest_reward_three : SoundName.au_fly_starchest_reward_two);
        Layer.FlyCoin(0.6f, false, three ? FlyCoinEase.FromLeftThree : FlyCoinEase.FromLeftTwo, true, 0);
        yield return Wait(BetweenFlights);
        if (three)
        {
            Layer.FlyGameBackground(background, 0.7f, false, FlyGameBackgroundEase.FromMid, false);
            yield return Wait(BetweenFlights);
            Layer.FlyCardBack(cardBack, 0.8f, true, FlyCardBackEase.FromRightThree, false);
        }
        else if (background is not null)
        {
            Layer.FlyGameBackground(background, 0.7f, true, FlyGameBackgroundEase.FromRightTwo, false);
        }
        else
        {
            Layer.FlyCardBack(cardBack, 0.7f, true, FlyCardBackEase.FromRightTwo, false);
        }
    }

    /// <summary>
    /// Flies one of the two gifts, with its side deciding the layout and time value. Kinds without
    /// a case fly nothing.
    /// </summary>
    private static void FlyDailyGiftRewardInner(CommonRewardItemData reward, bool isLeft)
    {
        var delay = isLeft ? 0.4f : 0.8f;
        switch (GetItemType(reward.ID))
        {
            case ItemType.CommonProperty:
                FlyCommonProperty(reward, isLeft, delay);
                break;
            case ItemType.GameBackground:
                AimAtBag();
                Layer.FlyGameBackground(PlayerBagModel.Instance.GetGameBackgroundInfoById(reward.ID), delay, false,
                    isLeft ? FlyGameBackgroundEase.FromLeftTwo : FlyGameBackgroundEase.FromRightTwo, false);
                break;
            case ItemType.CardBack:
                AimAtBag();
                Layer.FlyCardBack(PlayerBagModel.Instance.GetCardBackgroundInfoById(reward.ID), delay, false,
                    isLeft ? FlyCardBackEase.FromLeftTwo : FlyCardBackEase.FromRightTwo, true);
                break;
            case ItemType.CardFace:
                FlyCardFace(reward, isLeft, delay);
                break;
        }
    }

    private static void FlyCommonProperty(CommonRewardItemData reward, bool isLeft, float delay)
    {
        if (reward.ID == ItemIds.MagicWand)
        {
            // Without a navigation bar the target is null; the layer then logs an error and keeps
            // the wand target it had.
            Layer.SetTargetMagicWandPos(NavigationBar.Instance?.GetBtnTargetPos(NavigationBtnType.Home));
            // Wands start from the middle on either side, so isLeft changes only the time value.
            Layer.FlyMagicWand(delay, FlyMagicWandEase.FromMid, false, true, 1, false);
        }
        else if (reward.ID == ItemIds.GoldID)
        {
            Layer.FlyCoin(delay, false, isLeft ? FlyCoinEase.FromLeftTwo : FlyCoinEase.FromRightTwo, true, 0);
        }
    }

    private static void FlyCardFace(CommonRewardItemData reward, bool isLeft, float delay)
    {
        var bag = PlayerBagModel.Instance;
        // The default face steps in twice over: when the pictures are not downloaded, and when the
        // bag has no entry for a downloaded face.
        var face = (IsCardFaceDownloaded(reward.ID) ? bag.GetCardSurfaceInfoById(reward.ID) : null) ?? bag.GetCardSurfaceInfoById(ItemIds.DefaultCardFace);
        AimAtBag();
        var value = new CardValue(reward.subId);
        // Each side has its own flight object, so two card faces can be in the air together.
        if (isLeft) Layer.FlyCardFace1(value, face, FlyCardFaceEase.FromLeftTwo, delay, false, true);
        else Layer.FlyCardFace2(value, face, FlyCardFaceEase.FromRightTwo, delay, false, true);
    }

    /// <summary>
    /// Without a navigation bar this passes null, which the layer turns into its own bag bar. It
    /// must run before the flight, so that the item does not head for an earlier target.
    /// </summary>
    private static void AimAtBag() => Layer.SetTargetPlayerBagPos(NavigationBar.Instance?.GetBtnTargetPos(NavigationBtnType.PlayerBag));
}

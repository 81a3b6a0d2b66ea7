/*
 * Chooses which card indices of a deal carry badges and tallies the badges gained. SetAllCardValue
 * runs the preparation, then reads cardIndexRewardTypeDic to show each badge. Jigsaws are placed
 * before the passport badge, so a jigsaw guide claims the guide card first. OnLevelPass hands the
 * placed counts to the host.
 */
namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>Places this deal's jigsaw and passport badges on card indices, before the cards get their values.</summary>
    public void PrepareAllCardReward()
    {
        cardIndexRewardTypeDic.Clear();
        currDealGainedRewardCountDic.Clear();
        collectItemGuideCard = null;
        collectItemGuideType = CardRewardType.None;
        PrepareRewardJigsaw();
        if (SolitaireHost.Current.CanPlacePassportBadge()) SetAwardA();
    }

    public void PrepareRewardJigsaw()
    {
        var host = SolitaireHost.Current;
        if (host.NeedShowJigsawGuideInGame())
        {
            SetGuideBadge(CardRewardType.Jigsaw);
            curDealJigsawNum = 1;
            return;
        }
        // Of 104 indices, one is kept for a guide and one for the passport badge: a request for
        // 110 places 102.
        var wanted = Math.Min(host.GetJigsawPieceCountOnEnterLevel(), SpiderConst.AllCardNum - 2);
        for (var i = 0; i < wanted; i++) cardIndexRewardTypeDic[RandomFreeIndex()] = CardRewardType.Jigsaw;
        curDealJigsawNum = wanted;
    }

    public void SetAwardA()
    {
        // When a jigsaw guide holds the guide card, the passport badge takes a random index
        // instead of overwriting it.
        if (SolitaireHost.Current.IsPassportCorePlayGuide() && collectItemGuideType == CardRewardType.None)
            SetGuideBadge(CardRewardType.Passport);
        else cardIndexRewardTypeDic[RandomFreeIndex()] = CardRewardType.Passport;
        curDealPassportANum = 1;
    }

    public void AddCurrDealCardReward(CardRewardType kind) =>
        currDealGainedRewardCountDic[kind] = currDealGainedRewardCountDic.GetValueOrDefault(kind) + 1;

    /// <summary>
    /// Returns a copy, so callers cannot alter the running tally.
    /// </summary>
    public Dictionary<CardRewardType, int> GetCurrDealCardRewards() => new(currDealGainedRewardCountDic);

    private void SetGuideBadge(CardRewardType kind)
    {
        cardIndexRewardTypeDic[CollectItemGuideCardIndex] = kind;
        // Null when the begin pile is missing or too short; the badge stays, being keyed by index.
        collectItemGuideCard = beginHolder?.cardList.ElementAtOrDefault(CollectItemGuideCardIndex);
        collectItemGuideType = kind;
    }

    // A uniform index of the deal that is neither the guide card nor badged already.
    private int RandomFreeIndex()
    {
        var free = Enumerable.Range(0, SpiderConst.AllCardNum)
            .Where(i => i != CollectItemGuideCardIndex && !cardIndexRewardTypeDic.ContainsKey(i)).ToList();
        return free[LevelSeedMgr.Instance.random.Next(free.Count)];
    }
}

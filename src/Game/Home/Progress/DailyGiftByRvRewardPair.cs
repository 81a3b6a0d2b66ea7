namespace Spider.Game.Home;

/// <summary>One option of the daily video gift: the left and the right reward.</summary>
public sealed record DailyGiftByRvRewardPair(CommonRewardItemData itemData1, CommonRewardItemData itemData2);

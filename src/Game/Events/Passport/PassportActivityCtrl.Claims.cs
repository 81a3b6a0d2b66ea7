namespace Spider.Game.Events;

// A claim of a level row's reward: its side is marked first, so a side already claimed grants
// nothing, whatever taps or video rewards arrive twice.
public sealed partial class PassportActivityCtrl
{
    /// <summary>
    /// Grants the free (or, with <paramref name="isRv"/>, the video) side of level row
    /// <paramref name="level"/>: coins, bottom-bar points and, on the video side, magic wands; saved
    /// at once. None when the side was claimed before, the row is not reached or has no reward row.
    /// </summary>
    public PassportClaimResult? ClaimReward(int level, bool isRv)
    {
        var rows = model.LevelRows();
        if (CurrActivityData() is not { } one || level < 0 || level >= rows.Count || level >= one.curLevel) return null;
        if (!model.Claim(level, isRv)) return null;
        var row = rows[level];
        var result = new PassportClaimResult(isRv ? row.RvCoin : row.NormalCoin, isRv ? row.RvMagic : 0, isRv ? row.RvTheme : row.NormalTheme, one.BNum);
        var wallet = logicCenterCtrl?.playerPropertyCtrl;
        if (result.Coins > 0) wallet?.AddItem(ItemIds.GoldID, result.Coins, ItemSourceType.PassportActivity, false);
        if (result.Wands > 0) wallet?.AddItem(ItemIds.MagicWand, result.Wands, ItemSourceType.PassportActivity, false);
        model.AddB(result.BPoints);
        SaveLoadMgr.Instance.HighPrioritySave();
        return result;
    }
}

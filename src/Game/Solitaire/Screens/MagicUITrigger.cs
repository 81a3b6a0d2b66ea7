namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Decides when a deal opens with the free-wand offer: only for players with at least four
/// wins, while a rewarded video is ready, every fourth deal (always in a third-challenge deal).
/// One per run of the app; the count is not saved.
/// </summary>
public sealed class MagicUITrigger : Singleton<MagicUITrigger>
{
    public const int LevelCountForShowOpenMagicUI = 4;
    public const int EnableLevel = 4;
    public const bool IsEnable = true;

    public int count;

    public bool CanShow(GameMode mode)
    {
        var host = SolitaireHost.Current;
        if (host.GetAllWinCount() < EnableLevel) return false;
        if (count <= LevelCountForShowOpenMagicUI - 1) count++;
        if (!host.HasRewardedVideo()) return false;
        if (mode != GameMode.DailyChallenge3 && count % LevelCountForShowOpenMagicUI != 0) return false;
        count = 0;
        return true;
    }

    public void Reset() => count = 0;
}

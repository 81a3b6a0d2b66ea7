namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>Adds or takes away points, never below 0; the new score is broadcast and returned.</summary>
    public int ChangeScore(int change, bool add)
    {
        levelResultData.score = Math.Max(0, levelResultData.score + (add ? change : -change));
        BroadcastScore(levelResultData.score);
        return levelResultData.score;
    }

    /// <summary>The same for the move counter.</summary>
    public int ChangeGameStep(int change, bool add)
    {
        levelResultData.gameStep = Math.Max(0, levelResultData.gameStep + (add ? change : -change));
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdateStep, levelResultData.gameStep);
        return levelResultData.gameStep;
    }

    /// <summary>Shows a score, which may differ from the true one while a run's points or the end bonus count up.</summary>
    public void BroadcastScore(int shown) => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdateScore, shown);

    public void AddGameUndo() => levelResultData.undoCount++;

    public void AddGameHint() => levelResultData.hintCount++;

    public void AddGameNoMove() => levelResultData.NoMovesCount++;

    public void AddGameHelpCard() => levelResultData.HelpCardCount++;

    public void AddGameIntResultCard() => levelResultData.intResultCardCount++;

    public void AddGameMagicStick() => levelResultData.MagicStick++;

    public void AddGameMagicStickNoMoves() => levelResultData.MagicStickNoMoves++;

    public void AddGameMagicStickCoin() => levelResultData.MagicStickCoin++;

    public void AddGameMagicStickAd() => levelResultData.MagicStickAd++;

    public void SetGameCrown(int crown) => levelResultData.Crown = crown;

    /// <summary>Every player action restarts the idle count of the automatic hint.</summary>
    public void ResetAutoHintTime() => autoTime = 0;

    public void ResetData()
    {
        autoTime = 0;
        canAddTime = false;
        magicing = false;
        drawing = false;
        collectNum = 0;
    }
}

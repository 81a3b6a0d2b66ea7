namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The personal bests a won deal is measured against: a higher score, fewer moves, a shorter
/// time (0 stored means none yet). A new best is stored and marked; a deal timed at 0 s (its
/// clock never ran) sets no best time.
/// </summary>
public static class WinBests
{
    public readonly record struct Marks(bool Score, bool Moves, bool Time);

    public static Marks Apply(PlayerInfoCtrl player, LevelResultData result)
    {
        var score = result.score > player.GetBestScore();
        if (score) player.SetBestScore(result.score);
        var moves = player.GetBestMoveNum() == 0 || result.gameStep < player.GetBestMoveNum();
        if (moves) player.SetBestMoveNum(result.gameStep);
        var time = result.playTime > 0 && (player.GetBestTime() == 0 || result.playTime < player.GetBestTime());
        if (time) player.SetBestTime(result.playTime);
        return new Marks(score, moves, time);
    }
}

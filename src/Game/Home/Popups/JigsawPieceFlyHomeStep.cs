using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// After a deal that paid pieces: the repeat pieces are paid in coins and the home entry shows the
/// pieces flying in, continuing the queue when they have landed.
/// </summary>
public sealed class JigsawPieceFlyHomeStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => LogicCenter.Instance.jigsawCtrl?.CheckHasFlyCache() ?? false;

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (LogicCenter.Instance.jigsawCtrl is not { } jigsaw) return;
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        var (newPieces, repeats) = (jigsaw.lastGameGotPiece, jigsaw.lastGameGotRepeatPiece);
        jigsaw.ConvertRepeatPieceToCoin();
        // Without the entry nothing would fly and continue the queue: the pieces wait in the cache for the jigsaw window.
        if (home.jigsawPuzzleItem is null)
        {
            jigsaw.ClearNeedToFlyNewPieceCount();
            home.ContinueWithOneByOne();
            return;
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyJigsawPieceStageOne, newPieces, repeats);
    }
}

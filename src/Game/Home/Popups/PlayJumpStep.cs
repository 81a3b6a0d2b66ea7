using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Home;

/// <summary>Last in the queue: after a win the play button jumps, unless other judges asked to hold it back for some runs.</summary>
public sealed class PlayJumpStep : IHomePopupJudge
{
    public int playJumpBlockCnt;

    public void AddPlayJumpBlockCnt(int num) => playJumpBlockCnt += num;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => playJumpBlockCnt <= 0 && WinUI.JustWin;

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (!WinUI.JustWin) return;
        WinUI.JustWin = false;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PlayJump, 2);
    }

    /// <summary>Each run that reaches a held-back hint uses up one of its holds.</summary>
    public void PassedOneByOne(HomeUI home)
    {
        if (playJumpBlockCnt > 0) playJumpBlockCnt--;
    }
}

using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Home;

/// <summary>Last in the queue: after a win the play button jumps, unless other judges asked to hold it back for some asks.</summary>
public sealed class PlayJumpStep : IHomePopupJudge
{
    public int playJumpBlockCnt;

    public void AddPlayJumpBlockCnt(int num) => playJumpBlockCnt += num;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data)
    {
        if (playJumpBlockCnt <= 0) return WinUI.JustWin;
        playJumpBlockCnt--;
        return false;
    }

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (!WinUI.JustWin) return;
        WinUI.JustWin = false;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PlayJump, 2);
    }
}

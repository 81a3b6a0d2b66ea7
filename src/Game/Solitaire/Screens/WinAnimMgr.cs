using Spider.Engine.Scene;
using Spider.Game.Collection;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>Plays and ends the figure win animations on the game window's point set.</summary>
public sealed class WinAnimMgr : Singleton<WinAnimMgr>
{
    public const int CrossId = WinningAnimationInfo.CrossId;

    public BaseNoCircleAndRotate? curAni;
    public Node? pointsParent;

    /// <summary>Starts figure <paramref name="id"/> with <paramref name="cards"/>; an id without a figure plays the cross.</summary>
    public void Play(int id, List<CardBehav> cards)
    {
        pointsParent ??= FindPoints();
        if (pointsParent == null)
        {
            GameLogger.Log("WinAnimMgr: the game window has no NoCircleWinAni/Cards", LogLevel.Error);
            return;
        }
        if (id != CrossId) GameLogger.Log($"WinAnimMgr: no figure for win animation {id}; playing the cross", LogLevel.Warning);
        curAni = pointsParent.AddComponent<Cross>();
        curAni.StartPlay(cards);
    }

    /// <summary>Stops the figure (its component goes), hides the skip button and settles the deal.</summary>
    public void Exit()
    {
        if (curAni != null)
        {
            curAni.needUpdatePos = false;
            curAni.Destroy();
            curAni = null;
        }
        GameEventDispatcher.Instance.Broadcast(GameEventType.ShowWinAniBtn, false);
        HolderMgr.Instance.TryToSettlement(0);
    }

    private static Node? FindPoints() => HolderMgr.Instance.solitaireGameUI?.Find("NoCircleWinAni/Cards");
}

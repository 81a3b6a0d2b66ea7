namespace Spider.Game.Solitaire.Screens;

/// <summary>Plays and ends the figure win animations on the game window's point set.</summary>
public sealed class WinAnimMgr : Singleton<WinAnimMgr>
{
    public const int CrossId = WinningAnimationInfo.CrossId;
    public const string PointsPath = "NoCircleWinAni/Cards";

    public BaseNoCircleAndRotate? curAni;
    public Node? pointsParent;

    private Node? pointsWindow;

    /// <summary>
    /// Starts figure <paramref name="id"/> with <paramref name="cards"/>. The cross is the only
    /// figure, so any other figure id plays the cross too. Without a point set the deal is
    /// settled at once rather than left waiting for an animation that cannot run.
    /// </summary>
    public void Play(int id, List<CardBehav> cards)
    {
        if (FindPointsParent() is not { } points)
        {
            GameLogger.Log($"WinAnimMgr: the game window has no {PointsPath}", LogLevel.Error);
            WinAniCardMgr.Instance.EndDance();
            return;
        }
        if (id != CrossId) GameLogger.Log($"WinAnimMgr: no figure for win animation {id}; playing the cross", LogLevel.Warning);
        // A figure left running would end the new one with a second settlement.
        curAni?.Destroy();
        curAni = points.AddComponent<Cross>();
        curAni.StartPlay(cards);
    }

    /// <summary>Stops the figure (its component goes), the music and the skip button, and settles the deal; nothing when no figure runs.</summary>
    public void Exit()
    {
        if (curAni == null) return;
        curAni.needUpdatePos = false;
        curAni.Destroy();
        curAni = null;
        WinAniCardMgr.Instance.EndDance();
    }

    /// <summary>Looked up once for each game window.</summary>
    private Node? FindPointsParent()
    {
        var window = HolderMgr.Instance.solitaireGameUI;
        if (window == pointsWindow && pointsParent != null) return pointsParent;
        pointsWindow = window;
        pointsParent = window?.Find(PointsPath);
        return pointsParent;
    }
}

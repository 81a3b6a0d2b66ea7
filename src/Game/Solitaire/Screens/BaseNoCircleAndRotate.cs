using System.Collections;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// A figure win animation: the cards fly one by one to the points of a figure that turns three
/// times in 20 s, and chase their points while it turns. The component lives only while its
/// animation runs; destroying it stops the animation.
/// </summary>
public abstract class BaseNoCircleAndRotate : Behaviour
{
    public const float ChaseSeconds = 0.2f;
    public const float TurnSeconds = 20f;
    public const float TurnDegrees = 1080f;
    public const float HoldSeconds = 5f;

    public readonly List<Node> allPoints = [];
    public List<CardBehav> moveList = [];
    public readonly List<CardBehav> inCenterCards = [];
    public bool needUpdatePos;

    private StepTask? task;
    private BaseTween? turn;

    /// <summary>Takes the figure's points (its node's children), places them, and starts the flight of <paramref name="cards"/>.</summary>
    public void StartPlay(List<CardBehav> cards)
    {
        allPoints.Clear();
        allPoints.AddRange(Node.Children);
        moveList = cards;
        SetPointPos();
        MoveCardsToPoint();
    }

    /// <summary>Places the points of the figure.</summary>
    public abstract void SetPointPos();

    public virtual void MoveCardsToPoint()
    {
        inCenterCards.Clear();
        task = DelayCallMgr.Instance.StartTask(Node, Play());
    }

    /// <summary>
    /// Each card heads for where its point is now, covering in every frame the share of the way a
    /// 0.2 s move would, so the cards trail their turning points.
    /// </summary>
    protected override void Update()
    {
        if (!needUpdatePos) return;
        var step = Math.Min(1f, EngineTime.DeltaTime / ChaseSeconds);
        for (var i = 0; i < inCenterCards.Count && i < allPoints.Count; i++)
            inCenterCards[i].Position = Vector2.Lerp(inCenterCards[i].Position, allPoints[i].Transform.Position, step);
    }

    protected override void OnDestroy()
    {
        needUpdatePos = false;
        if (task != null) DelayCallMgr.Instance.StopTask(task);
        if (turn != null) TweenShortcuts.DoKill(turn);
        Transform.Rotation = 0;
    }

    private IEnumerator Play()
    {
        var manager = WinAniCardMgr.Instance;
        WinAniCardMgr.AnnounceStart();
        yield return DelayCallMgr.Instance.GetWaitTimer(WinAniCardMgr.StartDelay);
        manager.BeginDance(loopSound: false);
        turn = TweenShortcuts.DoRoateZ(Transform, TurnDegrees, TurnSeconds);
        needUpdatePos = true;
        for (var i = 0; i < moveList.Count; i++)
        {
            if (i > 0) yield return DelayCallMgr.Instance.GetWaitTimer(WinAniCardMgr.CardInterval);
            manager.SendCard(moveList[i], i);
            inCenterCards.Add(moveList[i]);
        }
        yield return DelayCallMgr.Instance.GetWaitTimer(HoldSeconds);
        task = null;
        manager.Exit();
    }
}

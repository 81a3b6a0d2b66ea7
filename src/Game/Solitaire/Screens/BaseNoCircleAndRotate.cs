using System.Collections;
using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// A figure win animation: the cards fly one by one to the points of a figure that turns three
/// times in 20 s, and chase their points while it turns. The component lives only while its
/// animation runs; destroying it stops the animation.
/// </summary>
public abstract class BaseNoCircleAndRotate : Behaviour
{
    public const float CardInterval = 0.064f;
    public const float ChaseSeconds = 0.2f;
    public const float TurnSeconds = 20f;
    public const float TurnDegrees = 1080f;
    public const int ShadowHideCard = 43;

    public readonly List<Node> allPoints = [];
    public List<CardBehav> moveList = [];
    public readonly List<CardBehav> inCenterCards = [];
    public bool needUpdatePos;

    private StepTask? _task;
    private double _turnStart = double.NaN;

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
        _task = DelayCallMgr.Instance.StartTask(Play());
    }

    protected override void Update()
    {
        if (!double.IsNaN(_turnStart))
            Transform.Rotation = (float)Math.Min(TurnDegrees, (EngineTime.Time - _turnStart) / TurnSeconds * TurnDegrees);
        if (!needUpdatePos) return;
        var step = Math.Min(1f, EngineTime.DeltaTime / ChaseSeconds);
        foreach (var card in inCenterCards)
        {
            var point = allPoints[moveList.IndexOf(card)];
            card.Position = Vector2.Lerp(card.Position, point.Transform.Position, step);
        }
    }

    protected override void OnDestroy()
    {
        needUpdatePos = false;
        if (_task != null) DelayCallMgr.Instance.StopTask(_task);
        Transform.Rotation = 0;
    }

    private IEnumerator Play()
    {
        var events = GameEventDispatcher.Instance;
        events.Broadcast(GameEventType.ForceHideToolBar);
        events.Broadcast(GameEventType.GameShowCollection, false);
        events.Broadcast(GameEventType.ShowWinAniBtn, true);
        yield return DelayCallMgr.Instance.GetWaitTimer(1f);
        SolitaireHost.Current.PlayAudio("au_coreplay_winani");
        foreach (var card in moveList)
        {
            card.SetCanvasGroup(1);
            card.SetShadowActive(false);
        }
        _turnStart = EngineTime.Time;
        needUpdatePos = true;
        for (var i = 0; i < moveList.Count; i++)
        {
            var card = moveList[i];
            card.SetShadowActive(true);
            card.Node.SetAsLastSibling();
            inCenterCards.Add(card);
            if (i == ShadowHideCard) WinAniCardMgr.Instance.HideResultShadow();
            yield return DelayCallMgr.Instance.GetWaitTimer(CardInterval);
        }
        yield return DelayCallMgr.Instance.GetWaitTimer(5f);
        _task = null;
        WinAniCardMgr.Instance.Exit();
    }
}

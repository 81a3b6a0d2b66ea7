using System.Collections;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The circling win animation: the cards leave the table one after another, line up on a closed
/// path and run round it for almost two turns, each 1/52 of a turn behind the one before, then
/// fade out and the deal is settled.
/// </summary>
public sealed class CircleWinAniPlayer : ManagedSingleton<CircleWinAniPlayer>
{
    public const float ToStartSeconds = 0.2f;
    public const float CirclingDelay = 0.2f;

    /// <summary>A slow frame advances the circling by at most this, so the cards slow down instead of jumping.</summary>
    public const float MaxStep = 0.017f;

    public const float FadeAtTurns = 1.5f;
    public const float ExitAtTurns = 1.9f;
    public const float FadeInterval = 0.016f;
    public const float FadeSeconds = 0.2f;

    /// <summary>Where a card goes when the animation has no path: a little above the table's centre.</summary>
    public static readonly Vector2 NoPathPosition = new(0, 200);

    public List<CardBehav> moveList = [];
    public ClosedPath? pathCreator;
    public float travelTime;
    public readonly List<CardBehav> inCircleCards = [];

    private StepTask? moveToStartTask;
    private StepTask? circlingTask;
    private StepTask? fadeTask;

    /// <summary>Seconds a turn takes and the path's size on screen, read from the path item when a run starts.</summary>
    public float timePerCircle = WinAniPathItem.DefaultTimePerCircle;
    public float pathScale = WinAniPathItem.DefaultPathScale;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the animation of <paramref name="cards"/> along <paramref name="path"/> (none: they gather at one point).</summary>
    public void Play(ClosedPath? path, List<CardBehav> cards)
    {
        StopTasks();
        var item = WinAniPathItem.Instance;
        timePerCircle = item?.GetTimePerCircle() ?? WinAniPathItem.DefaultTimePerCircle;
        pathScale = item?.GetPathScale() ?? WinAniPathItem.DefaultPathScale;
        pathCreator = path;
        moveList = cards;
        travelTime = 0;
        inCircleCards.Clear();
        IsPlaying = true;
        moveToStartTask = StartTask(MoveToStartPos());
    }

    /// <summary>Stops the animation, its music and the skip button, and settles the deal; nothing when it is not running.</summary>
    public void Exit()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        StopTasks();
        WinAniCardMgr.Instance.EndDance();
    }

    /// <summary>
    /// The world position <paramref name="normalizedTime"/> of a turn along the path (wrapped, so any
    /// number will do), scaled to the screen about the table's centre, and with the table on a wide window.
    /// </summary>
    public Vector2 GetPosInCirclePathByTime(float normalizedTime)
    {
        var local = pathCreator is { } path ? path.GetPointAtTime(normalizedTime) * pathScale * 100 : NoPathPosition;
        return Centre() + local * SolitaireHost.Current.RootCanvasScale;
    }

    private static Vector2 Centre() => HolderMgr.Instance.solitaireGameUI?.Transform.Position ?? Vector2.Zero;

    private IEnumerator MoveToStartPos()
    {
        var manager = WinAniCardMgr.Instance;
        WinAniCardMgr.AnnounceStart();
        yield return DelayCallMgr.Instance.GetWaitTimer(WinAniCardMgr.StartDelay);
        manager.BeginDance(loopSound: true);
        for (var i = 0; i < moveList.Count; i++)
        {
            if (i > 0) yield return DelayCallMgr.Instance.GetWaitTimer(WinAniCardMgr.CardInterval);
            var card = moveList[i];
            manager.SendCard(card, i);
            var tween = TweenShortcuts.DoMove(card.Transform, new Vector3(GetPosInCirclePathByTime(0), 0), ToStartSeconds);
            tween.onComplete = () => inCircleCards.Add(card);
            if (i == 0) circlingTask = StartTask(StartPlayWinAniInCirclePath());
        }
        moveToStartTask = null;
    }

    private IEnumerator StartPlayWinAniInCirclePath()
    {
        yield return DelayCallMgr.Instance.GetWaitTimer(CirclingDelay);
        while (true)
        {
            var perCircle = timePerCircle;
            if (travelTime > ExitAtTurns * perCircle)
            {
                circlingTask = null;
                Exit();
                yield break;
            }
            if (travelTime > FadeAtTurns * perCircle && fadeTask == null) fadeTask = StartTask(FadeOutCards());
            travelTime += Math.Min(EngineTime.DeltaTime, MaxStep);
            for (var i = 0; i < inCircleCards.Count; i++)
                inCircleCards[i].Position = GetPosInCirclePathByTime((travelTime - perCircle * i / WinAniCardMgr.CardCount) / perCircle);
            yield return null;
        }
    }

    private IEnumerator FadeOutCards()
    {
        for (var i = 0; i < inCircleCards.Count; i++)
        {
            if (i > 0) yield return DelayCallMgr.Instance.GetWaitTimer(FadeInterval);
            inCircleCards[i].DoCardFade(0, FadeSeconds);
        }
    }

    private void StopTasks()
    {
        foreach (var task in new[] { moveToStartTask, circlingTask, fadeTask })
        {
            if (task != null) StopTask(task);
        }
        moveToStartTask = circlingTask = fadeTask = null;
    }
}

using Spider.Engine.Animation.Skeletal;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// One classic fish: crosses its box in two to four straight legs between random waypoints,
/// speeding up over the first part of each leg and braking over the rest, without turning.
/// As the ad fish it swims low to the left and waits there, offering a video for coins.
/// </summary>
public sealed class ClassicFishBehav : Behaviour
{
    public const float initialSpeed = 48, runSpeed = 200, topSpeed = 120;
    public const float acceleration = 0.6f, deceleration = -0.6f;
    public const int maxMoveCount = 4;
    public const float maxMoveAngle = 30, minMoveAngle = 6.5f;

    public float curSpeed = initialSpeed;
    public ClassicFishMgr? mgr;
    public int fishIndex;
    public FishAdBadge? fishAd;
    public bool isUsing, runAway, isAd;
    public Vector2 startPos, originalPos, targetPos, finalPos;
    public bool rightDir, topArea;
    public int moveCount;

    /// <summary>The fish's own size, its template's scale, kept through the mirroring.</summary>
    public float templateScale;

    // The run away's move: where it starts, where it ends, its length and the time into it.
    private (Vector2 From, Vector2 To, float Duration, float Time)? run;

    private SkeletonAnimation? View => CreatureLook.ViewOf(Node);

    public Vector2 Position
    {
        get => Transform.AnchoredPosition;
        private set => Transform.AnchoredPosition = value;
    }

    private ClassicFishMgr Mgr => mgr ?? throw new InvalidOperationException("ClassicFishBehav: not started by a manager");

    public void InitNormalFish(int fishIndex, ClassicFishMgr mgr)
    {
        Begin(fishIndex, mgr);
        rightDir = mgr.rightThreshold.Next();
        topArea = mgr.topThreshold.Next();
        Transform.LocalScale = new Vector2(rightDir ? -templateScale : templateScale, templateScale);
        var y = LiveScreen.Lerp((mgr.MaxY + mgr.MinY) / 2, topArea ? mgr.MaxY : mgr.MinY, LiveScreen.RandomProgress());
        startPos = new Vector2(rightDir ? mgr.MinX : mgr.MaxX, y);
        finalPos = new Vector2(rightDir ? mgr.MaxX : mgr.MinX, y);
        FirstLeg();
        BasicInput.Get(Node).onDown = null;
    }

    public void InitAdFish(int fishIndex, FishAdBadge ad, ClassicFishMgr mgr)
    {
        Begin(fishIndex, mgr);
        (fishAd, isAd, rightDir) = (ad, true, false);
        Transform.LocalScale = new Vector2(templateScale, templateScale);
        ad.AttachTo(Node, 45 / templateScale);
        startPos = new Vector2(mgr.MaxX, LiveScreen.Lerp((mgr.MaxY + mgr.MinY) / 1.5f, mgr.MinY, LiveScreen.RandomProgress()));
        finalPos = new Vector2(LiveScreen.Lerp(mgr.MaxX, mgr.MinX, 0.78f), mgr.MinY + 80);
        FirstLeg();
        BasicInput.Get(Node).onDown = _ => ShowFishAd(true);
        BasicInput.Get(ad.Node).onDown = _ => ShowFishAd(true);
        EventMgr<GameEventType>.Instance.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
    }

    private void Begin(int fishIndex, ClassicFishMgr mgr)
    {
        (this.fishIndex, this.mgr) = (fishIndex, mgr);
        if (templateScale == 0) templateScale = MathF.Abs(Transform.LocalScale.Y);
        (isUsing, runAway, run, moveCount, curSpeed) = (true, false, null, 0, initialSpeed);
        CreatureLook.SetSkeletonGraphic(Node, true);
        CreatureLook.Play(View, LayerFishBehav.SwimAnimation, true);
    }

    private void FirstLeg()
    {
        targetPos = GetTargetPos(startPos, finalPos, false);
        originalPos = startPos;
        Position = startPos;
        moveCount = 1;
    }

    /// <summary>A waypoint ahead toward <paramref name="final"/>, up or down within the angle limits; the ad fish's last leg ends at the final height.</summary>
    public Vector2 GetTargetPos(Vector2 start, Vector2 final, bool finalMove)
    {
        var x = LiveScreen.Lerp(start.X, final.X, LiveScreen.RandomProgress());
        var dx = x - start.X;
        var box = Mgr.MaxY - Mgr.MinY;
        var h = box == 0 ? 0.5f : (start.Y - Mgr.MinY) / box;
        var sign = LiveScreen.RandomProgress() < h ? -1 : 1;
        var offset = MathF.Max(dx * Tan(maxMoveAngle) * LiveScreen.RandomProgress(), dx * Tan(minMoveAngle));
        var y = isAd && finalMove ? final.Y : Math.Clamp(start.Y + offset * sign, Mgr.MinY, Mgr.MaxY);
        return new Vector2(x, y);
    }

    protected override void Update()
    {
        if (!isUsing) return;
        if (run is not null) RunStep(EngineTime.DeltaTime);
        else Swim(EngineTime.DeltaTime);
    }

    /// <summary>One frame along the current leg: faster over its first 45 %, braking after; at its end the next leg, or the crossing's end.</summary>
    public void Swim(float dt)
    {
        var leg = Vector2.Distance(originalPos, targetPos);
        var travelled = Vector2.Distance(originalPos, Position);
        curSpeed = Math.Clamp(curSpeed + (leg > 0 && travelled / leg <= 0.45f ? acceleration : deceleration), initialSpeed, topSpeed);
        Position += curSpeed * dt * LiveScreen.Direction(targetPos - originalPos);
        if (Vector2.Distance(originalPos, Position) < leg) return;
        Position = targetPos;
        NextLeg();
    }

    private void NextLeg()
    {
        if (moveCount == maxMoveCount)
        {
            if (!isAd) Complete();
            return;
        }
        var crossing = Vector2.Distance(startPos, finalPos);
        originalPos = targetPos;
        if (moveCount + 1 == maxMoveCount || Vector2.Distance(startPos, targetPos) >= 0.8f * crossing)
        {
            moveCount = maxMoveCount;
            targetPos = new Vector2(finalPos.X, GetTargetPos(targetPos, finalPos, true).Y);
        }
        else
        {
            moveCount++;
            targetPos = GetTargetPos(targetPos, finalPos, false);
        }
    }

    /// <summary>Runs off to the end of the crossing at the run speed, easing out, then finishes.</summary>
    public void GoFinal()
    {
        runAway = true;
        CreatureLook.Play(View, LayerFishBehav.FastSwimAnimation, false);
        CreatureLook.Queue(View, LayerFishBehav.SwimAnimation, true);
        CreatureBubbles.Burst(Node);
        var to = new Vector2(finalPos.X, GetTargetPos(Position, finalPos, false).Y);
        run = (Position, to, Vector2.Distance(Position, to) / runSpeed, 0);
    }

    private void RunStep(float dt)
    {
        var (from, to, duration, time) = run!.Value;
        time += dt;
        var t = duration <= 0 ? 1 : Math.Min(time / duration, 1);
        Position = Vector2.Lerp(from, to, 1 - MathF.Pow(1 - t, 5));
        run = (from, to, duration, time);
        if (t >= 1) Complete();
    }

    /// <summary>The ad fish pressed: the video for the configured coins, else the no-video tip; either way it finishes.</summary>
    public void ShowFishAd(bool tapped)
    {
        if (FishAdVideo.Ready)
        {
            FishAdVideo.Show(GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.RVAds_Reward), Complete);
            return;
        }
        Complete();
        GlobalTipItem.Instance?.ShowMessageTip(TextConfigMgr.Instance.GetText(AdShowCtrl.NoAdTextKey), null, 1);
    }

    public void OnGameStateChange(SpiderGameState state)
    {
        if (state is SpiderGameState.GameOver or SpiderGameState.GameWin) Complete();
    }

    /// <summary>Ends the swim: the badge goes home, the handlers and the listener go, the fish goes back to its pool.</summary>
    public void Complete()
    {
        if (isAd)
        {
            fishAd?.Detach();
            EventMgr<GameEventType>.Instance.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        }
        BasicInput.Get(Node).onDown = null;
        if (isUsing) mgr?.RecycleBehavFish(this, isAd);
        (isUsing, isAd, run) = (false, false, null);
        CreatureLook.SetSkeletonGraphic(Node, false);
    }

    public void Dispose()
    {
        if (isAd && isUsing) EventMgr<GameEventType>.Instance.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
    }

    private static float Tan(float degrees) => MathF.Tan(degrees * MathF.PI / 180f);
}

using Spider.Game.Ui;
using Spider.Engine.Animation.Skeletal;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>
/// One layer fish: crosses its layer's band toward waypoints, tilting toward each within its
/// angle limits; darts away when tapped. As the ad fish it swims in low from the right, stops at
/// the left edge and offers a video for coins until it is pressed or the video is gone.
/// </summary>
public sealed class LayerFishBehav : Behaviour
{
    public const float moveSpeed = 80;
    public const float turnSpeed = 10;
    public const float maxUpMoveAngle = 30, maxDownMoveAngle = 20, minMoveAngle = 10;
    public const float moveLineRate = 0.25f;
    public const float DartBoost = 4.5f;
    public const string SwimAnimation = "animation001";
    public const string FastSwimAnimation = "animation002";

    public float minY, maxY, minX, maxX;
    public float curProgress;
    public float curMoveSpeed = moveSpeed, curTurnSpeed = turnSpeed;
    public float aniTime = 1;
    public LayerFishMgr? mgr;
    public int fishIndex;
    public FishAdBadge? fishAd;
    public bool isUsing;
    public LayerFishArea? area;
    public Vector2 startPos, originalPos, targetPos, finalPos;
    public bool rightDir;
    public bool isAd;
    public bool running;

    // The slow-down after a dart: seconds since it began, and its length.
    private float dartTimer, dartTime;

    private SkeletonAnimation? View => CreatureLook.ViewOf(Node);

    public Vector2 Position
    {
        get => Transform.AnchoredPosition;
        private set => Transform.AnchoredPosition = value;
    }

    public void InitNormalFish(int fishIndex, LayerFishArea area, Color color, float scale, LayerFishMgr mgr)
    {
        Init(fishIndex, area, color, mgr);
        rightDir = mgr.rightThreshold.Next();
        Transform.LocalScale = new Vector2(rightDir ? -scale : scale, scale);
        var y = LiveScreen.Lerp(minY, maxY, LiveScreen.RandomProgress());
        startPos = new Vector2(rightDir ? minX : maxX, y);
        finalPos = new Vector2(rightDir ? maxX : minX, y);
        ReSet();
        BasicInput.Get(Node).onDown = _ => OnClick(true);
    }

    public void InitAdFish(int fishIndex, FishAdBadge ad, LayerFishArea area, Color color, float scale, LayerFishMgr mgr)
    {
        Init(fishIndex, area, color, mgr);
        (isAd, rightDir, fishAd) = (true, false, ad);
        Transform.LocalScale = new Vector2(scale, scale);
        ad.AttachTo(Node, Transform.SizeDelta.Y / 2);
        var y = -449 / ScreenAdaptInfo.ScreenWidthScale;
        startPos = new Vector2(maxX, y);
        finalPos = new Vector2((Transform.SizeDelta.X * Transform.Pivot.X * scale - 530) / ScreenAdaptInfo.ScreenHeightScale, y);
        ReSet();
        BasicInput.Get(Node).onDown = _ => ShowFishAd(true);
        BasicInput.Get(ad.Node).onDown = _ => ShowFishAd(true);
        RewardedVideoAd.ADStatusChanged.Add(OnADStatusChanged);
        var events = EventMgr<GameEventType>.Instance;
        events.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.AddListener(GameEventType.HideFish, Complete);
        events.AddListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, ShowADFish);
        AnalyticsEventMgr.LogEvent("Fish_G", null, false);
    }

    private void Init(int fishIndex, LayerFishArea area, Color color, LayerFishMgr mgr)
    {
        (this.fishIndex, this.mgr, this.area) = (fishIndex, mgr, area);
        Node.SetParent(area.Layer);
        isUsing = true;
        var view = View;
        aniTime = (view?.Data?.Animations.GetValueOrDefault(SwimAnimation)?.Duration ?? 1.5f) / 1.5f;
        if (view is not null) view.Color = color;
        var size = Transform.SizeDelta;
        minY = Math.Max(area.Y - 960, mgr.MinY);
        maxY = Math.Min(area.Y + area.Height - size.Y - 960, mgr.MaxY);
        var w = size.X * Math.Max(Transform.Pivot.X, 1 - Transform.Pivot.X) + 540;
        (minX, maxX) = (-w, w);
        CreatureLook.SetSkeletonGraphic(Node, true);
    }

    /// <summary>Back to the start of the crossing at base speed, swimming.</summary>
    public void ReSet()
    {
        curProgress = 0;
        originalPos = startPos;
        targetPos = GetTargetPos(startPos);
        Position = startPos;
        Transform.Rotation = 0;
        CreatureLook.Play(View, SwimAnimation, true);
        (curMoveSpeed, curTurnSpeed, running) = (moveSpeed, turnSpeed, false);
    }

    /// <summary>The next waypoint: further along the crossing, straight ahead or up or down within the angle limits.</summary>
    public Vector2 GetTargetPos(Vector2 start)
    {
        curProgress = Math.Clamp(curProgress + Math.Clamp(LiveScreen.RandomProgress(), 0.1f, 0.4f), 0, 1);
        var x = LiveScreen.Lerp(startPos.X, finalPos.X, curProgress);
        if (LiveScreen.RandomProgress() <= moveLineRate || isAd) return new Vector2(x, start.Y);
        var d = MathF.Abs(x - start.X);
        var (lowFrom, lowTo) = (MathF.Max(start.Y - d * Tan(maxDownMoveAngle), minY), MathF.Max(start.Y - d * Tan(minMoveAngle), minY));
        var (upFrom, upTo) = (MathF.Min(start.Y + d * Tan(minMoveAngle), maxY), MathF.Min(start.Y + d * Tan(maxUpMoveAngle), maxY));
        var (lowWidth, upWidth) = (lowTo - lowFrom, upTo - upFrom);
        var lowShare = lowWidth + upWidth == 0 ? 0.5f : lowWidth / (lowWidth + upWidth);
        var upper = RandomUtil.GetPercentage(false, 2) > lowShare;
        var y = upper ? LiveScreen.Lerp(upFrom, upTo, LiveScreen.RandomProgress()) : LiveScreen.Lerp(lowFrom, lowTo, LiveScreen.RandomProgress());
        return new Vector2(x, y);
    }

    /// <summary>Takes the next waypoint from the current one and swims fast for a moment.</summary>
    public void GoNext()
    {
        originalPos = targetPos;
        targetPos = GetTargetPos(targetPos);
        PlayRunAni();
    }

    protected override void Update()
    {
        if (!isUsing) return;
        SlowDown(EngineTime.DeltaTime);
        Swim(EngineTime.DeltaTime);
    }

    /// <summary>One frame of swimming: along the fish's heading, a normal fish turning toward its waypoint.</summary>
    public void Swim(float dt)
    {
        var crossing = MathF.Abs(finalPos.X - startPos.X);
        if (MathF.Abs(Position.X - startPos.X) >= 0.98f * crossing)
        {
            if (!isAd) Complete();
            return;
        }
        var before = Position;
        var heading = GeometryUtil.RotateVector(Vector2.UnitX, Transform.Rotation);
        Position += dt * curMoveSpeed * (rightDir ? heading : -heading);
        if (!isAd) Steer(before, dt);
    }

    private void Steer(Vector2 before, float dt)
    {
        var g = LiveScreen.Angle(targetPos - Position, rightDir ? Vector2.UnitX : -Vector2.UnitX);
        var above = targetPos.Y > before.Y;
        var m = rightDir == above ? 1f : -1f;
        var wanted = m * g;
        var o = Transform.Rotation;
        var gap = MathF.Abs(o - wanted);
        var limit = m > 0 ? maxUpMoveAngle : maxDownMoveAngle;
        if (gap > 1 && (MathF.Sign(o) * MathF.Sign(wanted) < 0 || MathF.Abs(o) < limit))
            Transform.Rotation = LiveScreen.Lerp(o, wanted, dt * curTurnSpeed / gap);
    }

    /// <summary>The dart: four and a half times as fast for a moment, then easing back to base speed.</summary>
    public void OnClick(bool tapped)
    {
        if (running || !isUsing) return;
        VibrateUtil.DoVib();
        running = true;
        PlayRunAni();
        curMoveSpeed *= DartBoost;
        curTurnSpeed *= DartBoost;
        CreatureBubbles.Burst(Node);
        (dartTimer, dartTime) = (0, aniTime);
    }

    // Holds the dart's speed for the first 1/2.5 of its time, then eases both speeds back so they reach their base exactly at its end.
    private void SlowDown(float dt)
    {
        if (!running) return;
        dartTimer += dt;
        if (dartTimer < dartTime / 2.5f) return;
        if (dartTimer < dartTime)
        {
            var t = dt / (dartTime - dartTimer);
            curMoveSpeed = LiveScreen.Lerp(curMoveSpeed, moveSpeed, t);
            curTurnSpeed = LiveScreen.Lerp(curTurnSpeed, turnSpeed, t);
            return;
        }
        (curMoveSpeed, curTurnSpeed, running) = (moveSpeed, turnSpeed, false);
    }

    public void PlayRunAni()
    {
        var view = View;
        if (view is null || view.TrackCount > 1) return;
        CreatureLook.Play(view, FastSwimAnimation, false)?.MixDuration = 0.3f;
        CreatureLook.Queue(view, SwimAnimation, true);
    }

    /// <summary>The ad fish pressed: the video for coins when one is ready, else it just leaves.</summary>
    public void ShowFishAd(bool tapped)
    {
        if (!FishAdVideo.Ready)
        {
            Complete();
            return;
        }
        FishAdVideo.Show(FishAdVideo.LayerFishCoins, Complete);
    }

    /// <summary>Hidden while the player-bag panel opened from the game screen is up.</summary>
    public void ShowADFish(bool show)
    {
        if (isAd) Node.SetActive(!show);
    }

    public void OnADStatusChanged(bool has)
    {
        if (!has) Complete();
    }

    public void OnGameStateChange(SpiderGameState state)
    {
        if (state == SpiderGameState.None) Complete();
    }

    /// <summary>Ends the swim: the badge goes home, handlers and listeners go, the fish goes back to its pool.</summary>
    public void Complete()
    {
        if (isAd)
        {
            fishAd?.Detach();
            RemoveAdListeners();
            Node.SetActive(true);
        }
        BasicInput.Get(Node).onDown = null;
        if (isUsing) mgr?.RecycleBehavFish(this, isAd);
        (isUsing, running, isAd) = (false, false, false);
        CreatureLook.SetSkeletonGraphic(Node, false);
    }

    public void Dispose()
    {
        if (isAd && isUsing) RemoveAdListeners();
    }

    private void RemoveAdListeners()
    {
        RewardedVideoAd.ADStatusChanged.Remove(OnADStatusChanged);
        var events = EventMgr<GameEventType>.Instance;
        events.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.RemoveListener(GameEventType.HideFish, Complete);
        events.RemoveListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, ShowADFish);
    }

    private static float Tan(float degrees) => MathF.Tan(degrees * MathF.PI / 180f);
}

namespace Spider.Game.Collection;

/// <summary>
/// One butterfly flown by code: enters from an edge pointing at the middle, turns smoothly toward
/// one or two points of the screen and leaves through an edge. It flies on past an inner point and
/// turns back only once it has left the outer rectangle.
/// </summary>
public class BehavButterfly2 : CrossingCreature
{
    public const int maxTargetPoint = 2;
    public const float initialTurnSpeed = 60, runTurnSpeed = 90, initialMoveSpeed = 250;
    public static readonly Vector2 center = Vector2.Zero;

    public float curTurnSpeed = initialTurnSpeed;
    public MgrButterfly2? mgr;

    protected override float TimeFactor => 1.5f;

    protected MgrButterfly2 Mgr => mgr ?? throw new InvalidOperationException($"{GetType().Name}: not started by a manager");

    protected CreatureBounds Bounds => Mgr.bounds;

    public void Init(int index, Node butterfly, MgrButterfly2 mgr)
    {
        (this.index, creature, this.mgr) = (index, butterfly, mgr);
        ResetParam();
        OnInit();
        InitStartPos();
        InitTurnPoint();
        GoNext();
    }

    protected virtual void OnInit()
    {
    }

    public void ResetParam() => (isUsing, turning, curPointIndex, curMoveSpeed, curTurnSpeed) = (true, true, -1, initialMoveSpeed, initialTurnSpeed);

    public void InitStartPos()
    {
        area = RandomUtil.CorrectDraw(Mgr.defaultAreaRate, ref Mgr.curAreaRate, 0.5f);
        Position = Bounds.EdgePoint(area, Math.Clamp(RandomUtil.GetPercentage(true, 2), 0.1f, 0.9f));
        Rotation = LiveScreen.HeadingTo(center - Position) + LiveScreen.Lerp(-25, 25, RandomUtil.GetPercentage(true, 2));
    }

    /// <summary>One or two inner points, then an exit point on an edge.</summary>
    public void InitTurnPoint()
    {
        var inner = RandomUtil.GetInt(maxTargetPoint) + 1;
        targetPoints = [.. Enumerable.Range(0, inner).Select(_ => Bounds.GetInScreenPoint()), Bounds.GetOutScreenPoint(-1)];
    }

    public override void GoNext()
    {
        base.GoNext();
        turning = true;
    }

    public override void Step(float dt)
    {
        var timeUp = moveTimer >= moveInterval;
        if (!(turning && timeUp)) MoveAlongUp(dt);
        moveTimer += dt;
        if (Advances()) GoNext();
        if (isUsing && turning) Turn(dt);
    }

    /// <summary>Whether to take the next point now: only once outside the outer rectangle, when the time is up or the point is reached.</summary>
    protected virtual bool Advances() => Bounds.OutScreen(Position) && Arrived;

    /// <summary>Turns toward <see cref="CrossingCreature.nextPos"/> the short way round, faster once the time is up, and stops turning within 1°.</summary>
    private void Turn(float dt)
    {
        curTurnSpeed = moveTimer >= moveInterval ? runTurnSpeed : initialTurnSpeed;
        var to = nextPos - Position;
        var signed = LiveScreen.Angle(to, Vector2.UnitY) * MathF.Sign(to.X);
        var f = signed > 0 ? 360 - signed : -signed;
        var h = Rotation < 0 ? Rotation + 360 : Rotation;
        if (MathF.Abs(h - f) > 180)
        {
            if (f > 180) f -= 360;
            else h -= 360;
        }
        var gap = MathF.Abs(h - f);
        var heading = gap <= 0 ? f : LiveScreen.Lerp(h, f, dt * curTurnSpeed / gap);
        if (MathF.Abs(heading - f) < 1)
        {
            heading = f;
            turning = false;
        }
        Rotation = heading;
    }

    public override void Recycle()
    {
        isUsing = false;
        mgr?.Recycle(this);
    }
}

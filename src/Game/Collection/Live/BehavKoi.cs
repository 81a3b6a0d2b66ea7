namespace Spider.Game.Collection;

/// <summary>One koi: enters a little inside an edge, heads for a point below the middle and swims on until it has left the screen.</summary>
public sealed class BehavKoi : CrossingCreature
{
    public const float initialMoveSpeed = 100;
    public const float Inward = 100;
    public static readonly Vector2 center = new(0, -150);

    public MgrKoi? mgr;

    protected override float TimeFactor => 1.1f;

    private CreatureBounds Bounds => mgr!.MaxPos[index];

    public void Init(int index, Node koi, MgrKoi mgr)
    {
        (this.index, creature, this.mgr) = (index, koi, mgr);
        (isUsing, turning, curPointIndex, curMoveSpeed) = (true, true, -1, initialMoveSpeed);
        InitStartPos();
        targetPoints = [Bounds.Exit(Position, LiveScreen.Up(Rotation))];
        GoNext();
    }

    public void InitStartPos()
    {
        area = RandomUtil.CorrectDraw(mgr!.rate, ref mgr.startAreaRate, 0.5f);
        var b = Bounds;
        var t = Math.Clamp(RandomUtil.GetPercentage(true, 2), 0.1f, 0.9f);
        var (from, to, inward) = area switch
        {
            0 => (b.LD, b.LU, Vector2.UnitX),
            1 => (b.LD, b.RD, Vector2.UnitY),
            2 => (b.RU, b.RD, -Vector2.UnitX),
            _ => (b.LU, b.RU, -Vector2.UnitY),
        };
        Position = Vector2.Lerp(from, to, t) + inward * Inward;
        Rotation = LiveScreen.HeadingTo(center - Position) + LiveScreen.Lerp(-25, 25, RandomUtil.GetPercentage(true, 2));
    }

    /// <summary>Swims straight on; the exit counts only once the koi is outside the outer rectangle.</summary>
    public override void Step(float dt)
    {
        MoveAlongUp(dt);
        moveTimer += dt;
        if (Bounds.OutScreen(Position) && Arrived) GoNext();
    }

    public override void Recycle()
    {
        isUsing = false;
        mgr?.Recycle(this);
    }
}

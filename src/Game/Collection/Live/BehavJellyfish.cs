/*
 * Supplies the per-creature part of a jellyfish crossing: Init picks a start edge and a slant,
 * casts that heading to the outer rectangle to get a single target, and Step then moves along the
 * heading without ever turning. Init's order matters, because the target is computed from the
 * Position and Rotation that InitStartPos sets. Jellyfish of one manager share its startAreaRate,
 * so each edge draw influences later ones.
 */
namespace Spider.Game.Collection;

/// <summary>One jellyfish: rises from a lower edge at a slant and drifts straight out of the other side.</summary>
public sealed class BehavJellyfish : CrossingCreature
{
    public const float initialMoveSpeed = 50;
    public const float scaleOffsetMin = -0.15f, scaleOffsetMax = 0;
    public static readonly Vector2 center = Vector2.Zero;

    public MgrJellyfish? mgr;

    protected override float TimeFactor => 1.2f;

    /// <summary>
    /// Looks up the rectangle by index, so index and mgr must be set first, as Init does.
    /// </summary>
    private CreatureBounds Bounds => mgr!.MaxPos[index];

    public void Init(int index, Node jellyfish, MgrJellyfish mgr)
    {
        (this.index, creature, this.mgr) = (index, jellyfish, mgr);
        var offset = LiveScreen.Lerp(scaleOffsetMin, scaleOffsetMax, RandomUtil.GetPercentage(true, 2));
        jellyfish.Transform.LocalScale += new Vector2(offset, offset);
        ResetParam();
        InitStartPos();
        InitTurnPoint();
        GoNext();
    }

    public void ResetParam() => (isUsing, turning, curPointIndex, curMoveSpeed) = (true, true, -1, initialMoveSpeed);

    public void InitStartPos()
    {
        area = RandomUtil.CorrectDraw(mgr!.rate, ref mgr.startAreaRate, 0.6f);
        var b = Bounds;
        float P() => RandomUtil.GetPercentage(true, 2);
        float Q() => RandomUtil.GetPercentage(false, 2);
        switch (area)
        {
            // The halved draw keeps t within 0.1 to 0.5, the lower half of the left edge. Negative
            // rotations lean right, so -70 to -20 points up and into the screen; case 2 mirrors
            // this from the right edge.
            case 0:
                Position = b.EdgePoint(0, Math.Clamp(P() * 0.5f, 0.1f, 0.9f));
                Rotation = LiveScreen.Lerp(-70, -20, Q());
                break;
            case 1:
                Position = b.EdgePoint(1, Math.Clamp(P(), 0.1f, 0.9f));
                Rotation = LiveScreen.HeadingTo(center - Position) + LiveScreen.Lerp(-20, 20, P());
                break;
            case 2:
                Position = b.EdgePoint(2, Math.Clamp(P() * 0.5f, 0.1f, 0.9f));
                Rotation = LiveScreen.Lerp(70, 20, Q());
                break;
            default:
                Position = b.EdgePoint(3, Math.Clamp(P(), 0.1f, 0.9f));
                Rotation = 0;
                break;
        }
    }

    /// <summary>One point: where the heading leaves the outer rectangle.</summary>
    public void InitTurnPoint() => targetPoints = [Bounds.Exit(Position, LiveScreen.Up(Rotation))];

    /// <summary>
    /// Moves and adds the time before testing Arrived, so arrival is judged on this frame's state.
    /// </summary>
    public override void Step(float dt)
    {
        MoveAlongUp(dt);
        moveTimer += dt;
        if (Arrived) GoNext();
    }

    public override void Recycle()
    {
        isUsing = false;
        mgr?.Recycle(this);
    }
}

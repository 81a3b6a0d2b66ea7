namespace Spider.Game.Collection;

/// <summary>
/// The controller of one creature that crosses the screen along its up axis through a list of
/// points (jellyfish, koi, butterflies): started on an object of its kind, moved every frame by
/// its manager, and handed back when it has passed its last point.
/// </summary>
public abstract class CrossingCreature
{
    public int index;
    public int area;
    public Node? creature;
    public bool isUsing, turning;
    public float curMoveSpeed;
    public Vector2[] targetPoints = [];
    public int curPointIndex = -1;
    public Vector2 lastPos, nextPos;
    public float moveTimer, moveInterval;

    protected Node Object => creature ?? throw new InvalidOperationException($"{GetType().Name}: not started on an object");

    public Vector2 Position
    {
        get => Object.Transform.AnchoredPosition;
        set => Object.Transform.AnchoredPosition = value;
    }

    public float Rotation
    {
        get => Object.Transform.Rotation;
        set => Object.Transform.Rotation = value;
    }

    /// <summary>How much longer than the straight way a leg may take before the creature gives up on its point.</summary>
    protected abstract float TimeFactor { get; }

    /// <summary>One frame of movement; a creature that passes its last point recycles within it.</summary>
    public abstract void Step(float dt);

    public abstract void Recycle();

    /// <summary>On to the next point, or recycled after the last one.</summary>
    public virtual void GoNext()
    {
        curPointIndex++;
        if (curPointIndex >= targetPoints.Length)
        {
            Recycle();
            return;
        }
        lastPos = Position;
        nextPos = targetPoints[curPointIndex];
        moveTimer = 0;
        moveInterval = curMoveSpeed <= 0 ? 0 : Vector2.Distance(nextPos, Position) / curMoveSpeed * TimeFactor;
    }

    protected void MoveAlongUp(float dt) => Position += curMoveSpeed * dt * LiveScreen.Up(Rotation);

    protected bool Arrived => moveTimer >= moveInterval || Vector2.Distance(Position, nextPos) <= 1;
}

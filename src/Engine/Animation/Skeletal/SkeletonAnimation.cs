using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Rendering;
using Spider.Engine.Ui;

namespace Spider.Engine.Animation.Skeletal;

/// <summary>
/// Draws a skeleton in its node's space (the skeleton's origin at the node's pivot) and plays its
/// animations in the behaviours' update: one current animation, looping or not, and a queue of
/// animations that follow when the current one reaches its end.
/// </summary>
public sealed class SkeletonAnimation : Graphic
{
    private readonly Queue<(string Name, bool Loop)> _queue = new();
    private SkeletonAnimationData? _current;

    /// <summary>The skeleton to show; setting it resets the pose and the animations.</summary>
    public SkeletonData? Data
    {
        get => Skeleton?.Data;
        set
        {
            Skeleton = value is null ? null : new Skeleton(value);
            _current = null;
            _queue.Clear();
        }
    }

    public Skeleton? Skeleton { get; private set; }

    /// <summary>Finds the sprite for an attachment's sprite name; attachments without a sprite are not drawn.</summary>
    public Func<string, Sprite?>? Sprites { get; set; }

    public float TimeScale { get; set; } = 1f;

    public string? CurrentAnimation => _current?.Name;

    public bool Loop { get; private set; }

    /// <summary>Seconds into the current animation (within the current loop).</summary>
    public float TrackTime { get; private set; }

    /// <summary>Raised with the animation's name each time it reaches its end (once per loop).</summary>
    public event Action<string>? Completed;

    /// <summary>Raised for each event the play passes, in time order.</summary>
    public event Action<SkeletonEvent>? EventFired;

    /// <summary>Starts <paramref name="name"/> now, dropping any queue; throws for an unknown name.</summary>
    public void SetAnimation(string name, bool loop)
    {
        _queue.Clear();
        Begin(name, loop);
    }

    /// <summary>Plays <paramref name="name"/> after the current animation (or its current loop) ends; at once when nothing plays.</summary>
    public void AddAnimation(string name, bool loop)
    {
        Find(name);
        if (_current is null) Begin(name, loop);
        else _queue.Enqueue((name, loop));
    }

    /// <summary>Stops playing and returns to the setup pose.</summary>
    public void ClearAnimation()
    {
        _current = null;
        _queue.Clear();
        Skeleton?.SetToSetupPose();
    }

    protected internal override void Update()
    {
        if (_current is null || Skeleton is null) return;
        var from = TrackTime;
        var to = from + EngineTime.DeltaTime * TimeScale;
        if (to < _current.Duration)
        {
            FireEvents(from, to);
            TrackTime = to;
            Skeleton.Apply(_current, to);
            return;
        }
        ReachEnd(from, to);
    }

    private void ReachEnd(float from, float to)
    {
        var ended = _current!;
        FireEvents(from, ended.Duration);
        Completed?.Invoke(ended.Name);
        if (_current != ended) return; // a handler started something else
        var leftover = to - ended.Duration;
        if (_queue.Count > 0)
        {
            var (name, loop) = _queue.Dequeue();
            Begin(name, loop);
        }
        else if (Loop && ended.Duration > 0)
        {
            TrackTime = 0;
            FireEvents(float.NegativeInfinity, 0);
        }
        else
        {
            TrackTime = ended.Duration;
            Skeleton!.Apply(ended, ended.Duration);
            _current = null;
            return;
        }
        if (leftover > 0 && _current!.Duration > 0 && leftover < _current.Duration)
        {
            FireEvents(TrackTime, leftover);
            TrackTime = leftover;
        }
        Skeleton!.Apply(_current!, TrackTime);
    }

    protected internal override void OnDraw(DrawContext context)
    {
        if (Skeleton is null || Sprites is null) return;
        var slots = Skeleton.Data.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (Skeleton.SlotAttachment(i) is not { } name || Skeleton.Data.FindAttachment(name) is not { } attachment) continue;
            if (Sprites(attachment.Sprite) is not { } sprite) continue;
            DrawAttachment(context, attachment, sprite, Skeleton.BoneWorld(slots[i].Bone), Skeleton.SlotColor(i) * Color);
        }
    }

    private static void DrawAttachment(DrawContext context, AttachmentData attachment, Sprite sprite, Matrix3x2 bone, Color color)
    {
        var size = new Vector2(attachment.Width > 0 ? attachment.Width : sprite.Size.X, attachment.Height > 0 ? attachment.Height : sprite.Size.Y);
        var place = Matrix3x2.CreateRotation(attachment.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(attachment.X, attachment.Y) * bone;
        var half = size / 2;
        var uv = sprite.Uv;
        QuadVertex Corner(float x, float y, float u, float v) => new(Vector2.Transform(new Vector2(x, y), place), new Vector2(u, v));
        context.DrawQuad(sprite.Texture,
            Corner(-half.X, half.Y, uv.Left, uv.Top),
            Corner(half.X, half.Y, uv.Right, uv.Top),
            Corner(half.X, -half.Y, uv.Right, uv.Bottom),
            Corner(-half.X, -half.Y, uv.Left, uv.Bottom),
            color);
    }

    private void Begin(string name, bool loop)
    {
        _current = Find(name);
        Loop = loop;
        TrackTime = 0;
        FireEvents(float.NegativeInfinity, 0);
        Skeleton!.Apply(_current, 0);
    }

    private SkeletonAnimationData Find(string name)
    {
        if (Skeleton is null) throw new InvalidOperationException($"SkeletonAnimation: cannot play '{name}' before Data is set");
        return Skeleton.Data.Animations.TryGetValue(name, out var animation)
            ? animation
            : throw new ArgumentException($"SkeletonAnimation: no animation '{name}'", nameof(name));
    }

    /// <summary>Fires events with from &lt; time &lt;= to.</summary>
    private void FireEvents(float from, float to)
    {
        foreach (var e in _current!.Events)
        {
            if (e.Time > from && e.Time <= to) EventFired?.Invoke(e);
        }
    }
}

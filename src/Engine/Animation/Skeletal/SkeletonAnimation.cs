using Spider.Engine.Scene;
using Spider.Engine.Rendering;
using Spider.Engine.Ui;

namespace Spider.Engine.Animation.Skeletal;

/// <summary>
/// Draws a skeleton in its node's space (the skeleton's origin at the node's pivot) and plays its
/// animations in the behaviours' update on numbered tracks: each track has one current entry and
/// a queue of entries that follow when it ends; higher tracks are applied over lower ones, and a
/// new entry blends in from the one it replaces over its mix duration.
/// </summary>
public sealed partial class SkeletonAnimation : Graphic
{
    /// <summary>The skeleton to show; setting it resets the pose and clears every track.</summary>
    public SkeletonData? Data
    {
        get => Skeleton?.Data;
        set
        {
            Skeleton = value is null ? null : new Skeleton(value);
            tracks.Clear();
            queues.Clear();
            below = fromPose = null;
            MarkShown();
        }
    }

    public Skeleton? Skeleton { get; private set; }

    /// <summary>Finds the sprite for an attachment's sprite name; attachments without a sprite are not drawn.</summary>
    public Func<string, Sprite?>? Sprites { get; set => SetShown(ref field, value); }

    public float TimeScale { get; set => SetShown(ref field, value); } = 1f;

    /// <summary>Mix duration given to new entries (seconds).</summary>
    public float DefaultMix { get; set => SetShown(ref field, value); }

    /// <summary>Raised each time an entry reaches the end of its animation (once per loop).</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised for each event the current entries pass, in time order.</summary>
    public event Action<TrackEntry, SkeletonEvent>? EventFired;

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
}

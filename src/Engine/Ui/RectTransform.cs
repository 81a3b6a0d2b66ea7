using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Where a node sits: a rectangle placed relative to its parent's rectangle. UI space is y-up
/// (anchor (0,0) is the parent's bottom-left corner, (1,1) its top-right); canvas units are
/// design pixels of the 1080 x 1920 screen. Anchors pick a point or box of the parent; the
/// pivot is the point of this rectangle (as a fraction of its size) that sits at
/// <see cref="AnchoredPosition"/> from the anchor point and about which it scales and turns.
/// A change shows at once: the rectangle and matrices are kept only until anything in the scene
/// marks a change (<see cref="SceneChanges"/>), which every setter here does.
/// </summary>
public sealed class RectTransform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    // Worked out from the parents up, so kept for as long as nothing changed: a frame's draw and raycast ask each node many times.
    private long rectVersion = -1, localVersion = -1, worldVersion = -1;
    private Rect rect;
    private Matrix3x2 local, world;

    internal RectTransform(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set => SceneChanges.Set(ref field, value, Node); } = Half;

    public Vector2 AnchorMax { get; set => SceneChanges.Set(ref field, value, Node); } = Half;

    public Vector2 Pivot { get; set => SceneChanges.Set(ref field, value, Node); } = Half;

    /// <summary>The pivot's offset from the anchor reference point, in parent units.</summary>
    public Vector2 AnchoredPosition { get; set => SceneChanges.Set(ref field, value, Node); }

    /// <summary>The size beyond the anchor box (the whole size when both anchors are the same point).</summary>
    public Vector2 SizeDelta { get; set => SceneChanges.Set(ref field, value, Node); } = new(100, 100);

    public Vector2 LocalScale { get; set => SceneChanges.Set(ref field, value, Node); } = Vector2.One;

    /// <summary>Turn about the pivot in degrees, counter-clockwise (y-up).</summary>
    public float Rotation { get; set => SceneChanges.Set(ref field, value, Node); }

    private RectTransform? ParentTransform => Node.Parent?.Transform;

    /// <summary>The parent's rectangle in the parent's own space (zero-sized at the origin without a parent).</summary>
    private Rect ParentRect => ParentTransform?.Rect ?? default;

    /// <summary>The anchor box in parent space.</summary>
    private (Vector2 Min, Vector2 Max) AnchorBox
    {
        get
        {
            var parent = ParentRect;
            return (parent.Position + parent.Size * AnchorMin, parent.Position + parent.Size * AnchorMax);
        }
    }

    /// <summary>Width and height in own units.</summary>
    public Vector2 Size
    {
        get
        {
            var (min, max) = AnchorBox;
            return max - min + SizeDelta;
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot: X, Y are its left and lower edges.</summary>
    public Rect Rect
    {
        get
        {
            var version = SceneChanges.Version;
            if (rectVersion == version) return rect;
            var size = Size;
            rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
            rectVersion = version;
            return rect;
        }
    }

    /// <summary>The pivot's position in parent space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference + AnchoredPosition;
        set => AnchoredPosition = value - AnchorReference;
    }

    private Vector2 AnchorReference
    {
        get
        {
            var (min, max) = AnchorBox;
            return min + (max - min) * Pivot;
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor; setting it keeps <see cref="OffsetMax"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor; setting it keeps <see cref="OffsetMin"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>Own space to parent space: scale, then turn, then move to the pivot's position.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var version = SceneChanges.Version;
            if (localVersion == version) return local;
            // Unturned, the turn is the identity and changes no bit of the product: most nodes are, and a turn costs a remainder and a sine.
            var scaled = Rotation == 0f ? Matrix3x2.CreateScale(LocalScale) : Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f);
            local = scaled * Matrix3x2.CreateTranslation(LocalPosition);
            localVersion = version;
            return local;
        }
    }

    /// <summary>Own space to canvas space (the space of the topmost ancestor).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var version = SceneChanges.Version;
            if (worldVersion == version) return world;
            // Multiplied upwards one parent at a time, as ever, so positions come out to the same bits.
            world = LocalMatrix;
            for (var up = ParentTransform; up is not null; up = up.ParentTransform) world *= up.LocalMatrix;
            worldVersion = version;
            return world;
        }
    }

    /// <summary>The pivot in canvas space; setting it moves the node there.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            var parentToWorld = ParentTransform?.WorldMatrix ?? Matrix3x2.Identity;
            LocalPosition = Matrix3x2.Invert(parentToWorld, out var worldToParent) ? Vector2.Transform(value, worldToParent) : value;
        }
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas-space point in own space; NaN when the transform is degenerate (zero scale).</summary>
    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : new Vector2(float.NaN);

    /// <summary>True when the canvas-space point lies inside the rectangle (edges included on the lower and left side).</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(WorldToLocal(world));

    /// <summary>The four corners in canvas space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("RectTransform: GetWorldCorners needs room for 4 corners", nameof(corners));
        var rect = Rect;
        var matrix = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix);
        corners[1] = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), matrix);
        corners[2] = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix);
        corners[3] = Vector2.Transform(new Vector2(rect.Right, rect.Top), matrix);
    }

    /// <summary>The smallest upright canvas-space rectangle holding the four corners (X, Y: left and lower edge).</summary>
    public Rect WorldBounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetWorldCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Sets the width (x) or height (y) while keeping the anchors, growing about the pivot.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var (min, max) = AnchorBox;
        var span = max - min;
        SizeDelta = axis == Axis.Horizontal ? SizeDelta with { X = size - span.X } : SizeDelta with { Y = size - span.Y };
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }
}

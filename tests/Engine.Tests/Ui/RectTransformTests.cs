/*
 * Checks how a node's rectangle and matrices follow from its anchors, pivot, position, size,
 * rotation and scale. The tests build bare nodes without a host and never run a frame, so values
 * must be right as soon as they are read after a change. Most start from Parent, whose lower-left
 * pivot lies at the world origin, so that world and parent coordinates agree until the parent is
 * moved, turned or scaled.
 */
namespace Spider.Engine.Tests.Ui;

public class RectTransformTests
{
    /// <summary>A 400 x 200 parent with its pivot at its lower-left corner, so parent space runs 0..400 by 0..200.</summary>
    private static Node Parent()
    {
        var parent = new Node("parent");
        parent.Transform.Pivot = Vector2.Zero;
        parent.Transform.SizeDelta = new Vector2(400, 200);
        return parent;
    }

    /// <summary>
    /// Ways in which a child's placement can change without any of its own anchor, position or size
    /// values being set. Growing the parent changes the child's rectangle, while moving it changes
    /// the world matrix alone.
    /// </summary>
    public static TheoryData<string, Action<Node, Node>> ParentChanges => new()
    {
        { "the parent grows", (parent, _) => parent.Transform.SizeDelta = new Vector2(800, 200) },
        { "the parent moves", (parent, _) => parent.Transform.AnchoredPosition = new Vector2(30, 0) },
        { "the parent turns", (parent, _) => parent.Transform.Rotation = 90 },
        { "the child moves to another parent", (_, child) => child.SetParent(Parent().CreateChild("other")) },
    };

    [Theory]
    [MemberData(nameof(ParentChanges))]
    public void A_child_read_before_its_parent_changed_follows_the_change(string _, Action<Node, Node> change)
    {
        var parent = Parent();
        var child = parent.CreateChild("child");
        child.Transform.Stretch();
        // This read has to come before the change: a result kept from it and not dropped would
        // come back below and make the two pairs equal.
        var (rect, world) = (child.Transform.Rect, child.Transform.WorldMatrix);

        change(parent, child);

        Assert.NotEqual((rect, world), (child.Transform.Rect, child.Transform.WorldMatrix));
    }

    /// <summary>
    /// The size is the anchor span times the parent's size, plus sizeDelta. The pivot lies at its
    /// own share of the anchor span, plus the anchored position. In the sixth row the width is 400
    /// + 0 and the height 0 + 30, and the pivot at the top edge is at 200 - 10 = 190, so the
    /// rectangle runs from 160 to 190.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, float, float, float> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> left, bottom, right, top in parent space
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), 150, 75, 250, 125 },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), 10, 20, 110, 70 },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(100, 50), 290, 130, 390, 180 },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, 0, 0, 400, 200 },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), 10, 20, 390, 180 },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -10), new(0, 30), 0, 160, 400, 190 },
        { new(0, 0), new(0, 1), new(0, 0.5f), new(5, 0), new(50, 0), 5, 0, 55, 200 },
        { new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.5f), new(0, 10), new(0, 20), 100, 100, 300, 120 },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void Anchors_pivot_position_and_size_place_the_rectangle_in_its_parent(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta,
        float left, float bottom, float right, float top)
    {
        var child = Parent().CreateChild("child").Transform;
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = anchored;
        child.SizeDelta = sizeDelta;

        Span<Vector2> corners = stackalloc Vector2[4];
        child.GetWorldCorners(corners);

        // Corner 0 is the lower left and corner 2 the one opposite it, so these two fix the whole
        // unturned rectangle.
        Assert.Equal(new Vector2(left, bottom), corners[0]);
        Assert.Equal(new Vector2(right, top), corners[2]);
    }

    [Fact]
    public void Offsets_move_one_edge_and_keep_the_other()
    {
        var child = Parent().CreateChild("child").Transform;
        child.Stretch();

        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, 0);

        // The stretched child fills 400 x 200. The left edge moves in by 10 and the right by 30,
        // the lower edge by 20: 360 x 180. The offsets are read back to show that setting the
        // second left the first alone.
        Assert.Equal(new Vector2(360, 180), child.Size);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, 0), child.OffsetMax);
    }

    [Fact]
    public void Scale_and_rotation_turn_about_the_pivot_and_nest()
    {
        var parent = Parent();
        parent.Transform.Rotation = 90;
        var child = parent.CreateChild("child").Transform;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = new Vector2(100, 0);
        child.LocalScale = new Vector2(2, 2);
        child.SizeDelta = new Vector2(10, 10);

        // A quarter turn counter-clockwise takes (x, y) to (-y, x), so the child's (100, 0) lands
        // on (0, 100).
        Assert.Equal(0, child.Position.X, 3);
        Assert.Equal(100, child.Position.Y, 3);
        var corner = child.LocalToWorld(new Vector2(5, 5));
        // Scale applies before the turn: (5, 5) becomes (10, 10), turns to (-10, 10) and is moved
        // by (0, 100) to (-10, 110).
        Assert.Equal(-10, corner.X, 3);
        Assert.Equal(110, corner.Y, 3);
        var bounds = child.WorldBounds;
        // The 10 x 10 child is doubled to 20 x 20 around its centre at (0, 100). Rounding absorbs
        // the small errors that the sine and cosine of the turn leave behind.
        Assert.Equal((-10f, 90f, 20f, 20f), (MathF.Round(bounds.X, 3), MathF.Round(bounds.Y, 3), MathF.Round(bounds.Width, 3), MathF.Round(bounds.Height, 3)));
    }

    [Theory]
    [InlineData(1f, 1f, 12.5f, -7.25f)]
    [InlineData(-1f, 0.5f, 0.1f, 1e6f)]
    [InlineData(0.3333f, 3f, -0f, 0f)]
    public void An_unturned_matrix_has_the_same_bits_as_one_made_with_a_turn_of_nothing(float scaleX, float scaleY, float x, float y)
    {
        var node = Parent().CreateChild("child");
        node.Transform.LocalScale = new Vector2(scaleX, scaleY);
        node.Transform.AnchoredPosition = new Vector2(x, y);
        // The reference goes through the full product, in the order scale, turn, move, so a
        // shortcut that skips the rotation must give the same numbers.
        var turned = Matrix3x2.CreateScale(node.Transform.LocalScale) * Matrix3x2.CreateRotation(0f) * Matrix3x2.CreateTranslation(node.Transform.LocalPosition);

        Assert.Equal(Bits(turned), Bits(node.Transform.LocalMatrix));
    }

    /// <summary>
    /// Compares bits and not values, because 0 and -0 are equal as floats and a change of sign
    /// would go unnoticed.
    /// </summary>
    private static int[] Bits(Matrix3x2 m) => [.. new[] { m.M11, m.M12, m.M21, m.M22, m.M31, m.M32 }.Select(BitConverter.SingleToInt32Bits)];

    [Fact]
    public void Setting_the_world_position_under_a_scaled_parent_lands_there()
    {
        var parent = Parent();
        parent.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        parent.Transform.AnchoredPosition = new Vector2(30, 40);
        var child = parent.CreateChild("child").Transform;

        // The setter has to undo the parent's move and scale: (100 - 30) / 0.5 = 140 and (100 -
        // 40) / 0.5 = 120 are the local coordinates that land here.
        child.Position = new Vector2(100, 100);

        Assert.Equal(100, child.Position.X, 3);
        Assert.Equal(100, child.Position.Y, 3);
        // The parent's scale of 0.5 also halves the child's extent in the world: a point 10 to the
        // right of its centre is inside, one 30 away is outside.
        Assert.True(child.ContainsWorldPoint(new Vector2(110, 100)));
        Assert.False(child.ContainsWorldPoint(new Vector2(130, 100)));
    }

    [Fact]
    public void Size_with_current_anchors_keeps_a_stretched_rectangle_stretched()
    {
        var child = Parent().CreateChild("child").Transform;
        child.AnchorMin = new Vector2(0, 0.5f);
        child.AnchorMax = new Vector2(1, 0.5f);

        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 300);
        child.SetSizeWithCurrentAnchors(Axis.Vertical, 60);

        Assert.Equal(new Vector2(300, 60), child.Size);
        // Across, the anchors already span 400, so a width of 300 is stored as 300 - 400 = -100.
        // Upwards the anchors coincide, so the 60 is stored as it is.
        Assert.Equal(new Vector2(-100, 60), child.SizeDelta);
    }
}

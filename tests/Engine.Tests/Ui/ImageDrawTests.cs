/*
 * Checks the geometry, tint, batching and clipping of what images send to the renderer. Place puts
 * an image at the centre of the canvas, Draw runs one frame and returns the quads the headless
 * backend recorded, and the tests compare their bounds, texture coordinates or summed area.
 * Expected positions are in window pixels with y growing downwards, and the canvas centre falls on
 * (540, 960).
 */
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class ImageDrawTests
{
    private readonly UiFixture ui = new();
    /// <summary>
    /// The uneven size makes a mix-up of the two axes visible in texture coordinates: 10 pixels are
    /// 0.1 across but 0.2 down.
    /// </summary>
    private readonly ITexture texture = new HeadlessTexture(100, 50, null);

    private Image Place(Vector2 size)
    {
        var node = ui.Canvas.CreateChild("image");
        node.Transform.SizeDelta = size;
        return node.AddComponent(new Image { Sprite = new Sprite(texture) });
    }

    private List<SpriteQuad> Draw()
    {
        ui.Host.Step();
        return [.. ui.Host.Backend.Quads.Select(q => q.Quad)];
    }

    /// <summary>Area covered by the quads (each split into two triangles), in window pixels.</summary>
    private static float Area(IEnumerable<SpriteQuad> quads) => quads.Sum(q =>
        Triangle(q.A.Position, q.B.Position, q.C.Position) + Triangle(q.A.Position, q.C.Position, q.D.Position));

    /// <summary>
    /// Half the cross product of two edges. The absolute value makes the result independent of the
    /// winding order.
    /// </summary>
    private static float Triangle(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_native_size()
    {
        var image = Place(new Vector2(400, 200));
        image.Sprite = new Sprite(texture, border: new Insets(10, 10, 10, 10));
        image.Type = ImageType.Sliced;

        var quads = Draw();

        Assert.Equal(9, quads.Count);
        var topLeft = quads[0];
        // The image is 400 x 200 around (540, 960), so its top-left corner is at (340, 860), and
        // the corner piece keeps the 10 x 10 of its border.
        Assert.Equal(new Rect(340, 860, 10, 10), topLeft.Bounds);
        Assert.Equal(0.1f, topLeft.C.Uv.X, 5);
        Assert.Equal(0.2f, topLeft.C.Uv.Y, 5);
        // Equal area means the nine pieces neither leave a gap nor overlap, since an overlap would
        // be counted twice.
        Assert.Equal(400 * 200, Area(quads), 1);
    }

    [Fact]
    public void Borders_wider_than_the_image_shrink_so_the_corners_meet()
    {
        var image = Place(new Vector2(10, 100));
        image.Sprite = new Sprite(texture, border: new Insets(10, 0, 10, 0));
        image.Type = ImageType.Sliced;

        var quads = Draw();

        // The side borders ask for 20 of the 10 available, so both are halved to 5. That leaves no
        // width for the middle, and there is no top or bottom border, so two quads remain.
        Assert.Equal(2, quads.Count);
        Assert.All(quads, q => Assert.Equal(5, q.Bounds.Width, 3));
    }

    /// <summary>
    /// Origin 0 is the left or the bottom, and 1 is the right or the top. A quarter of 100 from the
    /// right starts at 540 + 50 - 25 = 565. The lower half starts at y = 960, because y grows
    /// downwards.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 540 - 50, 960 - 50, 25, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 540 + 25, 960 - 50, 25, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 540 - 50, 960, 100, 50)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 540 - 50, 960 - 50, 100, 50)]
    public void A_linear_fill_shows_the_part_next_to_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var image = Place(new Vector2(100, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var quad = Assert.Single(Draw());

        Assert.Equal(new Rect(x, y, w, h), quad.Bounds);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.125f, true)]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.875f, false)]
    [InlineData(1f, true)]
    public void A_radial_fill_of_a_square_covers_its_share_at_every_eighth_turn(float amount, bool clockwise)
    {
        var image = Place(new Vector2(100, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;

        // Cuts from the centre at multiples of 45 degrees run to a corner or to the middle of a
        // side, so each eighth is a triangle of 50 * 50 / 2 = 1250. Area is therefore proportional
        // to the amount here, which would not hold at other angles.
        Assert.Equal(100 * 100 * amount, Area(Draw()), 1);
    }

    [Fact]
    public void A_radial_fill_clockwise_from_the_bottom_first_covers_the_lower_left()
    {
        var image = Place(new Vector2(100, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.125f;

        var quads = Draw();

        Assert.Equal(100 * 100 / 8f, Area(quads), 1);
        // Clockwise from the bottom middle leads to the left, so the piece must stay left of x =
        // 540 and below y = 960. The small tolerance allows for rounding in the cut points.
        Assert.All(quads, q => Assert.True(q.Bounds.Right <= 540 + 0.01f && q.Bounds.Top >= 960 - 0.01f));
    }

    [Fact]
    public void Canvas_group_alphas_multiply_into_the_tint_and_an_invisible_group_draws_nothing()
    {
        var outer = ui.Canvas.CreateChild("outer");
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = outer.CreateChild("inner");
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        inner.AddComponent(new Image { Color = Color.White.WithAlpha(0.8f) });
        var hidden = ui.Canvas.CreateChild("hidden");
        hidden.AddComponent(new CanvasGroup { Alpha = 0 });
        hidden.AddComponent<Image>();

        var quad = Assert.Single(Draw());

        // 0.5 * 0.5 * 0.8 = 0.2: both nested groups and the image's own alpha count. That there is
        // a single quad shows that the group with alpha 0 drew nothing.
        Assert.Equal(0.2f, quad.Color.A, 4);
    }

    [Fact]
    public void Consecutive_quads_of_one_texture_make_one_batch()
    {
        var other = new HeadlessTexture(8, 8, null);
        // The order matters: the last image returns to the first texture but cannot join its
        // batch, because the other texture is drawn between them. The runs are two, one and one
        // quads, so three batches.
        foreach (var texture in new[] { texture, texture, other, texture })
            ui.Canvas.CreateChild("i").AddComponent(new Image { Sprite = new Sprite(texture) });

        // Clears the counts first, so that they cover the one frame drawn next.
        ui.Host.Loop.Ui.Batcher.ResetStats();
        Draw();

        Assert.Equal(3, ui.Host.Loop.Ui.Batcher.BatchCount);
        Assert.Equal(4, ui.Host.Loop.Ui.Batcher.QuadCount);
    }

    [Fact]
    public void A_rect_mask_scissors_its_children_and_a_soft_mask_asks_for_the_mask_shader()
    {
        var clip = ui.Canvas.CreateChild("clip");
        clip.Transform.SizeDelta = new Vector2(200, 100);
        clip.AddComponent<RectMask>();
        clip.CreateChild("child").AddComponent<Image>();
        var soft = ui.Canvas.CreateChild("soft");
        soft.AddComponent(new SoftMask { Mask = texture });
        soft.CreateChild("child").AddComponent<Image>();

        Draw();

        var calls = ui.Host.Backend.Calls;
        Assert.Equal(
            [DrawCallKind.PushScissor, DrawCallKind.Quads, DrawCallKind.PopScissor, DrawCallKind.BeginEffect, DrawCallKind.Quads, DrawCallKind.EndEffect],
            calls.Select(c => c.Kind));
        // The 200 x 100 clip sits around (540, 960), which gives 540 - 100 = 440 and 960 - 50 =
        // 910.
        Assert.Equal(new RectInt(440, 910, 200, 100), calls[0].Rect);
        Assert.Equal(ShaderKind.SoftMask, calls[3].Effect.Kind);
    }

    /// <summary>
    /// The sprite announces 100 x 50. The second case makes a texture of another size, which must
    /// change neither the announced size nor the coverage of the whole texture.
    /// </summary>
    [Theory]
    [InlineData(100, 50)]
    [InlineData(64, 64)]
    public void A_sprite_made_when_drawn_makes_its_texture_at_its_first_draw_and_draws_it_whole(int madeWidth, int madeHeight)
    {
        var made = new HeadlessTexture(madeWidth, madeHeight, null);
        var loads = 0;
        var image = Place(new Vector2(100, 50));
        image.Sprite = Sprite.WhenDrawn(100, 50, () =>
        {
            loads++;
            return made;
        }, "icon");
        // Hidden before the first frame, so that the frame has no reason to make the texture.
        image.Node.SetActive(false);

        Draw();
        Assert.Equal((0, false), (loads, image.Sprite.IsLoaded));

        image.Node.SetActive(true);
        ui.Host.Step();
        var (texture, quad) = ui.Host.Backend.Quads.Single();
        // A second frame with the image visible shows that the texture is kept and not made again.
        ui.Host.Step();

        Assert.Equal(1, loads);
        Assert.Same(made, texture);
        Assert.Equal(new Vector2(100, 50), image.Sprite.Size);
        Vector2[] uvs = [quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv];
        // The smallest and largest coordinates over the four corners show that the whole texture
        // is used, without relying on which corner comes first.
        Assert.Equal((Vector2.Zero, Vector2.One), (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max)));
    }
}

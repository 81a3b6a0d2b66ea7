using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

public class RedrawGateTests
{
    private static readonly SpriteQuad Quad = SpriteQuad.FromRect(new Rect(0, 0, 10, 10), new Rect(0, 0, 1, 1), Color.White);

    public static TheoryData<string, Action<RedrawGate, HeadlessBackend, ITexture>, bool> SecondFrames => new()
    {
        { "the same calls", (gate, _, texture) => Frame(gate, texture, Quad), false },
        { "a quad moved", (gate, _, texture) => Frame(gate, texture, Quad with { Color = Color.Black }), true },
        { "another texture", (gate, _, _) => Frame(gate, gate.CreateTexture(1, 1, new byte[4]), Quad), true },
        { "pixels changed", (gate, _, texture) => { gate.UpdateTexture(texture, new RectInt(0, 0, 1, 1), new byte[4]); Frame(gate, texture, Quad); }, true },
        { "a scissor added", (gate, _, texture) => Frame(gate, texture, Quad, scissor: true), true },
        { "the window resized", (gate, inner, texture) => { inner.WindowWidth = 300; Frame(gate, texture, Quad); }, true },
        { "skipping off", (gate, _, texture) => { gate.SkipsUnchangedFrames = false; Frame(gate, texture, Quad); }, true },
    };

    [Theory]
    [MemberData(nameof(SecondFrames))]
    public void A_frame_is_drawn_only_when_it_differs_from_the_one_shown(string _, Action<RedrawGate, HeadlessBackend, ITexture> second, bool drawn)
    {
        var inner = new HeadlessBackend();
        var gate = new RedrawGate(inner, inner);
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        Frame(gate, texture, Quad);

        second(gate, inner, texture);

        Assert.Equal(drawn ? 2 : 1, inner.FramesEnded);
        Assert.Equal((drawn ? 2 : 1, drawn ? 0 : 1), (gate.FramesDrawn, gate.FramesKept));
    }

    [Fact]
    public void A_held_back_frame_reaches_the_backend_with_the_same_calls_in_order()
    {
        var direct = new HeadlessBackend();
        var inner = new HeadlessBackend();
        var gate = new RedrawGate(inner, inner);
        foreach (var backend in new IRenderBackend[] { direct, gate })
        {
            var target = backend.CreateRenderTarget(4, 4);
            backend.BeginFrame(Color.Black);
            backend.BeginRenderTarget(target, Color.White);
            backend.DrawQuads(null, [Quad, Quad with { Color = Color.Black }]);
            backend.EndRenderTarget();
            backend.PushScissor(new RectInt(1, 2, 3, 4));
            backend.BeginEffect(ShaderEffect.Grey(0.5f));
            backend.DrawQuads(target.Texture, [Quad]);
            backend.EndEffect();
            backend.PopScissor();
            backend.EndFrame();
        }

        Assert.Equal(direct.Calls.Select(Describe), inner.Calls.Select(Describe));
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    public void A_frame_that_changes_though_nothing_was_marked_is_counted(bool marked, bool changes, int counted)
    {
        var inner = new HeadlessBackend();
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        Frame(gate, texture, Quad);

        gate.Marked = marked;
        Frame(gate, texture, changes ? Quad with { Color = Color.Black } : Quad);

        Assert.Equal(counted, gate.FramesChangedUnmarked);
    }

    public static TheoryData<string, Action<RedrawGate, HeadlessBackend, ITexture>, string> LoggedFrames => new()
    {
        { "a quad recoloured", (gate, _, texture) => Frame(gate, texture, Quad with { Color = Color.Black }), "area (0, 0) 11x11 of 540x960; window quad 0 of 1 differs: texture 1x1 at (0, 0) 10x10 colour (1, 1, 1, 1) became" },
        { "a quad added", (gate, _, texture) => Frame(gate, texture, Quad, extra: Quad with { Color = Color.Black }), "area (0, 0) 11x11 of 540x960; window quad 1 is new" },
        { "pixels changed", (gate, _, texture) => { gate.UpdateTexture(texture, new RectInt(0, 0, 1, 1), new byte[4]); Frame(gate, texture, Quad); }, "11x11 of 540x960; the texels window quad 0 reads changed" },
        { "the window resized", (gate, inner, texture) => { inner.WindowWidth = 300; Frame(gate, texture, Quad); }, "area (0, 0) 300x960 of 300x960; the window changed size" },
    };

    [Theory]
    [MemberData(nameof(LoggedFrames))]
    public void The_frame_log_tells_the_area_drawn_and_the_first_difference(string _, Action<RedrawGate, HeadlessBackend, ITexture> second, string logged)
    {
        using var log = new LogCapture();
        var inner = new HeadlessBackend();
        var gate = new RedrawGate(inner, inner) { Log = FrameLogMode.Log };
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        Frame(gate, texture, Quad);

        second(gate, inner, texture);

        Assert.Contains(log.Lines, l => l.Contains("Frame drawn: ", StringComparison.Ordinal) && l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void An_outlined_area_is_drawn_again_with_the_next_frame_so_its_outline_goes()
    {
        var inner = new HeadlessBackend();
        var gate = new RedrawGate(inner, inner) { Log = FrameLogMode.Outline };
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        Frame(gate, texture, Quad);
        Frame(gate, texture, Quad with { Color = Color.Black });
        var far = SpriteQuad.FromRect(new Rect(100, 100, 10, 10), new Rect(0, 0, 1, 1), Color.White);

        Frame(gate, texture, Quad with { Color = Color.Black }, extra: far);

        Assert.Equal(new RectInt(-1, -1, 112, 112).Intersect(new RectInt(0, 0, 540, 960)), inner.DrawnArea);
        Assert.Contains(inner.Calls, c => c.Quads?.Any(q => q.Color == new Color(1f, 0f, 1f, 1f)) == true);
    }

    [Fact]
    public void A_frame_is_drawn_twice_over_covers_noted_first_unless_it_draws_over_a_kept_picture_or_into_targets()
    {
        var backend = new CoverNotingBackend();
        var gate = new RedrawGate(backend, backend);
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        var resting = Enumerable.Repeat(Quad, RestingPicture.FewestQuads).ToArray();
        void Frame(int moved, IRenderTarget? target = null)
        {
            backend.Steps.Clear();
            gate.BeginFrame(Color.Black);
            gate.DrawQuads(texture, resting);
            gate.DrawQuads(texture, [Quad with { Color = new Color(1f, 1f, 1f, moved / 10f) }]);
            if (target is not null)
            {
                gate.BeginRenderTarget(target, Color.Clear);
                gate.DrawQuads(texture, [Quad]);
                gate.EndRenderTarget();
            }
            gate.EndFrame();
        }

        Frame(0);
        Frame(1);
        Assert.Equal(["mark", "quads 32", "quads 1", "draw", "quads 32", "quads 1", "end"], backend.Steps);
        Frame(2);
        Frame(3);
        Assert.DoesNotContain("mark", backend.Steps);
        Assert.Contains("quads 1", backend.Steps);
        Assert.Equal(1, gate.FramesOverRestingPicture);
        Frame(4, gate.CreateRenderTarget(4, 4));
        Assert.DoesNotContain("mark", backend.Steps);
    }

    /// <summary>
    /// The covers noted in the frame taking a stack's picture are those of the quads up to it only:
    /// a later quad's would leave the pixels under it undrawn when the picture is taken. A frame
    /// over the picture notes covers as usual, the picture's copy among them.
    /// </summary>
    [Fact]
    public void The_frame_taking_a_stacks_picture_notes_the_covers_of_the_quads_up_to_it_only()
    {
        var backend = new CoverNotingPixelBackend();
        var gate = new RedrawGate(backend, backend);
        var texture = gate.CreateTexture(1, 1, new byte[4]);
        void Frame(int copies)
        {
            backend.Steps.Clear();
            gate.BeginFrame(Color.Black);
            gate.DrawQuads(texture, [Quad with { Color = Color.Black }, .. Enumerable.Repeat(Quad, copies)]);
            gate.DrawQuads(texture, [Quad with { Color = new Color(1f, 1f, 1f, copies / 100f) }]);
            gate.EndFrame();
        }

        Frame(StackPicture.FewestCopies + 4);
        Frame(StackPicture.FewestCopies + 3);
        var taken = StackPicture.FewestCopies + 3 - StackPicture.CopiesAbove;
        Assert.Equal(["mark", "quads 1", $"quads {taken}", "draw", "quads 1", $"quads {taken}", "copy", $"quads {StackPicture.CopiesAbove}", "quads 1", "end"], backend.Steps);
        Frame(StackPicture.FewestCopies + 2);
        Assert.Equal(["mark", "quads 1", "quads 1", $"quads {StackPicture.CopiesAbove - 1}", "quads 1", "draw", "quads 1", "quads 1", $"quads {StackPicture.CopiesAbove - 1}", "quads 1", "end"], backend.Steps);
        Assert.Equal(1, gate.FramesOverStackPicture);
    }

    private static string Describe(DrawCall call) => $"{call.Kind} {call.Rect} {call.Effect.Kind} {call.Effect.Amount} {string.Join(",", call.Quads ?? [])} {call.Texture?.Width}";

    private static void Frame(RedrawGate gate, ITexture texture, SpriteQuad quad, bool scissor = false, SpriteQuad? extra = null)
    {
        gate.BeginFrame(Color.Black);
        if (scissor) gate.PushScissor(new RectInt(0, 0, 5, 5));
        gate.DrawQuads(texture, [quad]);
        if (extra is { } more) gate.DrawQuads(texture, [more]);
        if (scissor) gate.PopScissor();
        gate.EndFrame();
    }
}

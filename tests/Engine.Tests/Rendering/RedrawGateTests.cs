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

    private static string Describe(DrawCall call) => $"{call.Kind} {call.Rect} {call.Effect.Kind} {call.Effect.Amount} {string.Join(",", call.Quads ?? [])} {call.Texture?.Width}";

    private static void Frame(RedrawGate gate, ITexture texture, SpriteQuad quad, bool scissor = false)
    {
        gate.BeginFrame(Color.Black);
        if (scissor) gate.PushScissor(new RectInt(0, 0, 5, 5));
        gate.DrawQuads(texture, [quad]);
        if (scissor) gate.PopScissor();
        gate.EndFrame();
    }
}

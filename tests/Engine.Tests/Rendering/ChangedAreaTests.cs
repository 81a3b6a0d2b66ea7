/*
 * Runs frames through a RedrawGate into a HeadlessBackend and checks both how much was drawn and
 * what it looks like. A frame is drawn between the gate's BeginFrame and EndFrame; afterwards
 * inner holds its calls and DrawnArea, and both painters paint from it. The partial painter
 * carries its pixels from frame to frame, so a change the gate missed shows as a difference from
 * the whole painter. Table supplies the drawing calls and is made on the gate, so texture updates
 * and target drawing pass through it too.
 */
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>
/// A frame drawn only within the area the gate finds changed gives the same pixels as the whole
/// frame: two painters take the frames the gate passes on, one keeping what lies outside the
/// area, one painting every frame whole. The area stays as small as the change.
/// </summary>
public class ChangedAreaTests
{
    private const int Width = 64, Height = 48;
    private static readonly RectInt Window = new(0, 0, Width, Height);
    /// <summary>
    /// Spans x 10 to 22.5 and y 10 to 26. The limit for a change to it alone is 9, 9, 15, 18: the
    /// half pixel is rounded up to 23 and one pixel is allowed on each side, which ends it at 24
    /// and 27.
    /// </summary>
    private static readonly Rect Card = new(10, 10, 12.5f, 16);

    /// <summary>What a case's frames draw with: two pictures, a render target, and the background under everything.</summary>
    public sealed class Table(IRenderBackend backend)
    {
        public ITexture Atlas { get; } = backend.CreateTexture(8, 8, Stripes(8, 8));

        public ITexture Mask { get; } = backend.CreateTexture(4, 4, Stripes(4, 4));

        public IRenderTarget Target { get; } = backend.CreateRenderTarget(16, 16);

        public void Felt() => backend.DrawQuads(null, [SpriteQuad.FromRect(new Rect(0, 0, Width, Height), default, new Color(0.1f, 0.4f, 0.2f))]);

        /// <summary>A card showing the atlas' top-left quarter (or <paramref name="uv"/>) at <paramref name="at"/>.</summary>
        public void Card(Rect at, float alpha = 1f, Rect? uv = null) =>
            backend.DrawQuads(Atlas, [SpriteQuad.FromRect(at, uv ?? new Rect(0, 0, 0.5f, 0.5f), Color.White.WithAlpha(alpha))]);

        /// <summary>Draws into the target a card at <paramref name="x"/>, then, unless told not to, the target at the window's right.</summary>
        public void ThroughTarget(float x, bool show = true)
        {
            // A changed x moves pixels only inside the target, but what changes in the window is
            // the 16 by 16 quad that shows it, hence the limit 39, 19, 18, 18.
            backend.BeginRenderTarget(Target, Color.Clear);
            backend.DrawQuads(Atlas, [SpriteQuad.FromRect(new Rect(x, 2, 6, 6), new Rect(0, 0, 1, 1), Color.White)]);
            backend.EndRenderTarget();
            if (show) backend.DrawQuads(Target.Texture, [SpriteQuad.FromRect(new Rect(40, 20, 16, 16), new Rect(0, 0, 1, 1), Color.White)]);
        }

        /// <summary>
        /// Each fourth byte, the alpha, runs from 111 to 251, so no texel is opaque or fully clear,
        /// and a quad drawn twice, left out or drawn out of order can show in the pixels. For i = 3
        /// it is 96 + 15 = 111.
        /// </summary>
        private static byte[] Stripes(int w, int h) => Enumerable.Range(0, w * h * 4).Select(i => (byte)(i % 4 == 3 ? 96 + i * 5 % 160 : i * 37 % 256)).ToArray();
    }

    /// <summary>
    /// Each row gives a name, the first frame, the second frame and the rectangle the second may
    /// draw within. An empty rectangle means nothing may be drawn, null that the whole window must
    /// be. A limit covers the old and the new place: the card moved from x 10 to 14.25 ends at
    /// 26.75, so 9 to 28 across. A card put in among others at x 20 is limited to 19 to 34, so the
    /// later cards must still be recognised as unchanged although their places in the call order
    /// have shifted.
    /// </summary>
    public static TheoryData<string, Action<IRenderBackend, Table>, Action<IRenderBackend, Table>, RectInt?> Cases => new()
    {
        { "a card moved", (_, t) => { t.Felt(); t.Card(Card); }, (_, t) => { t.Felt(); t.Card(Card with { X = 14.25f, Y = 12 }); }, new RectInt(9, 9, 19, 21) },
        {
            "a card lifted over its neighbours",
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 16 }); t.Card(Card with { X = 22 }); },
            (_, t) => { t.Felt(); t.Card(Card with { X = 16 }); t.Card(Card with { X = 22 }); t.Card(Card with { X = 11 }); },
            new RectInt(9, 9, 27, 18)
        },
        {
            "a card shown among others",
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 36 }); t.Card(Card with { X = 44, Y = 28 }); },
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 20 }); t.Card(Card with { X = 36 }); t.Card(Card with { X = 44, Y = 28 }); },
            new RectInt(19, 9, 15, 18)
        },
        {
            "a card taken from among others",
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 20 }); t.Card(Card with { X = 36 }); t.Card(Card with { X = 44, Y = 28 }); },
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 36 }); t.Card(Card with { X = 44, Y = 28 }); },
            new RectInt(19, 9, 15, 18)
        },
        {
            "a card taken out and another moved further on",
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 20 }); t.Card(Card with { X = 36 }); t.Card(Card with { X = 44, Y = 28 }); },
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 36 }); t.Card(Card with { X = 45, Y = 28 }); },
            new RectInt(19, 9, 40, 36)
        },
        { "a card faded", (_, t) => { t.Felt(); t.Card(Card); }, (_, t) => { t.Felt(); t.Card(Card, alpha: 0.5f); }, new RectInt(9, 9, 15, 18) },
        { "a card appeared", (_, t) => t.Felt(), (_, t) => { t.Felt(); t.Card(Card); }, new RectInt(9, 9, 15, 18) },
        {
            "a clip narrowed",
            (b, t) => { t.Felt(); b.PushScissor(new RectInt(0, 0, 40, 40)); t.Card(Card); b.PopScissor(); },
            (b, t) => { t.Felt(); b.PushScissor(new RectInt(0, 0, 16, 40)); t.Card(Card); b.PopScissor(); },
            new RectInt(9, 9, 15, 18)
        },
        {
            "an effect changed",
            (b, t) => { t.Felt(); b.BeginEffect(ShaderEffect.Grey(0.2f)); t.Card(Card); b.EndEffect(); },
            (b, t) => { t.Felt(); b.BeginEffect(ShaderEffect.Grey(0.9f)); t.Card(Card); b.EndEffect(); },
            new RectInt(9, 9, 15, 18)
        },
        {
            "texels a card reads changed",
            (_, t) => { t.Felt(); t.Card(Card); t.Card(Card with { X = 40 }, uv: new Rect(0.5f, 0.5f, 0.5f, 0.5f)); },
            (b, t) => { b.UpdateTexture(t.Atlas, new RectInt(0, 0, 2, 2), new byte[16]); t.Felt(); t.Card(Card); t.Card(Card with { X = 40 }, uv: new Rect(0.5f, 0.5f, 0.5f, 0.5f)); },
            new RectInt(9, 9, 15, 18)
        },
        {
            "texels no quad reads changed",
            (_, t) => { t.Felt(); t.Card(Card); },
            (b, t) => { b.UpdateTexture(t.Atlas, new RectInt(6, 6, 2, 2), new byte[16]); t.Felt(); t.Card(Card); },
            default(RectInt)
        },
        {
            "a soft mask's texels changed",
            (b, t) => { t.Felt(); b.BeginEffect(ShaderEffect.SoftMask(t.Mask, new Rect(8, 8, 20, 20))); t.Card(Card); b.EndEffect(); },
            (b, t) => { b.UpdateTexture(t.Mask, new RectInt(0, 0, 1, 1), new byte[4]); t.Felt(); b.BeginEffect(ShaderEffect.SoftMask(t.Mask, new Rect(8, 8, 20, 20))); t.Card(Card); b.EndEffect(); },
            new RectInt(9, 9, 15, 18)
        },
        { "a target drawn otherwise", (_, t) => { t.Felt(); t.ThroughTarget(2); }, (_, t) => { t.Felt(); t.ThroughTarget(7); }, new RectInt(39, 19, 18, 18) },
        { "a target drawn as before", (_, t) => { t.Felt(); t.ThroughTarget(2); t.Card(Card); }, (_, t) => { t.Felt(); t.ThroughTarget(2); t.Card(Card with { X = 11 }); }, new RectInt(9, 9, 16, 18) },
        {
            "a target read before it is drawn",
            (b, t) => { t.Felt(); b.DrawQuads(t.Target.Texture, [SpriteQuad.FromRect(new Rect(2, 30, 8, 8), new Rect(0, 0, 1, 1), Color.White)]); t.ThroughTarget(2); },
            (b, t) => { t.Felt(); b.DrawQuads(t.Target.Texture, [SpriteQuad.FromRect(new Rect(2, 30, 8, 8), new Rect(0, 0, 1, 1), Color.White)]); t.ThroughTarget(5); },
            null
        },
        { "the clear colour changed", (b, t) => t.Card(Card), (b, t) => t.Card(Card), null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_frame_drawn_within_its_changed_area_shows_the_whole_frames_pixels(string name, Action<IRenderBackend, Table> first, Action<IRenderBackend, Table> second, RectInt? within)
    {
        var inner = new HeadlessBackend(Width, Height);
        // With skipping off, a frame that changes nothing still reaches inner, where its empty
        // area can be checked.
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var table = new Table(gate);
        var (inPart, whole) = (new FramePainter(Width, Height), new FramePainter(Width, Height, paintsWhole: true));

        // The clear colour is not among a case's drawing calls, so the case that changes it is
        // picked out by its name and gets white for the second frame.
        foreach (var (frame, clear) in new[] { (first, Color.Black), (second, name.StartsWith("the clear") ? Color.White : Color.Black) })
        {
            gate.BeginFrame(clear);
            frame(gate, table);
            gate.EndFrame();
            inPart.Paint(inner);
            whole.Paint(inner);
            Assert.Null(inPart.FirstDifference(whole));
        }

        var expected = within ?? Window;
        var area = inner.DrawnArea;
        // An area lies within the limit when intersecting the two leaves it unchanged. An empty
        // area could pass that as well, so it is ruled out unless the limit itself is empty.
        Assert.True(expected.IsEmpty ? area.IsEmpty : area.Intersect(expected) == area && !area.IsEmpty, $"{name}: drew {area}, expected within {expected}");
        // Containment would also accept a smaller area, so a case without a limit must match the
        // window exactly.
        if (within is null) Assert.Equal(Window, area);
    }

    [Fact]
    public void A_frame_after_the_window_was_resized_or_drawn_straight_through_is_drawn_whole()
    {
        var inner = new HeadlessBackend(Width, Height);
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var table = new Table(gate);
        var areas = new List<RectInt>();
        void Frame(float x)
        {
            gate.BeginFrame(Color.Black);
            table.Card(Card with { X = x });
            gate.EndFrame();
            areas.Add(inner.DrawnArea);
        }

        // One whole frame, one in part, then three whole ones: at 12 the window has grown, at 13
        // DrawsChangesOnly is off, and 14 is whole although it is on again, because the frame
        // before it was drawn straight through.
        Frame(10);
        Frame(11);
        inner.WindowWidth = Width + 10;
        Frame(12);
        gate.DrawsChangesOnly = false;
        Frame(13);
        gate.DrawsChangesOnly = true;
        Frame(14);

        Assert.Equal(Window, areas[0]);
        Assert.True(areas[1].Width < Width, $"a moved card alone drew {areas[1]}");
        Assert.All(areas.Skip(2), area => Assert.True(area.Width >= Width, $"drew only {area}"));
        Assert.Equal((5, 1), (gate.FramesDrawn, gate.FramesDrawnInPart));
    }

    /// <summary>
    /// A card dragged over many at rest: once those have stayed alike a few frames their picture
    /// is kept and drawn under the dragged card, with the whole frame's pixels, and it is given up
    /// (drawn anew later) when texels under it change or the cards at rest move.
    /// </summary>
    [Fact]
    public void A_card_dragged_over_many_at_rest_is_drawn_over_their_kept_picture_with_the_whole_frames_pixels()
    {
        var inner = new HeadlessBackend(Width, Height);
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var table = new Table(gate);
        var (inPart, whole) = (new FramePainter(Width, Height), new FramePainter(Width, Height, paintsWhole: true));
        var shownOver = new List<int>();

        for (var frame = 0; frame < 16; frame++)
        {
            // These texels lie in the atlas quarter the cards show, so the kept picture is out of
            // date from this frame on.
            if (frame == 8) gate.UpdateTexture(table.Atlas, new RectInt(0, 0, 2, 2), [.. Enumerable.Repeat((byte)200, 16)]);
            var restingShift = frame >= 12 ? 1 : 0;
            gate.BeginFrame(Color.Black);
            table.Felt();
            // Cards are 12.5 by 16 but set 6 apart across and 7 down, so they overlap, and their
            // translucent texels make the order of drawing matter. From frame 12 they all stand
            // one pixel further right.
            for (var i = 0; i < RestingPicture.FewestQuads + 8; i++) table.Card(Card with { X = i % 8 * 6 + restingShift, Y = i / 8 * 7 });
            table.Card(Card with { X = 4 + frame * 2.5f, Y = 20 });
            gate.EndFrame();
            inPart.Paint(inner);
            whole.Paint(inner);
            Assert.True(inPart.FirstDifference(whole) is null, $"frame {frame}: {inPart.FirstDifference(whole)}");
            shownOver.Add(gate.FramesOverRestingPicture);
        }

        // The count runs on over the frames, so a frame used the kept picture when its count is
        // above the one before; the first is compared with zero. Three frames are drawn anew
        // before the picture is used: from frame 3, again at 11 after the texels changed at 8, and
        // at 15 after the shift at 12.
        var over = shownOver.Zip(shownOver.Skip(1), (before, after) => after > before).Prepend(shownOver[0] > 0).ToList();
        Assert.Equal([false, false, false, true, true, true, true, true, false, false, false, true, false, false, false, true], over);
    }
}

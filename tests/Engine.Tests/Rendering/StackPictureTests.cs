using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>
/// A stack of many copies of one quad drawn over the kept picture of its place gives the pixels of
/// the frame as it was made, drawn whole without the gate: the frames go through the gate into one
/// painter, and straight into another. The picture is used, and given up where what lies under the
/// stack changes.
/// </summary>
public class StackPictureTests
{
    private const int Width = 160, Height = 120, Frames = 40;
    private static readonly Rect Place = new(30.25f, 8, 12.5f, 16);

    /// <summary>What the frames draw with: a picture of translucent texels, so every copy of the stack blends.</summary>
    public sealed class Table(IRenderBackend backend)
    {
        public ITexture Atlas { get; } = backend.CreateTexture(8, 8, Enumerable.Range(0, 256).Select(i => (byte)(i % 4 == 3 ? 40 + i * 7 % 180 : i * 37 % 256)).ToArray());

        public ITexture Tray { get; } = backend.CreateTexture(4, 4, Enumerable.Range(0, 64).Select(i => (byte)(i % 4 == 3 ? 160 : i * 53 % 256)).ToArray());

        /// <summary>The felt, a card far off (at <paramref name="farX"/>, if any), a tray under the stack, <paramref name="copies"/> copies at the stack's place, one card at rest and one flying.</summary>
        public void Draw(IRenderBackend b, int copies, Vector2 flying, float trayX = 28, Rect? stackUv = null, float? farX = null)
        {
            b.DrawQuads(null, [SpriteQuad.FromRect(new Rect(0, 0, Width, Height), default, new Color(0.1f, 0.4f, 0.2f))]);
            if (farX is { } x) b.DrawQuads(Atlas, [SpriteQuad.FromRect(new Rect(x, 100, 6, 8), new Rect(0.5f, 0.5f, 0.5f, 0.5f), Color.White)]);
            b.DrawQuads(Tray, [SpriteQuad.FromRect(new Rect(trayX, 6, 16, 20), new Rect(0, 0, 1, 1), Color.White)]);
            var copy = SpriteQuad.FromRect(Place, stackUv ?? new Rect(0, 0, 0.5f, 0.5f), Color.White);
            b.DrawQuads(Atlas, [SpriteQuad.FromRect(new Rect(2, 2, 10, 12), new Rect(0, 0, 1, 1), Color.White), .. Enumerable.Repeat(copy, copies)]);
            b.DrawQuads(Atlas, [SpriteQuad.FromRect(new Rect(4, 30, 12.5f, 16), new Rect(0.5f, 0, 0.5f, 0.5f), Color.White)]);
            b.DrawQuads(Atlas, [SpriteQuad.FromRect(Place with { X = flying.X, Y = flying.Y }, new Rect(0, 0.5f, 0.5f, 0.5f), Color.White)]);
        }
    }

    // A card dealt off the stack every other frame, flying down and to the left from its place.
    private static int Copies(int frame) => 40 - frame / 2;

    private static Vector2 Flying(int frame) => new(Place.X - frame % 2 * 9, Place.Y + frame % 2 * 11);

    // Each case's frames, and whether they are drawn over the stack's picture both before frame 20 and after it.
    public static TheoryData<string, Action<IRenderBackend, Table, int>, bool> Cases => new()
    {
        { "a stack dealt from every other frame", (b, t, f) => t.Draw(b, Copies(f), Flying(f)), true },
        { "the tray under the stack moved", (b, t, f) => t.Draw(b, Copies(f), Flying(f), trayX: f < 20 ? 28 : 27.5f), true },
        { "the stack shows other texels", (b, t, f) => t.Draw(b, Copies(f), Flying(f), stackUv: f < 20 ? null : new Rect(0.5f, 0.5f, 0.5f, 0.5f)), true },
        { "texels under the stack changed", (b, t, f) => { if (f == 20 && b is RedrawGate) b.UpdateTexture(t.Tray, new RectInt(0, 0, 2, 2), new byte[16]); t.Draw(b, Copies(f), Flying(f)); }, true },
        { "texels of the stack changed", (b, t, f) => { if (f == 20 && b is RedrawGate) b.UpdateTexture(t.Atlas, new RectInt(1, 1, 2, 2), new byte[16]); t.Draw(b, Copies(f), Flying(f)); }, true },
        { "the clear colour changed", (b, t, f) => t.Draw(b, Copies(f), Flying(f)), true },
        // The frame's area in two parts, drawn one after the other, the far card's first: the picture is taken in the one holding the stack.
        { "a card moving far from the stack too", (b, t, f) => t.Draw(b, Copies(f), Flying(f), farX: 120 + f % 4), true },
        // Where a frame draws part of the stack only, the window there still shows the last frame's later quads: no picture is taken.
        { "a stack at rest, a card flying over a corner of it", (b, t, f) => t.Draw(b, 30, new Vector2(Place.X + 8 + f % 3, Place.Y + 10 + f % 5)), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stack_drawn_over_the_picture_of_its_place_shows_the_frames_pixels(string name, Action<IRenderBackend, Table, int> draw, bool used)
    {
        var inner = new HeadlessBackend(Width, Height);
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var table = new Table(gate);
        var straight = new HeadlessBackend(Width, Height);
        var (drawn, made) = (new FramePainter(Width, Height), new FramePainter(Width, Height, paintsWhole: true));
        var shownBefore = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            var clear = name.StartsWith("the clear") && frame >= 20 ? Color.White : Color.Black;
            gate.BeginFrame(clear);
            draw(gate, table, frame);
            gate.EndFrame();
            straight.BeginFrame(clear);
            draw(straight, table, frame);
            straight.EndFrame();
            drawn.Paint(inner);
            made.Paint(straight);
            Assert.True(drawn.FirstDifference(made) is null, $"{name}, frame {frame}: {drawn.FirstDifference(made)}");
            if (frame == 19) shownBefore = gate.FramesOverStackPicture;
        }

        // Taken once the stack has lain alike for two frames, kept while it loses no more than its
        // copies above the picture, taken again after a change under it.
        var shownAfter = gate.FramesOverStackPicture - shownBefore;
        if (!used) Assert.Equal(0, gate.FramesOverStackPicture);
        else Assert.True(shownBefore >= 10 && shownAfter >= 10, $"{name}: {shownBefore} of the first 20 frames and {shownAfter} of the last 20 were drawn over the stack's picture");
    }
}

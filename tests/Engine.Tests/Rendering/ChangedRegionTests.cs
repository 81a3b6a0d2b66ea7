/*
 * Checks ChangedRegion alone and then the drawing in parts behind a RedrawGate. Rectangles go to
 * Add one at a time, ClipTo cuts the result to a window, and Parts and Bounds are read afterwards.
 * The last test borrows the drawing table of ChangedAreaTests and compares a painter that keeps
 * old pixels with one that paints everything.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>
/// The changed region keeps apart what changed far apart, never lets two of its rectangles
/// overlap (a pixel drawn in two passes would blend its translucent quads twice), and covers
/// every rectangle added; a frame drawn in those parts shows the whole frame's pixels.
/// </summary>
public class ChangedRegionTests
{
    private static readonly RectInt CardAtLeft = new(10, 10, 64, 90);
    private static readonly RectInt CardAtRight = new(400, 300, 64, 90);

    /// <summary>
    /// Near rectangles are merged too: 10 to 74 and 80 to 144 are 6 pixels apart and become one
    /// part 134 wide. In the grown case the third rectangle overlaps the second, and their union
    /// reaches y 990, 10 short of the first, which must then be joined although it did not touch
    /// the second before. Rectangles without area add nothing.
    /// </summary>
    public static TheoryData<string, RectInt[], RectInt[]> Cases => new()
    {
        { "two cards far apart", [CardAtLeft, CardAtRight], [CardAtLeft, CardAtRight] },
        { "a card overlapping another", [CardAtLeft, CardAtLeft with { X = 40 }], [CardAtLeft with { Width = 94 }] },
        { "a card a few pixels from another", [CardAtLeft, CardAtLeft with { X = 80 }], [CardAtLeft with { Width = 134 }] },
        {
            "a part that grew next to one looked at before it",
            [new RectInt(0, 1000, 100, 100), new RectInt(0, 0, 100, 100), new RectInt(40, 50, 20, 940)],
            [new RectInt(0, 0, 100, 1100)]
        },
        { "nothing", [default, new RectInt(5, 5, 0, 20)], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Added_rectangles_become_the_expected_parts(string name, RectInt[] added, RectInt[] expected)
    {
        var region = new ChangedRegion();
        foreach (var rect in added) region.Add(rect);

        // Compared as sets, so the order of the parts does not matter.
        Assert.True(expected.ToHashSet().SetEquals(region.Parts.ToArray()), $"{name}: got {string.Join(", ", region.Parts.ToArray())}");
        Assert.Equal(expected.Aggregate(default(RectInt), (a, b) => a.Union(b)), region.Bounds);
    }

    [Fact]
    public void Many_scattered_rectangles_give_few_parts_that_never_overlap_and_cover_them_all()
    {
        // The fixed seed repeats the same rounds on each run, so a failing round can be found
        // again.
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            var region = new ChangedRegion();
            var added = Enumerable.Range(0, random.Next(1, 12))
                .Select(_ => new RectInt(random.Next(0, 1800), random.Next(0, 1000), random.Next(1, 150), random.Next(1, 150))).ToList();
            foreach (var rect in added) region.Add(rect);
            // Rectangles may start as far out as x 1799 or y 999, so some are cut and some vanish;
            // that is why a count of zero parts is accepted below.
            region.ClipTo(new RectInt(0, 0, 1600, 900));

            var parts = region.Parts.ToArray();
            Assert.InRange(parts.Length, 0, ChangedRegion.MostParts);
            for (var i = 0; i < parts.Length; i++)
                for (var j = i + 1; j < parts.Length; j++)
                    Assert.True(parts[i].Intersect(parts[j]).IsEmpty, $"round {round}: {parts[i]} overlaps {parts[j]}");
            // Each rectangle must lie whole in a single part; being covered by two together is not
            // enough.
            foreach (var rect in added.Select(r => r.Intersect(new RectInt(0, 0, 1600, 900))).Where(r => !r.IsEmpty))
                Assert.True(parts.Any(p => p.Intersect(rect) == rect), $"round {round}: {rect} is in no part of {string.Join(", ", parts)}");
        }
    }

    /// <summary>
    /// Two translucent cards moved at opposite corners: drawn in two parts, each of which replays
    /// the frame's calls, the picture is the whole frame's, and the pixels between are left alone.
    /// </summary>
    [Fact]
    public void A_frame_changed_in_far_apart_places_is_drawn_in_a_part_for_each_with_the_whole_frames_pixels()
    {
        const int width = 240, height = 160;
        var inner = new HeadlessBackend(width, height);
        var gate = new RedrawGate(inner, inner) { SkipsUnchangedFrames = false };
        var table = new ChangedAreaTests.Table(gate);
        var (inPart, whole) = (new FramePainter(width, height), new FramePainter(width, height, paintsWhole: true));

        for (var frame = 0; frame < 3; frame++)
        {
            gate.BeginFrame(Color.Black);
            // Felt fills only 64 by 48 pixels of this window, so the right card lies over the
            // clear colour.
            table.Felt();
            table.Card(new Rect(4 + frame, 6, 20, 28), alpha: 0.6f);
            table.Card(new Rect(200 - frame, 120, 20, 28), alpha: 0.6f);
            gate.EndFrame();
            inPart.Paint(inner);
            whole.Paint(inner);
            Assert.True(inPart.FirstDifference(whole) is null, $"frame {frame}: {inPart.FirstDifference(whole)}");
        }

        Assert.Equal(2, inner.DrawnParts.Count);
        Assert.Equal(2, inner.PartStarts.Count);
        // A card moved by one pixel sweeps 21 by 28; with a pixel on each side that is 23 by 30,
        // or 690, under the 1200 allowed.
        Assert.All(inner.DrawnParts, part => Assert.True(part.Width * part.Height < 30 * 40, $"part {part} is larger than a moved card"));
    }
}

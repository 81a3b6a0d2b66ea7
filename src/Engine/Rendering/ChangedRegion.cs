using System.Runtime.InteropServices;

namespace Spider.Engine.Rendering;

/// <summary>
/// The changed part of a frame as a few rectangles that never overlap, each drawn in a pass of its
/// own: a card moved far, or several cards flying apart, would otherwise make one bounding box
/// of mostly unchanged pixels. Two rectangles are joined when they overlap (a pixel must not be
/// drawn twice, or its translucent quads would blend twice) or when their bounding box adds
/// fewer pixels than a pass costs; past <see cref="MostParts"/> the two whose join adds the least
/// are joined. Kept from frame to frame, so it makes no garbage.
/// </summary>
internal sealed class ChangedRegion
{
    /// <summary>The most rectangles kept: each costs a pass over the frame's calls and a copy to the screen.</summary>
    public const int MostParts = 4;

    /// <summary>Extra pixels below which two rectangles are drawn as their bounding box: about what a pass of its own costs.</summary>
    public const int PassPixels = 64 * 64;

    private readonly List<RectInt> parts = [];

    public ReadOnlySpan<RectInt> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>The bounding box of every part; empty when there is none.</summary>
    public RectInt Bounds { get; private set; }

    public bool IsEmpty => parts.Count == 0;

    public void Clear()
    {
        parts.Clear();
        Bounds = default;
    }

    /// <summary>Makes the region the one rectangle <paramref name="area"/> (nothing when it is empty).</summary>
    public void SetTo(RectInt area)
    {
        Clear();
        Add(area);
    }

    public void Add(RectInt area)
    {
        if (area.IsEmpty) return;
        Bounds = Bounds.Union(area);
        for (var i = 0; i < parts.Count;)
        {
            if (!Joins(parts[i], area))
            {
                i++;
                continue;
            }
            // The joined box may now reach parts already passed over: look at them all again.
            area = area.Union(parts[i]);
            parts.RemoveAt(i);
            i = 0;
        }
        parts.Add(area);
        if (parts.Count > MostParts) JoinCheapestPair();
    }

    /// <summary>Keeps only what lies inside <paramref name="window"/>.</summary>
    public void ClipTo(RectInt window)
    {
        Bounds = default;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var clipped = parts[i].Intersect(window);
            if (clipped.IsEmpty) parts.RemoveAt(i);
            else
            {
                parts[i] = clipped;
                Bounds = Bounds.Union(clipped);
            }
        }
    }

    private static bool Joins(RectInt a, RectInt b) => !a.Intersect(b).IsEmpty || Added(a, b) < PassPixels;

    // The pixels the bounding box of both holds that neither does (overlaps count once too few, which only makes joining likelier).
    private static long Added(RectInt a, RectInt b) => Area(a.Union(b)) - Area(a) - Area(b);

    private static long Area(RectInt r) => (long)r.Width * r.Height;

    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var added = Added(parts[i], parts[j]);
                if (added < least) (first, second, least) = (i, j, added);
            }
        }
        var joined = parts[first].Union(parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);
        Add(joined);
    }
}

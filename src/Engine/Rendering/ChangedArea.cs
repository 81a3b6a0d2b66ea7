namespace Spider.Engine.Rendering;

/// <summary>
/// Where the next frame's picture can differ from the picture on screen. A quad colours only the
/// pixels inside its corners' box and its clip, so a pixel that no changed quad reaches is covered
/// by the same quads, in the same order, from the same texels in both frames: it keeps its colour.
/// Render targets are drawn whole; one drawn otherwise than before counts as changed where it is
/// read.
/// </summary>
internal static class ChangedArea
{
    /// <summary>
    /// Makes <paramref name="region"/> the part of <paramref name="window"/> to draw anew (the whole
    /// window, parts of it, or nothing), where <paramref name="shown"/> drew the picture on screen
    /// and <paramref name="changes"/> holds the texels changed since; adds the targets
    /// <paramref name="next"/> draws otherwise to the changes. Both frames'
    /// <see cref="FrameCalls.Parts"/> must have been read for this window. <paramref name="knownAlike"/>
    /// window quads at the start of both frames are already known to be the same, from texels
    /// unchanged since (the calls a kept picture shows, checked against both), and are not compared again.
    /// </summary>
    public static void Between(FrameCalls shown, FrameCalls next, TextureChanges changes, RectInt window, ChangedRegion region, int knownAlike = 0)
    {
        if (shown.Clear != next.Clear || next.Parts.ReadsTargetBeforeDrawing)
        {
            region.SetTo(window);
            return;
        }
        MarkRedrawnTargets(shown, next, changes);
        region.Clear();
        InWindow(shown.Parts.Window, next.Parts.Window, changes, region, knownAlike);
        region.ClipTo(window);
    }

    // A target read by another target's drawing changes with it, so the marking runs until it adds nothing.
    private static void MarkRedrawnTargets(FrameCalls shown, FrameCalls next, TextureChanges changes)
    {
        for (var marked = true; marked;)
        {
            marked = false;
            foreach (var target in next.Parts.Targets)
            {
                if (changes.Touches(target.Texture) || SameSections(shown, next, target, changes)) continue;
                changes.AddWhole(target.Texture);
                marked = true;
            }
        }
    }

    private static bool SameSections(FrameCalls shown, FrameCalls next, IRenderTarget target, TextureChanges changes)
    {
        var before = shown.Parts.SectionsOf(target);
        var now = next.Parts.SectionsOf(target);
        if (before.Count != now.Count) return false;
        for (var i = 0; i < now.Count; i++)
        {
            var (from, count) = now[i].GetOffsetAndLength(next.Calls.Count);
            var (fromBefore, countBefore) = before[i].GetOffsetAndLength(shown.Calls.Count);
            if (count != countBefore) return false;
            for (var c = 0; c < count; c++)
                if (!next.SameCall(shown, shown.Calls[fromBefore + c], next.Calls[from + c], changes)) return false;
        }
        return true;
    }

    /// <summary>
    /// The reach of the quads that differ: past the longest run alike at the start and at the end,
    /// the two frames' quads are paired in order, a quad inserted into or left out of a run of
    /// alike quads (a card lifted out of its pile, one coming into view) skipped over as long as
    /// the frames pair again within <see cref="Lookahead"/> quads. Every pixel outside the reach
    /// of the quads left unpaired or paired with a different quad is covered by the same quads in
    /// the same order in both frames.
    /// </summary>
    private static void InWindow(List<WindowQuad> before, List<WindowQuad> now, TextureChanges changes, ChangedRegion area, int knownAlike)
    {
        var start = Math.Min(knownAlike, Math.Min(before.Count, now.Count));
        while (start < before.Count && start < now.Count && Same(before[start], now[start], changes)) start++;
        var (endBefore, endNow) = (before.Count, now.Count);
        while (endBefore > start && endNow > start && Same(before[endBefore - 1], now[endNow - 1], changes)) (endBefore, endNow) = (endBefore - 1, endNow - 1);
        var (i, j) = (start, start);
        while (i < endBefore && j < endNow)
        {
            if (Same(before[i], now[j], changes))
                (i, j) = (i + 1, j + 1);
            else if (SkipTo(before, i, endBefore, now[j], changes) is { } left)
                for (; i < left; i++) area.Add(before[i].Reach);
            else if (SkipTo(now, j, endNow, before[i], changes) is { } added)
                for (; j < added; j++) area.Add(now[j].Reach);
            else
            {
                area.Add(before[i].Reach);
                area.Add(now[j].Reach);
                (i, j) = (i + 1, j + 1);
            }
        }
        for (; i < endBefore; i++) area.Add(before[i].Reach);
        for (; j < endNow; j++) area.Add(now[j].Reach);
    }

    /// <summary>How far past a differing quad the frames are looked at for the pairing to go on: a few cards lifted or shown at once.</summary>
    private const int Lookahead = 8;

    // The first index after from (within the lookahead) whose quad is the same as match; null when there is none.
    private static int? SkipTo(List<WindowQuad> quads, int from, int end, in WindowQuad match, TextureChanges changes)
    {
        for (var k = from + 1; k < end && k <= from + Lookahead; k++)
            if (Same(quads[k], match, changes)) return k;
        return null;
    }

    private static bool Same(in WindowQuad before, in WindowQuad now, TextureChanges changes) =>
        before.SameAs(now) && !changes.Touches(now.Texture, now.Quad) && !changes.Touches(now.Effect.Mask);
}

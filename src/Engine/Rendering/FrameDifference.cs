using System.Globalization;

namespace Spider.Engine.Rendering;

/// <summary>
/// Says in words why a frame differs from the frame drawn before it: the first call or quad that
/// differs, in the order <see cref="ChangedArea"/> compares them. Only for the frame log, so it may
/// walk the frames again.
/// </summary>
internal static class FrameDifference
{
    /// <summary>
    /// The first difference between <paramref name="shown"/> and <paramref name="next"/>, where
    /// <paramref name="changes"/> holds the texels changed since (the targets drawn otherwise included,
    /// as <see cref="ChangedArea.Between"/> leaves them). Both frames' parts must have been read.
    /// </summary>
    public static string Describe(FrameCalls shown, FrameCalls next, TextureChanges changes)
    {
        if (shown.Clear != next.Clear) return $"the clear colour changed from {Colour(shown.Clear)} to {Colour(next.Clear)}";
        if (next.Parts.ReadsTargetBeforeDrawing) return "a render target is drawn from before it is drawn into";
        if (next.Parts.Targets.FirstOrDefault(t => changes.Touches(t.Texture)) is { } target)
            return $"render target {Size(target.Texture)} was drawn otherwise{FirstCallDiffering(shown, next, target)}";
        var (before, now) = (shown.Parts.Window, next.Parts.Window);
        for (var i = 0; i < Math.Max(before.Count, now.Count); i++)
        {
            if (i >= before.Count) return $"window quad {i} is new: {Quad(now[i])}";
            if (i >= now.Count) return $"window quad {i} is gone: {Quad(before[i])}";
            if (!before[i].SameAs(now[i])) return $"window quad {i} of {now.Count} differs: {Quad(before[i])} became {Quad(now[i])}";
            if (changes.Touches(now[i].Texture, now[i].Quad) || changes.Touches(now[i].Effect.Mask))
                return $"the texels window quad {i} reads changed: {Quad(now[i])}";
        }
        return "nothing differs";
    }

    private static string FirstCallDiffering(FrameCalls shown, FrameCalls next, IRenderTarget target)
    {
        var before = shown.Parts.SectionsOf(target).SelectMany(s => Indices(s, shown.Calls.Count)).ToList();
        var now = next.Parts.SectionsOf(target).SelectMany(s => Indices(s, next.Calls.Count)).ToList();
        for (var i = 0; i < now.Count; i++)
        {
            if (i >= before.Count) return $": its call {i} is new ({Call(next, now[i])})";
            var (a, b) = (shown.Calls[before[i]], next.Calls[now[i]]);
            if (a with { First = 0 } != b with { First = 0 } || !next.QuadsOf(b).SequenceEqual(shown.QuadsOf(a)))
                return $": its call {i} differs ({Call(shown, before[i])} became {Call(next, now[i])})";
        }
        return before.Count > now.Count ? $": its calls from {now.Count} on are gone" : ": the texels it reads changed";
    }

    private static IEnumerable<int> Indices(Range section, int count)
    {
        var (from, length) = section.GetOffsetAndLength(count);
        return Enumerable.Range(from, length);
    }

    private static string Call(FrameCalls frame, int index)
    {
        var call = frame.Calls[index];
        return call.Kind == DrawCallKind.Quads
            ? $"{call.Count} quads of {Size(call.Texture)}, the first at {Box(frame.QuadsOf(call)[0].Bounds)}"
            : call.Kind.ToString();
    }

    private static string Quad(in WindowQuad quad) =>
        $"{Size(quad.Texture)} at {Box(quad.Quad.Bounds)} colour {Colour(quad.Quad.Color)}" + (quad.Effect.Kind == default ? "" : $" with {quad.Effect.Kind}");

    private static string Colour(Color c) => string.Create(CultureInfo.InvariantCulture, $"({c.R:0.###}, {c.G:0.###}, {c.B:0.###}, {c.A:0.###})");

    private static string Size(ITexture? texture) => texture is null ? "no texture" : $"texture {texture.Width}x{texture.Height}";

    private static string Box(Rect rect) => string.Create(CultureInfo.InvariantCulture, $"({rect.X:0.#}, {rect.Y:0.#}) {rect.Width:0.#}x{rect.Height:0.#}");
}

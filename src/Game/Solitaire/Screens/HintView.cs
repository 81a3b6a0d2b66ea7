namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Shows the hint on display: a pulsing frame around the run that can move and another around
/// the place it can go (the target column's last card, its empty place, or the stock).
/// </summary>
public sealed class HintView : Graphic, IOutsideState
{
    public static readonly Color FrameColor = Color.FromHex("#ffd24a");
    public const float Thickness = 10f;

    private (bool Hinting, object? Hint) seen;

    public HintView() => RaycastTarget = false;

    // The hint is a static of the hint manager, and a shown one pulses with the clock.
    public bool ChangedSinceAsked() => SceneChanges.Differs(ref seen, (HintMgr.hinting, HintMgr.Instance.shownHint)) || HintMgr.hinting;

    protected override void OnDraw(DrawContext context)
    {
        if (!HintMgr.hinting || HintMgr.Instance.shownHint is not { } hint) return;
        var pulse = 0.9f + 0.1f * MathF.Sin((float)EngineTime.Time * 8f);
        var color = FrameColor.WithAlpha(pulse);
        if (hint.source is { curHolder: { } from } source)
            Frame(context, Bounds(from.cardList.Skip(source.indexOfHolder).Select(c => c.Position)), color);
        if (hint.target is { } target)
            Frame(context, Bounds(target.GetLastCard() is { } last ? [last.Position] : [target.Position]), color);
    }

    /// <summary>The frame round cards centred at these canvas points, in the table's units (its node may be scaled on a wide window).</summary>
    private Rect Bounds(IEnumerable<System.Numerics.Vector2> centres)
    {
        var half = new System.Numerics.Vector2(SpiderConst.CardWidth, SpiderConst.CardHight) * SpiderConst.CardScale / 2;
        var list = centres.Select(Transform.WorldToLocal).ToList();
        if (list.Count == 0) return default;
        return Rect.FromEdges(list.Min(p => p.X) - half.X, list.Min(p => p.Y) - half.Y, list.Max(p => p.X) + half.X, list.Max(p => p.Y) + half.Y);
    }

    /// <summary>Draws a frame round a rectangle of the view's own space, whose origin is the canvas origin.</summary>
    private static void Frame(DrawContext context, Rect r, Color color)
    {
        if (r.Width <= 0) return;
        context.FillRect(new Rect(r.X - Thickness, r.Bottom, r.Width + 2 * Thickness, Thickness), color);
        context.FillRect(new Rect(r.X - Thickness, r.Y - Thickness, r.Width + 2 * Thickness, Thickness), color);
        context.FillRect(new Rect(r.X - Thickness, r.Y, Thickness, r.Height), color);
        context.FillRect(new Rect(r.Right, r.Y, Thickness, r.Height), color);
    }
}

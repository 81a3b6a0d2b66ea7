namespace Spider.Game.Solitaire;

/// <summary>
/// Vertical spacing of the cards in a column: a small step for face-down cards, a larger one
/// for face-up cards, tightened to 0.8 at once when a column holds so many open cards that it
/// would run off a short screen. All steps are scaled by the root canvas scale. A column given a
/// reach (a wide window's table) closes its open steps further so it stays within it.
/// </summary>
public static class CardSpacingUtil
{
    /// <summary>The least share of the open step a column closes up to when it must keep within its reach.</summary>
    public const float MinFittedShare = 0.5f;

    public static int CompressCondition;
    public static bool initedCompressCondition;

    public static Vector2 GetDistanceSmallV() => SpiderConst.cardsDistanceSmallV * SolitaireHost.Current.RootCanvasScale;

    public static Vector2 GetDistanceV() => SpiderConst.cardsDistanceV * SolitaireHost.Current.RootCanvasScale;

    /// <summary>The open step for a column that has, or will have once its flying cards land, <paramref name="openCount"/> face-up cards.</summary>
    public static Vector2 GetDynamicDistanceV(int openCount)
    {
        InitCompressCondition();
        return openCount < CompressCondition ? GetDistanceV() : 0.8f * GetDistanceV();
    }

    /// <summary>
    /// The open step of a column of <paramref name="openCount"/> face-up cards on <paramref name="closedCount"/> face-down
    /// ones whose last card may lie at most <paramref name="reach"/> below its first: the dynamic step, closed up as far as
    /// the reach needs, but never below <see cref="MinFittedShare"/> of the open step.
    /// </summary>
    public static Vector2 GetFittedDistanceV(int openCount, int closedCount, float reach)
    {
        var step = GetDynamicDistanceV(openCount);
        if (openCount < 2 || float.IsPositiveInfinity(reach)) return step;
        var fits = (reach - closedCount * GetDistanceSmallV().Y) / (openCount - 1);
        return new Vector2(0, Math.Clamp(fits, MinFittedShare * GetDistanceV().Y, step.Y));
    }

    /// <summary>Fixes the threshold from the logical screen height on first use; later height changes do not move it.</summary>
    public static void InitCompressCondition()
    {
        if (initedCompressCondition) return;
        CompressCondition = ThresholdForHeight(SolitaireHost.Current.LogicScreenHeight);
        initedCompressCondition = true;
    }

    public static int ThresholdForHeight(float height) => height switch
    {
        <= 1920 => 18,
        <= 2100 => 20,
        <= 2300 => 22,
        <= 2500 => 24,
        _ => 26,
    };
}

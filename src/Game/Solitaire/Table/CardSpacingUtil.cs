namespace Spider.Game.Solitaire;

/// <summary>
/// Vertical spacing of the cards in a column: a small step for face-down cards, a larger one
/// for face-up cards, tightened to 0.8 at once when a column holds so many open cards that it
/// would run off a short screen. All steps are scaled by the root canvas scale.
/// </summary>
public static class CardSpacingUtil
{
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

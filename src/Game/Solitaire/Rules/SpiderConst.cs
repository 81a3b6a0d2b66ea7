/*
 * Holds the fixed numbers of the table and works out one value at run time, the card scale. The
 * pile counts do more than size the table: DealSnapshotCheck and UndoReplay add them up to find
 * where columns, stock piles and result piles begin in a stored deal. MoveUndoRecord takes its
 * flight times from here. CardScale asks the host for the screen's aspect on first use, passes it
 * through ScaleForAspect and keeps the answer in cardScale.
 */
namespace Spider.Game.Solitaire;

/// <summary>
/// Table dimensions, card geometry and the animation timings of the table. Times are seconds,
/// sizes are design pixels of the 1080 x 1920 canvas.
/// </summary>
public static class SpiderConst
{
    /// <summary>
    /// Stored deals number their piles by these counts: columns 0 to 9, stock piles 10 to 14,
    /// result piles 15 to 22. Changing one shifts the numbers that saved undo steps refer to.
    /// </summary>
    public static readonly int PlayHolderNum = 10;
    public static readonly int ResultHolderNum = 8;
    public static readonly int HelpHolderNum = 5;
    public static readonly int HelpHolderCardsNum = 10;
    /// <summary>
    /// Equals 8 result piles of 13 cards. Stored undo steps and badges name cards 0 to 103.
    /// </summary>
    public static readonly int AllCardNum = 104;
    public static readonly int AutoHintTime = 20;
    public static readonly float magicEffectWaitTime = 1.0f;
    public static readonly Vector2 cardsDistanceV = new(0, 62);
    public static readonly Vector2 cardsDistanceSmallV = new(0, 16);
    /// <summary>
    /// Negative means not worked out yet; CardScale then fills it in.
    /// </summary>
    public static float cardScale = -1f;

    public const float CardWidth = 102;
    public const float CardHight = 153;
    public const float CardWidthMargin = 50;
    public const float CardShadowWidth = 122;
    public const float OneFrameTime = 0.012f;
    public const float TwoFrameTime = 0.028f;
    public const float CardFlipSpeed = 0.11f;
    public const float CARD_FLIP_SPEED_DEAL = 0.12f;
    public const float CARD_FLIP_SPEED = 0.12f;
    public const float CardFlipOpenDelayTime = 0.28f;
    public const float PlayHolderAminInterval = 0.015f;
    public const float CardDealPlaySpeed = 0.22f;
    public const float CardDealPlayToHelpInterval = 0.12f;
    public const float CardDealHelpSpeed = 0.6f;
    public const float CardDealHelpToPlayInterval = 0.35f;
    public const float CARD_DEAL_SPEED = 0.2f;
    public const float CardDrawHelpInterval = 0.016f;
    public const float CardDrawHelp = 0.33f;
    public const float CARD_BACK_SPEED = 0.2f;
    public const float MoveCardSpeed = 0.2f;
    /// <summary>
    /// A duration despite its name: MoveUndoRecord passes it on as seconds, so a larger value makes
    /// cards fly back more slowly.
    /// </summary>
    public const float CardUndoSpeed = 0.2f;
    public const float CardUndoHelpSpeed = 0.3f;
    public const float CardUpdateIndexSpeed = 0.2f;
    public const float CardMoveAutoCollection = 0.383f;
    public const float CardMoveAutoCollectionInterval = 0.028f;
    public const float AutoCollectionInterval = 1.0f;
    public const float MagicMoveInterval = 0.13f;
    public const float MagicMoveWait = 0.33f;
    public const float MagicMove = 0.4f;
    public const float FLAY_TO_MAGIC = 0.65f;
    public const float FLY_TO_PLAY = 0.33f;
    public const float FLY_TO_HELP = 0.33f;
    public const float FLY_HELP_TO_HELP_DEAL = 0.6f;
    public const float FLY_TO_RESULT = 0.6f;
    public const float FLY_TO_RESULT_SPACE_TIME_DEFAULT = 0.066f;
    public const float FLY_TO_RESULT_TIME_DEFAULT = 0.6f;
    public const float FLY_TO_RESULT_SPACE_TIME_XX = 0.04f;
    public const float FLY_TO_RESULT_TIME_XX = 0.7f;
    public const float FLY_TO_RESULT_SPACE_TIME_S = 0.03f;
    public const float FLY_TO_RESULT_TIME_S = 0.9f;
    public const float FLY_TO_RESULT_SPACE_TIME_ROTATE = 0.066f;
    public const float FLY_TO_RESULT_TIME_ROTATE = 0.35f;
    public const float FLY_TO_RESULT_SPACE_TIME_WRIGGLE = 0.0f;
    public const float FLY_TO_RESULT_TIME_WRIGGLE_STEP1 = 0.25f;
    public const float FLY_TO_RESULT_TIME_WRIGGLE_STEP2 = 0.3f;
    public const float FLY_TO_RESULT_TIME_WRIGGLE_STEP3 = 0.45f;
    public const float FLY_TO_RESULT_TIME_WRIGGLE_All = 1.0f;
    public const float FLY_TO_RESULT_TIME_EXPLODE_STEP1 = 0.35f;
    public const float FLY_TO_RESULT_TIME_EXPLODE_STEP2 = 0.4f;
    public const float scale_value = 1.5f;
    public const float scale_big_interval = 0.14f;
    public const float scale_small_interval = 0.14f;
    public const float gap_scale_interval = 0.012f;
    public const float gap_scale_move = 0.3f;
    public const float gap_move_interval = 0.066f;
    public const int MaxTeeUpGameLvNum = 3;
    public const int MaxTeeUpGameLvNum2 = 28;

    /// <summary>1.2 on tablet-like screens (height at most 1.4 times the width), else 1; computed once.</summary>
    public static float CardScale
    {
        get
        {
            // Needs SolitaireHost.Current on the first read. A later change of aspect has no
            // effect while cardScale holds a result.
            if (cardScale < 0) cardScale = ScaleForAspect(SolitaireHost.Current.AspectRation);
            return cardScale;
        }
    }

    /// <summary>
    /// A 1080 x 1920 screen gives 1.78 and so 1.0; a 3:4 screen gives 1.33 and so 1.2. Exactly 1.4
    /// still counts as tablet-like.
    /// </summary>
    public static float ScaleForAspect(float heightOverWidth) => heightOverWidth > 1.4f ? 1.0f : 1.2f;
}

/*
 * Names the events of the player-bag bus; each key has its own listener entry there, so argument
 * types are settled key by key.
 */
namespace Spider.Game.Foundation;

/// <summary>The keys of the player-bag event bus. The numbers are fixed.</summary>
public enum PlayerBagEventType
{
    /// <summary>
    /// An unset PlayerBagEventType value equals this key.
    /// </summary>
    BagConfigUpdated = 0,
    UsingGameBackgroundChanged = 1,
    UsingCardBackgroundChanged = 2,
    UsingCardSurfaceChanged = 3,
    UsingWinningAnimationChanged = 4,
    UnlockNewGameBackground = 5,
    UnlockNewCardBackground = 6,
    UnlockNewCardSurface = 7,
    UnlockCardSurfaceNewCard = 8,
    UnlockNewWinningAnimation = 9,
    OnRefreshCardFace = 10,
    OnBuyCardStart = 11,
    OnBuyCardFinished = 12,
    OnCollectingCard = 13,
    SkipCollectingCard = 14,
}

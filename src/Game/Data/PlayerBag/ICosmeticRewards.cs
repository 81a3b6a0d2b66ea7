namespace Spider.Game.Data;

/// <summary>
/// What reward features ask of the player bag: the next locked cosmetic of the common obtain way,
/// and unlocking it. The bag fills <see cref="CosmeticRewards.Current"/> at start; until it does,
/// nothing is left to give and rewards fall back to coins (tools and tests without a bag).
/// </summary>
public interface ICosmeticRewards
{
    /// <summary>Id of the next locked game background of the common obtain way, or null when none is left.</summary>
    int? NextCommonGameBackground();

    /// <summary>Id of the next locked card back of the common obtain way, or null when none is left.</summary>
    int? NextCommonCardBack();

    /// <summary>A card face and one of its locked card values to offer, or null when none is left.</summary>
    (int CardFaceId, int CardValue)? NextCardFaceValue();

    void UnlockGameBackground(int id, ItemSourceType source);

    void UnlockCardBack(int id, ItemSourceType source);

    void UnlockCardFaceValue(int cardFaceId, int cardValue, ItemSourceType source);
}

/// <summary>The slot the player bag fills with its <see cref="ICosmeticRewards"/>.</summary>
public static class CosmeticRewards
{
    public static ICosmeticRewards Current { get; private set; } = new NothingLeft();

    public static void Register(ICosmeticRewards rewards) => Current = rewards;

    public static void Reset() => Current = new NothingLeft();

    private sealed class NothingLeft : ICosmeticRewards
    {
        public int? NextCommonGameBackground() => null;
        public int? NextCommonCardBack() => null;
        public (int CardFaceId, int CardValue)? NextCardFaceValue() => null;
        public void UnlockGameBackground(int id, ItemSourceType source) { }
        public void UnlockCardBack(int id, ItemSourceType source) { }
        public void UnlockCardFaceValue(int cardFaceId, int cardValue, ItemSourceType source) { }
    }
}

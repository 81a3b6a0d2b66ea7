namespace Spider.Game.Data;

/// <summary>The reward features' view of the bag: the next common item of each kind, and unlocking it with its source logged.</summary>
public sealed class BagCosmeticRewards(PlayerBagModel bag) : ICosmeticRewards
{
    public int? NextCommonGameBackground() => bag.GetNextCommonGameBackground()?.ID;

    public int? NextCommonCardBack() => bag.GetNextCommonCardBackground()?.ID;

    public (int CardFaceId, int CardValue)? NextCardFaceValue() =>
        bag.GetCardSurfaceNextRandomCardValue(1) is [var next] ? next : null;

    public void UnlockGameBackground(int id, ItemSourceType source) => bag.UnlockGameBackground(id, PlayerBagUnlockDotParams.GetUnlockPlayerBag(source));

    public void UnlockCardBack(int id, ItemSourceType source) => bag.UnlockCardBackground(id, PlayerBagUnlockDotParams.GetUnlockPlayerBag(source));

    public void UnlockCardFaceValue(int cardFaceId, int cardValue, ItemSourceType source) =>
        bag.UnlockCardSurfaceCardValue(cardFaceId, cardValue, PlayerBagUnlockDotParams.GetUnlockPlayerBag(source));
}

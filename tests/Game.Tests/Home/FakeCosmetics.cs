/*
 * Stands in for the player bag with two counters: while a counter is above zero its Next method
 * offers the same fixed id, and afterwards null, the sign that nothing is left. Unlocking lowers
 * the counter and appends a line to Unlocked, in call order.
 */
namespace Spider.Game.Tests.Home;

/// <summary>A player bag with a given number of locked backgrounds and card backs left; it records what it unlocks.</summary>
public sealed class FakeCosmetics(int backgroundsLeft = 1, int cardBacksLeft = 1) : ICosmeticRewards
{
    public const int Background = 30005;
    public const int CardBack = 40007;
    public const int CardFace = 50002;
    public const int CardValue = 13;

    private int backgrounds = backgroundsLeft;
    private int cardBacks = cardBacksLeft;

    public List<string> Unlocked { get; } = [];

    public int? NextCommonGameBackground() => backgrounds > 0 ? Background : null;

    public int? NextCommonCardBack() => cardBacks > 0 ? CardBack : null;

    /// <summary>
    /// Card faces have no counter, so this offer never runs out, and unlocking one only adds a line
    /// such as "face 50002:13 DailyTask".
    /// </summary>
    public (int CardFaceId, int CardValue)? NextCardFaceValue() => (CardFace, CardValue);

    public void UnlockGameBackground(int id, ItemSourceType source)
    {
        backgrounds--;
        Unlocked.Add($"background {id} {source}");
    }

    public void UnlockCardBack(int id, ItemSourceType source)
    {
        cardBacks--;
        Unlocked.Add($"cardback {id} {source}");
    }

    public void UnlockCardFaceValue(int cardFaceId, int cardValue, ItemSourceType source) => Unlocked.Add($"face {cardFaceId}:{cardValue} {source}");
}

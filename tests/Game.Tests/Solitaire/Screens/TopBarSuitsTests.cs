/*
 * Opens a stored deal of each suit count and compares the top bar's label with the localized text
 * for that count.
 */
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The top bar names the suit count of the deal on the table.</summary>
[Collection(GameStatics.Name)]
public sealed class TopBarSuitsTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(SuitHardType.OneSuit, "setting_suit_1")]
    [InlineData(SuitHardType.TwoSuit, "setting_suit_2")]
    [InlineData(SuitHardType.FourSuit, "setting_suit_4")]
    public void TheTopBarSaysHowManySuitsTheDealHas(SuitHardType suits, string textKey)
    {
        // Set before the deal opens, and matched to the table the deal is taken from, so host and
        // deal agree on the suits.
        screen.Host.Suits = suits;
        screen.Open(StoredLevels.Table(suits)[0].SpeedStr);
        Assert.Equal(ScreenTexts.Get(textKey), screen.Windows.GameUI.TopUI.SuitsText);
    }
}

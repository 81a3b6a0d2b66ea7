using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

[Collection(GameStatics.Name)]
public sealed class WinRewardRulesTests
{
    /// <summary>
    /// An expected -1 means a draw must happen. With a limit of 10, game 10 still gives the maximum
    /// 5 and game 11 draws, unless the cold boot count is 1.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 10, 11, 3, -1)]
    [InlineData(2, 5, 10, 10, 3, 5)]
    [InlineData(2, 5, 10, 11, 1, 5)]
    [InlineData(2, 5, 10, 11, 2, -1)]
    [InlineData(1, 1, 0, 50, 2, 1)]
    public void TheCoinMultipleIsTheMaximumUntilThePlayerHasPlayedEnoughAndNotOnTheRunsFirstDeal(int min, int max, int dropCount, int games, int coldBoot, int expected)
    {
        var mgr = HolderMgr.Instance;
        // Kept and put back before the asserts, so a failed one leaves the shared settings as they
        // were.
        var saved = (mgr.minMultipleTimesByRvInConfig, mgr.maxMultipleTimesByRvInConfig, mgr.dropLevelCountInConfig, mgr.coldBootGameNum);
        (mgr.minMultipleTimesByRvInConfig, mgr.maxMultipleTimesByRvInConfig, mgr.dropLevelCountInConfig, mgr.coldBootGameNum) = (min, max, dropCount, coldBoot);
        var drawn = (From: 0, To: 0);
        var multiple = WinUI.ChooseMultiple(mgr, games, (from, to) =>
        {
            drawn = (from, to);
            return from;
        });
        (mgr.minMultipleTimesByRvInConfig, mgr.maxMultipleTimesByRvInConfig, mgr.dropLevelCountInConfig, mgr.coldBootGameNum) = saved;
        if (expected < 0)
        {
            // The upper end is exclusive: 2 to 5 is drawn as (2, 6).
            Assert.Equal((min, max + 1), drawn);
            Assert.Equal(min, multiple);
        }
        else
        {
            Assert.Equal(expected, multiple);
        }
    }
}

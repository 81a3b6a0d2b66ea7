/*
 * Checks the numbers of the statistics window and the row layout of the profile's avatar list. The
 * window reads its values from the PlayerInfoCtrl in the LogicCenter hub, so the reset test fills
 * the hub and sets a headless drawing backend before it builds the window.
 */
using System.Globalization;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class StatisticsTests
{
    /// <summary>
    /// 3 of 7 is 42.857…, rounded to 42.86. Trailing zeros are dropped, and no started deals give
    /// 0% without a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(3, 7, "42.86%")]
    [InlineData(1, 3, "33.33%")]
    [InlineData(1, 2, "50%")]
    [InlineData(5, 5, "100%")]
    public void TheWinRateHasAtMostTwoDecimalsWithAPointWhateverTheCulture(int won, int started, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting with the current culture would give
            // "42,86%" and fail.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(expected, StatisticsPopUpUI.WinRateText(won, started));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void AResetClearsTheChosenSuitCountOnly()
    {
        using var scope = new DataScope();
        var hub = LogicCenter.Instance;
        hub.settingCtrl = new SettingCtrl();
        var info = new PlayerInfoCtrl();
        info.Init(hub);
        hub.playerInfoCtrl = info;
        LevelSeedMgr.Instance.gameMode = GameMode.Normal;
        // The same win is stored under all three suit counts, so any difference afterwards comes
        // from the reset.
        foreach (var suit in new[] { SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit })
            info.OnLevelPass(GameMode.Normal, GameFrom.Play, new LevelResultData { playTime = 100, gameStep = 90, score = 800, suit = suit });
        UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessBackend(540, 960);
        var window = StatisticsPopUpUI.Build().GetComponent<StatisticsPopUpUI>()!;
        window.SelectedHardType = SuitHardType.TwoSuit;

        window.ResetAndRefreshStatistics();

        Assert.Equal([1, 0, 1], new[] { SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit }.Select(info.GetWonTotalCountByHardType));
        Assert.Contains(scope.Messages, m => m.Contains("Reset TwoSuit Statistics", StringComparison.Ordinal));
        Assert.Equal("0%", window.gameWinRate.valueText!.Text);
        Assert.All([window.fastestWinStatistic, window.fewestMoveTimesStatistic, window.highestScoreStatistic], best => Assert.Equal(StatisticsPopUpUI.NoBest, best.valueText!.Text));
        window.SelectedHardType = SuitHardType.FourSuit;
        // The labels are refreshed explicitly after the choice of suits. The untouched record
        // shows 100 seconds as 01:40.
        window.RefreshValues();
        Assert.Equal(("01:40", "90", "800"), (window.fastestWinStatistic.valueText!.Text, window.fewestMoveTimesStatistic.valueText!.Text, window.highestScoreStatistic.valueText!.Text));
    }

    /// <summary>
    /// A row is 196 high, so three rows make 588. An exact multiple such as 8 keeps four in the
    /// last row and leaves no empty one behind.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 2, 588)]
    [InlineData(8, 1, 4, 392)]
    [InlineData(4, 0, 4, 196)]
    [InlineData(5, 1, 1, 392)]
    public void TheAvatarListHasFullRowsOfFourAndALastRowOfTheRest(int count, int fullRows, int lastRow, float height)
    {
        Assert.Equal((fullRows, lastRow, height), ProfileUI.Rows(count));
    }
}

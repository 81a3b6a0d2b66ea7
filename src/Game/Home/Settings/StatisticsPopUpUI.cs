/*
 * Fills a dialog with the player's figures for one suit count and lets the player clear them.
 * Compose builds the rows, the suit toggles and the reset button, and must have run before
 * InitExternalData, which sets the toggles and draws the first values. SelectedHardType is the
 * state the rest shares: the toggles change it, RefreshValues reads by it and the reset clears by
 * it. A toggle change and a confirmed reset both end in RefreshValues, so the rows are read again
 * from the player info controller.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A value label of the statistics window.</summary>
public sealed class StatisticsItem : Component
{
    /// <summary>
    /// While this is null, RefreshText does nothing; Row sets it when it creates the item.
    /// </summary>
    public Label? valueText;

    public void RefreshText(string value)
    {
        if (valueText != null) valueText.Text = value;
    }
}

/// <summary>The player's results for one suit count at a time, with a reset of that suit count's results after a confirmation.</summary>
public sealed class StatisticsPopUpUI : GameDialogWindow
{
    /// <summary>
    /// The controls from here to resetBtn hold null until Compose assigns them, so code that uses
    /// them earlier throws.
    /// </summary>
    public BaseSettingTogGroup togGroup = null!;
    public StatisticsItem gamesWon = null!, gameStart = null!, gameWinRate = null!, fastestWinStatistic = null!;
    public StatisticsItem fewestMoveTimesStatistic = null!, highestScoreStatistic = null!, totalTimeStatistic = null!;
    public BaseButtonWithTextController resetBtn = null!;
    /// <summary>
    /// InitExternalData does not set this back to OneSuit, so if the same instance is opened again
    /// it starts on the suit count last chosen.
    /// </summary>
    public SuitHardType SelectedHardType = SuitHardType.OneSuit;

    public static void Show() => UIMgr.Show(ViewId.StatisticsPopUpUI);

    public static Node Build() => Build<StatisticsPopUpUI>(nameof(StatisticsPopUpUI), "statistics_title", 0);

    /// <summary>
    /// Looked up on each use rather than cached, and null while no controller exists; RefreshValues
    /// and the reset both allow for that.
    /// </summary>
    private static PlayerInfoCtrl? PlayerInfo => LogicCenter.Instance.playerInfoCtrl;

    /// <summary>Won over started as a percentage with at most two decimals, whatever the machine's culture; "0%" before any game.</summary>
    public static string WinRateText(int won, int started) =>
        (started == 0 ? 0d : won * 100d / started).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    protected override void Compose()
    {
        HomeTexts.Bind(Title, "statistics_title");
        togGroup = SettingParts.SuitGroup(AddBlock("TogGroup", 96), storesSuit: false);
        // Attached here so that the handler is already in place when InitExternalData initialises
        // the toggles.
        togGroup.onSelectedTogChanged = OnSuitChosen;
        gamesWon = Row("GamesWon", "statistics_games_won");
        gameStart = Row("GameStart", "statistics_games_started");
        gameWinRate = Row("GameWinRate", "statistics_win_rate");
        fastestWinStatistic = Row("FastestWin", "statistics_fastest_win");
        fewestMoveTimesStatistic = Row("FewestMoves", "statistics_fewest_moves");
        highestScoreStatistic = Row("HighestScore", "statistics_highest_score");
        totalTimeStatistic = Row("TotalTime", "statistics_total_time");
        resetBtn = AddButton("ResetBtn", "", UiStyle.ButtonOrange, OnResetBtnClick);
        HomeTexts.Bind(resetBtn.text!, "statistics_reset");
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // The toggles get the same suit count that RefreshValues reads next, so the highlighted
        // choice and the figures agree.
        togGroup.Init(SelectedHardType);
        RefreshValues();
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("Statistics BeforeClose...");
    }

    public override void CloseView()
    {
        GameLogger.Log("Statistics CloseView...");
        base.CloseView();
    }

    public void RefreshValues()
    {
        // Without a controller the method leaves the rows with the text they already have.
        if (PlayerInfo is not { } info) return;
        var suit = SelectedHardType;
        var won = info.GetWonTotalCountByHardType(suit);
        var started = info.GetGameTotalCountByHardType(suit);
        gamesWon.RefreshText(Number(won));
        gameStart.RefreshText(Number(started));
        // Multiplying by 100d makes the division floating-point: 2 won of 3 started gives
        // 66.666..., shown as "66.67%", and 1 of 2 gives "50%".
        gameWinRate.RefreshText(WinRateText(won, started));
        // Best tests for 0 before it calls the formatter, so the time formatter is not run for a
        // suit count without a win.
        fastestWinStatistic.RefreshText(Best(info.GetFastestWinTimeByHardType(suit), TimeUtil.ConvertSecondsToString));
        fewestMoveTimesStatistic.RefreshText(Best(info.GetFewestMoveByHardType(suit), Number));
        highestScoreStatistic.RefreshText(Best(info.GetHighestScoreByHardType(suit), Number));
        // Whole hours: a total of a day or more keeps its days.
        totalTimeStatistic.RefreshText(TimeUtil.FormatTimeSpan(TimeSpan.FromSeconds(info.GetGameTotalTimeByHardType(suit))));
    }

    /// <summary>
    /// Only opens the confirmation; the results stay untouched until the prompt runs yesAction.
    /// </summary>
    public void OnResetBtnClick()
    {
        var tips = TipsPopUpData.CommonDataWithTips(HomeTexts.Get("statistics_reset_tips"));
        tips.title = HomeTexts.Get("statistics_reset_title");
        // Passed as a method, so the suit count cleared is the one selected when the player
        // confirms, not a copy taken when the prompt opened.
        tips.yesAction = ResetAndRefreshStatistics;
        TipsPopUp.Show(tips);
    }

    /// <summary>Clears the results of the chosen suit count only.</summary>
    public void ResetAndRefreshStatistics()
    {
        // The reset comes before RefreshValues so that the rows are read from the cleared results.
        PlayerInfo?.ResetPlayerDataByHardType(SelectedHardType);
        GameLogger.Log($"Reset {SelectedHardType} Statistics");
        RefreshValues();
    }

    private void OnSuitChosen(int suits)
    {
        // Accepts the suit counts 1, 2 and 4; another number, such as 3, keeps the current
        // selection and merely redraws it.
        SelectedHardType = suits switch { 1 => SuitHardType.OneSuit, 2 => SuitHardType.TwoSuit, 4 => SuitHardType.FourSuit, _ => SelectedHardType };
        RefreshValues();
    }

    /// <summary>
    /// Adds one caption and value line and returns the item that later receives the value; name
    /// becomes the block's name and key picks the caption text.
    /// </summary>
    private StatisticsItem Row(string name, string key)
    {
        var row = AddBlock(name, 64);
        var width = row.Transform.SizeDelta.X;
        SettingParts.Caption(row, key, new Vector2(-80, 0), new Vector2(width - 200, 64), UiStyle.SmallSize + 4);
        // The value box is 220 wide and centred 110 short of half the row's width, so it ends at
        // the row's right edge: in a row 800 wide its centre is at 290 and it spans 180 to 400.
        var value = UiBuilder.Text(row, "Value", new Vector2(width / 2 - 110, 0), new Vector2(220, 64), UiStyle.SmallSize + 4, UiStyle.Title, bold: true);
        value.Alignment = TextAlignment.Right;
        return row.AddComponent(new StatisticsItem { valueText = value });
    }

    /// <summary>
    /// Invariant culture keeps the digits and sign independent of the machine's settings; it also
    /// serves as the formatter handed to Best.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A best that no win has set yet (stored as 0) shows a dash, not "00:00" or "0".</summary>
    private static string Best(int value, Func<int, string> format) => value == 0 ? NoBest : format(value);

    public const string NoBest = "–";
}

/*
 * Checks how the player's options are turned into analytics parameters, first by calling the
 * appending code directly and then by opening a deal and reading the event line it writes. Both
 * paths use the same switched settings and the same expected text, differing in the prefix, so a
 * new or reordered option has to be changed in one place here.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Data;

/// <summary>The options as analytics parameters, and the deal start that reports them.</summary>
[Collection(GameStatics.Name)]
public sealed class SettingsContentTests
{
    /// <summary>
    /// Four options are set by hand; AutoHint, Toolbar and ShowTime keep what InitRecord gives
    /// them, so a changed default there breaks the expected text too.
    /// </summary>
    private static SettingCtrl PlayerWhoSwitched()
    {
        var settings = new SettingCtrl();
        settings.InitRecord();
        settings.SetSoundPermitted(false);
        settings.SetLeftHandMode(true);
        settings.SetSkipWinningAnimations(true);
        settings.SetNotificationPermitted(false);
        return settings;
    }

    // What that player's options read as, each name after the prefix.
    private static string Expected(string prefix) =>
        string.Join(" ", "Sound=0 LeftHand=1 AutoHint=1 Toolbar=0 SkipAnimation=1 ShowTime=1 Notifications=0".Split(' ').Select(p => prefix + p));

    [Fact]
    public void TheSevenOptionsFollowThePrefixInTheirOrderAsOneOrZero()
    {
        using var scope = new GameScope(showDebugLog: false);
        LogicCenter.Instance.settingCtrl = PlayerWhoSwitched();
        // The entry already in the list shows that the options are added behind it and do not
        // replace it.
        List<(string Name, int Value)> parameters = [("GameId", 7)];

        SettingsContent.AppendSetContentParams("P_", parameters);

        Assert.Equal("GameId=7 " + Expected("P_"), string.Join(" ", parameters.Select(p => $"{p.Name}={p.Value}")));
    }

    /// <summary>
    /// The hub is given no settings here, unlike in the other tests, and the call must then leave
    /// the list empty instead of throwing.
    /// </summary>
    [Fact]
    public void WithoutASettingsRecordNothingIsAppended()
    {
        using var scope = new GameScope(showDebugLog: false);
        List<(string Name, int Value)> parameters = [];

        SettingsContent.AppendSetContentParams("P_", parameters);

        Assert.Empty(parameters);
    }

    [Fact]
    public void ADealStartReportsTheOptionsAfterTheDealsOwnParameters()
    {
        using var screen = new GameScreenScope();
        // The settings must be in place before the deal opens, since opening it writes the start
        // event.
        LogicCenter.Instance.settingCtrl = PlayerWhoSwitched();

        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

        var start = Assert.Single(screen.Host.EventLines, l => l.StartsWith("G_S ", StringComparison.Ordinal));
        // The pattern is tied to the start of the line but open at its end; the options are
        // checked there by the next assertion, whose leading space makes them begin at a whole
        // parameter.
        Assert.Matches("^G_S GameId=-?\\d+ GameSuit=0 GameEntry=\\d+ GameMode=\\d+ PlayBag_BgId=\\d+ PlayBag_BgNumber=", start);
        Assert.EndsWith(" " + Expected("SetContent_"), start);
    }
}

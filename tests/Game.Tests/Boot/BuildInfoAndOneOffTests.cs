/*
 * Checks how a revision string becomes hexadecimal text, that the shipped build information loads,
 * and how one-off events are stored and saved. BuildInfoMgr keeps its configuration in static
 * state, so each test opens a scope before touching the game and lets it go at the end.
 */
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Boot;

/// <summary>The shipped build information and the one-off events' states.</summary>
[Collection(GameStatics.Name)]
public sealed class BuildInfoAndOneOffTests
{
    /// <summary>
    /// 6699 is 1·4096 + 10·256 + 2·16 + 11, hence 1a2b. Text that is not a number, or no text,
    /// reads as 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("255", "ff")]
    [InlineData("6699", "1a2b")]
    [InlineData("abc", "0")]
    [InlineData("", "0")]
    public void TheRevisionReadsAsLowercaseHexadecimal(string revision, string hex)
    {
        using var scope = new GameScope();
        BuildInfoMgr.config = new BuildInfo { svnRevision = revision };

        Assert.Equal(hex, BuildInfoMgr.GetSvnVersionAsHexString());
    }

    [Fact]
    public void TheShippedBuildInformationIsRead()
    {
        using var launch = new LaunchScope();
        // Prepare loads the tables but runs none of the hub's steps, so the test makes the load
        // call itself.
        launch.Prepare();

        BuildInfoMgr.LoadConfigData();

        Assert.True(BuildInfoMgr.CheckIsLoadOver());
        Assert.Equal("1", BuildInfoMgr.GetSvnVersion());
        Assert.Equal(1, BuildInfoMgr.GetBuildInfo()!.resVersion);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, false)]
    public void TriggeringAnEventStoresOneOrZero(bool triggered, int state, bool checkedState)
    {
        using var data = new DataScope();
        var events = new OneOffEventCtrl();
        events.Init(null);

        events.TriggerEvent(OneOffEventType.ShowGameRulesOnFirstLevel, triggered);

        Assert.Equal((state, checkedState), (events.GetEventState(OneOffEventType.ShowGameRulesOnFirstLevel), events.CheckEventTriggered(OneOffEventType.ShowGameRulesOnFirstLevel)));
        Assert.True(events.IsNeedSave);
    }

    [Fact]
    public void AnyPositiveStateCountsAsTriggeredAndTheRecordSavesAsVersionOne()
    {
        using var data = new DataScope();
        var events = new OneOffEventCtrl();
        events.Init(null);

        // TriggerEvent stores 1 or 0; a 5 shows that the check asks for a positive state, not for
        // exactly 1.
        events.SetEventState(OneOffEventType.ShowGameRulesOnFirstLevel, 5);
        events.TriggerNewbieStep(NewbieStep.None, true);

        Assert.True(events.CheckEventTriggered(OneOffEventType.ShowGameRulesOnFirstLevel));
        Assert.True(events.CheckNewbieStepTrigger(NewbieStep.None));
        Assert.Contains("\"newbie_None\":1", events.SaveProfile());
        Assert.Contains("\"version\":1", events.SaveProfile());
    }
}

/*
 * Checks that the back door's switches obey the build settings, while its deal fields can be
 * written in any build. Launch installs settings with or without the back door and initialises a
 * controller on the shared hub; the tests then work it through its own members or through the
 * interface that the solitaire code sees. Refusals are read from the scope's log, and the request
 * for the console arrives as an event that this class listens to and counts.
 */
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class BackDoorCtrlTests : IDisposable
{
    private readonly DataScope scope = new();
    private int consoleAsked;

    public BackDoorCtrlTests() => EventMgr<GameEventType>.Instance.AddListener(GameEventType.LaunchDebugConsole, OnConsole);

    public void Dispose()
    {
        // The event manager is shared, so a listener left behind would go on being called after
        // its test has ended.
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.LaunchDebugConsole, OnConsole);
        scope.Dispose();
    }

    private void OnConsole() => consoleAsked++;

    private static BackDoorCtrl Launch(bool developerBuild)
    {
        // The new reader has to be in place before Reset, and both before Init, so that the
        // controller starts under the settings asked for here.
        BuildSettings.ResourceReader = _ => $"{{\"isShowDebugLog\": true, \"isBackDoorAvailable\": {(developerBuild ? "true" : "false")}}}";
        BuildSettings.Reset();
        var ctrl = new BackDoorCtrl();
        ctrl.Init(LogicCenter.Instance);
        return ctrl;
    }

    /// <summary>
    /// Each row holds the name expected in the refusal message, an action that turns the switch on,
    /// and a way to read it. Two names appear twice because the interface reaches the same switch
    /// by another route, which must be refused as well.
    /// </summary>
    public static TheoryData<string, Action<BackDoorCtrl>, Func<BackDoorCtrl, bool>> Switches => new()
    {
        { "BackDoorOpen", c => c.BackDoorOpen = true, c => c.BackDoorOpen },
        { "RapidLoadLevel", c => c.RapidLoadLevel = true, c => c.RapidLoadLevel },
        { "SkipRvAd", c => c.SkipRvAd = true, c => c.SkipRvAd },
        { "SkipInsertAd", c => c.SkipInsertAd = true, c => c.SkipInsertAd },
        { "CanGiveSeed", c => c.CanGiveSeed = true, c => c.CanGiveSeed },
        { "CanGiveSeed", c => ((IBackDoorSeed)c).canGiveSeed = true, c => ((IBackDoorSeed)c).canGiveSeed },
        { "IsRapidJigsawPuzzle", c => c.IsRapidJigsawPuzzle = true, c => c.IsRapidJigsawPuzzle },
        { "IsRapidPass", c => c.SetIsRapidPass(true), c => c.GetIsRapidPass() },
        { "IsRapidPass", c => ((IBackDoorSeed)c).isRapidPass = true, c => ((IBackDoorSeed)c).isRapidPass },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_is_refused_and_logged_without_the_developer_build_setting(string name, Action<BackDoorCtrl> turnOn, Func<BackDoorCtrl, bool> isOn)
    {
        // Both launches share the static build settings, so the shipped controller is finished
        // with before the second launch swaps them.
        var shipped = Launch(developerBuild: false);
        turnOn(shipped);
        Assert.False(isOn(shipped));
        Assert.Contains($"[Default] BackDoor: {name} refused, this build has no back door", scope.Messages);

        var developers = Launch(developerBuild: true);
        turnOn(developers);
        Assert.True(isOn(developers));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_developer_build_asks_for_the_console_when_the_controllers_are_ready(bool developerBuild, int asked)
    {
        Launch(developerBuild).OnLoadingBarFinished();

        Assert.Equal(asked, consoleAsked);
    }

    [Fact]
    public void The_deal_fields_always_describe_the_deal_and_the_hubs_host_reads_the_hubs_controller()
    {
        // The controller is also put on the hub, because the host finds its back door there. This
        // is a shipped build, so the writes below show that the deal fields are not refused as the
        // switches are.
        var ctrl = LogicCenter.Instance.backdoorCtrl = Launch(developerBuild: false);
        IBackDoorSeed seen = new LogicCenterSolitaireHost(new SolitaireDealSettings(SuitHardType.OneSuit, true, false)).BackDoor;

        seen.forceSeedNew = 12;
        seen.forceSeedOld = 34;
        seen.LevelSeed = "abc";

        Assert.Same(ctrl, seen);
        Assert.Equal((12, 34, "abc"), (ctrl.GetForceSeedNew(), ctrl.GetForceSeedOld(), ctrl.LevelSeed));
    }

    [Fact]
    public void A_fresh_launch_starts_with_every_switch_off_and_the_record_keeps_only_its_two_fields()
    {
        var ctrl = Launch(developerBuild: true);

        Assert.False(ctrl.BackDoorOpen || ctrl.CanGiveSeed || ctrl.GetIsRapidPass() || ctrl.SkipRvAd || ctrl.SkipInsertAd);
        Assert.Equal((-1, -1, ""), (ctrl.GetForceSeedNew(), ctrl.GetForceSeedOld(), ctrl.LevelSeed));
        // Turning a switch on does not reach the record: the saved text holds the version and the
        // password flag, so a restart begins with the switch off again.
        ctrl.SetIsRapidPass(true);
        Assert.True(ctrl.IsNeedSave);
        Assert.Equal("{\"version\":0,\"isEverValidPWD\":false}", ctrl.SaveProfile());
        Assert.False(ctrl.LoadProfile("{}"));
        Assert.True(ctrl.LoadProfile("{\"version\":7,\"isEverValidPWD\":true}"));
        Assert.True(ctrl.saveData.isEverValidPWD);
    }
}

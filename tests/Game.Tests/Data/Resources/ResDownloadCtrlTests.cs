/*
 * Exercises how ResDownloadCtrl keeps its record of the content version and reacts to a server's
 * answer about a newer one. LoadProfile has to come first, since it sets the stored version that
 * ParseResponse compares with. A higher answer starts the CatalogUpdate coroutine, which the
 * game's frames drive; its success callback advances the stored version and starts the table
 * downloads. Both outside steps are replaced by counters here, so no network is needed.
 */
using System.Collections;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data.Resources;

[Collection(GameStatics.Name)]
public sealed class ResDownloadCtrlTests : IDisposable
{
    private const int AppVersion = 30;
    private readonly ContentScope scope = new();
    private readonly ResDownloadCtrl ctrl = new();
    private int catalogChecks, tableDownloads;

    public ResDownloadCtrlTests()
    {
        // The app's version comes from the global config table, so this row has to be in the cache
        // before GlobalConfigMgr.Init is called.
        var rows = JsonUtil.SerializeObject(new List<GlobalConfig> { new() { Key = nameof(GlobalConfigName.AppConfig_VersionCodeGoogle), Value = AppVersion.ToString() } });
        scope.Data.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = "[]" });
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = rows;
        GlobalConfigMgr.Init();
        LogicCenter.Instance.appService = new AppServiceController();
        ctrl.logicCenterCtrl = LogicCenter.Instance;
        ctrl.DownloadRemoteConfigs = () => tableDownloads++;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// An answer equal to or below the stored version does nothing. With 5 stored and 7 answered, a
    /// taken catalog gives 7 and one table download; one not taken leaves 5 and keeps the
    /// permission set. The last case goes past the int range, so versions have to stay long all the
    /// way through.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 5, false, 0)]
    [InlineData(5, 4, true, 5, false, 0)]
    [InlineData(5, 7, true, 7, false, 1)]
    [InlineData(5, 7, false, 5, true, 0)]
    [InlineData(int.MaxValue, int.MaxValue + 1L, true, int.MaxValue + 1L, false, 1)]
    public void The_stored_version_advances_to_the_servers_only_after_a_catalog_was_really_taken(
        long stored, long answered, bool catalogTaken, long storedAfter, bool stillAllowed, int downloads)
    {
        ctrl.LoadProfile($$"""{"version":{{AppVersion}},"subResVer":{{stored}}}""");
        ctrl.CatalogUpdate = success => CatalogCheck(success, catalogTaken);

        ctrl.ParseResponse($$"""{"url":"content/catalog.json","cVersion":{{answered}}}""");
        // The catalog check waits a frame before it reports, so the outcome is visible only after
        // the coroutine has been stepped more than once.
        scope.Data.Game.Frames(3);

        Assert.Equal((storedAfter, stillAllowed, downloads), (ctrl.GetResSubVersion(), ctrl.saveData.allowUpdateFromResponse, tableDownloads));
        Assert.Equal(answered > stored ? 1 : 0, catalogChecks);
        if (answered <= stored) Assert.Contains("[Network] response tell need not to update catalog ...", scope.Data.Messages);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not json at all")]
    public void A_record_that_is_blank_short_or_unreadable_starts_fresh_with_the_app_and_shipped_versions(string text)
    {
        var loaded = ctrl.LoadProfile(text);

        Assert.False(loaded);
        // The app version is the configured 30, and 4 is the version of the catalog the scope
        // ships.
        Assert.Equal((AppVersion, 4), (ctrl.saveData.version, ctrl.GetResSubVersion()));
        Assert.True(ctrl.IsNeedSave);
    }

    [Fact]
    public void After_an_app_update_the_shipped_version_is_taken_over_once_and_the_record_restamped()
    {
        ctrl.LoadProfile("""{"version":20,"subResVer":2}""");
        // The first load met a stamp of 20 under app version 30 and restamped the record. Setting
        // 9 and loading again shows that a matching stamp leaves the version alone: a second
        // takeover would lose the 9. The dictionary keeps what the old app version had, 20 with 2.
        ctrl.saveData.subResVer = 9;
        ctrl.LoadProfile(ctrl.SaveProfile());

        Assert.Equal(AppVersion, ctrl.saveData.version);
        Assert.Equal(9, ctrl.GetResSubVersion());
        Assert.Equal(new Dictionary<int, long> { [20] = 2 }, ctrl.saveData.resSubVerDict);
    }

    /// <summary>
    /// The second answer is valid JSON but an array where an object is expected, so it takes the
    /// failure path and not the empty one.
    /// </summary>
    [Theory]
    [InlineData("", "response ParseResponse responseText is Empty: ")]
    [InlineData("[1,2]", "response ParseResponse failed: [1,2]")]
    public void An_answer_that_says_nothing_decides_nothing(string answer, string logged)
    {
        ctrl.LoadProfile("""{"version":30,"subResVer":5}""");

        ctrl.ParseResponse(answer);

        Assert.Contains("[Network] " + logged, scope.Data.Messages);
        Assert.Equal((0, false), (ctrl.saveData.subResVerFromResponse, ctrl.saveData.allowUpdateFromResponse));
    }

    /// <summary>
    /// Stands for the catalog download: it counts the start, lets one frame pass and reports
    /// success only if the case says the catalog was taken.
    /// </summary>
    private IEnumerator CatalogCheck(Action success, bool taken)
    {
        catalogChecks++;
        yield return null;
        if (taken) success();
    }
}

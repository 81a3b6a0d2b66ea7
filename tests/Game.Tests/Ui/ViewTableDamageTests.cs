/*
 * Loads damaged view tables through the config loader and checks that a window still opens, with a
 * log message that names its row. The cases are JSON texts: the shipped rows with one UIType
 * turned into a string or into 42, and a text cut off inside a property name.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui;

/// <summary>
/// Tests of one collection run one after another, which the static row source and config cache
/// need.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ViewTableDamageTests : IDisposable
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Field initialisers run first, so this replaces the row source that the fixture has just set.
    /// </summary>
    public ViewTableDamageTests() => UIConst.RowSource = UIConst.ShippedRows;

    public void Dispose()
    {
        // The loaded table stays in static state and would otherwise reach later tests.
        AllConfigs.configDataCache.Clear();
        AllConfigs.loadedCount = 0;
        ui.Dispose();
    }

    public static TheoryData<string> DamagedTables() =>
    [
        WithComingSoonLayer(JsonValue.Create("x")),
        WithComingSoonLayer(JsonValue.Create(42)),
        "[{\"UIId\": 1, \"UITy",
    ];

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_window_whose_row_is_damaged_still_opens_on_its_built_in_row(string table)
    {
        AllConfigs.OnLoadSuccGetStr(new TextAsset(CryptoUtil.GetBytes(table)), UIConst.UIViewConfigAddress);
        using var log = new CapturedLog();

        // The request is for GardenIntroUI, but the window expected below is ComingSoonUI, whose
        // row was damaged.
        UIMgr.Show(ViewId.GardenIntroUI, null);
        ui.Settle();

        Assert.IsType<ComingSoonUI>(ui.Mgr.GetViewActiveByID(ViewId.ComingSoonUI));
        Assert.Contains(log.Messages, m => m.Contains("built-in rows are used") && m.Contains(nameof(ViewId.ComingSoonUI)));
    }

    // The shipped rows with the coming-soon notice's layer replaced.
    private static string WithComingSoonLayer(JsonNode layer)
    {
        var rows = JsonNode.Parse(JsonSerializer.Serialize(UIViewConfigTable.All()))!.AsArray();
        rows.Single(row => (int)row!["UIId"]! == (int)ViewId.ComingSoonUI)!["UIType"] = layer;
        return rows.ToJsonString();
    }
}

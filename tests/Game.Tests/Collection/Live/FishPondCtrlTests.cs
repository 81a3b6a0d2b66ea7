/*
 * Checks the pond activity's saved record and the reading of its two tables. The constructor loads
 * the tables into a fresh data scope, then each test makes a controller through Load and asks it,
 * or its config, for ponds and fish. The pond list table sets the order, and the pond table gives
 * the fish of each.
 */
using Spider.Game.Collection;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class FishPondCtrlTests : IDisposable
{
    /// <summary>
    /// Three shapes of fish list: seven ids, two ids around a part that is no number, and an empty
    /// text.
    /// </summary>
    private const string Ponds = """[{"ID":30002,"FishList":"20001,20002,20003,20004,20005,20006,20007"},{"ID":30013,"FishList":"20001, x ,20003"},{"ID":30099,"FishList":""}]""";
    private readonly DataScope data = new();

    public FishPondCtrlTests() => data.LoadTables(new Dictionary<string, string>
    {
        [PondConfig.Address] = Ponds,
        [PondListConfig.Address] = """[{"PondId":30002},{"PondId":30013},{"PondId":30099}]""",
    });

    public void Dispose() => data.Dispose();

    /// <summary>
    /// A new controller per call means that a saved state can reach the next one only through the
    /// record text.
    /// </summary>
    private static FishPondCtrl Load(string record)
    {
        var ctrl = new FishPondCtrl();
        ctrl.GetLoadProfile(record);
        return ctrl;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not a record")]
    public void A_missing_or_broken_record_starts_the_activity_on_the_first_pond_with_tip_and_help_due(string record)
    {
        var ctrl = Load(record);

        // IsNeedSave is true as well, so the state made up for an unusable record is due to be
        // written.
        Assert.Equal((true, true, true, 30002, true), (ctrl.IsActivityStart(), ctrl.IsActivityTip(), ctrl.IsActivityFirstStart(), ctrl.GetCurDrawID(), ctrl.IsNeedSave));
    }

    [Fact]
    public void The_help_closed_once_stays_closed_after_a_save_and_a_load_and_the_finished_ponds_are_left_out()
    {
        var ctrl = Load("");
        // Passing true marks the help as already closed: IsActivityFirstStart returns false from
        // then on.
        ctrl.SetActivityFirstStart(true);
        ctrl.AddDrawFishPondList(30002);

        var again = Load(ctrl.SaveProfile());

        Assert.False(again.IsActivityFirstStart());
        Assert.Equal([30013, 30099], again.GetNoDrawFishPondList());
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 30002)]
    [InlineData(2, 30099)]
    [InlineData(3, -1)]
    public void A_place_of_the_pond_order_gives_its_pond_and_none_outside_it(int index, int pond) =>
        Assert.Equal(pond, Load("").GetFishPondConfig().GetIdFromPondList(index));

    [Theory]
    [InlineData(30002, new[] { 20001, 20002, 20003, 20004, 20005, 20006, 20007 }, 3)]
    [InlineData(30013, new[] { 20001, 20003 }, 1)]
    [InlineData(30099, new int[0], 0)]
    [InlineData(12345, new int[0], 0)]
    public void A_pond_s_fish_are_read_in_order_a_part_that_is_no_id_left_out_and_the_shop_shows_a_row_per_three(int pond, int[] fish, int rows)
    {
        var config = Load("").GetFishPondConfig();

        // For the unknown pond 12345 the lookup's result goes straight into the reader, which has
        // to answer with an empty list. Rows round up: 7 fish need 3, 2 need 1, none need 0.
        var read = config.GetFishListByPondConfig(config.GetPondConfig(pond));

        Assert.Equal(fish, read);
        Assert.Equal(rows, FishPondShop.GetItemListCount(read.Count));
    }

    [Fact]
    public void Without_ponds_the_pond_being_stocked_is_none()
    {
        // This replaces the order loaded by the constructor, and must come before Load so that the
        // controller starts on an empty one.
        data.LoadTables(new Dictionary<string, string> { [PondListConfig.Address] = "[]" });

        Assert.Equal(-1, Load("").GetCurDrawID());
    }
}

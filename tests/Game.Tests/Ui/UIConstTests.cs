/*
 * Checks the registry of window settings, the reading of its row flags, the chest animation names
 * and the full table of windows. The registry is a static dictionary filled from RowSource on
 * lookup, so the constructor empties it and each registry test sets its own source before looking
 * anything up. Dispose restores the source and empties the dictionary again, so that later lookups
 * fill it from the restored rows.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UIConstTests : IDisposable
{
    private readonly Func<IReadOnlyList<UIViewConfig>?> savedSource = UIConst.RowSource;

    public UIConstTests() => UIConst.allUIConfigDict.Clear();

    public void Dispose()
    {
        UIConst.RowSource = savedSource;
        UIConst.allUIConfigDict.Clear();
    }

    [Fact]
    public void The_registry_fills_on_the_first_lookup_that_finds_rows()
    {
        // A source without rows leaves the dictionary empty, so the next lookup asks again instead
        // of keeping the failure.
        UIConst.RowSource = () => null;
        Assert.Null(UIConst.GetUIMgrData(ViewId.HomeUI));
        Assert.Empty(UIConst.allUIConfigDict);

        UIConst.RowSource = () => [Row(ViewId.HomeUI, ViewLayerType.Window)];
        Assert.Equal(ViewLayerType.Window, UIConst.GetUIMgrData(ViewId.HomeUI)!.ViewType);
        Assert.Null(UIConst.GetUIMgrData(ViewId.ShopUI));
    }

    [Fact]
    public void A_repeated_id_keeps_its_first_row_and_logs_each_repeat()
    {
        using var log = new CapturedLog();
        UIConst.RowSource = () => [Row(ViewId.HomeUI, ViewLayerType.Window), Row(ViewId.HomeUI, ViewLayerType.Confirm)];

        Assert.Equal(ViewLayerType.Window, UIConst.GetUIMgrData(ViewId.HomeUI)!.ViewType);
        Assert.Equal(["view id repeat  HomeUI"], log.Messages);
    }

    /// <summary>
    /// The mask flag is on for 1 and 2, but the back key and recycle flags only for 1; a 2 there
    /// reads as false.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true, true, true)]
    [InlineData(2, 2, 2, true, false, false)]
    [InlineData(0, 0, 0, false, false, false)]
    public void Row_flags_read_as_the_window_manager_expects(int mask, int back, int recycle, bool masked, bool answersBack, bool recycled)
    {
        var info = new UIViewInfo(new UIViewConfig { WithBlackMask = mask, AndroidBack = back, IsRecycleAfterClose = recycle });

        Assert.Equal((masked, answersBack, recycled), (info.WithBlackMask, info.canResponseToAndroidBack, info.IsRecycleOnClose));
        Assert.True(info.NeedNotifationNotTop);
    }

    /// <summary>
    /// None and Lock share one animation, and Claimed shows as "Opened".
    /// </summary>
    [Theory]
    [InlineData(ChestClaimState.None, "Locked")]
    [InlineData(ChestClaimState.Lock, "Locked")]
    [InlineData(ChestClaimState.Unlock, "Unlocked")]
    [InlineData(ChestClaimState.Claimed, "Opened")]
    [InlineData(ChestClaimState.Opening, "Opening")]
    public void Chest_states_map_to_their_animation(ChestClaimState state, string expected) =>
        Assert.Equal(expected, AnimStateNames.GetRewardChestAniName(state));

    [Fact]
    public void The_shipped_table_has_one_row_for_every_window()
    {
        var rows = UIViewConfigTable.All();
        var ids = Enum.GetValues<ViewId>().Where(id => id != ViewId.None);

        // Compares in sequence, so a missing, doubled or misplaced row fails as well; rows must
        // follow the order of the enum values.
        Assert.Equal(ids, rows.Select(r => r.UIId));
        Assert.All(rows, r => Assert.True(Enum.IsDefined((ViewLayerType)r.UIType), $"{r.UIId} has layer {r.UIType}"));
        Assert.Equal([ViewId.GuideUI], rows.Where(r => r.UIType == (int)ViewLayerType.Guide).Select(r => r.UIId));
    }

    private static UIViewConfig Row(ViewId id, ViewLayerType layer) => new() { UIId = id, UIType = (int)layer };
}

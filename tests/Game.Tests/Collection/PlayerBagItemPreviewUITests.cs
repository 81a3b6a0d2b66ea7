/*
 * Plays the preview through from the bag window: click an item's cell, wait for the preview, then
 * press set or back, and compare the bag's saved choice with what the background view shows.
 * BagWithSea prepares two owned backgrounds whose loads complete within a few frames. Clicks are
 * made without settling, so the tests count out the frames themselves and can look at the states
 * in between. The card face test opens the preview directly with its own callback.
 */
using Spider.Game.Collection;
using Spider.Game.Tests.Data.PlayerBag;

namespace Spider.Game.Tests.Collection;

/// <summary>The bag's preview over the background view: it shows an item before it is taken, and its set button takes it.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayerBagItemPreviewUITests
{
    private const int Sea = 30005;

    /// <summary>
    /// Both backgrounds are free in the tables, so no coins are needed, and 30001 is the one in use
    /// at the start.
    /// </summary>
    private static BagWindowScope BagWithSea()
    {
        var tables = new BagTables { FreeBackgrounds = [30001, Sea] };
        tables.Backgrounds.Add(BagTables.Background(Sea, ItemSourceType.Common));
        var scope = new BagWindowScope(tables, 0);
        foreach (var id in new[] { 30001, Sea })
        {
            AAGameobjectPool.Prefabs.Register(GameBackgroundItem.GetPrefabAddress(id), () => new Node("Background" + id));
            // Marking the prefab and the thumbnail as cached keeps the bag from waiting for a
            // download.
            RemoteResDownloadMgr.MarkInCache(GameBackgroundItem.GetPrefabAddress(id));
            RemoteResDownloadMgr.MarkInCache(GameBackgroundItem.GetThumbAddress(id));
        }
        // Background objects arrive as the running game's loads do, at the start of a frame.
        scope.Screen.App.Loop.FrameStarted += AddressableResMgr.Update;
        // Init comes after the prefabs are registered and the loader is tied to the frames, so the
        // five steps below can bring in the first background.
        scope.Screen.WindowManager.GameBackgroundItem!.Init(scope.Bag);
        scope.Steps(5);
        return scope;
    }

    [Fact]
    public void A_background_not_in_use_shows_once_loaded_and_set_takes_it_and_closes_when_it_is_on_show()
    {
        using var scope = BagWithSea();
        var view = scope.Screen.WindowManager.GameBackgroundItem!;
        var window = scope.Open();
        window.ShowGameBackgroundTab();
        // Cells of a row may hold no data, hence the null check while looking for the one with
        // Sea.
        var cell = window.gameBackgroundTabCtrl.Rows[0].behavs.Cast<PlayerBagGameBgTabSingleItemCtrl>().Single(c => c.data?.ID == Sea);

        scope.Screen.Click(cell.Node, settle: false);
        scope.Steps(10);
        var preview = scope.Screen.Shown<PlayerBagItemPreviewUI>()!;
        // The view already holds Sea as its preview, while the set button is still to be pressed.
        Assert.Equal((PlayerBagItemPreviewUI.PreviewState.Ready, Sea), (preview.State, view.PreviewGameBgIdInView));
        Assert.False(preview.CurrentButtonLockState);

        scope.Screen.Click(preview.setBtn.Node, settle: false);
        scope.Steps(90);

        // The bag's record and the view are checked apart: one is the choice that gets saved, the
        // other the background on screen.
        Assert.Equal(Sea, scope.Bag.profileData.usingGameBackground);
        Assert.Equal(Sea, view.CurGameBgIdInView);
        Assert.False(view.isForPreview);
        Assert.Null(scope.Screen.Shown<PlayerBagItemPreviewUI>());
    }

    [Fact]
    public void Going_back_from_a_background_preview_keeps_the_background_in_use()
    {
        using var scope = BagWithSea();
        var view = scope.Screen.WindowManager.GameBackgroundItem!;
        var window = scope.Open();
        var cell = window.gameBackgroundTabCtrl.Rows[0].behavs.Cast<PlayerBagGameBgTabSingleItemCtrl>().Single(c => c.data?.ID == Sea);
        scope.Screen.Click(cell.Node, settle: false);
        scope.Steps(10);
        // This shows that a preview object was really there, so the null check at the end means it
        // was taken away.
        Assert.NotNull(view.nextGameObject);

        scope.Screen.Click(scope.Screen.Shown<PlayerBagItemPreviewUI>()!.backBtn.Node, settle: false);
        scope.Steps(30);

        Assert.Equal(30001, scope.Bag.profileData.usingGameBackground);
        // Full alpha shows that the background in use is completely visible again after the
        // preview.
        Assert.Equal((30001, 1f), (view.CurGameBgIdInView, view.curCG!.Alpha));
        Assert.Null(view.nextGameObject);
    }

    [Fact]
    public void Set_on_a_card_face_preview_puts_the_face_in_use()
    {
        var tables = new BagTables { FreeFaces = [50001, 50003] };
        using var scope = new BagWindowScope(tables, 0);
        RemoteResDownloadMgr.MarkInCache(CardFaceAddresses.Default(50003));
        // Opening the preview changes nothing by itself: the face is switched only by the
        // callback, which the set button runs.
        PlayerBagItemPreviewUI.Show(new PlayerBagItemPreviewUIData
        {
            cardSurfaceInfo = scope.Bag.GetCardSurfaceInfoById(50003),
            isPreviewCardFace = true,
            OnSetBtnClick = () => scope.Bag.SwitchCardSurface(50003),
        });
        scope.Steps();
        var preview = scope.Screen.Shown<PlayerBagItemPreviewUI>()!;

        scope.Screen.Click(preview.setBtn.Node, settle: false);
        scope.Steps();

        Assert.Equal(50003, scope.Bag.profileData.usingCardFaces[0]);
        Assert.Null(scope.Screen.Shown<PlayerBagItemPreviewUI>());
    }

    /// <summary>
    /// Rank 0 is a back and -1 an empty place. In column 5 the ranks start at row 4 as row plus 4,
    /// so row 9 gives 13; in column 6 they are row plus 1 and stop after row 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 3, 0)]
    [InlineData(5, 4, 8)]
    [InlineData(5, 9, 13)]
    [InlineData(6, 0, 1)]
    [InlineData(6, 3, 4)]
    [InlineData(6, 4, -1)]
    public void The_preview_table_is_five_columns_of_backs_then_eight_to_king_and_ace_to_four(int column, int row, int rank) =>
        Assert.Equal(rank, PlayerBagItemPreviewUI.CardAt(column, row));
}

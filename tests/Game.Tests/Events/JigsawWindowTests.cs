/*
 * Drives the jigsaw windows inside a headless launch and checks what a player would see: the
 * board, the coin exchange, the last chest, the play button, the reward package, the gallery, the
 * lock notice and the picture download. Each test sets the save data before it opens a window,
 * because the windows take their state from the controller when shown. RunFor then advances the
 * game so that opening, animations and timers can happen before the asserts. Windows are found
 * again by id through UIMgr, and Dispose closes several of them before the launch itself ends.
 */
using System.Globalization;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Events;
using Spider.Game.Tests.Boot;

namespace Spider.Game.Tests.Events;

/// <summary>The jigsaw windows over the first deal of a headless launch with the shipped puzzle table.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawWindowTests : IDisposable
{
    private readonly Launch launch = new(agreed: true);

    public JigsawWindowTests() => launch.App.RunFor(5);

    public void Dispose()
    {
        UIMgr.Instance?.CloseViewImmediately(ViewId.ChestClaimUI);
        UIMgr.Instance?.CloseViewImmediately(ViewId.JigsawPuzzleUI);
        UIMgr.Instance?.CloseViewImmediately(ViewId.JigsawPuzzleGalleryUI);
        UIMgr.Instance?.CloseViewImmediately(ViewId.JigsawPuzzleLockUI);
        launch.Dispose();
    }

    private static JigsawCtrl Ctrl => LogicCenter.Instance.jigsawCtrl!;

    /// <summary>
    /// Works only for a window that is open, because a view of another type fails the cast and a
    /// missing one gives null.
    /// </summary>
    private static T Window<T>(ViewId view) where T : UIWindowBase => (T)UIMgr.Instance!.GetViewActiveByID(view)!;

    [Fact]
    public void A_cache_larger_than_the_boards_room_places_only_the_pieces_that_fit()
    {
        Ctrl.StartNewActivityById(JigsawAddresses.FallbackPuzzleId);
        // 46 placed and 5 cached make 51, but the board has room for 48, so two cached pieces are
        // placed and the other three must not be looked up in the order.
        Ctrl.saveData.gotPieceCount = 46;
        Ctrl.saveData.gotPieceCountCache = 5;

        JigsawPuzzleUI.Show(null, false);
        launch.App.RunFor(2);

        var board = Window<JigsawPuzzleUI>(ViewId.JigsawPuzzleUI).pieceContainer;
        Assert.Equal(JigsawConst.TotalPieceCount, board.pieceNodes.Count(piece => piece.Node.ActiveSelf));
        Assert.DoesNotContain(launch.Messages, message => message.Contains("error in GetPieceItemIndexByOrderIndex"));
    }

    [Fact]
    public void An_unfinished_puzzle_whose_time_ran_out_says_so_and_turns_its_pieces_into_coins()
    {
        // The three times below put the puzzle 10 seconds past its end with 1000 seconds of
        // cool-down left, which is the state in which pieces turn into coins.
        var now = ActivityClock.NowSec();
        Ctrl.StartNewActivityById(JigsawAddresses.FallbackPuzzleId);
        (Ctrl.saveData.startTime, Ctrl.saveData.endTime, Ctrl.saveData.cdEndTime) = (now - 100, now - 10, now + 1000);
        (Ctrl.saveData.gotPieceCount, Ctrl.saveData.claimedRewardCount) = (30, 1);
        // Twenty wins are above the 15 that unlock the jigsaw.
        LogicCenter.Instance.playerInfoCtrl!.saveData.totalWinCountMainLevel = 20;
        Assert.Equal(TimedActivityState.InCD, Ctrl.CurrActivityState());
        var coins = LogicCenter.Instance.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true);

        JigsawPuzzleUI.Show(null, false);
        launch.App.RunFor(1);
        var bubble = Window<JigsawPuzzleUI>(ViewId.JigsawPuzzleUI).bubble;
        // The title is read one second in, and the count and coins three seconds later, so the
        // exchange has time to finish in between.
        var title = bubble.titleText.Text;
        launch.App.RunFor(3);

        Assert.Equal(TextConfigMgr.Instance.GetText("jigsawpuzzle_exchange_title"), title);
        Assert.Equal(0, Ctrl.GetPieceCount(true));
        Assert.Equal(coins + 30 * Ctrl.RepeatPieceGoldRewardInConfig(), LogicCenter.Instance.playerPropertyCtrl.GetItemCount(ItemIds.GoldID, true));
    }

    [Fact]
    public void The_last_chest_opens_after_the_reveal_even_when_the_reveal_animation_stalls()
    {
        // The cached piece is the 48th and one chest is already claimed, so showing the window
        // completes the picture and leaves exactly the last chest to open.
        Ctrl.StartNewActivityById(JigsawAddresses.FallbackPuzzleId);
        (Ctrl.saveData.gotPieceCount, Ctrl.saveData.gotPieceCountCache, Ctrl.saveData.claimedRewardCount) = (47, 1, 1);
        LogicCenter.Instance.playerInfoCtrl!.saveData.totalWinCountMainLevel = 20;
        JigsawPuzzleUI.Show(null, false);
        var reveal = WaitFor(() => (UIMgr.Instance!.GetViewActiveByID(ViewId.JigsawPuzzleUI) as JigsawPuzzleUI)?.revealAnimation is { IsPlaying: true } playing ? playing : null);

        // A disabled animation no longer advances and so never reports its end. The chest must
        // therefore open because RevealTime has passed; the check that IsPlaying is still true
        // proves that the animation did not finish.
        reveal.Enabled = false;
        launch.App.RunFor(JigsawPuzzleUI.RevealTime + 2);

        Assert.True(reveal.IsPlaying);
        Assert.NotNull(UIMgr.Instance!.GetViewActiveByID(ViewId.ChestClaimUI));
    }

    /// <summary>
    /// Looks before each step and advances one frame of 1/60 second, for at most 300 frames or five
    /// seconds of game time. It throws instead of returning null, so callers can use the result
    /// directly.
    /// </summary>
    private T WaitFor<T>(Func<T?> found) where T : class
    {
        for (var frame = 0; frame < 300; frame++)
        {
            if (found() is { } thing) return thing;
            launch.App.RunFor(1.0 / 60);
        }
        throw new TimeoutException("JigsawWindowTests: what the test waits for never came");
    }

    // claimed: chests opened of a running puzzle; a finished puzzle's play button only closes the window.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Play_starts_a_deal_counted_from_the_jigsaw_only_while_the_puzzle_is_unfinished(int claimed, bool starts)
    {
        Ctrl.StartNewActivityById(JigsawAddresses.FallbackPuzzleId);
        Ctrl.saveData.claimedRewardCount = claimed;
        LogicCenter.Instance.playerInfoCtrl!.saveData.totalWinCountMainLevel = 20;
        var entered = new List<EnterGameLevelParam>();
        // The event is recorded to see whether a deal was asked for. The listener is removed again
        // below; entered.Add names the same list and method there, so the two delegates are equal.
        EventMgr<GameEventType>.Instance.AddListener<EnterGameLevelParam>(GameEventType.EnterGameLevelImmediately, entered.Add);
        JigsawPuzzleUI.Show(null, false);
        launch.App.RunFor(1);

        Window<JigsawPuzzleUI>(ViewId.JigsawPuzzleUI).OnPlayBtnClick();
        launch.App.RunFor(1);
        EventMgr<GameEventType>.Instance.RemoveListener<EnterGameLevelParam>(GameEventType.EnterGameLevelImmediately, entered.Add);

        // The window closes in both cases; only the list of entered deals tells an unfinished
        // puzzle from one with both chests claimed.
        Assert.Null(UIMgr.Instance!.GetViewActiveByID(ViewId.JigsawPuzzleUI));
        Assert.Equal(starts ? [GameFrom.JigsawPuzzle] : [], entered.Select(param => param.gameFrom));
    }

    /// <summary>
    /// The package needs both a coin and a wand reward. With one reward or none it does not play
    /// and its callback is not called.
    /// </summary>
    public static TheoryData<int[], int> Packages => new()
    {
        { [300, 1], 1 },
        { [300], 0 },
        { [], 0 },
    };

    [Theory]
    [MemberData(nameof(Packages))]
    public void A_package_of_coins_and_wands_plays_and_reports_its_end_once_and_a_short_one_not_at_all(int[] counts, int callbacks)
    {
        JigsawPuzzleUI.Show(null, false);
        launch.App.RunFor(1);
        var package = Window<JigsawPuzzleUI>(ViewId.JigsawPuzzleUI).packageReceiver;
        var rewards = counts.Select((count, i) => new CommonRewardItemData(i == 0 ? ItemIds.GoldID : ItemIds.MagicWand, count)).ToList();
        // The total is read before the package opens and the test adds nothing to the wallet,
        // because the package treats its coins as already owned.
        var coins = LogicCenter.Instance.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true);
        var ends = 0;

        package.OpenPackage(rewards, () => ends++);
        launch.App.RunFor(1.2);
        var shownBefore = package.packReceiverCoinNum.Text;
        launch.App.RunFor(4);

        Assert.Equal(callbacks, ends);
        if (callbacks == 0) return;
        // The counter starts at the total without the reward and climbs to the total: with 1000
        // coins owned and 300 in the package it shows 700 first and 1000 at the end.
        Assert.Equal((coins - counts[0]).ToString(CultureInfo.InvariantCulture), shownBefore);
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), package.packReceiverCoinNum.Text);
        Assert.Equal(JigsawPuzzlePackageReceiver.OpenState, package.packState);
    }

    // Completions oldest first; rows: E spacer, T type title, I image row of ids.
    public static TheoryData<int[], string> GalleryRows => new()
    {
        { [], "" },
        { [80004, 80006, 80009], "E T:jigsaw_puzzle_type_animal I:80009,80004 T:jigsaw_puzzle_type_scenery I:80006 E" },
        { [80001, 80004, 80006], "E T:jigsaw_puzzle_type_scenery I:80006,80001 T:jigsaw_puzzle_type_animal I:80004 E" },
    };

    [Theory]
    [MemberData(nameof(GalleryRows))]
    public void The_gallery_groups_finished_puzzles_by_type_newest_first_two_to_a_row(int[] completed, string rows)
    {
        // Each completion is one second later than the one before, so the position in the array
        // sets the order in time.
        foreach (var (id, i) in completed.Select((id, i) => (id, i))) Ctrl.saveData.completedPuzzles.Add(new CompletedPuzzleData { id = id, time = 1000 + i });

        JigsawPuzzleGalleryUI.Show();
        launch.App.RunFor(1);

        var gallery = Window<JigsawPuzzleGalleryUI>(ViewId.JigsawPuzzleGalleryUI);
        Assert.Equal(rows, Describe(gallery));
        Assert.Equal(completed.Length == 0, gallery.noImgTip.ActiveSelf);
        if (completed.Length == 0) return;
        // The spacers at both ends count as rows too.
        Assert.Equal(rows.Split(' ').Length, gallery.rowCount);
        // The last child is the spacer, so the one before it is the last image row. In both filled
        // cases it holds a single puzzle, and its second cell must be hidden.
        var lastRow = gallery.loopListView.content.Node.Children[^2].GetComponent<JigsawPuzzleGalleryItem>()!;
        Assert.False(lastRow.images[1].Node.ActiveSelf);
    }

    [Fact]
    public void The_gallerys_rows_are_built_again_only_when_another_puzzle_was_finished()
    {
        Ctrl.saveData.completedPuzzles.Add(new CompletedPuzzleData { id = 80004, time = 1000 });
        JigsawPuzzleGalleryUI.Show();
        launch.App.RunFor(1);
        var gallery = Window<JigsawPuzzleGalleryUI>(ViewId.JigsawPuzzleGalleryUI);
        var rows = gallery.loopListView.content.Node.Children.ToList();

        // Nothing was finished since the window opened, so this call must leave the same row nodes
        // in place. The later call follows a new completion and has to show it.
        gallery.InitScrollData();
        var kept = gallery.loopListView.content.Node.Children.ToList();
        Ctrl.saveData.completedPuzzles.Add(new CompletedPuzzleData { id = 80009, time = 2000 });
        gallery.InitScrollData();

        Assert.Equal(rows, kept);
        Assert.Equal("E T:jigsaw_puzzle_type_animal I:80009,80004 E", Describe(gallery));
    }

    /// <summary>
    /// Writes the rows in the notation of GalleryRows. A title row carries only its translated
    /// text, so its key is found by comparing that text with the title entries of the data list; a
    /// title that matches none makes First throw. Hidden cells are left out of an image row.
    /// </summary>
    private static string Describe(JigsawPuzzleGalleryUI gallery) => string.Join(' ', gallery.loopListView.content.Node.Children.Select(row => row.Name switch
    {
        JigsawPuzzleGalleryUI.EmptyRow => "E",
        JigsawPuzzleGalleryUI.TypeRow => "T:" + gallery.scrollItemDataList.First(data => data.isTitle && RowTitle(row) == TextConfigMgr.Instance.GetText(data.titleTextKey)).titleTextKey,
        _ => "I:" + string.Join(',', row.GetComponent<JigsawPuzzleGalleryItem>()!.images.Where(cell => cell.Node.ActiveSelf).Select(cell => cell.data!.id)),
    }));

    private static string RowTitle(Node row) => row.FindChild("Text")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The count is 15 minus the wins and stops at 0, so 20 wins do not give a negative number.
    /// </summary>
    public static TheoryData<int, int> LockCounts => new()
    {
        { 12, 3 },
        { 0, 15 },
        { 20, 0 },
    };

    [Theory]
    [MemberData(nameof(LockCounts))]
    public void The_lock_window_counts_the_wins_still_missing(int wins, int missing)
    {
        LogicCenter.Instance.playerInfoCtrl!.saveData.totalWinCountMainLevel = wins;
        // The expected numbers rest on an unlock level of 15, so a changed table fails here first
        // and not in the text comparison.
        Assert.Equal(15, Ctrl.EnableLevelInConfig());

        JigsawPuzzleLockUI.Show(null);
        launch.App.RunFor(1);

        var expected = string.Format(CultureInfo.InvariantCulture, TextConfigMgr.Instance.GetText("jigsawpuzzle_lock_des"), missing);
        Assert.Equal(expected, Window<JigsawPuzzleLockUI>(ViewId.JigsawPuzzleLockUI).desText.Text);
    }

    [Fact]
    public void A_finished_picture_download_closes_the_window_and_opens_the_puzzle()
    {
        Ctrl.StartNewActivityById(JigsawAddresses.FallbackPuzzleId);
        JigsawPuzzleDownloadUI.Show(null);
        launch.App.RunFor(1);

        // The success callback is called directly, so no real download is needed for the switch
        // from one window to the other.
        Window<JigsawPuzzleDownloadUI>(ViewId.JigsawPuzzleDownloadUI).OnDownloadSucceed(JigsawAddresses.Webp(JigsawAddresses.FallbackPuzzleId));
        launch.App.RunFor(1);

        Assert.Null(UIMgr.Instance!.GetViewActiveByID(ViewId.JigsawPuzzleDownloadUI));
        Assert.NotNull(UIMgr.Instance.GetViewActiveByID(ViewId.JigsawPuzzleUI));
    }

    /// <summary>
    /// The two ids after the running one are taken, going round at the end: after 4 in a list of
    /// five come 5 and 1. A single puzzle is its own successor twice, and a running id that is not
    /// in the list gives nothing.
    /// </summary>
    public static TheoryData<int[], int, int[]> Ahead => new()
    {
        { [1, 2, 3, 4, 5], 4, [5, 1] },
        { [1, 2, 3, 4, 5], 5, [1, 2] },
        { [7], 7, [7, 7] },
        { [1, 2, 3], 9, [] },
    };

    [Theory]
    [MemberData(nameof(Ahead))]
    public void The_download_fetches_the_next_two_puzzles_ahead_wrapping_past_the_end(int[] ids, int running, int[] ahead) =>
        Assert.Equal(ahead, JigsawPuzzleDownloadUI.AheadIds(ids, running));
}

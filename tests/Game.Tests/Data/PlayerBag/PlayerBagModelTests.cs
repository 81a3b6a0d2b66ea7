/*
 * Drives PlayerBagModel through the owned, used and displayed state of backgrounds, card backs and
 * winning animations. Each test adjusts the shared BagTables first and then makes a bag from them,
 * because the tables, free lists and vip state are what the bag is built on. Results are read from
 * the bag's record, from the event names gathered in heard and from the queued analytics lines.
 * Restarts are played by saving one bag to text and loading a second bag from it, often after
 * changing the tables in between.
 */
namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>Unlocks, switches, display order, rewards and repairs of backgrounds, card backs and winning animations.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayerBagModelTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly BagTables tables = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Listens to every bag event and writes its name to heard. A listener must have the parameters
    /// its event is sent with: two ints for UnlockCardSurfaceNewCard, one for the range from
    /// UnlockNewGameBackground to UnlockNewWinningAnimation, none for the rest. The range follows
    /// the order of the enum, so a member added or moved there changes which branch it takes.
    /// </summary>
    public PlayerBagModelTests()
    {
        AnalyticsEventMgr.Reset();
        var bus = EventMgr<PlayerBagEventType>.Instance;
        foreach (var key in Enum.GetValues<PlayerBagEventType>())
        {
            if (key is PlayerBagEventType.UnlockCardSurfaceNewCard) bus.AddListener<int, int>(key, (_, _) => heard.Add(key.ToString()));
            else if (key is >= PlayerBagEventType.UnlockNewGameBackground and <= PlayerBagEventType.UnlockNewWinningAnimation) bus.AddListener<int>(key, _ => heard.Add(key.ToString()));
            else bus.AddListener(key, () => heard.Add(key.ToString()));
        }
    }

    /// <summary>
    /// The event bus and the bag model are shared by the whole process, so the listeners and the
    /// model are dropped here; otherwise later tests would still call into this instance's list.
    /// </summary>
    public void Dispose()
    {
        foreach (var key in Enum.GetValues<PlayerBagEventType>()) EventMgr<PlayerBagEventType>.Instance.Clear(key);
        PlayerBagModel.Reset();
        scope.Dispose();
    }

    /// <summary>
    /// Asks for the code followed by a space, or the code alone, so that a longer code with the
    /// same beginning is not counted.
    /// </summary>
    private IEnumerable<string> Events(string code) => AnalyticsEventMgr.Queued.Where(e => e.StartsWith(code + " ", StringComparison.Ordinal) || e == code);

    /// <summary>
    /// Make stops before the loading bar ends, which lets the test see both stages. Face 50002 is
    /// in use from the start but enters the unlocked faces only in OnLoadingBarFinished, when
    /// collecting begins. The one event heard shows that the free items were granted silently.
    /// </summary>
    [Fact]
    public void A_new_player_owns_the_free_items_uses_the_defaults_and_starts_collecting_the_first_face_once_loaded()
    {
        var bag = tables.Make(scope);
        var record = bag.profileData;
        Assert.True(bag.IsNeedSave);
        Assert.Equal([30001], record.unlockedGameBackgrounds);
        Assert.Equal([40001], record.unlockedCardBackgrounds);
        Assert.Equal([60001], record.unlockedWinningAnimations);
        Assert.Equal([50001, 50002], record.usingCardFaces);
        Assert.Equal([60001], record.usingWinningAnimations);
        Assert.False(bag.CheckShowRedPointInHome() || bag.CheckShowRedPointInCardBack());
        Assert.Equal([50001], record.unlockedCardSurfaces.Keys);

        bag.OnLoadingBarFinished();

        Assert.Equal([50001, 50002], record.unlockedCardSurfaces.Keys);
        Assert.Equal(50002, record.collectingCardSurface);
        Assert.Equal([nameof(PlayerBagEventType.UnlockNewCardSurface)], heard);
    }

    /// <summary>
    /// For a Vip item the unlock call changes nothing: no red point, no log line, and the answer
    /// follows tables.Vip alone. The card back is unlocked with null parameters, so it is owned and
    /// marked as new but never logged.
    /// </summary>
    [Theory]
    [InlineData(ItemSourceType.Common, false, true)]
    [InlineData(ItemSourceType.StarBox, false, true)]
    [InlineData(ItemSourceType.DailyLogin, false, true)]
    [InlineData(ItemSourceType.GardenPackage, false, true)]
    [InlineData(ItemSourceType.Vip, false, false)]
    [InlineData(ItemSourceType.Vip, true, true)]
    public void An_unlock_owns_the_item_of_every_way_but_vip_which_only_the_vip_state_decides(ItemSourceType way, bool vip, bool unlocked)
    {
        tables.Backgrounds.Add(BagTables.Background(30005, way));
        tables.CardBacks.Add(BagTables.CardBack(40005, way));
        tables.Vip = vip;
        var bag = tables.Loaded(scope);

        bag.UnlockGameBackground(30005, PlayerBagUnlockDotParams.GetUnlockPlayerBag(way));
        bag.UnlockCardBackground(40005, null);

        Assert.Equal(unlocked, bag.CheckGameBackgroundUnlocked(30005));
        Assert.Equal(unlocked, bag.CheckCardBackgroundUnlocked(40005));
        var granted = way != ItemSourceType.Vip;
        Assert.Equal(granted, bag.CheckShowRedPointInHome());
        Assert.Equal(granted, bag.CheckShowRedPointInCardBack());
        Assert.Equal(granted ? 1 : 0, Events("U_B_G").Count());
        Assert.Empty(Events("U_C_B"));
    }

    /// <summary>
    /// The logged count of 2 is the free 40001 plus 40005. The curId is the background in use, not
    /// the card back, which is why the record is given 30005 beforehand.
    /// </summary>
    [Fact]
    public void Unlocking_a_card_back_twice_announces_and_logs_it_once_with_the_background_in_use()
    {
        tables.Backgrounds.Add(BagTables.Background(30005, ItemSourceType.Common));
        tables.CardBacks.Add(BagTables.CardBack(40005, ItemSourceType.Common));
        var bag = tables.Loaded(scope);
        bag.profileData.usingGameBackground = 30005;
        // Loading has already announced the first collected face, so the list is emptied to leave
        // only what the unlocks raise.
        heard.Clear();

        bag.UnlockCardBackground(40005, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.StarBox));
        bag.UnlockCardBackground(40005, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.StarBox));

        Assert.Equal([nameof(PlayerBagEventType.UnlockNewCardBackground)], heard);
        Assert.Equal(["U_C_B from=5,gardenId=-1,UnlockedCardBackCount=2,curId=30005"], Events("U_C_B"));
        Assert.True(bag.CheckIsNewUnlockCardBackground(40005));
    }

    /// <summary>
    /// The expected list falls into four runs: free 30001 and 30002, vip 30004 and 30009, unlocked
    /// 30006 and 30005, then locked 30007, 30010 and 30003 by their indexes 1, 3 and 9. Index 7 of
    /// 30005 has no effect once it is unlocked. The locked GardenPackage item 30008 is left out,
    /// while 30006, also hidden when locked, appears because it was unlocked.
    /// </summary>
    [Fact]
    public void The_display_order_is_free_then_vip_then_unlocked_in_unlock_order_then_locked_buyables_by_index()
    {
        tables.FreeBackgrounds = [30001, 30002];
        tables.Backgrounds.AddRange(
        [
            BagTables.Background(30002, ItemSourceType.Common),
            BagTables.Background(30003, ItemSourceType.Coin, index: 9),
            BagTables.Background(30004, ItemSourceType.Vip),
            BagTables.Background(30005, ItemSourceType.Common, index: 7),
            BagTables.Background(30006, ItemSourceType.DailyLogin),
            BagTables.Background(30007, ItemSourceType.IapShop, index: 1),
            BagTables.Background(30008, ItemSourceType.GardenPackage),
            BagTables.Background(30009, ItemSourceType.Vip),
            BagTables.Background(30010, ItemSourceType.StarBox, index: 3),
        ]);
        var bag = tables.Loaded(scope);
        bag.UnlockGameBackground(30006, null);
        bag.UnlockGameBackground(30005, null);

        Assert.Equal([30001, 30002, 30004, 30009, 30006, 30005, 30007, 30010, 30003], bag.GetSortedGameBackgrounds().Select(b => b.ID));
    }

    /// <summary>
    /// Common items go by index, so 30004 with index 2 comes before 30003 with index 5. Items for
    /// DailyGiftByRv are not displayed while locked, so they go by row: 30002, then 30005. When a
    /// way has nothing left to unlock, the answer is null.
    /// </summary>
    [Fact]
    public void The_next_common_reward_follows_the_display_order_and_other_ways_the_table_order()
    {
        tables.Backgrounds.AddRange(
        [
            BagTables.Background(30002, ItemSourceType.DailyGiftByRv),
            BagTables.Background(30003, ItemSourceType.Common, index: 5),
            BagTables.Background(30004, ItemSourceType.Common, index: 2),
            BagTables.Background(30005, ItemSourceType.DailyGiftByRv),
        ]);
        var bag = tables.Loaded(scope);

        Assert.Equal(30004, bag.GetNextGameBackgroundByObtainWay(ItemSourceType.Common)?.ID);
        Assert.Equal(30002, bag.GetNextGameBackgroundByObtainWay(ItemSourceType.DailyGiftByRv)?.ID);
        bag.UnlockNextGameBackgroundByObtainWay(ItemSourceType.Common, null);
        bag.UnlockNextGameBackgroundByObtainWay(ItemSourceType.Common, null);
        bag.UnlockNextGameBackgroundByObtainWay(ItemSourceType.DailyGiftByRv, null);

        Assert.Null(bag.GetNextGameBackgroundByObtainWay(ItemSourceType.Common));
        Assert.Equal(30005, bag.GetNextGameBackgroundByObtainWay(ItemSourceType.DailyGiftByRv)?.ID);
        Assert.Equal([30005], bag.GetAllLockedVideoTypeGameBackgrounds().Select(b => b.ID));
        Assert.Equal([30001, 30004, 30003, 30002], bag.profileData.unlockedGameBackgrounds);
    }

    /// <summary>
    /// The rows are, in turn, an item already in use, an unlocked item whose picture is missing, a
    /// locked item, and one that meets all the conditions. A refused switch must leave the record,
    /// the scene version and the event list untouched.
    /// </summary>
    [Theory]
    [InlineData(30001, false, false)]
    [InlineData(30002, true, false)]
    [InlineData(30003, false, false)]
    [InlineData(30002, false, true)]
    public void A_switch_needs_an_unlocked_downloaded_item_not_in_use(int id, bool missingPicture, bool switched)
    {
        tables.Backgrounds.Add(BagTables.Background(30002, ItemSourceType.Common));
        tables.Backgrounds.Add(BagTables.Background(30003, ItemSourceType.Common));
        if (missingPicture) tables.NotDownloaded.Add(id);
        var bag = tables.Loaded(scope);
        bag.UnlockGameBackground(30002, null);
        heard.Clear();
        var scene = SceneChanges.Version;

        bag.SwitchGameBackground(id);

        Assert.Equal(switched ? id : 30001, bag.profileData.usingGameBackground);
        Assert.Equal(switched, SceneChanges.Version > scene);
        Assert.Equal(switched ? [nameof(PlayerBagEventType.UsingGameBackgroundChanged)] : [], heard);
        // Going back to the default raises the change event even in the rows where 30001 never
        // left use; heard was empty there, and the last-item lookup below would throw without it.
        bag.UseDefaultGameBackground();
        Assert.Equal(30001, bag.profileData.usingGameBackground);
        Assert.Equal(nameof(PlayerBagEventType.UsingGameBackgroundChanged), heard[^1]);
    }

    /// <summary>
    /// At least one animation stays in use, so switching off 60001 is refused while it is alone.
    /// Later 60002 has to be unlocked and switched on first, and only then can 60001 go, which
    /// makes two change events. An id without a row, 69999, cannot be unlocked.
    /// </summary>
    [Fact]
    public void The_last_winning_animation_in_use_stays_and_a_locked_one_is_never_put_in_use()
    {
        var bag = tables.Loaded(scope);
        bag.SwitchWinningAnimation(60001, false);
        bag.SwitchWinningAnimation(60002, true);
        Assert.Equal([60001], bag.profileData.usingWinningAnimations);
        Assert.DoesNotContain(nameof(PlayerBagEventType.UsingWinningAnimationChanged), heard);

        Assert.True(bag.CanUnlockWinningAnimation(60002));
        bag.UnlockWinningAnimation(60002);
        Assert.False(bag.CanUnlockWinningAnimation(60002));
        Assert.False(bag.CanUnlockWinningAnimation(69999));
        bag.SwitchWinningAnimation(60002, true);
        bag.SwitchWinningAnimation(60001, false);

        Assert.Equal([60002], bag.profileData.usingWinningAnimations);
        Assert.Equal(2, heard.Count(e => e == nameof(PlayerBagEventType.UsingWinningAnimationChanged)));
    }

    /// <summary>
    /// Each item is unlocked before it is switched to, since a switch to a locked one is ignored.
    /// Equal texts before and after show that loading a sound record repairs or adds nothing.
    /// </summary>
    [Fact]
    public void The_record_comes_back_whole_from_its_saved_text()
    {
        tables.Backgrounds.Add(BagTables.Background(30002, ItemSourceType.Common));
        tables.CardBacks.Add(BagTables.CardBack(40002, ItemSourceType.Common));
        var bag = tables.Loaded(scope);
        bag.UnlockGameBackground(30002, null);
        bag.SwitchGameBackground(30002);
        bag.UnlockCardBackground(40002, null);
        bag.SwitchCardBackground(40002);
        bag.UnlockWinningAnimation(60002);
        bag.SwitchWinningAnimation(60002, true);
        bag.UnlockCardSurfaceCardValue(50002, 28, null);
        bag.UnlockCardSurfaceCardValue(50002, 3, null);
        var text = bag.SaveProfile();

        var again = tables.Loaded(scope, text);

        Assert.Equal(text, again.SaveProfile());
        Assert.Equal(30002, again.usingGameBackground?.ID);
        Assert.Equal(40002, again.usingCardBackground?.ID);
        Assert.True(again.CheckCardValueUnlocked(50002, 28) && again.CheckCardValueUnlocked(50002, 3));
        // The answer 50 fits a deck of 52 less the two values unlocked above, so do not read it as
        // the number already unlocked.
        Assert.Equal(50, again.GetCollectingCardUnlockedCardCountIfExist());
        Assert.True(again.CheckShowRedPointInCardBack());
    }

    /// <summary>
    /// Ids in use that have no row are replaced by defaults, and the faces come back as 50001
    /// alone, not the pair a new player gets. The unlocked list is not pruned: 39999 stays stored,
    /// but counts as locked while it has no row.
    /// </summary>
    [Fact]
    public void A_stored_record_of_ids_no_longer_configured_is_brought_back_to_the_defaults()
    {
        var bag = tables.Loaded(scope,
            """{"usingGameBackground":39999,"usingCardBackground":49999,"usingCardFaces":[59999],"usingWinningAnimations":[69999],"unlockedGameBackgrounds":[39999]}""");

        Assert.Equal(30001, bag.profileData.usingGameBackground);
        Assert.Equal(40001, bag.profileData.usingCardBackground);
        Assert.Equal([50001], bag.profileData.usingCardFaces);
        Assert.Equal([60001], bag.profileData.usingWinningAnimations);
        Assert.False(bag.CheckGameBackgroundUnlocked(39999));
        Assert.Contains(39999, bag.profileData.unlockedGameBackgrounds);
    }

    /// <summary>
    /// A vip background needs no unlock call while vip lasts, so the switch succeeds at once. After
    /// vip ends, the next load moves its user to 30001. The configured default card back 40007 is
    /// free but not downloaded, so the bag falls back to ItemIds.DefaultCardBack.
    /// </summary>
    [Fact]
    public void After_vip_ends_its_background_leaves_use_and_a_missing_card_back_picture_gives_the_built_in_back()
    {
        tables.Backgrounds.Add(BagTables.Background(30004, ItemSourceType.Vip));
        tables.CardBacks.Add(BagTables.CardBack(40007, ItemSourceType.Common));
        tables.DefaultCardBack = 40007;
        tables.FreeCardBacks = [40001, 40007];
        tables.NotDownloaded.Add(40007);
        tables.Vip = true;
        var bag = tables.Loaded(scope);
        bag.SwitchGameBackground(30004);
        Assert.Equal(30004, bag.profileData.usingGameBackground);
        var text = bag.SaveProfile();

        tables.Vip = false;
        var later = tables.Loaded(scope, text);

        Assert.Equal(30001, later.profileData.usingGameBackground);
        Assert.Equal(ItemIds.DefaultCardBack, later.profileData.usingCardBackground);
    }

    /// <summary>
    /// The first bag holds only one card of 50002. Once that face is in the free list, the next
    /// load completes it and collecting moves on to 50003. Background 30002 joins the owned list in
    /// the same load without an unlock event.
    /// </summary>
    [Fact]
    public void A_newly_free_item_is_granted_at_the_next_start_and_a_newly_free_face_is_complete()
    {
        tables.Backgrounds.Add(BagTables.Background(30002, ItemSourceType.Common));
        var bag = tables.Loaded(scope);
        bag.UnlockCardSurfaceCardValue(50002, 0, null);
        var text = bag.SaveProfile();
        tables.FreeBackgrounds = [30001, 30002];
        tables.FreeFaces = [50001, 50002];
        heard.Clear();

        var later = tables.Loaded(scope, text);

        Assert.Equal([30001, 30002], later.profileData.unlockedGameBackgrounds);
        Assert.True(later.CheckCardSurfaceUnlockComplete(50002));
        Assert.Equal(50003, later.profileData.collectingCardSurface);
        Assert.DoesNotContain(nameof(PlayerBagEventType.UnlockNewGameBackground), heard);
    }
}

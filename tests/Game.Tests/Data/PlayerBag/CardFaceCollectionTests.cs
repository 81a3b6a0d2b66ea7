/*
 * Tests how PlayerBagModel collects card faces one card at a time, on the stock BagTables: 50001
 * is free and complete, 50002 is being collected and 50003 waits its turn. A face has 52 cards,
 * numbered 0 to 51. Completing one moves the collecting on to the next and may change the faces in
 * use, which hold a complete face first and, if shown, the collecting one second. Results are read
 * from the bag's profile, the events it broadcasts, queued analytics and logged messages.
 */
namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>Card faces collected card by card: draws, prices, completion, the faces in use and the refusals.</summary>
[Collection(GameStatics.Name)]
public sealed class CardFaceCollectionTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly BagTables tables = new();

    /// <summary>
    /// The analytics queue is static, so entries of earlier tests are dropped before one is
    /// searched for here.
    /// </summary>
    public CardFaceCollectionTests() => AnalyticsEventMgr.Reset();

    public void Dispose()
    {
        // Listeners added by a test sit in a shared event manager and would go on hearing later
        // bags.
        foreach (var key in Enum.GetValues<PlayerBagEventType>()) EventMgr<PlayerBagEventType>.Instance.Clear(key);
        PlayerBagModel.Reset();
        scope.Dispose();
    }

    /// <summary>
    /// Unlocks the cards in the order given. Passing all 52 completes the face and so also starts
    /// the next one.
    /// </summary>
    private static void Collect(PlayerBagModel bag, int face, IEnumerable<int> values)
    {
        foreach (var value in values) bag.UnlockCardSurfaceCardValue(face, value, null);
    }

    [Fact]
    public void A_three_card_reward_finishes_the_collecting_face_then_takes_distinct_random_cards_of_the_next()
    {
        var bag = tables.Loaded(scope);
        // Leaves 17 as the only missing card, so the first card drawn is certain and only the
        // other two are random.
        Collect(bag, 50002, Enumerable.Range(0, 52).Where(v => v != 17));

        var drawn = bag.GetCardSurfaceNextRandomCardValue(3);

        Assert.Equal((50002, 17), drawn[0]);
        Assert.All(drawn.Skip(1), pair => Assert.Equal(50003, pair.CardFaceId));
        Assert.NotEqual(drawn[1].CardValue, drawn[2].CardValue);
        // Drawing only proposes cards; the face is completed by this unlock, not by the draw
        // above.
        bag.UnlockCardSurfaceCardValue(50002, 17, null);
        Assert.True(bag.CheckCardSurfaceUnlockComplete(50002));
        Assert.Equal(50003, bag.profileData.collectingCardSurface);
        // Asking for 60 gives 52, since only the cards of 50003 are left to draw.
        Assert.Equal(52, bag.GetCardSurfaceNextRandomCardValue(60).Count);
    }

    [Fact]
    public void The_last_card_of_the_collecting_face_in_use_puts_it_in_use_complete_and_starts_the_next()
    {
        var bag = tables.Loaded(scope);
        // Collects all but card 0 before the listener is added, so whatever it hears comes from
        // the last card.
        Collect(bag, 50002, Enumerable.Range(1, 51));
        var started = new List<int>();
        EventMgr<PlayerBagEventType>.Instance.AddListener<int>(PlayerBagEventType.UnlockNewCardSurface, started.Add);

        bag.UnlockCardSurfaceCardValue(50002, 0, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.DailyTask));

        // The finished face replaces 50001 as the complete one. The next face is being collected
        // but is not put in use by itself.
        Assert.Equal([50002], bag.profileData.usingCardFaces);
        Assert.Equal([50003], started);
        Assert.Equal(50003, bag.profileData.collectingCardSurface);
        // Pins the whole text, including the order of its fields, and fails if the event is queued
        // more than once.
        Assert.Equal("U_C_F from=3,gardenId=-1,unlockfaceId=50002,CfId=50002,curGetNum=0,UnlockedCardFaceCountWithOutNum=2",
            AnalyticsEventMgr.Queued.Single(e => e.StartsWith("U_C_F", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_last_card_of_a_collecting_face_not_in_use_leaves_the_complete_face_in_use()
    {
        var bag = tables.Loaded(scope);
        // The collecting face starts in use, so this tap hides it. Completing it later must not
        // override that choice.
        bag.SwitchCardSurface(50002);
        Assert.Equal([50001], bag.profileData.usingCardFaces);

        Collect(bag, 50002, Enumerable.Range(0, 52));

        Assert.Equal([50001], bag.profileData.usingCardFaces);
    }

    /// <summary>
    /// With no face left to collect, the answers are markers: -1 for the collecting face and its
    /// card count, 0 for the price and the next locked face. The current count still gives 52, that
    /// of a complete face.
    /// </summary>
    [Fact]
    public void With_every_face_complete_nothing_is_drawn_nothing_costs_and_nothing_is_collected()
    {
        var bag = tables.Loaded(scope);
        Collect(bag, 50002, Enumerable.Range(0, 52));
        Collect(bag, 50003, Enumerable.Range(0, 52));

        Assert.Empty(bag.GetCardSurfaceNextRandomCardValue(1));
        Assert.Equal(0, bag.GetCardSurfaceNextCost());
        Assert.Equal(-1, bag.profileData.collectingCardSurface);
        Assert.Equal(52, bag.GetCurUnlockedCardFaceCount());
        Assert.Equal(-1, bag.GetCollectingCardUnlockedCardCountIfExist());
        Assert.Equal(0, bag.GetNextLockedCardFaceId());
    }

    /// <summary>
    /// Prices are "10,20,30", and the number of cards collected picks the entry, starting from
    /// zero. Past the end the last price holds, so the 52nd card still costs 30.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(51, 30)]
    public void The_next_card_costs_the_price_numbered_by_the_cards_already_collected(int collected, int price)
    {
        var bag = tables.Loaded(scope);
        Collect(bag, 50002, Enumerable.Range(0, collected));

        Assert.Equal(price, bag.GetCardSurfaceNextCost());
        Assert.Equal(collected, bag.GetCurUnlockedCardFaceCount());
        Assert.Equal(50003, bag.GetNextLockedCardFaceId());
    }

    [Fact]
    public void Tapping_the_collecting_face_shows_it_and_tapping_it_again_hides_it()
    {
        var bag = tables.Loaded(scope);
        var changes = 0;
        EventMgr<PlayerBagEventType>.Instance.AddListener(PlayerBagEventType.UsingCardSurfaceChanged, () => changes++);

        bag.SwitchCardSurface(50002);
        Assert.False(bag.CheckUsingCollectingCardFace());
        bag.SwitchCardSurface(50002);
        Assert.Equal([50001, 50002], bag.profileData.usingCardFaces);
        // Tapping the complete face already in use changes nothing, so the count stays at two.
        bag.SwitchCardSurface(50001);

        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Only card 28 is collected, so 29 falls back to the complete face. Numbers outside 0 to 51 do
    /// the same but also log an error.
    /// </summary>
    [Theory]
    [InlineData(28, 50002)]
    [InlineData(29, 50001)]
    [InlineData(52, 50001)]
    [InlineData(-1, 50001)]
    public void A_card_is_drawn_with_the_collecting_face_only_when_collected_on_it(int cardValue, int face)
    {
        var bag = tables.Loaded(scope);
        bag.UnlockCardSurfaceCardValue(50002, 28, null);

        Assert.Equal(face, bag.GetUsingCardSurfaceInfoByCardValue(cardValue)?.ID);
        Assert.Equal(cardValue is < 0 or > 51, scope.Messages.Any(m => m.Contains("Card Value Out Of Range", StringComparison.Ordinal)));
    }

    [Fact]
    public void Cards_of_a_face_not_started_or_of_a_vip_face_are_never_collected()
    {
        tables.Faces.Add(BagTables.Face(50009, vip: true));
        tables.Vip = true;
        var bag = tables.Loaded(scope);
        var announced = 0;
        EventMgr<PlayerBagEventType>.Instance.AddListener(PlayerBagEventType.UnlockCardSurfaceNewCard, () => announced++);

        // Three refusals: a face whose turn has not come, a VIP face and a card number above 51.
        // None may announce a new card.
        bag.UnlockCardSurfaceCardValue(50003, 5, null);
        bag.UnlockCardSurfaceCardValue(50009, 5, null);
        bag.UnlockCardSurfaceCardValue(50002, 60, null);

        Assert.Equal(0, announced);
        Assert.Contains(scope.Messages, m => m.Contains("Cant unlock cardValue in locked cardSurface", StringComparison.Ordinal));
        // A VIP face counts as complete for a VIP player without any record of collected cards.
        Assert.False(bag.profileData.unlockedCardSurfaces.ContainsKey(50009));
        Assert.True(bag.CheckCardSurfaceUnlockComplete(50009));
        bag.SwitchCardSurface(50009);
        Assert.Equal(50009, bag.profileData.usingCardFaces[0]);
        // Complete faces come first, then the one being collected, then the locked one. 50009
        // moves ahead although it was added to the table last.
        Assert.Equal([50001, 50009, 50002, 50003], bag.GetSortedCardSurfaces().Select(f => f.ID));
    }

    /// <summary>
    /// A collecting face cannot take the complete place, nor a complete face the collecting one.
    /// Hiding 50003, which is not in use, is refused as well. Each refusal logs its own message.
    /// </summary>
    [Theory]
    [InlineData(50002, "Card Face Is Not Complete")]
    [InlineData(50001, "Card Face Is Complete")]
    public void Misusing_the_faces_in_use_is_refused_and_changes_nothing(int face, string error)
    {
        var bag = tables.Loaded(scope);
        if (face == 50002) bag.UseCompleteCardFace(face);
        else bag.UseCollectingCardFace(face);
        bag.UnUseCollectingCardFace(50003);

        Assert.Equal([50001, 50002], bag.profileData.usingCardFaces);
        Assert.Contains(scope.Messages, m => m.Contains(error, StringComparison.Ordinal));
        Assert.Contains(scope.Messages, m => m.Contains("Card Face Is Not In Use", StringComparison.Ordinal));
    }
}

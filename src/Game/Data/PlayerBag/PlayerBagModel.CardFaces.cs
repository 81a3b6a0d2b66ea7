/*
 * Collects card faces card by card and decides which face draws each card. The profile stores a
 * mask per started face, the id of the face being collected and the faces in use: the complete one
 * at index 0 and, if shown, the collecting one at index 1. cardSurface_lockedCards_dic is derived
 * from the masks, so it has to be renewed whenever a mask changes. UnlockCardSurfaceCardValue does
 * this for each card won or bought, then opens the next face once one is finished.
 */
using System.Text.Json.Nodes;

namespace Spider.Game.Data;

// Card faces, collected card by card: one face at a time in table order, its locked cards kept in
// memory so the draw, the price and the face of each card on the table need no walk over masks.
public sealed partial class PlayerBagModel
{
    /// <summary>
    /// Null when the stored id has no table row, as with the -1 that SetCollectingCardFaceInvalid
    /// stores.
    /// </summary>
    public CardSurfaceInfo? collectingCardFace => config.GetCardSurfaceInfo(profileData.collectingCardSurface);

    /// <summary>
    /// A VIP face follows the current VIP state and needs no mask, so it locks again when that
    /// state ends. Any other face counts as unlocked from the moment it is started, even with no
    /// card collected.
    /// </summary>
    public bool CheckCardSurfaceUnlocked(int id) =>
        config.GetCardSurfaceInfo(id) is { } info && (info.IsVip ? CheckVip() : profileData.unlockedCardSurfaces.ContainsKey(id));

    /// <summary>
    /// The unlock check has to come first: it proves that the info exists and, for a face that is
    /// not VIP, that the mask lookup cannot fail.
    /// </summary>
    public bool CheckCardSurfaceUnlockComplete(int id) =>
        CheckCardSurfaceUnlocked(id) && (config.GetCardSurfaceInfo(id)!.IsVip || profileData.unlockedCardSurfaces[id].IsFull);

    public bool CheckCardValueUnlocked(int id, int cardValue) =>
        CheckCardSurfaceUnlocked(id) && (config.GetCardSurfaceInfo(id)!.IsVip || profileData.unlockedCardSurfaces[id].Has(cardValue));

    /// <summary>The faces being collected or complete in record order, then the locked ones in table order; the VIP faces as a block after the free ones.</summary>
    public List<CardSurfaceInfo> GetSortedCardSurfaces()
    {
        // Recorded ids that no longer have a table row drop out here, because their info is null.
        var sorted = profileData.unlockedCardSurfaces.Keys.Select(config.GetCardSurfaceInfo).OfType<CardSurfaceInfo>().ToList();
        var rest = config.allCardSurfaceInfos.Values.Where(info => !sorted.Contains(info)).ToList();
        sorted.AddRange(rest.Where(info => !info.IsVip));
        // The VIP block goes in after as many entries as there are free faces: with 2 free faces
        // it starts at index 2. The minimum guards a list shorter than that, where InsertRange
        // would throw.
        sorted.InsertRange(Math.Min(config.GetFreeCardSurfaces().Count, sorted.Count), rest.Where(info => info.IsVip));
        return sorted;
    }

    /// <summary>
    /// No entry in the locked cards is read as complete and answers 52; 40 locked cards answer 12.
    /// </summary>
    public int GetCardSurfaceUnlockProgress(int id) =>
        cardSurface_lockedCards_dic.TryGetValue(id, out var locked) ? CardMask.AllCards - locked.Count : CardMask.AllCards;

    public int GetCurUnlockedCardFaceCount() =>
        collectingCardFace is { } face ? GetCardSurfaceUnlockProgress(face.ID) : CardMask.AllCards;

    /// <summary>
    /// Counts the cards still locked on the face being collected: 40 when 12 are collected, and -1
    /// when there is no such face or it has no entry.
    /// </summary>
    public int GetCollectingCardUnlockedCardCountIfExist() =>
        collectingCardFace is { } face && cardSurface_lockedCards_dic.TryGetValue(face.ID, out var locked) ? locked.Count : -1;

    /// <summary>
    /// The face being collected has a mask too, so it is taken off the count to leave the finished
    /// ones.
    /// </summary>
    public int GetUnlockedCardFaceCountWithOutNum() => profileData.unlockedCardSurfaces.Count - (collectingCardFace is null ? 0 : 1);

    public int GetNextLockedCardFaceId()
    {
        var ids = config.GetAllCardFaceId();
        // With ids 1, 2, 3 and face 2 being collected the answer is 3; with face 3, or with none,
        // it is 0.
        var at = collectingCardFace is null ? -1 : ids.IndexOf(profileData.collectingCardSurface);
        return at >= 0 && at + 1 < ids.Count ? ids[at + 1] : 0;
    }

    /// <summary>The coin price of the next card bought; 0 when nothing is left to buy, -1 when the face has no price (see <see cref="CardSurfaceInfo.GetCardCost"/>).</summary>
    public int GetCardSurfaceNextCost()
    {
        if (cardSurface_lockedCards_dic.Count == 0) return 0;
        var (id, locked) = cardSurface_lockedCards_dic.First();
        // The number of cards already collected serves as the 0-based price index: 40 locked means
        // 12 collected, so this is the price of the thirteenth card.
        return locked.Count == 0 ? 0 : config.GetCardSurfaceInfo(id)!.GetCardCost(CardMask.AllCards - locked.Count);
    }

    /// <summary>The next <paramref name="count"/> cards a reward gives: random cards of the face being collected, finishing it before taking from the next.</summary>
    public List<(int CardFaceId, int CardValue)> GetCardSurfaceNextRandomCardValue(int count)
    {
        var next = new List<(int, int)>();
        var wanted = count;
        // Asked for 3 cards when the first face lacks 2 and the second lacks 52, it takes both of
        // the first and draws one at random from the second. The list is shorter than asked when
        // too few cards are left.
        foreach (var (id, locked) in cardSurface_lockedCards_dic)
        {
            if (wanted <= 0) break;
            if (locked.Count > wanted)
            {
                next.AddRange(RandomUtil.Draw(locked, wanted).Select(value => (id, value)));
                break;
            }
            next.AddRange(locked.Select(value => (id, value)));
            wanted -= locked.Count;
        }
        return next;
    }

    public bool CheckUsingCollectingCardFace() => profileData.usingCardFaces.Count == 2;

    public CardSurfaceInfo? GetUsingCompleteCardFaceInfo() =>
        profileData.usingCardFaces.Count > 0 ? config.GetCardSurfaceInfo(profileData.usingCardFaces[0]) : null;

    public CardSurfaceInfo? GetUsingCollectingCardFaceInfoIfExist() =>
        CheckUsingCollectingCardFace() ? config.GetCardSurfaceInfo(profileData.usingCardFaces[1]) : null;

    /// <summary>The face a card value is drawn with: the collecting face in use when the card is collected on it, else the complete face in use.</summary>
    public CardSurfaceInfo? GetUsingCardSurfaceInfoByCardValue(int cardValue)
    {
        if (!CardMask.IsCardValue(cardValue))
        {
            GameLogger.Log("Card Value Out Of Range", LogLevel.Error);
            return GetUsingCompleteCardFaceInfo();
        }
        // A collecting face without an entry in the locked cards counts as complete and draws
        // every card.
        if (GetUsingCollectingCardFaceInfoIfExist() is { } collecting
            && (!cardSurface_lockedCards_dic.TryGetValue(collecting.ID, out var locked) || !locked.Contains(cardValue)))
            return collecting;
        return GetUsingCompleteCardFaceInfo();
    }

    public void UnlockCardSurface(int id)
    {
        // The pattern refuses an unknown id as well as a VIP face, which is never collected card
        // by card.
        if (config.GetCardSurfaceInfo(id) is not { IsVip: false } || profileData.unlockedCardSurfaces.ContainsKey(id)) return;
        // The locked cards need no renewal here, because UpdateCardSurfaceLockedCards gives the
        // same 52 values for an empty mask as for none.
        profileData.unlockedCardSurfaces[id] = CardMask.Empty;
        SetCollectingCardFaceId(id);
        MarkChanged();
        Bus.Broadcast(PlayerBagEventType.UnlockNewCardSurface, id);
    }

    public void SetCollectingCardFaceId(int id)
    {
        // A complete face is ignored, since there is nothing left to collect on it.
        if (!CheckCardSurfaceUnlockComplete(id)) Change(() => profileData.collectingCardSurface = id);
    }

    public void SetCollectingCardFaceInvalid() => Change(() => profileData.collectingCardSurface = -1);

    public void UnlockFirstUnCompleteCardSurface()
    {
        // When the first unfinished face is already started, UnlockCardSurface returns at once.
        // Calling this after each card therefore opens a new face only when the previous one has
        // just been finished.
        if (cardSurface_lockedCards_dic.Count > 0) UnlockCardSurface(cardSurface_lockedCards_dic.Keys.First());
        else SetCollectingCardFaceInvalid();
    }

    public void UnlockCardSurfaceCardValue(int id, int cardValue, JsonObject? analyticsData)
    {
        if (config.GetCardSurfaceInfo(id) is not { IsVip: false } info) return;
        if (!profileData.unlockedCardSurfaces.TryGetValue(id, out var mask))
        {
            GameLogger.Log("Cant unlock cardValue in locked cardSurface", LogLevel.Error);
            return;
        }
        // A card already collected ends here, with no event and no analytics.
        if (!CardMask.IsCardValue(cardValue) || mask.Has(cardValue)) return;
        mask.Set(cardValue);
        // Must follow the mask change and precede UnlockFirstUnCompleteCardSurface, which takes
        // the first remaining entry: a finished face has to be gone by then.
        UpdateCardSurfaceLockedCards(info);
        var faces = profileData.usingCardFaces;
        // A face finished while shown as the collecting one becomes the only face in use,
        // replacing the earlier complete face, so index 1 does not keep a finished face.
        if (mask.IsFull && faces.Count == 2 && faces[1] == id) profileData.usingCardFaces = [id];
        MarkChanged();
        Bus.Broadcast(PlayerBagEventType.UnlockCardSurfaceNewCard, id, cardValue);
        UnlockFirstUnCompleteCardSurface();
        // Logged last, so the figures show the state after the unlock: when the card finishes a
        // face and an untouched one follows, curGetNum is 0, not 52.
        if (analyticsData is not null) LogCardUnlock(id, analyticsData);
    }

    private void LogCardUnlock(int id, JsonObject analyticsData)
    {
        List<AnalyticsParam> parameters =
            [new("from", Member(analyticsData, "getWay")), new("gardenId", Member(analyticsData, "gardenId")), new("unlockfaceId", id)];
        var faces = profileData.usingCardFaces;
        if (faces.Count >= 1) parameters.Add(new AnalyticsParam("CfId", faces[0]));
        if (faces.Count >= 2) parameters.Add(new AnalyticsParam("CfId2", faces[1]));
        parameters.Add(new AnalyticsParam("curGetNum", GetCurUnlockedCardFaceCount()));
        parameters.Add(new AnalyticsParam("UnlockedCardFaceCountWithOutNum", GetUnlockedCardFaceCountWithOutNum()));
        AnalyticsEventMgr.LogEvent("U_C_F", parameters, false);
    }

    public void UnlockNextRandomCardSurface(JsonObject? analyticsData)
    {
        // The pattern matches only a list of exactly one card, so nothing happens when every card
        // is collected.
        if (GetCardSurfaceNextRandomCardValue(1) is [var (id, value)]) UnlockCardSurfaceCardValue(id, value, analyticsData);
    }

    public void UseCompleteCardFace(int id)
    {
        if (!CheckCardSurfaceUnlockComplete(id))
        {
            GameLogger.Log("Card Face Is Not Complete", LogLevel.Error);
            return;
        }
        Change(() =>
        {
            // Only index 0 is replaced, so a collecting face shown at index 1 stays in use.
            if (profileData.usingCardFaces.Count == 0) profileData.usingCardFaces.Add(id);
            else profileData.usingCardFaces[0] = id;
        });
    }

    public void UseCollectingCardFace(int id)
    {
        if (CheckCardSurfaceUnlockComplete(id))
        {
            GameLogger.Log("Card Face Is Complete", LogLevel.Error);
            return;
        }
        var faces = profileData.usingCardFaces;
        // Index 0 belongs to the complete face, so the default one fills it first; otherwise the
        // collecting face would land there and be taken for complete.
        if (faces.Count == 0) faces.Add(config.defaultCompleteCardSurface);
        Change(() =>
        {
            if (faces.Count >= 2) faces[1] = id;
            else faces.Add(id);
        });
    }

    public void UnUseCollectingCardFace(int id)
    {
        if (!CheckUsingCollectingCardFace() || profileData.usingCardFaces[1] != id)
        {
            GameLogger.Log("Card Face Is Not In Use", LogLevel.Error);
            return;
        }
        Change(() => profileData.usingCardFaces.RemoveAt(1));
    }

    /// <summary>The player's tap on a face: a complete one becomes the face in use; the collecting one is shown, or hidden on a second tap.</summary>
    public void SwitchCardSurface(int id)
    {
        if (!CheckCardSurfaceUnlocked(id) || !CheckCardFaceDownloaded(id)) return;
        if (CheckCardSurfaceUnlockComplete(id))
        {
            // Tapping the complete face already in use returns before the broadcast, as nothing
            // changes.
            if (profileData.usingCardFaces.Count > 0 && profileData.usingCardFaces[0] == id) return;
            UseCompleteCardFace(id);
        }
        else if (CheckUsingCollectingCardFace() && profileData.usingCardFaces[1] == id)
        {
            UnUseCollectingCardFace(id);
        }
        else
        {
            UseCollectingCardFace(id);
        }
        Bus.Broadcast(PlayerBagEventType.UsingCardSurfaceChanged);
    }

    public void UpdateCardSurfaceLockedCards(CardSurfaceInfo info)
    {
        // No mask means all 52 cards are locked, and a full one removes the entry, which the other
        // methods read as complete. Replacing the value of an existing key keeps its place, so the
        // face being collected stays first.
        if (!profileData.unlockedCardSurfaces.TryGetValue(info.ID, out var mask)) cardSurface_lockedCards_dic[info.ID] = CardMask.Empty.Missing();
        else if (mask.IsFull) cardSurface_lockedCards_dic.Remove(info.ID);
        else cardSurface_lockedCards_dic[info.ID] = mask.Missing();
    }

    public void UnlockAllCardSurface()
    {
        // Every face gets a full mask, VIP faces included, so none is left to collect; the
        // collecting face in use and its id are therefore dropped next.
        profileData.unlockedCardSurfaces = config.GetAllCardFaceId().ToDictionary(id => id, _ => CardMask.Full);
        if (CheckUsingCollectingCardFace()) profileData.usingCardFaces.RemoveAt(1);
        profileData.collectingCardSurface = -1;
        MarkChanged();
        DealModel();
        // The events go out only after all masks are in place, so a listener to the first one
        // already sees every face unlocked.
        foreach (var id in config.GetAllCardFaceId()) Bus.Broadcast(PlayerBagEventType.UnlockNewCardSurface, id);
    }

    public void LogCollectingCardFaceUnlockedCards()
    {
        if (collectingCardFace is not { } face || !profileData.unlockedCardSurfaces.TryGetValue(face.ID, out var mask)) return;
        var text = new System.Text.StringBuilder("CardFace " + face.ID + "Unlocked Cards : " + "\n[\n");
        foreach (var value in Enumerable.Range(0, CardMask.AllCards).Where(mask.Has))
            text.Append("\t{id: ").Append(value).Append(", card: ").Append(new CardValue(value)).Append("},\n");
        GameLogger.Log(text.Append(']').ToString());
    }
}

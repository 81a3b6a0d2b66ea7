namespace Spider.Game.Solitaire;

/// <summary>
/// A pile: an ordered list of cards (index 0 lies under all others) plus the rules for where its
/// cards are drawn and how it reacts when a card arrives or leaves. Every card lies in exactly
/// one pile; cards change piles only through <see cref="AddCard"/> and <see cref="AddCardList"/>.
/// </summary>
public partial class CardHolder : Behaviour
{
    public BingoType bingoType = BingoType.Rotate;
    public bool hasCompressed;
    public float realDisY;
    public readonly List<CardBehav> cardList = [];
    public int holderIndex;
    public int unOpenCount;
    public HolderType holderType = HolderType.Play;
    public bool isTargetHolder;
    public int endCardListCount;

    /// <summary>The shadow strip under a row of piles, drawn by the first stock pile and the first result pile.</summary>
    public bool shadowShown;
    public float shadowWidth;
    public float shadowAlpha = 1;

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public CardHolder Init(HolderType kind)
    {
        holderType = kind;
        return this;
    }

    public CardBehav? GetFirstCard() => cardList.Count > 0 ? cardList[0] : null;

    public CardBehav? GetLastCard() => cardList.Count > 0 ? cardList[^1] : null;

    public virtual Vector2 GetTargetPos() => Position;

    public virtual Vector2 GetTargetPosByIndex(int index) => Position;

    public virtual CardBehav? GetLastOpenCard() => null;

    public virtual CardBehav? GetFirstOpenCard() => null;

    /// <summary>Puts one card into the pile now and flies it to its place; the pile reacts when it lands.</summary>
    public void AddCard(CardBehav card, Action? arrive, float duration, EaseType ease, MoveUndoRecord? record)
    {
        card.isAdd2Target = true;
        cardList.Add(card);
        endCardListCount = Math.Max(endCardListCount, cardList.Count);
        card.Add2Holder(this);
        AddCardMove(card, arrive, duration, ease, record);
    }

    /// <summary>Puts a list of cards into the pile in list order; all start flying in the same frame and the arrive action runs once per card.</summary>
    public void AddCardList(List<CardBehav> cards, Action? arrive, float duration, EaseType ease, MoveUndoRecord? record)
    {
        endCardListCount = cardList.Count + cards.Count;
        var moving = cards.ToList();
        foreach (var card in moving) card.isAdd2Target = true;
        foreach (var card in moving)
        {
            AddCard(card, () =>
            {
                arrive?.Invoke();
                card.isDrag = false;
            }, duration, ease, record);
        }
    }

    /// <summary>Removes the entry holding the very value object of <paramref name="card"/>; nothing when absent.</summary>
    public void RemoveCard(CardBehav card)
    {
        var at = cardList.FindIndex(c => ReferenceEquals(c.cardValue, card.cardValue));
        if (at >= 0) cardList.RemoveAt(at);
    }

    public bool hasMoveingCard => cardList.Exists(c => c.moveing);

    public CardBehav? FirstMoveAble => cardList.Find(c => c.canMove);

    /// <summary>Length of the movable run at the end of the pile; 0 when none.</summary>
    public int canMoveCardCount => FirstMoveAble is { } first ? cardList.Count - first.indexOfHolder : 0;

    public virtual void AddCardMove(CardBehav card, Action? arrive, float duration, EaseType ease, MoveUndoRecord? record)
    {
        var target = GetTargetPos();
        card.MoveToPos(target, duration, () =>
        {
            card.isAdd2Target = false;
            DoAfterMoving(card, arrive, record);
        }, ease, record);
    }

    /// <summary>Runs when a card has joined the list, before its old pile lets it go.</summary>
    public virtual void DoBeforeMoveIn(CardBehav card)
    {
    }

    /// <summary>Runs when a card leaves for another pile; the card already names its new pile.</summary>
    public virtual void DoBeforeMoveOut(CardBehav card) => cardList.Remove(card);

    /// <summary>Runs when a card has landed in this pile.</summary>
    public virtual void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record) => HintMgr.ResetIndex();

    /// <summary>Renumbers the cards and, when asked, slides the ones at rest to their places.</summary>
    public virtual void UpdateCardsIndex(bool reposition)
    {
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            card.indexOfHolder = i;
            if (reposition && !card.isDrag && !card.isAdd2Target && !HolderMgr.AutoCollecting)
                card.MoveToPos(GetTargetPosByIndex(i), SpiderConst.CardUpdateIndexSpeed, null, EaseType.OutCubic, null);
        }
    }

    /// <summary>Shows this pile's shadow strip under <paramref name="filled"/> piles of its row, or hides it for none.</summary>
    public void ShowShadowStrip(int filled)
    {
        shadowShown = filled > 0;
        if (filled > 0) shadowWidth = (filled - 1) * SpiderConst.CardWidthMargin + SpiderConst.CardShadowWidth;
    }

    public virtual void Clear()
    {
        GameLogger.Log("CardHolder Clear");
        cardList.Clear();
        unOpenCount = 0;
        isTargetHolder = false;
    }
}

namespace Spider.Game.Solitaire;

/// <summary>
/// One playing card on the table: its value, its pile, its face, and the player's touches on it.
/// A press and drag carries the card and every card on it; a drop near an accepting column or a
/// tap (to the best legal target) makes the move through <see cref="MoveCard"/>, the only entry
/// for a player's move, which records it for undo first.
/// </summary>
public sealed partial class CardBehav : Behaviour
{
    public static readonly Vector2 BigClickArea = new(107, 213);
    public static readonly Vector2 NormalClickArea = new(107, 183);

    private BaseTween? motion;

    public CardValue cardValue { get; private set; } = new(0);
    public CardSuit type;
    public CardRank variable;
    public bool hasAward;
    public CardRewardType cardRewardType;
    public int indexOfHolder;
    public HolderType holderType;
    public CardHolder? lastHolder;
    public CardHolder? curHolder;
    public bool positive;
    public bool isDown;
    public bool moveing;
    public bool isDrag;
    public bool isAdd2Target;
    public bool fliping;
    public List<CardBehav>? selected;

    /// <summary>The whole card's alpha, the greying, the touch area and the shadow as the views should show them.</summary>
    public float alpha;
    public bool grey;
    public Vector2 clickArea = NormalClickArea;
    public bool shadowActive;
    public bool showAwardA;
    public bool showAwardJigsaw;

    /// <summary>How many shakes were asked of the card; the view plays "SolitaireCardshake" for each.</summary>
    public int shakeCount;

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Makes a card on its own node under <paramref name="parent"/>.</summary>
    public static CardBehav Create(Node parent, string name = "Card") => parent.CreateChild(name).AddComponent<CardBehav>();

    public void SetValue(CardValue value)
    {
        cardValue = value;
        type = value.type;
        variable = value.variable;
        Transform.LocalScale = new Vector2(SpiderConst.CardScale);
    }

    /// <summary>Stores the face; turns the card with its animation when a duration is given and the face changes.</summary>
    public void SetPositive(bool faceUp, float duration)
    {
        var changes = positive != faceUp;
        positive = faceUp;
        SetGrey(true);
        if (duration > 0 && changes) TurnCard(faceUp, true);
    }

    /// <summary>A turn lasts two half-turns of <see cref="SpiderConst.CardFlipSpeed"/>; the face changes at its midpoint.</summary>
    public void TurnCard(bool faceUp, bool animate)
    {
        if (!animate) return;
        fliping = true;
        DelayCallMgr.Instance.DelayCall(Node, 2 * SpiderConst.CardFlipSpeed, () => fliping = false);
    }

    /// <summary>Greys the card when asked and it cannot move; otherwise shows it white.</summary>
    public void SetGrey(bool flag) => grey = flag && !canMove;

    /// <summary>The value a player sees: none while the card lies face down.</summary>
    public CardValue? FaceValue => positive ? cardValue : null;

    /// <summary>In a column, and the run from it to the column's end may leave (<see cref="SpiderRules.MayLeave{TPile}"/>).</summary>
    public bool canMove =>
        holderType == HolderType.Play && curHolder != null && SpiderRules.MayLeave(new SeenCards(curHolder.cardList), curHolder.cardList.IndexOf(this));

    /// <summary>Movable, in a column that is not a move target, and no card of that column is moving.</summary>
    public bool CanTouch => canMove && curHolder is PlayHolder { isTargetHolder: false } column && !column.hasMoveingCard;

    /// <summary>This card and every card after it in its pile; any running moves of them are finished at once.</summary>
    public List<CardBehav> GetMoveCards()
    {
        if (curHolder == null) return [this];
        var cards = curHolder.cardList;
        var at = Math.Max(0, cards.IndexOf(this));
        var moving = cards.GetRange(at, cards.Count - at);
        foreach (var card in moving) card.CompleteMotion();
        return moving;
    }

    public void SelectCards(List<CardBehav> cards) => selected = cards;

    public void CancleSelectCards() => selected = null;

    /// <summary>True when the move starts at its column's first face-up card and cards stay under it: it uncovers a face-down card.</summary>
    public static bool IsMoveWithScore(List<CardBehav> cards)
    {
        var first = cards[0];
        return first.curHolder is PlayHolder column && column.cardList.Count > cards.Count
            && column.GetFirstOpenCard() == first;
    }

    /// <summary>The player's move of <paramref name="cards"/> onto <paramref name="target"/>: recorded for undo, then flown there.</summary>
    public static void MoveCard(List<CardBehav>? cards, CardHolder? target, Action? arrive)
    {
        if (cards == null || cards.Count == 0)
        {
            GameLogger.Log("Error in MoveCard,  moveList is null or Count is 0", LogLevel.Error);
            return;
        }
        if (target == null)
        {
            GameLogger.Log("Error in MoveCard, targetHolder is null", LogLevel.Error);
            return;
        }
        var record = UndoMgr.Instance.addCommand(cards, 0, IsMoveWithScore(cards) ? 10 : 0, null);
        target.AddCardList(cards, arrive, SpiderConst.MoveCardSpeed, EaseType.OutSine, record);
        SolitaireHost.Current.PlayAudio("au_coreplay_move");
    }

    /// <summary>Moves the card to <paramref name="position"/>; a run landing in a result pile takes its run style's flight instead.</summary>
    public void MoveToPos(Vector2 position, float duration, Action? arrive, EaseType ease, MoveUndoRecord? record)
    {
        KillMotion();
        moveing = true;
        if (duration <= 0)
        {
            Position = position;
            moveing = false;
            arrive?.Invoke();
            return;
        }
        if (holderType == HolderType.Result)
        {
            MoveToResult(position, arrive);
            return;
        }
        Glide(position, duration, ease, () => DoAfterMoving(arrive, record));
    }

    public void DoAfterMoving(Action? arrive, MoveUndoRecord? record)
    {
        moveing = false;
        arrive?.Invoke();
    }

    /// <summary>Puts the card into <paramref name="pile"/>, drawn above its siblings.</summary>
    public void Add2Holder(CardHolder pile)
    {
        Node.SetAsLastSibling();
        ChangeHolder(pile);
    }

    /// <summary>Moves the card's membership: the new pile reacts first, then the old pile lets it go.</summary>
    public void ChangeHolder(CardHolder pile)
    {
        lastHolder = curHolder;
        curHolder = pile;
        holderType = pile.holderType;
        pile.DoBeforeMoveIn(this);
        lastHolder?.DoBeforeMoveOut(this);
    }

    public bool IsSameColor(CardBehav? other) => other != null && other.type != CardSuit.None && other.type == type;

    public void SetShadowActive(bool show) => shadowActive = show;

    public void SetCanvasGroup(float value) => alpha = value;

    public void DoCardFade(float value, float seconds) => DelayCallMgr.Instance.DelayCall(Node, seconds, () => alpha = value);

    public void PlayShakeAnim() => shakeCount++;

    public void SetBigClickArea(bool big) => clickArea = big ? BigClickArea : NormalClickArea;

    /// <summary>Face down, invisible, every flag cleared: the card waits in the begin pile.</summary>
    public void ResetData()
    {
        KillMotion();
        alpha = 0;
        fliping = false;
        lastHolder = null;
        positive = isDown = moveing = isDrag = false;
        shadowActive = false;
    }

    public void CleanCardReward()
    {
        hasAward = false;
        cardRewardType = CardRewardType.None;
    }

    public void ShowAwardJigsaw(bool show)
    {
        if (show)
        {
            hasAward = true;
            cardRewardType = CardRewardType.Jigsaw;
        }
        showAwardJigsaw = show;
    }

    /// <summary>Shows or hides the passport badge; hiding never clears <see cref="hasAward"/>.</summary>
    public void ShowAwardA(bool show)
    {
        if (show)
        {
            hasAward = true;
            cardRewardType = CardRewardType.Passport;
        }
        showAwardA = show;
    }

    private void Glide(Vector2 target, float duration, EaseType ease, Action done)
    {
        var tween = TweenShortcuts.DoMove(Transform, new Vector3(target, 0), duration).SetEase(EaseUtil.GetEase(ease));
        tween.onComplete = () =>
        {
            // A killed or replaced move may still reach its end within the frame it was dropped in.
            if (motion != tween) return;
            motion = null;
            done();
        };
        motion = tween;
    }

    /// <summary>Ends a running move at its target with its arrival, as if it had just finished.</summary>
    private void CompleteMotion()
    {
        if (motion is { } running) TweenShortcuts.DoComplete(running);
    }

    private void KillMotion()
    {
        if (motion != null) TweenShortcuts.DoKill(motion);
        motion = null;
    }
}

namespace Spider.Game.Solitaire;

/// <summary>Holds the 12 ghost cards that the hint engine flies from a source to a target.</summary>
public sealed class HintHolder : CardHolder
{
    public const int GhostCount = 12;

    public HintHolder() => holderType = HolderType.Hint;

    /// <summary>Makes the ghost cards under this pile and registers them with the hint engine; run once.</summary>
    public void InitCards()
    {
        for (var i = 0; i < GhostCount; i++)
        {
            var card = CardBehav.Create(Node, "HintCard");
            card.Position = Position;
            AddCard(card, null, 0.1f, EaseType.OutCubic, null);
            card.SetValue(new CardValue(0));
            HintMgr.Instance.allCardList.Add(card);
        }
    }

    public override void DoBeforeMoveIn(CardBehav card)
    {
        card.Transform.LocalScale = Vector2.Zero;
        card.SetGrey(false);
    }

    public override void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record)
    {
    }

    /// <summary>The unscaled open spacing: ghost cards are drawn like an open column.</summary>
    public override Vector2 GetTargetPos() => cardList.Count >= 1 ? Position - (cardList.Count - 1) * SpiderConst.cardsDistanceV : Position;
}

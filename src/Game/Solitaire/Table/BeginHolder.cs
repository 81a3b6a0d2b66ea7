namespace Spider.Game.Solitaire;

/// <summary>The off-table spot where all 104 cards wait, face down and invisible, before a deal.</summary>
public sealed class BeginHolder : CardHolder
{
    public BeginHolder() => holderType = HolderType.Begin;

    public override void DoBeforeMoveIn(CardBehav card) => card.ResetData();

    /// <summary>Half a card width to the left of and half a card height below the pile's position.</summary>
    public override Vector2 GetTargetPos() =>
        Position + SolitaireHost.Current.RootCanvasScale * new Vector2(-SpiderConst.CardWidth / 2, -SpiderConst.CardHight / 2);
}

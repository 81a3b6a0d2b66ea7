namespace Spider.Game.Solitaire;

/// <summary>A stored count of one kind of card reward collected during the deal.</summary>
public sealed class RewardCountSnapshot
{
    public CardRewardType kind;
    public int count;
}

namespace Spider.Game.Events;

/// <summary>What one claim granted, and the bottom-bar points before it.</summary>
public sealed record PassportClaimResult(int Coins, int Wands, int BPoints, int BNumBefore)
{
    public int BNumAfter => BNumBefore + Math.Max(0, BPoints);
}

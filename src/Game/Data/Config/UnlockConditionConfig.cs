namespace Spider.Game.Data;

/// <summary>The open data of the locked-garden window: how many won deals unlock the garden.</summary>
public sealed class UnlockConditionConfig
{
    public int unlockNeededGameNum;
}

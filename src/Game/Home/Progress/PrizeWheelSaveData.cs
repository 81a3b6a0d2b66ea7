namespace Spider.Game.Home;

/// <summary>The prize wheel's record, stored under "PrizeWheel"; times are seconds of the local clock.</summary>
public sealed class PrizeWheelSaveData
{
    public int version { get; set; }

    public int lastEnterUITime { get; set; }

    public int lastPrizeTime { get; set; }

    public int prizeGotTimes { get; set; }
}

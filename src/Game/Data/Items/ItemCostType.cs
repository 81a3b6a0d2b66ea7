namespace Spider.Game.Data;

/// <summary>Where a spent item went; the value is sent to analytics as "CostWay".</summary>
public enum ItemCostType
{
    Unknown = 0,
    InLevel = 1,
    InPlayerBag = 2,
    InGarden = 3,
    InCardFace = 4,
    InWinAnimation = 5,
    InMagic = 6,
    InChallenge = 7,
    InLevelLose = 8,
}

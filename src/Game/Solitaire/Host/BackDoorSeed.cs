namespace Spider.Game.Solitaire;

/// <summary>Back-door deal fields held in memory, for hosts without the developer back door.</summary>
public sealed class BackDoorSeed : IBackDoorSeed
{
    public bool canGiveSeed { get; set; }
    public int forceSeedNew { get; set; }
    public int forceSeedOld { get; set; }
    public string LevelSeed { get; set; } = "";
    public bool isRapidPass { get; set; }
}

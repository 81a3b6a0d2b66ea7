namespace Spider.Game.Solitaire;

/// <summary>The developer back door's deal fields: a forced deal by level id or old id, the deal on show, and the rapid-pass switch.</summary>
public interface IBackDoorSeed
{
    bool canGiveSeed { get; set; }
    int forceSeedNew { get; set; }
    int forceSeedOld { get; set; }
    string LevelSeed { get; set; }
    bool isRapidPass { get; set; }
}

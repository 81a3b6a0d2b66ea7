namespace Spider.Game.Data;

public sealed class RateUsSaveData
{
    /// <summary>The total win count from which the rate-us lists are laid out; 0 until set.</summary>
    public int baseRateLevelId;
    public int okCountOfJumpToPlayStore;
    /// <summary>The rate-us rule in force.</summary>
    public string configFromServer = "";
}

namespace Spider.Game.Events;

/// <summary>A row of the puzzle table, with the table's column names.</summary>
public sealed class JigsawPuzzleConfig
{
    public const string Address = JigsawAddresses.TableAddress;

    public int ID;
    public string Name = "";
    public string Type = "";
    public int Index;
    public string Url = "";
    public int SpecialReward;
    public string KeyAreaInfo = "";
    public string costs = "";
    public string reward1 = "";
    public string reward2 = "";
}

namespace Spider.Game.Collection;

/// <summary>One fish of the fish pond's fish table.</summary>
public sealed class FishConfig
{
    public const string Address = "DictData_FishPondConfigs_FishConfig";

    public int ID;
    public int Type;
    public string Icon = "";
    public string AnimaUrl = "";
    public int CostStart;
    public int Increment;
    public int SaleNum;
    public int UnlockLv;
}

namespace Spider.Game.Data;

/// <summary>One row of the card back table.</summary>
public sealed class CardBackgroundConfig
{
    public const string Address = "DictData_PlayerBagConfigs_CardBackgroundConfig";

    public int ID;
    public int ObtainWay;
    public string Url = "";
    public float Cost;
    public string IapId = "";
    public int Index;
}

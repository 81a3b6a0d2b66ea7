namespace Spider.Game.Data;

/// <summary>One row of the card face table. <see cref="Cost"/> lists the coin price of each card bought in turn; <see cref="Color"/> is "black|red".</summary>
public sealed class CardSurfaceConfig
{
    public const string Address = "DictData_PlayerBagConfigs_CardSurfaceConfig";

    public int ID;
    public string Url = "";
    public string Cost = "";
    public string IapId = "";
    public bool IsVip;
    public string Color = "";
    public int Index;
}

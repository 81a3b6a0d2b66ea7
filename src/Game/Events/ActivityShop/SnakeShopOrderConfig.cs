namespace Spider.Game.Events;

/// <summary>A row of the activity shop's order table: what a customer asks for and pays.</summary>
public sealed class SnakeShopOrderConfig
{
    public const string Address = "DictData_ActivityConfigs_SnakeShopOrderConfig";

    public int weight;
    public int rewardList;

    /// <summary>The items the order asks for, separated by ",".</summary>
    public string propList = "";

    /// <summary>The address of the customer's picture.</summary>
    public string ProfileIconIndex = "";
}

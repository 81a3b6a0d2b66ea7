namespace Spider.Game.Events;

/// <summary>A row of the activity shop's drop table: its weight in a weighted draw and the items it drops.</summary>
public sealed class SnakeShopDropConfig
{
    public const string Address = "DictData_ActivityConfigs_SnakeShopDropConfig";

    public int weight;
    public string dropItemList = "";
}

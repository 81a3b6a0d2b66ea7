/*
 * Holds one item table row, found by id through AllConfigs.GetItemConfigById.
 */
namespace Spider.Game.Data;

public sealed class ItemConfig
{
    public int ID;
    public int ItemClass;
    public string ItemName = "";
    public string IconName = "";
    public string SmallIconName = "";
}

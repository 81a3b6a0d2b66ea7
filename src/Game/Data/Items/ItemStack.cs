namespace Spider.Game.Data;

/// <summary>A small item record: an id with its config row, a count and a number of times.</summary>
public sealed class ItemStack
{
    public ItemStack(int id, int times = 1)
    {
        ID = id;
        Times = times;
        config = AllConfigs.GetItemConfigById(id);
    }

    public int ID;
    public int Count;
    public int Times;
    public ItemConfig? config;

    public bool IsNull => ID <= 0;
}

namespace Spider.Game.Garden;

/// <summary>The kinds of garden node, as the node table numbers them.</summary>
public enum GardenNodeType
{
    DefaultExist = 0,
    Clear = 1,
    Build = 2,
    Plant = 3,
    Decorate = 4,
    Replace = 5,
}

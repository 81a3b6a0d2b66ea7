namespace Spider.Game.Garden;

/// <summary>The open data of the gain-sunshine popup: what its play button does.</summary>
public sealed class GardenGoPlayUIData
{
    public Action? OnClickPlay;
}

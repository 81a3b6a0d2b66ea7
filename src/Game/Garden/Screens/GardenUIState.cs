namespace Spider.Game.Garden;

/// <summary>The garden window's view states.</summary>
public enum GardenUIState
{
    Normal = 0,
    Preview = 1,
    Switch = 2,
}

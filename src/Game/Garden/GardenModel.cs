namespace Spider.Game.Garden;

/// <summary>
/// The garden's controller, as the data services use it. So far no garden exists, so no garden
/// time is ever counted; the record and the garden itself come with the garden subsystem.
/// </summary>
public sealed class GardenModel
{
    /// <summary>Whole seconds spent in the garden since the last call; 0 while no time is counted.</summary>
    public long GetGardenTimeAndReset() => 0;

    /// <summary>The total win count at which the garden unlocks.</summary>
    public int GetEnableLevel() => GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Garden_EnableLevel);
}

namespace Spider.Game.Collection;

/// <summary>One step of the pond order: the pond played at that place.</summary>
public sealed class PondListConfig
{
    public const string Address = "DictData_FishPondConfigs_PondListConfig";

    public int PondId;
}

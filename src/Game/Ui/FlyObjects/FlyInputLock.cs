namespace Spider.Game.Ui;

/// <summary>
/// Where the fly-to family takes and frees its counted input locks. The loading sequence points
/// both at the input-lock manager; until then locks are not counted anywhere.
/// </summary>
public static class FlyInputLock
{
    public static Action Add { get; set; } = static () => { };

    public static Action Remove { get; set; } = static () => { };
}

namespace Spider.Game.Services;

/// <summary>Lets one click of an ad through and ignores the next ones for <see cref="GapSeconds"/> seconds.</summary>
public sealed class AdClickGate
{
    public const float GapSeconds = 3;

    private double last_clicktime;

    public bool Accept()
    {
        var now = EngineTime.UnscaledTime;
        if (last_clicktime > 0 && now - last_clicktime < GapSeconds) return false;
        last_clicktime = now;
        return true;
    }
}

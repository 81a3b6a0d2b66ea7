namespace Spider.Game.Ui;

/// <summary>Times shared by the fly-to family, in seconds.</summary>
public static class FlyConst
{
    /// <summary>How long a default bar of the fly-to layer stays visible after a flight showed it.</summary>
    public const float DefaultBarStayDuration = 2.0f;

    public const float DefaultBarStayDurationShort = 1.0f;

    public const float CommonFlyTime = 1.1f;
}

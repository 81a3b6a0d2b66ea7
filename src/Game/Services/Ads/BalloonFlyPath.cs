namespace Spider.Game.Services;

/// <summary>
/// The balloon's ten flight patterns: a linear drift across the table over <see cref="FlyTime"/>
/// seconds, with a vertical course of sine-eased steps. <see cref="PositionAt"/> gives the balloon's
/// place at a time into the flight.
/// </summary>
public static class BalloonFlyPath
{
    public const int EaseNum = 10;
    public const float FlyTime = 30.0f;

    private enum Ease { In, Out, Hold }

    private readonly record struct Step(float To, float Seconds, Ease Ease);

    private static readonly (bool FromRight, float Start, Step[] Steps)[] Patterns =
    [
        (false, -400, [new(0, 30, Ease.In)]),
        (false, 0, [new(-400, 30, Ease.Out)]),
        (false, -400, UpKeepUp()),
        (false, 0, DownKeepDown()),
        (false, -200, Sin()),
        (false, -300, [new(0, 15, Ease.Out), new(-300, 15, Ease.In)]),
        (false, 0, [new(-300, 15, Ease.Out), new(0, 15, Ease.In)]),
        (true, -200, Sin()),
        (true, -400, UpKeepUp()),
        (true, 0, DownKeepDown()),
    ];

    /// <summary>Where pattern <paramref name="type"/> has the balloon <paramref name="seconds"/> into its flight, between the x ends given; null for an unknown pattern.</summary>
    public static Vector2? PositionAt(int type, float seconds, float startX, float endX)
    {
        if (type is < 0 or >= EaseNum) return null;
        var (fromRight, start, steps) = Patterns[type];
        var t = Math.Clamp(seconds / FlyTime, 0, 1);
        var x = fromRight ? -startX + (startX - endX) * t : startX + (endX - startX) * t;
        return new Vector2(x, HeightAt(start, steps, seconds));
    }

    private static float HeightAt(float start, Step[] steps, float seconds)
    {
        var from = start;
        foreach (var step in steps)
        {
            if (seconds < step.Seconds)
            {
                var f = seconds / step.Seconds;
                var eased = step.Ease switch
                {
                    Ease.In => 1 - MathF.Cos(f * MathF.PI / 2),
                    Ease.Out => MathF.Sin(f * MathF.PI / 2),
                    _ => 0,
                };
                return from + (step.To - from) * eased;
            }
            seconds -= step.Seconds;
            from = step.To;
        }
        return from;
    }

    private static Step[] UpKeepUp() => [new(-200, 10.5f, Ease.Out), new(-200, 9, Ease.Hold), new(0, 10.5f, Ease.In)];

    private static Step[] DownKeepDown() => [new(-200, 10.5f, Ease.Out), new(-200, 9, Ease.Hold), new(-400, 10.5f, Ease.In)];

    private static Step[] Sin() => [new(0, 7.5f, Ease.Out), new(-200, 7.5f, Ease.In), new(-400, 7.5f, Ease.Out), new(-200, 7.5f, Ease.In)];
}

namespace Spider.Game.Foundation;

/// <summary>
/// The ease functions of the game's own tweens: (time, interval) to progress, 0 at the start and 1
/// at the end, with overshoot for the back and elastic kinds. All arithmetic is in 32-bit floats,
/// with x = time / interval and u = 2 time / interval for the in-out kinds. Results are not clamped.
/// </summary>
public static partial class EaseUtil
{
    private const float Pi = 3.1415927f;
    private const float HalfPi = 1.5707964f;
    private const float TwoPi = 6.2831855f;

    public static float Linear(float time, float interval) => time / interval;

    public static float EaseInQuad(float time, float interval) => Pow(time / interval, 2);

    public static float EaseOutQuad(float time, float interval)
    {
        var x = time / interval;
        return -x * (x - 2);
    }

    public static float EaseInOutQuad(float time, float interval)
    {
        var u = 2 * time / interval;
        return u < 1 ? u * u / 2 : -((u - 1) * (u - 3) - 1) / 2;
    }

    public static float EaseInCubic(float time, float interval) => Pow(time / interval, 3);

    public static float EaseOutCubic(float time, float interval) => Pow(time / interval - 1, 3) + 1;

    public static float EaseInOutCubic(float time, float interval)
    {
        var u = 2 * time / interval;
        return u < 1 ? Pow(u, 3) / 2 : (Pow(u - 2, 3) + 2) / 2;
    }

    public static float EaseInQuart(float time, float interval) => Pow(time / interval, 4);

    public static float EaseOutQuart(float time, float interval) => 1 - Pow(time / interval - 1, 4);

    public static float EaseInOutQuart(float time, float interval)
    {
        var u = 2 * time / interval;
        return u < 1 ? Pow(u, 4) / 2 : -(Pow(u - 2, 4) - 2) / 2;
    }

    public static float EaseInQuint(float time, float interval) => Pow(time / interval, 5);

    public static float EaseOutQuint(float time, float interval) => Pow(time / interval - 1, 5) + 1;

    public static float EaseInOutQuint(float time, float interval)
    {
        var u = 2 * time / interval;
        return u < 1 ? Pow(u, 5) / 2 : (Pow(u - 2, 5) + 2) / 2;
    }

    /// <summary>Decelerates with the two exponents: (1 - |x - 1|^p1)^p2.</summary>
    public static float Deceleration(float time, float interval, float p1, float p2) =>
        MathF.Pow(1 - MathF.Pow(MathF.Abs(time / interval - 1), p1), p2);

    public static float QuadSpeedDown(float time, float interval)
    {
        var x = time / interval;
        return 2 * x - x * x;
    }

    public static float QuadSpeedUp(float time, float interval) => Pow(time / interval, 2);

    // Repeated multiplication keeps the polynomial kinds exact at their end points.
    private static float Pow(float value, int power)
    {
        var result = value;
        for (var i = 1; i < power; i++) result *= value;
        return result;
    }
}

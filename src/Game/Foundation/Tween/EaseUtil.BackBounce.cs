/*
 * Maps elapsed time to progress from 0 to 1 for the back and bounce kinds. The two-argument back
 * forms hand the default overshoot to the three-argument ones, and the other bounces mirror or
 * halve EaseOutBounce. The interval must not be 0, since it is the divisor throughout.
 */
namespace Spider.Game.Foundation;

// Back kinds (overshoot s) and bounce kinds (four parabolic arcs).
public static partial class EaseUtil
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershootFactor = 1.525f;
    /// <summary>
    /// 2.75 squared, so the first arc climbs to 1 at x = 1 / 2.75.
    /// </summary>
    private const float BounceFactor = 7.5625f;

    public static float EaseInBack(float time, float interval) => EaseInBack(time, interval, Overshoot);

    /// <summary>
    /// Negative while x &lt; s / (s + 1), about 0.63 for the default s; the lowest point is then
    /// about -0.1.
    /// </summary>
    public static float EaseInBack(float time, float interval, float s)
    {
        var x = time / interval;
        return x * x * ((s + 1) * x - s);
    }

    public static float EaseOutBack(float time, float interval) => EaseOutBack(time, interval, Overshoot);

    public static float EaseOutBack(float time, float interval, float s)
    {
        var y = time / interval - 1;
        return y * y * ((s + 1) * y + s) + 1;
    }

    public static float EaseInOutBack(float time, float interval) => EaseInOutBack(time, interval, Overshoot);

    public static float EaseInOutBack(float time, float interval, float s)
    {
        var sp = s * InOutOvershootFactor;
        var u = 2 * time / interval;
        if (u < 1) return u * u * ((sp + 1) * u - sp) / 2;
        var v = u - 2;
        return (v * v * ((sp + 1) * v + sp) + 2) / 2;
    }

    public static float EaseOutBounce(float time, float interval)
    {
        var x = time / interval;
        // Neighbouring arcs meet at 1: at x = 2 / 2.75 the second gives 7.5625 * (0.5 / 2.75)^2 +
        // 0.75 = 1.
        if (x < 1 / 2.75f) return BounceFactor * x * x;
        if (x < 2 / 2.75f) return Arc(x, 1.5f / 2.75f, 0.75f);
        if (x < 2.5 / 2.75) return Arc(x, 2.25f / 2.75f, 0.9375f);
        return Arc(x, 2.625f / 2.75f, 0.984375f);
    }

    public static float EaseInBounce(float time, float interval) => 1 - EaseOutBounce(interval - time, interval);

    public static float EaseInOutBounce(float time, float interval) =>
        time < interval / 2
            ? (1 - EaseOutBounce(interval - 2 * time, interval)) / 2
            : EaseOutBounce(2 * time - interval, interval) / 2 + 0.5f;

    private static float Arc(float x, float middle, float floor)
    {
        var y = x - middle;
        return BounceFactor * y * y + floor;
    }
}

/*
 * Produces progress that oscillates through a sine wave under an exponential envelope. The public
 * forms choose amplitude, period and phase shift, then pass them to the private in, out or in-out
 * formula, which samples Wave. Shift and the amplitude raised to at least 1 must agree, or the
 * curves miss their end values. Interval and period must not be 0.
 */
namespace Spider.Game.Foundation;

// Elastic kinds: amplitude a (at least 1), period p in the unit of the interval, phase shift s.
public static partial class EaseUtil
{
    public static float EaseInElastic(float time, float interval)
    {
        var p = 0.3f * interval;
        return InElastic(time, interval, 1, p, p / 4);
    }

    public static float EaseInElastic(float time, float interval, float a, float p) =>
        InElastic(time, interval, Math.Max(a, 1), p, Shift(a, p));

    public static float EaseOutElastic(float time, float interval)
    {
        var p = 0.3f * interval;
        return OutElastic(time, interval, 1, p, p / 4);
    }

    public static float EaseOutElastic(float time, float interval, float a, float p) =>
        OutElastic(time, interval, Math.Max(a, 1), p, Shift(a, p));

    public static float EaseInOutElastic(float time, float interval)
    {
        var p = 0.45f * interval;
        return InOutElastic(time, interval, 1, p, p / 4);
    }

    public static float EaseInOutElastic(float time, float interval, float a, float p) =>
        InOutElastic(time, interval, Math.Max(a, 1), p, Shift(a, p));

    /// <summary>
    /// Makes a * sin(-s * TwoPi / p) equal -1, which puts the undamped end of the wave on 0 or 1.
    /// For a = 1 the arcsine is a quarter turn, giving p / 4; a smaller a would make it NaN.
    /// </summary>
    private static float Shift(float a, float p) => a < 1 ? p / 4 : p / TwoPi * MathF.Asin(1 / a);

    private static float Wave(float y, float interval, float p, float s) => MathF.Sin((y * interval - s) * TwoPi / p);

    private static float InElastic(float time, float interval, float a, float p, float s)
    {
        // The envelope is still 2^-10 here, so the formula would leave a small offset instead of
        // 0.
        if (time == 0) return 0;
        var x = time / interval;
        if (x == 1) return 1;
        var y = x - 1;
        return -(a * MathF.Pow(2, 10 * y) * Wave(y, interval, p, s));
    }

    private static float OutElastic(float time, float interval, float a, float p, float s)
    {
        if (time == 0) return 0;
        var x = time / interval;
        if (x == 1) return 1;
        return a * MathF.Pow(2, -10 * x) * Wave(x, interval, p, s) + 1;
    }

    private static float InOutElastic(float time, float interval, float a, float p, float s)
    {
        if (time == 0) return 0;
        var u = 2 * time / interval;
        if (u == 2) return 1;
        // Runs from -1 to 1 with the envelope's peak at 0, where both branches give 0.5.
        var y = u - 1;
        return u < 1
            ? -0.5f * a * MathF.Pow(2, 10 * y) * Wave(y, interval, p, s)
            : 0.5f * a * MathF.Pow(2, -10 * y) * Wave(y, interval, p, s) + 1;
    }
}

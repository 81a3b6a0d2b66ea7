/*
 * Computes progress from sine, power-of-two and circle formulas, with no state beyond the two
 * arguments. The in-out kinds join an in curve and an out curve at 0.5 halfway. Time must stay
 * within 0 to a non-zero interval for the circle kinds, whose square roots otherwise can become
 * NaN.
 */
namespace Spider.Game.Foundation;

// Sine, exponential and circular kinds.
public static partial class EaseUtil
{
    public static float EaseInSine(float time, float interval) => 1 - MathF.Cos(time / interval * HalfPi);

    public static float EaseOutSine(float time, float interval) => MathF.Sin(time / interval * HalfPi);

    public static float EaseInOutSine(float time, float interval) => -(MathF.Cos(Pi * time / interval) - 1) / 2;

    /// <summary>
    /// The power alone gives 2^-10, about 0.001, at time 0, so the start is set to 0 explicitly.
    /// </summary>
    public static float EaseInExpo(float time, float interval) =>
        time == 0 ? 0 : MathF.Pow(2, 10 * (time / interval - 1));

    public static float EaseOutExpo(float time, float interval) =>
        time == interval ? 1 : 1 - MathF.Pow(2, -10 * time / interval);

    public static float EaseInOutExpo(float time, float interval)
    {
        // Neither end is exact by formula; the halves still meet, as u = 1 gives 0.5 in both.
        if (time == 0) return 0;
        if (time == interval) return 1;
        var u = 2 * time / interval;
        return u < 1 ? MathF.Pow(2, 10 * (u - 1)) / 2 : (2 - MathF.Pow(2, -10 * (u - 1))) / 2;
    }

    public static float EaseInCircle(float time, float interval)
    {
        var x = time / interval;
        return -(MathF.Sqrt(1 - x * x) - 1);
    }

    public static float EaseOutCircle(float time, float interval)
    {
        var y = time / interval - 1;
        return MathF.Sqrt(1 - y * y);
    }

    public static float EaseInOutCircle(float time, float interval)
    {
        var u = 2 * time / interval;
        if (u < 1) return -(MathF.Sqrt(1 - u * u) - 1) / 2;
        var v = u - 2;
        return (MathF.Sqrt(1 - v * v) + 1) / 2;
    }
}

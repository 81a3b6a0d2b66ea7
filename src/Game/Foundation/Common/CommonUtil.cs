namespace Spider.Game.Foundation;

/// <summary>
/// Shared numbers, random choices, shuffles, colours, fly-path points and a short countdown text.
/// Random integer ranges exclude their upper end; float ranges include both ends.
/// </summary>
public static partial class CommonUtil
{
    /// <summary>The tolerance of <see cref="FloatEquals"/>.</summary>
    public const float MIN_VALUE = 1e-5f;

    public static bool FloatEquals(float a, float b) => MathF.Abs(a - b) < MIN_VALUE;

    /// <summary>Uniform in min … max − 1; min when max is not above min.</summary>
    public static int GetRandom(int min, int max) => max <= min ? min : RandomUtil.GetIntRange(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public static float GetRandom(float min, float max) => RandomUtil.Range(min, max);

    /// <summary>The base times a uniform factor in [1 − rate, 1 + rate].</summary>
    public static float GetFloatingValue(float value, float rate) => value * GetRandom(1 - rate, 1 + rate);

    public static int GetIntToFloor(float value) => (int)MathF.Floor(value);

    public static int GetIntToCeiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>The point turned by <paramref name="angle"/> degrees about the axis through the origin.</summary>
    public static Vector3 V3RotateAround(Vector3 point, Vector3 axis, float angle) =>
        Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathF.PI / 180));

    /// <summary>Removes and returns the last item; the type's default for no list or an empty one.</summary>
    public static T? ListPop<T>(List<T>? list)
    {
        if (list is null || list.Count == 0) return default;
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    public static bool ListPush<T>(List<T>? list, T item)
    {
        if (list is null) return false;
        list.Add(item);
        return true;
    }

    /// <summary>"3 Day" from one day up, else "5 Hour" from one hour up, else the minutes part in two digits: "05 Min".</summary>
    public static string GetCountDownTime(TimeSpan span)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (span.TotalDays >= 1) return string.Format(culture, "{0} Day", (int)span.TotalDays);
        if (span.TotalHours >= 1) return string.Format(culture, "{0} Hour", (int)span.TotalHours);
        return string.Format(culture, "{0} Min", span.Minutes.ToString("00", culture));
    }
}

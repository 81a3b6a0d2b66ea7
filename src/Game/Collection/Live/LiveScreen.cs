using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>How the live backgrounds fit their design numbers to the logical screen.</summary>
public static class LiveScreen
{
    /// <summary>The width scale on short screens, the height scale on the others: the axis that decides the fit.</summary>
    public static float Scale => ScreenAdaptInfo.IsShortScreen() ? ScreenAdaptInfo.ScreenWidthScale : ScreenAdaptInfo.ScreenHeightScale;

    /// <summary>
    /// How many creatures to make now: none or one, drawn uniformly from 0 to the room left
    /// under <paramref name="maxCount"/>, and at least <paramref name="minCount"/>.
    /// </summary>
    public static int SpawnCount(int minCount, int onScreen, int maxCount) =>
        Math.Min(Math.Max(minCount, RandomUtil.GetInt(Math.Max(maxCount + 1 - onScreen, 1))), 1);

    /// <summary>
    /// The fish managers' spawn: when the draw allows one, <paramref name="create"/> makes it and the
    /// spawn interval is taken off the timer; a fish that cannot be made (no kind free) leaves the timer as it was.
    /// </summary>
    public static void Spawn<T>(int minCount, List<T> swimming, int maxCount, ref float createTimer, float interval, Func<T?> create) where T : class
    {
        if (SpawnCount(minCount, swimming.Count, maxCount) != 1 || create() is not { } made) return;
        createTimer -= interval;
        swimming.Add(made);
    }

    /// <summary>Unsigned angle in degrees between two directions; 0 when either has no length, so a creature on its target does not turn.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths <= 1e-12f) return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>The direction of a vector, or zero for a vector of no length (never NaN).</summary>
    public static Vector2 Direction(Vector2 vector)
    {
        var length = vector.Length();
        return length <= 1e-6f ? Vector2.Zero : vector / length;
    }

    /// <summary>Uniform 0..1 in steps of 0.0001.</summary>
    public static float RandomProgress() => RandomUtil.GetInt(10001) / 10000f;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    /// <summary>The rotation (degrees, counter-clockwise) that points the up axis along <paramref name="direction"/>; 0 for no direction.</summary>
    public static float HeadingTo(Vector2 direction) =>
        direction == Vector2.Zero ? 0 : MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>The creature's up axis turned by its rotation: the way jellyfish, koi and butterflies travel.</summary>
    public static Vector2 Up(float rotation) => GeometryUtil.RotateVector(Vector2.UnitY, rotation);
}

namespace Spider.Game.Ui;

/// <summary>
/// Parameters from which a screen computes a flight path of its own: one control point offset from
/// the start towards the end, and a duration from the distance.
/// </summary>
public sealed class FlyObjCurve
{
    public const float MinDuration = 0.35f;
    public const float MaxDuration = 0.7f;

    public float upOffsetX = 0.5f;
    public float upOffsetY = 0.5f;
    public float downOffsetX = 0.5f;
    public float downOffsetY = 0.5f;
    public float speed = 1f;

    /// <summary>The control point: start + (end - start) scaled per axis by the down offsets when the start lies below the end, else by the up offsets.</summary>
    public Vector2 ControlPoint(Vector2 start, Vector2 end)
    {
        var scale = start.Y < end.Y ? new Vector2(downOffsetX, downOffsetY) : new Vector2(upOffsetX, upOffsetY);
        return start + (end - start) * scale;
    }

    /// <summary>Distance / speed / 1000 seconds, clamped to 0.35 .. 0.7 s.</summary>
    public float Duration(Vector2 start, Vector2 end) =>
        Math.Clamp(Vector2.Distance(start, end) / speed / 1000f, MinDuration, MaxDuration);
}

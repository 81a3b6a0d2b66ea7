using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>The line X·x + Y·y + C = 0. Lines through two points have Y = 1, or X = 1 and Y = 0 when vertical.</summary>
public struct Line2D
{
    /// <summary>Points closer than 1e-5 count as one point.</summary>
    internal const float SamePointSquared = 1e-10f;

    public Line2D(float x, float y, float c)
    {
        if (x == 0 && y == 0) EngineLog.Error("错误的直线表达式");
        (coefficient_X, coefficient_Y, coefficient_C) = (x, y, c);
    }

    public Line2D(Vector2 a, Vector2 b)
    {
        if (Vector2.DistanceSquared(a, b) < SamePointSquared) EngineLog.Error("相同的两点无法连成直线");
        if (a.X != b.X)
        {
            var m = (a.Y - b.Y) / (a.X - b.X);
            (coefficient_X, coefficient_Y, coefficient_C) = (-m, 1, m * a.X - a.Y);
        }
        else
        {
            (coefficient_X, coefficient_Y, coefficient_C) = (1, 0, -a.X);
        }
    }

    public float coefficient_X { get; set; }

    public float coefficient_Y { get; set; }

    public float coefficient_C { get; set; }

    /// <summary>The point of the line at that x; (0, 0) with an error line for a vertical line.</summary>
    public readonly Vector2 GetPointByX(float x)
    {
        if (coefficient_Y != 0) return new Vector2(x, (-coefficient_C - coefficient_X * x) / coefficient_Y);
        EngineLog.Error("直线在 X = " + x.ToString(CultureInfo.InvariantCulture) + " 处没有值");
        return Vector2.Zero;
    }

    /// <summary>The point of the line at that y; (0, 0) with an error line for a horizontal line.</summary>
    public readonly Vector2 GetPointByY(float y)
    {
        if (coefficient_X != 0) return new Vector2((-coefficient_C - coefficient_Y * y) / coefficient_X, y);
        EngineLog.Error("直线在 Y = " + y.ToString(CultureInfo.InvariantCulture) + " 处没有值");
        return Vector2.Zero;
    }

    /// <summary>0 on the line; the sign tells the side.</summary>
    public readonly float GetValue(float x, float y) => coefficient_X * x + coefficient_Y * y + coefficient_C;

    public readonly float GetValue(Vector2 point) => GetValue(point.X, point.Y);

    public readonly Vector2 Normal => new(coefficient_X, coefficient_Y);

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}X + {1}Y + {2} = 0", coefficient_X, coefficient_Y, coefficient_C);
}

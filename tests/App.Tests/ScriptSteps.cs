using System.Globalization;
using System.Numerics;

namespace Spider.App.Tests;

/// <summary>Lines of a pointer script.</summary>
public static class ScriptSteps
{
    /// <summary>A tap at window pixel (<paramref name="x"/>, <paramref name="y"/>): down at <paramref name="at"/> seconds, up 0.05 s later.</summary>
    public static string[] Click(double at, int x, int y) =>
        [string.Create(CultureInfo.InvariantCulture, $"t={at} down {x} {y}"), string.Create(CultureInfo.InvariantCulture, $"t={at + 0.05} up {x} {y}")];

    /// <summary>A pointer step (down, move, up) at window pixel <paramref name="at"/>, <paramref name="t"/> seconds in.</summary>
    public static string Step(double t, string action, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"t={t} {action} {at.X:0.#} {at.Y:0.#}");
}

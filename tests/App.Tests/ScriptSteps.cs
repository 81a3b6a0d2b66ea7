using System.Globalization;

namespace Spider.App.Tests;

/// <summary>Lines of a pointer script.</summary>
public static class ScriptSteps
{
    /// <summary>A tap at window pixel (<paramref name="x"/>, <paramref name="y"/>): down at <paramref name="at"/> seconds, up 0.05 s later.</summary>
    public static string[] Click(double at, int x, int y) =>
        [string.Create(CultureInfo.InvariantCulture, $"t={at} down {x} {y}"), string.Create(CultureInfo.InvariantCulture, $"t={at + 0.05} up {x} {y}")];
}

using System.Globalization;

namespace Spider.App.Cli;

/// <summary>What a window scale may be, for --scale and for the scale setting alike.</summary>
public static class ScaleRule
{
    public const float Min = 0.1f, Max = 8f;

    /// <summary>The rule in words, to follow "must be".</summary>
    public const string Expected = "between 0.1 and 8 (a number with a dot for decimals, like 1.5)";

    /// <summary>The scale <paramref name="text"/> gives, or null when it breaks the rule. A comma is never a thousands separator here.</summary>
    public static float? Read(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale is >= Min and <= Max ? scale : null;
}

namespace Spider.App.Tests;

/// <summary>What one run of the executable did.</summary>
public sealed record AppRun(int ExitCode, string Output, string Error)
{
    public string AllText => Output + Error;

    /// <summary>The lines printed on either stream, blank ones left out.</summary>
    public IReadOnlyList<string> Lines => AllText.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>True when a .NET stack trace reached the user.</summary>
    public bool ShowsStackTrace => AllText.Contains("   at ", StringComparison.Ordinal) || AllText.Contains("Unhandled exception", StringComparison.Ordinal);
}

namespace Spider.App.Tests;

/// <summary>What one run of the executable did.</summary>
public sealed record AppRun(int ExitCode, string Output, string Error)
{
    public string AllText => Output + Error;

    /// <summary>True when a .NET stack trace reached the user.</summary>
    public bool ShowsStackTrace => AllText.Contains("   at ", StringComparison.Ordinal) || AllText.Contains("Unhandled exception", StringComparison.Ordinal);
}

namespace Spider.Game.Tests.Data;

/// <summary>A theory that injects system call failures with strace: skipped, saying why, when strace is not installed.</summary>
public sealed class StraceTheoryAttribute : TheoryAttribute
{
    public StraceTheoryAttribute()
    {
        if (Strace.Path is null) Skip = "needs strace to inject disk faults (apt-get install strace)";
    }
}

/// <summary>Where strace is installed, if it is.</summary>
public static class Strace
{
    public static readonly string? Path = new[] { "/usr/bin/strace", "/bin/strace", "/usr/local/bin/strace" }.FirstOrDefault(File.Exists);
}

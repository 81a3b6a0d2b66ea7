namespace Spider.Server.Content;

/// <summary>
/// A test switch: the one bundle named here fails (503) or stalls (half its bytes, then nothing
/// until the client gives up), so a game's retries and time-outs can be tried against a real server.
/// </summary>
public sealed record ContentFault(string Bundle, ContentFaultMode Mode)
{
    /// <summary>"NAME=fail" or "NAME=stall", as the command line takes it; null when it does not read.</summary>
    public static ContentFault? Parse(string text)
    {
        var parts = text.Split('=');
        if (parts.Length != 2 || parts[0].Length == 0) return null;
        return Enum.TryParse<ContentFaultMode>(parts[1], ignoreCase: true, out var mode) && Enum.IsDefined(mode) ? new ContentFault(parts[0], mode) : null;
    }

    /// <summary>Bundle files are named after the bundle, a dash and their hash.</summary>
    public bool Hits(string fileName) => fileName.StartsWith(Bundle + "-", StringComparison.Ordinal);
}

public enum ContentFaultMode
{
    Fail,
    Stall,
}

namespace Spider.Engine.Net;

/// <summary>A finished download: the file is in place and checked, or <see cref="Error"/> says why nothing was written.</summary>
public sealed record DownloadResult(string Destination, string? Error)
{
    public bool Succeeded => Error is null;
}

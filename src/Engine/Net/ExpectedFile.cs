namespace Spider.Engine.Net;

/// <summary>What a download must turn out to be: its exact size and its SHA-256 as 64 hex digits.</summary>
public sealed record ExpectedFile
{
    public ExpectedFile(long size, string sha256Hex)
    {
        if (size < 0) throw new ArgumentOutOfRangeException(nameof(size), size, "ExpectedFile cannot have a negative size.");
        var hex = sha256Hex.Trim();
        if (hex.Length != 64 || !hex.All(Uri.IsHexDigit))
            throw new ArgumentException($"ExpectedFile needs a SHA-256 of 64 hex digits, not \"{sha256Hex}\".", nameof(sha256Hex));
        Size = size;
        Sha256 = Convert.FromHexString(hex);
    }

    public long Size { get; }

    public byte[] Sha256 { get; }
}

/*
 * Checks that a download reaches its destination only when both size and SHA-256 are as expected.
 * Each test serves bytes from a LoopbackServer into a temporary folder and compares the outcome
 * with an ExpectedFile made from Bundle. The callback form needs the dispatcher pumped before its
 * result arrives; the async form is awaited directly.
 */
using System.Security.Cryptography;
using System.Text;
using Spider.Engine.Net;

namespace Spider.Engine.Tests.Net;

public class DownloadTests
{
    private static readonly byte[] Bundle = Encoding.UTF8.GetBytes("bundle payload 0123456789");

    /// <summary>
    /// Bundle has 25 bytes, so the size cases serve 26 or 24. Leaving out the length makes the
    /// client find the wrong size from the bytes it reads, not from the header.
    /// </summary>
    public static TheoryData<string, byte[], bool, int, bool> Cases => new()
    {
        // case, bytes served, length announced, status, accepted
        { "exact", Bundle, true, 200, true },
        { "exact without a length", Bundle, false, 200, true },
        { "same size, other bytes", Tampered(), true, 200, false },
        { "announced size differs", [.. Bundle, 0x21], true, 200, false },
        { "more bytes than expected, unannounced", [.. Bundle, 0x21], false, 200, false },
        { "fewer bytes than expected", Bundle[..^1], false, 200, false },
        { "server error", Bundle, true, 500, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_download_replaces_the_file_only_when_size_and_sha256_match(string name, byte[] served, bool announce, int status, bool accepted)
    {
        using var server = new LoopbackServer();
        server.Serve("bundles/art.bin", served, announce, status);
        using var folder = new TempFolder();
        var destination = folder.File("bundles/art.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        // An older file is in place, so a failed download can be seen to leave it untouched.
        File.WriteAllText(destination, "previous");
        var dispatcher = new MainThreadDispatcher();
        using var client = NetFixture.Client(dispatcher, server.BaseAddress);
        DownloadResult? result = null;

        client.Download("bundles/art.bin", destination, Expected(), r => result = r);
        NetFixture.PumpUntil(dispatcher, () => result);

        Assert.True(accepted == result!.Succeeded, $"{name}: {result.Error}");
        Assert.Equal(accepted ? Bundle : Encoding.UTF8.GetBytes("previous"), File.ReadAllBytes(destination));
        // The destination must be the only file in its folder, so no partial download may stay
        // behind, whether it succeeded or not.
        Assert.Equal([destination], Directory.GetFiles(Path.GetDirectoryName(destination)!));
    }

    [Fact]
    public async Task A_sha256_mismatch_names_both_hashes()
    {
        using var server = new LoopbackServer();
        server.Serve("x.bin", Tampered());
        using var folder = new TempFolder();
        using var client = NetFixture.Client(new MainThreadDispatcher(), server.BaseAddress);

        var result = await client.DownloadAsync("x.bin", folder.File("x.bin"), Expected());

        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(Bundle)), result.Error);
        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(Tampered())), result.Error);
        Assert.False(File.Exists(folder.File("x.bin")));
    }

    /// <summary>
    /// The rows give a negative size, a hash that is too short and one with letters that are not
    /// hex digits. The constructor throws, so such a value never gets as far as a download.
    /// </summary>
    [Theory]
    [InlineData(-1, "00")]
    [InlineData(10, "abc")]
    [InlineData(10, "zz00000000000000000000000000000000000000000000000000000000000000")]
    public void An_expectation_that_cannot_be_checked_is_refused(long size, string sha)
    {
        Assert.ThrowsAny<ArgumentException>(() => new ExpectedFile(size, sha));
    }

    /// <summary>
    /// The hash is in upper case here while the mismatch message is expected in lower case, so
    /// letter case must not matter.
    /// </summary>
    private static ExpectedFile Expected() => new(Bundle.Length, Convert.ToHexString(SHA256.HashData(Bundle)));

    private static byte[] Tampered()
    {
        var copy = Bundle.ToArray();
        // Flips one bit, turning the "d" of "bundle" into "D". The length stays at 25, so only the
        // hash can tell the two apart.
        copy[3] ^= 0x20;
        return copy;
    }
}

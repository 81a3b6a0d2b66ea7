/*
 * Tests how the bundle cache installs a downloaded bundle, refuses a damaged or oversized one, and
 * sets files aside. Each test opens its own cache under a temporary folder and usually alters the
 * fixture's catalog entry so that its size matches the bytes under test. The Install helper writes
 * those bytes to the entry's incoming path and hands that path to the cache, which answers null
 * for success or a reason for refusal. The tests then check that answer, whether the entry counts
 * as cached, and what still lies in the incoming folder.
 */
using System.IO.Compression;
using System.Text;
using Spider.Engine.Resources.Bundles;

namespace Spider.Engine.Tests.Resources.Bundles;

public class BundleCacheTests
{
    /// <summary>Files that passed their catalog's size and hash but are no bundle a zip reader can open.</summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var data = new TheoryData<string, byte[]>();
        // The header is followed by 0 to 17 zero bytes, fewer than the 22 that the end record of a
        // zip takes, so no directory can be found.
        foreach (var length in new[] { 8, 9, 13, 14, 17, 21, 25 }) data.Add($"the header and {length - 8} zero bytes", [.. Encoding.ASCII.GetBytes("SPDBNDL1"), .. new byte[length - 8]]);
        data.Add("the header and a lone end of a central directory pointing past the file", [.. Encoding.ASCII.GetBytes("SPDBNDL1"), 0x50, 0x4B, 5, 6, 0, 0, 0, 0, 1, 0, 1, 0, 0xFF, 0, 0, 0, 0xFF, 0xFF, 0, 0, 0, 0]);
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_bundle_is_refused_with_a_reason_and_leaves_the_cache_as_it_was(string damage, byte[] bytes)
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        // The hash is still that of the good fixture; only the size follows the damaged bytes. The
        // refusal must therefore come from unpacking, as the reason checked below shows.
        var entry = CatalogBundle.Of("tables", BundleFixture.Bytes) with { Size = bytes.Length };

        var problem = Install(cache, bytes, entry, out var file);

        Assert.True(problem is not null, $"{damage} was unpacked");
        Assert.Contains("cannot be unpacked", problem);
        Assert.False(cache.IsCached(entry));
        Assert.False(File.Exists(file));
        // Enumerating a missing folder throws, so its existence is asked first; an absent folder
        // counts as empty.
        Assert.False(Directory.Exists(cache.Incoming) && Directory.EnumerateFileSystemEntries(cache.Incoming).Any(), $"{damage} left files being unpacked");
    }

    [Theory]
    [InlineData(0x01)]
    [InlineData(0x80)]
    [InlineData(0xFF)]
    public void A_bundle_spoiled_at_any_byte_is_installed_or_refused_never_thrown_out(byte flip)
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        // The header is left out because a bundle is read whatever its header holds.
        for (var at = BundleFile.DataOffset; at < BundleFixture.Bytes.Length; at++)
        {
            // A fresh copy each round keeps the damage to one byte and leaves the shared fixture
            // whole.
            var spoiled = BundleFixture.Bytes.ToArray();
            spoiled[at] ^= flip;
            // An unpacked size of 0 states none, so a round is not refused merely for differing
            // from a stated count.
            var entry = CatalogBundle.Of("tables", BundleFixture.Bytes) with { Size = spoiled.Length, UnpackedSize = 0 };

            // Either answer will do, since a flipped bit may fall where it does not matter to the
            // zip reader. Only an exception fails the test.
            var thrown = Record.Exception(() => Install(cache, spoiled, entry, out _));

            Assert.True(thrown is null, $"byte {at} ^ 0x{flip:X2}: {thrown}");
        }
    }

    [Fact]
    public void A_bundle_cut_at_any_length_is_refused_never_thrown_out()
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        for (var length = 0; length < BundleFixture.Bytes.Length; length++)
        {
            var cut = BundleFixture.Bytes[..length];
            var entry = CatalogBundle.Of("tables", BundleFixture.Bytes) with { Size = length };

            // Stays null both when Install throws and when it succeeds, so the assertion needs the
            // exception and the reason together.
            string? problem = null;
            var thrown = Record.Exception(() => problem = Install(cache, cut, entry, out _));

            Assert.True(thrown is null && problem is not null, $"cut to {length} bytes: {thrown?.ToString() ?? "installed"}");
        }
    }

    public static TheoryData<string, long> UnpackedSizesStated => new()
    {
        { "a catalog that counts fewer unpacked bytes than the bundle holds", 1000 },
        { "an older catalog that states no unpacked size", 0 },
        { "a catalog that allows more than any bundle may take", long.MaxValue },
    };

    [Theory]
    [MemberData(nameof(UnpackedSizesStated))]
    public void A_bundle_inflating_past_its_stated_size_or_the_ceiling_is_stopped_and_nothing_of_it_stays(string catalog, long stated)
    {
        using var folder = new TempFolder();
        // One byte more than the limit that applies: 1000 stated gives 1001 zeros, while 0 and
        // long.MaxValue both give the ceiling plus one. Comparing with the ceiling first also
        // keeps stated + 1 from overflowing.
        var bytes = Bomb(stated > 0 && stated < BundleFile.UnpackedCeiling ? stated + 1 : BundleFile.UnpackedCeiling + 1);
        var cache = new BundleCache(folder.File("remote"));
        var entry = CatalogBundle.Of("tables", BundleFixture.Bytes) with { Size = bytes.Length, UnpackedSize = stated };

        var problem = Install(cache, bytes, entry, out _);

        Assert.True(problem is not null, $"{catalog}: the bundle was unpacked");
        Assert.Contains("unpacks to more than", problem);
        Assert.False(cache.IsCached(entry));
        Assert.False(Directory.Exists(cache.Incoming) && Directory.EnumerateFileSystemEntries(cache.Incoming, "*", SearchOption.AllDirectories).Any());
    }

    [Fact]
    public void A_catalog_entry_made_from_a_bundle_counts_its_unpacked_bytes_and_that_bundle_installs()
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        var entry = BundleFixture.Entry();

        // The sum of the contents, three bytes of "[1]" and four of the picture, not the length of
        // the bundle.
        Assert.Equal(3 + 4, entry.UnpackedSize);
        Assert.Null(Install(cache, BundleFixture.Bytes, entry, out _));
        Assert.True(cache.IsCached(entry));
    }

    [Fact]
    public void Only_the_newest_set_aside_bundles_are_kept()
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        // Four more than are kept, so the first four must go. The padded numbers make ordinal
        // order the order of setting aside.
        var names = Enumerable.Range(0, BundleCache.SetAsideKept + 4).Select(i => $"loose{i:00}.json").ToList();
        Directory.CreateDirectory(cache.Root);
        foreach (var name in names)
        {
            File.WriteAllText(Path.Combine(cache.Root, name), name);
            cache.SetAside(Path.Combine(cache.Root, name));
        }

        // Each file holds its own first name, so the check does not depend on what it is called
        // once set aside. Sorting is needed because GetFiles promises no order.
        var kept = Directory.GetFiles(cache.SetAsideFolder).Select(path => File.ReadAllText(path)).Order(StringComparer.Ordinal);
        Assert.Equal(names.TakeLast(BundleCache.SetAsideKept), kept);
    }

    // Installs the bytes as a download checked against the entry would be.
    private static string? Install(BundleCache cache, byte[] bytes, CatalogBundle entry, out string file)
    {
        file = cache.IncomingFile(entry);
        // WriteAllBytes creates no folders, so the incoming folder must exist by the time
        // IncomingFile has answered.
        File.WriteAllBytes(file, bytes);
        return cache.Install(file, entry);
    }

    // A bundle of one entry of zeros, which deflate shrinks to about a thousandth of their count.
    private static byte[] Bomb(long zeros)
    {
        using var archive = new MemoryStream();
        // The zip's central directory is written on dispose, so this block must end before the
        // bytes are taken; leaveOpen keeps the memory stream usable after it.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var stream = zip.CreateEntry("Table_A.json", CompressionLevel.Fastest).Open();
            var chunk = new byte[1 << 20];
            // The last write is cut to what is left: 1001 zeros take one write of 1001 bytes, then
            // left falls below zero and ends the loop.
            for (var left = zeros; left > 0; left -= chunk.Length) stream.Write(chunk, 0, (int)Math.Min(chunk.Length, left));
        }
        return [.. Encoding.ASCII.GetBytes("SPDBNDL1"), .. archive.ToArray()];
    }
}

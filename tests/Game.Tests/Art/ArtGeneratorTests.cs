/*
 * Holds the art generators to three references: the table in ExpectedArt, a second run of the
 * generators, and the pictures committed under the content root. The ArtOutput fixture runs them
 * once for the class, and the tests only read its folder, so they can share it in whatever order
 * they run. Files are paired by path relative to their root. Contents must match byte for byte
 * between two runs, but only pixel by pixel within a tolerance against the committed art.
 */
using Spider.ContentGen;
using Spider.ContentGen.Art;

namespace Spider.Game.Tests.Art;

public sealed class ArtGeneratorTests(ArtOutput art) : IClassFixture<ArtOutput>
{
    // What ships in the install: the live backgrounds, first garden and puzzle board live here; what
    // can wait is published to the content server instead of growing this.
    private const long ArtBudgetBytes = 24L * 1024 * 1024;

    public static TheoryData<string, int, int> ExpectedFiles()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (folder, address, width, height) in ExpectedArt.All()) data.Add(ArtAddresses.File(folder, address), width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(ExpectedFiles))]
    public void EveryPictureTheGameAsksForExistsAtItsSize(string relativePath, int width, int height)
    {
        var path = art.PathOf(relativePath);
        Assert.True(File.Exists(path), $"missing {relativePath}");
        Assert.Equal((width, height), PngHeader.SizeOf(path));
    }

    [Fact]
    public void GeneratorsWriteNothingBeyondTheExpectedPictures()
    {
        var expected = ExpectedArt.All().Select(e => ArtAddresses.File(e.Folder, e.Address)).ToHashSet();
        // Backslashes become slashes so that paths found on Windows compare with the expected
        // ones. The check looks for extras only; a missing picture fails the existence test
        // instead.
        var made = Directory.GetFiles(art.Root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(art.Root, f).Replace('\\', '/'));
        Assert.DoesNotContain(made, f => !expected.Contains(f));
    }

    [Fact]
    public void ASecondRunGivesTheSameBytes()
    {
        var again = ArtOutput.Generate();
        try
        {
            var first = Snapshot(art.Root);
            var second = Snapshot(again);
            // The names are compared first, so the look-up by key in the second snapshot cannot
            // miss.
            Assert.Equal(first.Keys.Order(), second.Keys.Order());
            Assert.All(first, pair => Assert.True(pair.Value.SequenceEqual(second[pair.Key]), $"{pair.Key} differs between runs"));
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    [Fact]
    public void TheCommittedArtIsWhatTheGeneratorsMake()
    {
        var committedRoot = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        var made = Snapshot(art.Root);
        // A folder that does not exist is skipped here, and its pictures then show up as missing
        // names in the comparison below.
        var committed = new[] { ArtAddresses.CardsFolder, ArtAddresses.BackgroundsFolder, ArtAddresses.IconsFolder, ArtAddresses.UiFolder, ArtAddresses.ShopFolder, ArtAddresses.HomeFolder, ArtAddresses.JigsawBoardFolder }
            .Select(folder => Path.Combine(committedRoot, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(committedRoot, file));
        Assert.Equal(made.Keys.Order(), committed.Order());
        // A channel of 120 against 123 passes and 120 against 124 fails.
        Assert.All(made, pair => Assert.True(PngPixels.Close(File.ReadAllBytes(Path.Combine(committedRoot, pair.Key)), pair.Value, tolerance: 3),
            $"content/{pair.Key} is stale: run ContentGen"));
    }

    /// <summary>
    /// Groups left out of this list are not checked for look-alikes, so a new group needs its name
    /// here as well as in ExpectedArt.
    /// </summary>
    public static TheoryData<string> DistinctGroups() => ["card pictures", "value signs", "whole cards", "card backs", "backgrounds", "toolbar icons", "gold numbers", "level numbers", "home", "flags"];

    [Theory]
    [MemberData(nameof(DistinctGroups))]
    public void NoTwoPicturesOfAGroupAreAlike(string group)
    {
        var files = ExpectedArt.Group(group).Select(e => art.PathOf(ArtAddresses.File(e.Folder, e.Address))).ToList();
        // Without this an empty group would pass, as zero files have zero distinct hashes.
        Assert.NotEmpty(files);
        var distinct = files.Select(f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))).Distinct().Count();
        Assert.Equal(files.Count, distinct);
    }

    [Fact]
    public void AllArtStaysWithinItsSizeBudget()
    {
        var total = Directory.GetFiles(art.Root, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        // The lower bound of 1 makes an empty output folder fail too.
        Assert.InRange(total, 1, ArtBudgetBytes);
    }

    private static Dictionary<string, byte[]> Snapshot(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToDictionary(f => Path.GetRelativePath(root, f), File.ReadAllBytes);
}

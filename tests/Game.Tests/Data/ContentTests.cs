/*
 * Compares the content folder with what the generators make, and checks that it loads and that its
 * audio has the expected form. ContentWriter works in two modes: with checkOnly it collects
 * Differences, without it it changes the folder. The bundle test uses both modes on a temporary
 * root, while the others read the real one found from the test's base directory.
 */
using Spider.ContentGen;
using Spider.ContentGen.Data;
using Spider.ContentGen.Data.Audio;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class ContentTests
{
    private static readonly string[] Generators = ["global-config", "texts", "sounds", "items", "content-bundles"];

    private static string ContentRoot => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    [Fact]
    public void TheCommittedTablesSoundsAndBundlesAreWhatTheGeneratorsMake()
    {
        var check = new ContentWriter(ContentRoot, checkOnly: true);
        ContentBuild.Run(check, Generators);
        Assert.Empty(check.Differences);
    }

    /// <summary>
    /// Bundle files that no catalog lists (an old hash of a bundle, a dropped one) in the two bundle
    /// folders: a check reports them, a run removes them and leaves the listed bundles and other files.
    /// </summary>
    [Fact]
    public void BundlesNoCatalogListsAreReportedByACheckAndRemovedByARun()
    {
        var root = Directory.CreateTempSubdirectory("spider-bundles-").FullName;
        try
        {
            ContentBuild.Run(new ContentWriter(root, checkOnly: false), ["content-bundles"]);
            var stale = new[] { "remote-content/test_remote-0000000000000000.bundle", "bundles/dropped-1111111111111111.bundle" };
            foreach (var file in stale) File.WriteAllBytes(Path.Combine(root, file), [1, 2, 3]);
            File.WriteAllText(Path.Combine(root, "remote-content", "notes.txt"), "not a bundle");
            // Counted after the two stale files are written, hence the subtraction; the result is
            // what the final count must come back to.
            var made = Directory.GetFiles(root, "*.bundle", SearchOption.AllDirectories).Length - stale.Length;

            var check = new ContentWriter(root, checkOnly: true);
            ContentBuild.Run(check, ["content-bundles"]);
            // Differences are paths relative to the root plus a reason; both sides are sorted, so
            // the order of reporting does not matter. The check must also leave the files in
            // place, or the run below would have nothing to remove.
            Assert.Equal(stale.Order().Select(f => f + " (no longer made)"), check.Differences.Order());
            Assert.All(stale, f => Assert.True(File.Exists(Path.Combine(root, f))));

            ContentBuild.Run(new ContentWriter(root, checkOnly: false), ["content-bundles"]);
            Assert.All(stale, f => Assert.False(File.Exists(Path.Combine(root, f)), f));
            Assert.Equal(made, Directory.GetFiles(root, "*.bundle", SearchOption.AllDirectories).Length);
            Assert.True(File.Exists(Path.Combine(root, "remote-content", "notes.txt")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheShippedContentLoadsWithEveryGlobalKeyAndEverySound()
    {
        using var scope = new DataScope();
        Spider.Game.Data.AddressableResMgr.ContentRoot = ContentRoot;
        // The tables must be loaded before GlobalConfigMgr.Init, which fills featureDict for the
        // checks below.
        AllConfigs.LoadAllConfig();
        GlobalConfigMgr.Init();
        // Both sides are sorted and compared whole, so a key missing from the table fails as much
        // as one the enum does not know.
        Assert.Equal(Enum.GetValues<GlobalConfigName>().Select(k => k.ToString()).Order(), GlobalConfigMgr.featureDict.Keys.Order());
        Assert.Equal(500, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitCoin));
        Assert.Equal(SoundCatalogue.WithClip, AllConfigs.GetSoundList().Select(r => r.AudioName));
        Assert.All(SoundCatalogue.WithClip, n => Assert.True(File.Exists(Path.Combine(ContentRoot, SoundClipPaths.Of(n.ToString())))));
    }

    [Fact]
    public void EveryClipIsMonoSixteenBitPcmWhoseDataFillsTheFile()
    {
        // The offsets are those of a plain 44-byte WAV header: format 1 (PCM) at 20, channels at
        // 22, sample rate at 24, bits per sample at 34 and data size at 40. One second is 22050
        // samples of 2 bytes, so such a file has 44144 bytes and must declare 44100.
        Assert.All(Directory.GetFiles(Path.Combine(ContentRoot, "audio"), "*.wav"), path =>
        {
            var bytes = File.ReadAllBytes(path);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            Assert.Equal((short)1, BitConverter.ToInt16(bytes, 20));
            Assert.Equal((short)1, BitConverter.ToInt16(bytes, 22));
            Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
            Assert.Equal((short)16, BitConverter.ToInt16(bytes, 34));
            Assert.Equal(bytes.Length - 44, BitConverter.ToInt32(bytes, 40));
        });
    }

    [Fact]
    public void TheMusicLoopStartsAndEndsInSilenceSoItLoopsWithoutAClick()
    {
        var samples = MusicLoop.Make();
        Assert.InRange(samples.Length / (double)Synth.SampleRate, 20, 30);
        // With both ends within 0.02 of zero, the jump from the last sample to the first is at
        // most 0.04.
        Assert.All(samples.Take(20).Concat(samples.TakeLast(20)), s => Assert.InRange(s, -0.02, 0.02));
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
    }

    [Fact]
    public void TheAudioFolderStaysSmall()
    {
        var bytes = Directory.GetFiles(Path.Combine(ContentRoot, "audio")).Sum(f => new FileInfo(f).Length);
        // The lower bound of 1 makes an empty folder fail; the upper one is 6291456 bytes.
        Assert.InRange(bytes, 1, 6L * 1024 * 1024);
    }
}

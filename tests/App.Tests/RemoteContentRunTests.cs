/*
 * Publishes content with one changed table on a game server started by the test, launches the real
 * app on one data folder, and judges by the files the app leaves there.
 * ContentWithNewStartingCoins builds the content, and Launch runs the app to its exit, so
 * KeptCatalog and CoinsOfTheNewPlayer read only after it has finished. The launches depend on each
 * other: the first fills the cache that the second, offline one plays from.
 */
using System.Text.Json.Nodes;
using Spider.Engine.Resources.Bundles;
using Spider.Game.Data;
using Spider.Server.Content;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>
/// Newer content on the server reaches the game in two launches: the first fetches the catalog and
/// the tables, the second plays with them, with or without the server. Without a server the game
/// plays on what it shipped with.
/// </summary>
public sealed class RemoteContentRunTests : IDisposable
{
    /// <summary>
    /// Must differ from the shipped 500, or the test could not tell which table was used. It is
    /// text because it is written into the row's Value as a string.
    /// </summary>
    private const string NewCoins = "777";
    private readonly string folder = Directory.CreateTempSubdirectory("spider-remote-").FullName;

    private string Data => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public async Task A_published_global_table_is_fetched_at_the_next_launch_and_used_at_the_launch_after()
    {
        await using var server = await GameServer.StartAsync(Path.Combine(folder, "server"), 0);
        var (content, changed) = ContentWithNewStartingCoins();
        new ContentStore(server.Files.DataDir).Publish(content);

        Launch("--server", server.BaseAddress.ToString(), "--server-pin", server.Pin);
        Assert.Equal(2, KeptCatalog()?.ContentVersion);
        // The folder name holds the first 16 characters of the bundle's hash, so only the changed
        // bytes satisfy this, not the shipped table of the same name.
        Assert.True(Directory.Exists(Path.Combine(Data, DataServices.RemoteCacheFolderName, $"{changed.Name}@{changed.Sha256[..16]}")), "the new global table was not fetched");
        // Still the shipped amount: this launch fetched the new table but created its player from
        // the old one.
        Assert.Equal(500, CoinsOfTheNewPlayer());

        // A new player at the launch after, offline, starts with the coins of the fetched table.
        File.Delete(Path.Combine(Data, "preferences.json"));
        // Only the saved player was deleted; the kept catalog and the fetched bundles are still in
        // the data folder. With no server given, the new amount can come only from them.
        Launch();

        Assert.Equal(int.Parse(NewCoins), CoinsOfTheNewPlayer());
    }

    [XvfbFact]
    public void Without_a_server_the_game_starts_on_the_shipped_tables()
    {
        Launch();

        Assert.Null(KeptCatalog());
        // Passes whether the cache folder is missing or merely empty.
        Assert.False(Directory.Exists(Path.Combine(Data, DataServices.RemoteCacheFolderName)) &&
                     Directory.EnumerateFileSystemEntries(Path.Combine(Data, DataServices.RemoteCacheFolderName)).Any());
        Assert.Equal(500, CoinsOfTheNewPlayer());
    }

    /// <summary>
    /// The frame limit makes the app quit by itself. Checking the exit code here keeps a failed run
    /// from showing up later as a puzzling wrong coin count.
    /// </summary>
    private void Launch(params string[] server)
    {
        AgreedLaunch.DataDir(Data);
        var run = AppRunner.Run([.. server, "--data-dir", Data, "--frames", (240 + AgreedLaunch.Frames).ToString(System.Globalization.CultureInfo.InvariantCulture)], XDisplay.Name, environment: AgreedLaunch.Environment.ToDictionary());
        Assert.True(run.ExitCode == 0, run.AllText);
    }

    /// <summary>
    /// Null when no catalog file was kept, which is what the test without a server expects.
    /// </summary>
    private ContentCatalog? KeptCatalog()
    {
        var path = Path.Combine(Data, RemoteContent.KeptCatalogFileName);
        return File.Exists(path) ? ContentCatalog.Parse(File.ReadAllBytes(path)).Catalog : null;
    }

    // The wallet the game saved for its player, read as the game reads it.
    private int CoinsOfTheNewPlayer()
    {
        // Two layers of JSON: the preferences hold the player record as encrypted text, and the
        // decrypted record maps item ids, as strings, to counts. A missing key throws instead of
        // passing for zero coins.
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(Data, "preferences.json")))!;
        var record = JsonNode.Parse(CryptoUtil.DecryptWithStringContent((string)prefs["PlayerProperty"]!["text"]!))!;
        return (int)record["playerPropertyDic"]![ItemIds.GoldID.ToString()]!;
    }

    /// <summary>The shipped remote content with the starting coins of the global table changed.</summary>
    private (string Folder, CatalogBundle Changed) ContentWithNewStartingCoins()
    {
        var source = Path.Combine(AppRunner.RepoRoot, "content", "remote-content");
        var copy = Directory.CreateDirectory(Path.Combine(folder, "publish")).FullName;
        // Works on a copy so that the repository's own content stays unchanged.
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(copy, ContentCatalog.FileName))).Catalog!;
        var old = catalog.Bundle(AllConfigs.GlobalConfigRemoteAddress.ToLowerInvariant())!;
        // Single throws if the bundle has more than one entry; the rebuild below writes just one,
        // so others would be lost.
        var (name, table) = BundleFile.ReadAll(Path.Combine(copy, old.File)).Single();
        var rows = JsonNode.Parse(CryptoUtil.GetString(CryptoUtil.DecryptDataByAES(table, AppConst.DefaultPrivateKeyForEncrypt)))!.AsArray();
        rows.Single(row => (string?)row!["Key"] == nameof(GlobalConfigName.CommonConst_InitCoin))!["Value"] = NewCoins;
        // Undoes the reading steps in reverse, JSON to bytes to encrypted table to bundle, and
        // keeps the entry's name.
        var bytes = BundleFile.ToBytes([(name, CryptoUtil.EncryptDataByAES(CryptoUtil.GetBytes(rows.ToJsonString()), AppConst.DefaultPrivateKeyForEncrypt))]);
        // The entry is made anew from the new bytes because its hash must match them; the download
        // settings are carried over from the old entry.
        var changed = CatalogBundle.Of(old.Name, bytes, remote: true) with { RetryCount = old.RetryCount, TimeoutSeconds = old.TimeoutSeconds };
        File.WriteAllBytes(Path.Combine(copy, changed.File), bytes);
        // Swaps the entry in place by name; the other bundles keep their entries and order.
        var bundles = catalog.Bundles.Select(b => b.Name == old.Name ? changed : b).ToList();
        File.WriteAllBytes(Path.Combine(copy, ContentCatalog.FileName), (catalog with { Bundles = bundles }).ToJson());
        return (copy, changed);
    }
}

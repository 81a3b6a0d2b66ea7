using System.Globalization;
using Spider.Game.Data;
using Spider.Game.Services;

namespace Spider.App.Tests;

/// <summary>
/// A coin pack bought while the game was killed before granting it: its receipt is left pending in
/// the data folder. The next start grants it once and consumes it; a later start grants nothing more.
/// The purchase is made by hand in the shop, or its receipt written for the game.
/// </summary>
public sealed class PurchaseAcrossRunsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-purchase-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void A_purchase_cut_short_by_a_kill_is_granted_once_at_the_next_start()
    {
        Start();
        var before = SeededData.ItemCount(DataDir, ItemIds.GoldID);
        var receipts = new ReceiptFile(Path.Combine(DataDir, ReceiptFile.FileName));
        receipts.Write([new StoreReceipt { transactionId = "killed-1", storeId = "spider.coins_small", purchaseDate = DateTime.UtcNow }]);

        Start();
        Assert.Equal(before + 1200, SeededData.ItemCount(DataDir, ItemIds.GoldID));
        Assert.Empty(receipts.Read());

        Start();
        Assert.Equal(before + 1200, SeededData.ItemCount(DataDir, ItemIds.GoldID));
    }

    [XvfbFact]
    public void A_coin_pack_bought_in_the_shop_and_killed_before_its_delivery_is_granted_once_at_the_next_start()
    {
        SeededData.StoreWins(AgreedLaunch.DataDir(DataDir), 1);
        SeededData.StoreGuideFinished(DataDir);
        var bought = Path.Combine(folder, "bought.png");
        var script = Path.Combine(folder, "buy.script");
        // From home: the coin bar opens the shop, the first coin pack its confirmation, whose Buy button pays.
        File.WriteAllLines(script, [.. ScriptSteps.Click(3.5, 400, 65), .. ScriptSteps.Click(4.5, 385, 467), .. ScriptSteps.Click(5.5, 365, 608), $"t=6 screenshot {bought}"]);
        var slowStore = AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_STORE_DELIVER_SECONDS"] = "60" });
        // The purchase is made by the time the screenshot is written; the app is then killed mid-delivery.
        using (AppRunner.StartUntil(bought, ["--data-dir", DataDir, "--script", script], XDisplay.Name, environment: slowStore)) { }
        var receipts = new ReceiptFile(Path.Combine(DataDir, ReceiptFile.FileName));
        var pending = Assert.Single(receipts.Read());
        Assert.Equal("spider.coins_small", pending.storeId);
        var before = SeededData.ItemCount(DataDir, ItemIds.GoldID);

        Start();
        Assert.Equal(before + 1200, SeededData.ItemCount(DataDir, ItemIds.GoldID));
        Assert.Empty(receipts.Read());

        Start();
        Assert.Equal(before + 1200, SeededData.ItemCount(DataDir, ItemIds.GoldID));
    }

    private void Start()
    {
        var run = AppRunner.Run(["--data-dir", DataDir, "--suits", "1", "--frames", (30 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], XDisplay.Name, environment: AgreedLaunch.With(null));
        Assert.True(run.ExitCode == 0, run.AllText);
    }
}

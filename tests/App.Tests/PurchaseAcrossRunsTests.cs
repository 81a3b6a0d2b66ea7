using Spider.Engine.Storage;
using Spider.Game.Data;
using Spider.Game.Services;

namespace Spider.App.Tests;

/// <summary>
/// A coin pack bought while the game was killed before granting it: its receipt is left pending in
/// the data folder. The next start grants it once and consumes it; a later start grants nothing more.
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
        var before = Coins();
        var receipts = new ReceiptFile(Path.Combine(DataDir, ReceiptFile.FileName));
        receipts.Write([new StoreReceipt { transactionId = "killed-1", storeId = "spider.coins_small", purchaseDate = DateTime.UtcNow }]);

        Start();
        Assert.Equal(before + 1200, Coins());
        Assert.Empty(receipts.Read());

        Start();
        Assert.Equal(before + 1200, Coins());
    }

    private void Start()
    {
        var run = AppRunner.Run(["--data-dir", DataDir, "--suits", "1", "--frames", "30"], XDisplay.Name);
        Assert.True(run.ExitCode == 0, run.AllText);
    }

    // The wallet as the game stores it: the balance and the coins still on their way to it.
    private int Coins()
    {
        var stored = FilePreferences.InDirectory(DataDir).GetString("PlayerProperty", "");
        var wallet = JsonUtil.DeserializeObject<PlayerPropertySaveData>(CryptoUtil.DecryptWithStringContent(stored))!;
        return wallet.playerPropertyDic.GetValueOrDefault(ItemIds.GoldID) + wallet.tempPlayerPropertyDic.GetValueOrDefault(ItemIds.GoldID);
    }
}

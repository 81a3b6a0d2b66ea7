/*
 * Recreates a fixed data folder from scratch, then stores a deal one move from winning and one
 * win.
 */
namespace Spider.App.Tests;
public sealed class TmpSeed
{
    [Fact]
    public void Seed()
    {
        var dir = "/tmp/ads-win1/data";
        if (Directory.Exists("/tmp/ads-win1")) Directory.Delete("/tmp/ads-win1", true);
        AgreedLaunch.DataDir(dir);
        SeededData.StoreDeal(dir, SeededData.OneMoveFromWin());
        SeededData.StoreWins(dir, 1);
    }
}

/*
 * Follows which puzzle images one call of TryToDownloadNextJigsaw starts to fetch, read from the
 * log and not from finished transfers. JigsawFixture supplies the game, its clock and its
 * messages, with the puzzles' files not downloaded. The constructor connects an address on port 9
 * of the local machine that the class itself does not serve.
 */
using Spider.Engine.Net;
using Spider.Game.Tests.Events;

namespace Spider.Game.Tests.Data.Resources;

/// <summary>The puzzles' pass: the running puzzle's and the next one's picture and preview, those not on the device, once a minute.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawPassTests : IDisposable
{
    private readonly JigsawFixture fixture = new(downloaded: false);

    public JigsawPassTests() => RemoteContent.Connect(new HttpOptions { BaseAddress = new Uri("http://127.0.0.1:9/") });

    public void Dispose()
    {
        RemoteContent.Connect(null);
        fixture.Dispose();
    }

    /// <summary>
    /// Gives the addresses in the order their downloads were logged, with the message prefix cut
    /// off.
    /// </summary>
    private List<string> Started() =>
        [.. fixture.Messages.Where(m => m.StartsWith("[Address] start downloading ", StringComparison.Ordinal)).Select(m => m["[Address] start downloading ".Length..])];

    [Fact]
    public void TheShippedFirstPuzzleRunsAtOnceAndTheNextOnesPictureAndPreviewAreFetched()
    {
        Assert.Equal(TimedActivityState.InProgress, fixture.Started().CurrActivityState());

        RemoteResDownloadMgr.TryToDownloadNextJigsaw();

        Assert.Equal([JigsawAddresses.Webp(80002), JigsawAddresses.Preview(80002)], Started());
    }

    /// <summary>
    /// The first pass starts two downloads. After exactly 60 seconds the next pass is still held
    /// back, so the count stays 2; at 61 it starts both again, making 4.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(61, 4)]
    public void APassComesOnceAMinuteAndTakesWhatIsStillMissing(int secondsLater, int started)
    {
        fixture.Started();
        RemoteResDownloadMgr.TryToDownloadNextJigsaw();
        // Cancelling both leaves the files missing and no longer wanted by the first pass, so a
        // second pass has something to start.
        RemoteResDownloadMgr.CancelDownloadByAddress(JigsawAddresses.Webp(80002));
        RemoteResDownloadMgr.CancelDownloadByAddress(JigsawAddresses.Preview(80002));
        fixture.WaitSeconds(secondsLater);

        RemoteResDownloadMgr.TryToDownloadNextJigsaw();

        Assert.Equal(started, Started().Count);
    }
}

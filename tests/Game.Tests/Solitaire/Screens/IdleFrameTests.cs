using Spider.ContentGen.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A real-time window draws a frame only when it changes: a table at rest draws none, cards on the move draw every frame.</summary>
[Collection(GameStatics.Name)]
public sealed class IdleFrameTests : IDisposable
{
    private readonly GameScreenScope _screen = new(skipUnchangedFrames: true);

    public IdleFrameTests() => _screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void ATableAtRestDrawsNoNewFrameAndCardsOnTheirWayDrawEveryFrame()
    {
        _screen.App.Step(2);
        var drawn = _screen.App.Backend.FramesEnded;

        _screen.App.Step(120);
        var drawnAtRest = _screen.App.Backend.FramesEnded - drawn;
        var top = _screen.Mgr.helpHolderList.Last(p => p.cardList.Count > 0).GetLastCard()!;
        _screen.Click(_screen.Grip(top), settle: false);
        drawn = _screen.App.Backend.FramesEnded;
        _screen.App.Step(10);

        Assert.Equal(0, drawnAtRest);
        Assert.True(_screen.Mgr.allCardList.Exists(c => c.moveing), "the dealt row should still be on its way");
        Assert.Equal(10, _screen.App.Backend.FramesEnded - drawn);
    }
}

using Spider.ContentGen.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A real-time window draws a frame only when it changes: a table at rest draws none, cards on the move draw every frame.</summary>
[Collection(GameStatics.Name)]
public sealed class IdleFrameTests : IDisposable
{
    private readonly GameScreenScope screen = new(skipUnchangedFrames: true);

    public IdleFrameTests() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void ATableAtRestDrawsNoNewFrameAndCardsOnTheirWayDrawEveryFrame()
    {
        screen.App.Step(2);
        var drawn = screen.App.Backend.FramesEnded;

        screen.App.Step(120);
        var drawnAtRest = screen.App.Backend.FramesEnded - drawn;
        var top = screen.Mgr.helpHolderList.Last(p => p.cardList.Count > 0).GetLastCard()!;
        screen.Click(screen.Grip(top), settle: false);
        drawn = screen.App.Backend.FramesEnded;
        screen.App.Step(10);

        Assert.Equal(0, drawnAtRest);
        Assert.True(screen.Mgr.allCardList.Exists(c => c.moveing), "the dealt row should still be on its way");
        Assert.Equal(10, screen.App.Backend.FramesEnded - drawn);
    }
}

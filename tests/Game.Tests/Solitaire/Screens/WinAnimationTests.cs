using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A won deal with the winning animation switched on: the cross dance, its skip button, then the win screen.</summary>
[Collection(GameStatics.Name)]
public sealed class WinAnimationTests : IDisposable
{
    private readonly GameScreenScope _screen = new(winAnimation: true);

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void TheCardsDanceOnTheCrossUntilSkippedAndTheWinScreenOpensOnce()
    {
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        _screen.Open(row.SpeedStr);
        var moves = SolverMove.ParseAll(row.Solution);
        foreach (var move in moves.SkipLast(1)) _screen.Play(move);
        var last = moves[^1];
        _screen.DragTo(_screen.Columns[last.Source].cardList[^last.Count], _screen.Columns[last.Target], settle: false);
        Cross? cross = null;
        Assert.True(_screen.RunUntil(() => (cross = _screen.Windows.GameUI.NoCircleWinAniCards.GetComponent<Cross>()) is { inCenterCards.Count: > 10 }), "the cards never danced");
        Assert.Equal(WinAniCardMgr.CardCount, cross!.moveList.Count);
        Assert.NotEmpty(cross.inCenterCards);
        Assert.True(_screen.Windows.GameUI.SkipWinAniBtn.Node.ActiveSelf);
        Assert.Null(_screen.Shown<WinUI>());
        _screen.Click(_screen.Windows.GameUI.SkipWinAniBtn.Node, settle: false);
        _screen.App.RunFor(1);
        Assert.Null(_screen.Windows.GameUI.NoCircleWinAniCards.GetComponent<Cross>());
        Assert.False(_screen.Windows.GameUI.SkipWinAniBtn.Node.ActiveSelf);
        Assert.NotNull(_screen.Shown<WinUI>());
        Assert.Single(_screen.WindowManager.GetAllView().OfType<WinUI>());
    }
}

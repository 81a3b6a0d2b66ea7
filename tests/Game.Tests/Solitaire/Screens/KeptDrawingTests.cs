using System.Numerics;
using Spider.ContentGen.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>
/// Every frame drawn from what the nodes drew before, where only the nodes a change marked are
/// asked again, makes the very calls of the same frame drawn anew, over a whole deal played with
/// the pointer: the deal's animation, the rules window, a dragged card, the winning line, the win
/// animation and the win window.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class KeptDrawingTests : IDisposable
{
    private readonly GameScreenScope screen = new(winAnimation: true);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void FramesDrawnFromKeptDrawingsMatchTheSameFramesDrawnAnew()
    {
        var ui = screen.App.Loop.Ui;
        ui.ChecksKeptDrawing = true;
        var first = "";
        void Note(Spider.Engine.Logging.LogLevel _, string line)
        {
            if (line.StartsWith(Spider.Engine.Ui.UiSystem.KeptDrawingDifferedNote, StringComparison.Ordinal)) first = line;
        }
        Spider.Engine.Logging.EngineLog.Logged += Note;
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr, settle: false);
        screen.Settle();
        var card = screen.Columns[4].GetLastCard()!;
        screen.Drag(card, new Vector2(40, -300), steps: 20);

        screen.WinTheDealInPlay();
        screen.Settle();

        Spider.Engine.Logging.EngineLog.Logged -= Note;
        Assert.True(ui.FramesKeptDrawingDiffered == 0, $"{ui.FramesKeptDrawingDiffered} frames differed, the first: {first}");
        Assert.True(ui.FramesKeptDrawingChecked > 300, $"only {ui.FramesKeptDrawingChecked} frames were compared");
    }
}

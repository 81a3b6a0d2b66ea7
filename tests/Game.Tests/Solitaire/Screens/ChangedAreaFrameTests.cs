using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Tests.Rendering;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>
/// On the game screen, every frame drawn only within the area that changed shows the pixels of
/// the whole frame, while a card is dragged to and fro, flies back and a row is dealt; and a
/// dragged card redraws little of the window.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ChangedAreaFrameTests : IDisposable
{
    // Half the usual window: the painters are slow, and the layout scales.
    private const int Width = 270, Height = 480;

    private readonly GameScreenScope screen = new(Width, Height, drawChangesOnly: true);

    public ChangedAreaFrameTests() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void FramesDrawnWithinTheirChangedAreaShowTheWholeFramesPixels()
    {
        var app = screen.App;
        var gate = app.Gate!;
        // One frame straight through: the painters start from a frame drawn whole.
        gate.DrawsChangesOnly = false;
        app.Step();
        gate.DrawsChangesOnly = true;
        var (inPart, whole) = (new FramePainter(Width, Height), new FramePainter(Width, Height, paintsWhole: true));
        var differences = new List<string>();
        var dragAreas = new List<Spider.Engine.Rendering.RectInt>();
        var painted = app.Backend.FramesEnded;
        void PaintLastFrame()
        {
            if (app.Backend.FramesEnded == painted) return;
            painted = app.Backend.FramesEnded;
            inPart.Paint(app.Backend);
            whole.Paint(app.Backend);
            if (inPart.FirstDifference(whole) is { } difference) differences.Add($"frame {painted}: {difference}");
        }
        app.Loop.FrameStarted += PaintLastFrame;

        // The press starts the play clock, and its once-a-second tick rolls the time label at the top.
        // The table's manager has part of a second counted already (from the opening deal and from
        // earlier tests, as it lives on between them), so the count starts afresh here: the next tick
        // comes a whole second after the press, past the drag frames watched, and never joins the
        // dragged card's area.
        screen.Mgr.curTime = 0;
        var card = screen.Columns[4].GetLastCard()!;
        var start = screen.Grip(card);
        var t = app.Clock.UnscaledTime + 1.0 / 60;
        app.Input.Move(start, t);
        app.Input.Down(start, t);
        for (var i = 1; i <= 30; i++) app.Input.Move(start + new Vector2(MathF.Sin(i / 5f) * 40, i * 6), t + i / 60.0);
        app.Input.Up(start + new Vector2(0, 180), t + 31 / 60.0);
        app.Step(3);
        for (var i = 0; i < 26; i++)
        {
            app.Step();
            dragAreas.Add(app.Backend.DrawnArea);
        }
        screen.Settle();
        screen.ClickStock();
        app.Loop.FrameStarted -= PaintLastFrame;
        PaintLastFrame();

        Assert.Empty(differences);
        Assert.True(gate.FramesDrawnInPart > 40, $"only {gate.FramesDrawnInPart} of {gate.FramesDrawn} frames were drawn in part");
        // The rectangle drawn is in the message: a frame that drew more names the place that changed with the card.
        Assert.All(dragAreas, area => Assert.True(area.Width * area.Height is > 0 and <= Width * Height / 8, $"a drag frame drew {area}"));
    }
}

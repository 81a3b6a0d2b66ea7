using System.Diagnostics;
using Spider.App.Scripting;
using Spider.Engine;
using Spider.Engine.Logging;
using Spider.Engine.Platform;

namespace Spider.App;

/// <summary>
/// Steps the loop: by the real clock normally, by exactly 1/60 s per frame while a script plays
/// (so its timings are frame-exact). Takes the script's screenshots and window sizes as they fall
/// due (<paramref name="resize"/> asks the window for a size) and stops after the frame limit. Marks the start-up milestones of the first frame, of the first
/// frame that shows cards (<paramref name="showsCards"/>) and of the first drawn frame with cards on which a press would pick one up
/// (<paramref name="takesADrag"/>: the deal is playable), which start-up measures wait for, and tells <see cref="StartUpMemory"/>
/// and <see cref="RestingMemory"/> which frames were at rest.
/// </summary>
public sealed class FrameRunner(EngineLoop loop, PointerScript? script, int? frameLimit, Func<bool>? showsCards = null, Action<int, int>? resize = null, Func<bool>? takesADrag = null)
{
    private readonly RestingMemory restingMemory = new();

    public void Run()
    {
        var due = new Queue<PointerScriptStep>(script?.WindowSteps ?? []);
        var watch = Stopwatch.StartNew();
        var last = 0.0;
        var cardsDrawn = false;
        for (var frame = 1; !loop.HasQuit; frame++)
        {
            var now = watch.Elapsed.TotalSeconds;
            var drawnBefore = FramesDrawn();
            loop.Step(script is null ? now - last : 1.0 / PointerScript.FramesPerSecond);
            last = now;
            var atRest = FramesDrawn() == drawnBefore;
            StartUpMemory.AfterFrame(atRest);
            restingMemory.AfterFrame(atRest);
            if (frame == 1) StartUp.Reached("first frame drawn");
            // A frame left undrawn put nothing on screen: the cards are seen, and can be taken, from a frame drawn with them.
            var shown = FramesDrawn() != drawnBefore;
            if (shown && showsCards?.Invoke() == true)
            {
                StartUp.Reached("first frame with cards drawn");
                showsCards = null;
            }
            cardsDrawn |= showsCards is null && shown;
            if (cardsDrawn && takesADrag?.Invoke() == true)
            {
                StartUp.Reached("first frame a card can be dragged");
                takesADrag = null;
            }
            while (due.Count > 0 && due.Peek().Time <= loop.Clock.UnscaledTime + 1e-6) Take(due.Dequeue());
            if (frame == frameLimit) loop.Quit();
        }
        var seconds = watch.Elapsed.TotalSeconds;
        var (drawn, inPart, overResting, overStack, unmarked) = loop.Backend is RedrawGate gate
            ? (gate.FramesDrawn, gate.FramesDrawnInPart, gate.FramesOverRestingPicture, gate.FramesOverStackPicture, gate.FramesChangedUnmarked)
            : (loop.Clock.FrameCount, 0, 0, 0, 0);
        EngineLog.Log($"Ran {loop.Clock.FrameCount} frames in {seconds:0.0} s ({loop.Clock.FrameCount / Math.Max(seconds, 1e-3):0} per second), drew {drawn} of them, {inPart} of those only where they changed, {overResting} over a kept picture of what stayed at rest, {overStack} over one of a stack's place; {unmarked} changed though nothing marked a change.");
    }

    private long FramesDrawn() => loop.Backend is RedrawGate gate ? gate.FramesDrawn : loop.Clock.FrameCount;

    private void Take(PointerScriptStep step)
    {
        if (step.Action == PointerAction.Screenshot) Screenshots.Save(loop.Backend, step.Path!);
        else resize?.Invoke((int)step.Position.X, (int)step.Position.Y);
    }
}

using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Spider.Game.Solitaire.Screens;
using static Spider.App.Tests.ScriptSteps;

namespace Spider.App.Tests;

/// <summary>
/// A deal left in play comes back on the next start with its columns fading in; the player may take
/// a card from the first frame that shows them, and the log marks that frame for the start-up measures.
/// </summary>
public sealed class ResumedDealRunTests : IDisposable
{
    // The second start's window shows the deal some 36 frames in, and fades it in over the next 20 or so.
    private const double PressAt = 0.7, ShotAt = 0.8;

    private readonly string folder = Directory.CreateTempSubdirectory("spider-resume-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void AResumedDealTakesADragWhileItFadesInAndTheLogMarksTheFirstFrameThatDoes()
    {
        var data = AgreedLaunch.DataDir(Path.Combine(folder, "data"));
        var ok = GameRun.Pixel(GameRuleUI.OkAt);
        var rules = Path.Combine(folder, "rules.script");
        File.WriteAllLines(rules, Click(4.6 + AgreedLaunch.Seconds, (int)ok.X, (int)ok.Y));
        var first = AppRunner.Run(["--data-dir", data, "--suits", "1", "--script", rules, "--frames", Frames(5.5 + AgreedLaunch.Seconds)], XDisplay.Name, environment: AgreedLaunch.With(null));
        Assert.Equal(0, first.ExitCode);

        // The first column's face-up card, as the first deal laid it out.
        var grip = GameRun.Pixel(GameRun.Layout.Column(0) + new Vector2(0, -5 * 16 + 76.5f - 10));
        var carried = grip + new Vector2(40, 350);
        var shot = Path.Combine(folder, "dragging.png");
        var drag = Path.Combine(folder, "drag.script");
        File.WriteAllLines(drag,
        [
            Step(PressAt, "down", grip), Step(PressAt + 0.05, "move", grip + new Vector2(20, 100)), Step(PressAt + 0.08, "move", carried),
            string.Create(CultureInfo.InvariantCulture, $"t={ShotAt} screenshot {shot}"),
        ]);
        var second = AppRunner.Run(["--data-dir", data, "--script", drag, "--frames", Frames(ShotAt + 0.1)], XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.Equal(0, second.ExitCode);
        var lines = second.Lines.ToList();
        var cards = lines.FindIndex(l => l.EndsWith("Start-up: first frame with cards drawn.", StringComparison.Ordinal));
        var playable = lines.FindIndex(l => l.EndsWith("Start-up: first frame a card can be dragged.", StringComparison.Ordinal));
        Assert.True(cards >= 0 && playable > cards, "the log does not mark the first frame a card can be dragged after the first frame with cards");
        var under = SKRectI.Create((int)carried.X - 15, (int)carried.Y + 5, 30, 50);
        Assert.True(Screenshot.Load(shot).BrightShare(under, 150) > 0.5, "the card pressed during the fade-in did not follow the pointer");
    }

    private static string Frames(double seconds) => ((int)Math.Round(seconds * 60)).ToString(CultureInfo.InvariantCulture);
}

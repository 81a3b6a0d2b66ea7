using System.Globalization;
using SkiaSharp;
using Spider.Game.Data;
using Spider.Game.Solitaire;

namespace Spider.App.Tests;

/// <summary>
/// The rating prompt on a scheduled win, in the window: a player with seven wins comes back to a
/// deal whose last run only waits to be collected (written with the game's own records), collects
/// it, and the eighth win brings the prompt before the win window; closing it lets the win window come.
/// </summary>
/// <remarks>Runs with the home runs, alone: the seeding between runs uses the game's statics.</remarks>
[Collection(HomeRunCollection.CollectionName)]
public sealed class WinPromptRunTests
{
    // The prompt's "Rate" button and the win window's video button, in the 540 x 960 window, and their colours.
    private static readonly (int X, int Y) RateButton = (220, 608), WinVideoButton = (150, 668);
    private static readonly SKColor ClaimGreen = new(76, 180, 103), VideoBlue = new(75, 150, 220);

    private static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8;

    // A whole run of spades, king first, in the deal's letters.
    private static readonly string Run = new(Enumerable.Range(1, 13).Reverse().Select(rank => DealGenerator.CardToLetter(new CardValue(CardSuit.spade, (CardRank)rank))).ToArray());

    // Seven runs home, the eighth laid out as a king-to-two column and its ace beside it.
    private static DealSnapshot NearlyWonDeal()
    {
        var piles = new List<string> { Run[..^1], Run[^1..] };
        piles.AddRange(Enumerable.Repeat("", SpiderConst.PlayHolderNum - 2 + SpiderConst.HelpHolderNum));
        piles.Add("");
        piles.AddRange(Enumerable.Repeat(Run, SpiderConst.ResultHolderNum - 1));
        return new DealSnapshot { mode = GameMode.Normal, from = GameFrom.Play, suit = SuitHardType.OneSuit, seed = string.Concat(Enumerable.Repeat(Run, 8)), piles = piles, resultCardCount = 91 };
    }

    [XvfbFact]
    public void The_eighth_win_brings_the_rating_prompt_before_the_win_window()
    {
        var folder = Directory.CreateTempSubdirectory("spider-winprompt-").FullName;
        try
        {
            var data = AgreedLaunch.DataDir(Path.Combine(folder, "data"));
            SeededRecords.With(data, DateTime.Now, hub =>
            {
                hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 7;
                hub.playerInfoCtrl.IsNeedSave = true;
                hub.oneOffEventCtrl!.Record("ShowGameRulesOnFirstLevel");
                SaveLoadMgr.Instance.WriteToPlayPrefs(DealSaveCtrl.Key, JsonUtil.SerializeObject(NearlyWonDeal()));
            });
            string Shot(string name) => Path.Combine(folder, name + ".png");
            var script = Path.Combine(folder, "win.script");
            File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n',
            [
                // The collect button finishes the deal; like the win animation's skip button after it, it sits
                // lifted above the banner the deal shows by then.
                "t=2.2 down 270 865", "t=2.25 up 270 865",
                // The skip button, then the prompt's close button.
                "t=5 down 465 867", "t=5.05 up 465 867",
                $"t=7 screenshot {Shot("prompt")}",
                "t=7.5 down 474 304", "t=7.55 up 474 304",
                // The win window's interstitial, closed once it may be.
                "t=9.5 down 500 50", "t=9.55 up 500 50",
                $"t=11 screenshot {Shot("win")}",
            ])));
            var run = AppRunner.Run(["--data-dir", data, "--script", script, "--frames", (900 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)],
                XDisplay.Name, environment: AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_INTERSTITIAL_SECONDS"] = "1" }));
            Assert.True(run.ExitCode == 0, run.AllText);
            var prompt = Screenshot.Load(Shot("prompt"));
            var win = Screenshot.Load(Shot("win"));
            Assert.True(Near(prompt[RateButton.X, RateButton.Y], ClaimGreen), $"no rating prompt: {prompt[RateButton.X, RateButton.Y]}");
            Assert.False(Near(prompt[WinVideoButton.X, WinVideoButton.Y], VideoBlue), "the win window came with the prompt");
            Assert.True(Near(win[WinVideoButton.X, WinVideoButton.Y], VideoBlue), $"no win window after the prompt: {win[WinVideoButton.X, WinVideoButton.Y]}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
